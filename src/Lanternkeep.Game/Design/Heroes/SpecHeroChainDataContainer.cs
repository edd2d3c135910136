/*
 * Indexes the hero chains once, when constructed; a repeated chain id throws there.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Hero chains by chain id.</summary>
public sealed class SpecHeroChainDataContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecHeroChain> _rows = manager.SpecData.specHeroChains.ToDictionary(row => row.chainID);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id.
    /// </summary>
    public SpecHeroChain GetHeroSpecChainByChainID(int chainID) => _rows[chainID];

    public SpecHeroChain GetHeroSpec() => manager.SpecData.specHeroChains[0];
}
