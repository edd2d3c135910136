namespace Lanternkeep.Game.Design;

/// <summary>Hero levels by design id.</summary>
public sealed class SpecHeroGeneralDataContainer(SpecDataManager manager, SpecHeroChainDataContainer chains)
{
    private readonly Dictionary<int, SpecHeroGeneral> _rows = manager.SpecData.specHeroGenerals.ToDictionary(row => row.heroID);

    /// <summary>The hero level, linked to its chain. Both must exist.</summary>
    public SpecHeroGeneral GetHeroSpecByheroId(int heroID)
    {
        var hero = _rows[heroID];
        hero.SpecHeroChain = chains.GetHeroSpecChainByChainID(hero.ChainID);
        return hero;
    }

    public bool Has(int heroID) => _rows.ContainsKey(heroID);

    public SpecHeroGeneral? GetHeroPreviousLevelSpec(int heroID) =>
        Array.Find(manager.SpecData.specHeroGenerals, row => row.Result == heroID);
}
