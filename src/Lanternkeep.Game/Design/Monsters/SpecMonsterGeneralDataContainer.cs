namespace Lanternkeep.Game.Design;

/// <summary>Monsters by design id, the placeholders included.</summary>
public sealed class SpecMonsterGeneralDataContainer(SpecDataManager manager, SpecMonsterChainDataContainer chains)
{
    private readonly OrderedDictionary<int, SpecMonsterGeneral> _rows = new(PlaceholderMonsters.Rows()
        .Concat(manager.SpecData.specMonsterGenerals)
        .Select(row => KeyValuePair.Create(row.monsterID, row)));

    public static SpecMonsterGeneralDataContainer Instance => App.Get<SpecMonsterGeneralDataContainer>();

    /// <summary>The monster, linked to its chain, or null.</summary>
    public SpecMonsterGeneral? GetMonsterGeneralData(int monsterID) =>
        _rows.TryGetValue(monsterID, out var row) ? Linked(row) : null;

    /// <summary>The three placeholders, then the table's rows.</summary>
    public List<SpecMonsterGeneral> GetAllEnemyList() => [.. _rows.Values.Select(Linked)];

    public SpecMonsterGeneral[] GetAllEnemies() => manager.SpecData.specMonsterGenerals;

    private SpecMonsterGeneral Linked(SpecMonsterGeneral monster)
    {
        monster.SpecMonsterChain = chains.GetSpecMonsterChain(monster.ChainID);
        return monster;
    }
}
