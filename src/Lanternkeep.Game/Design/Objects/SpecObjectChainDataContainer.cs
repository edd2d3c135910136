/*
 * Indexes the chain table once at construction, where a repeated chainID throws; a later lookup of
 * an unknown id returns null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Merge chains by chain id.</summary>
public sealed class SpecObjectChainDataContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecObjectChain> _rows = manager.SpecData.specObjectChains.ToDictionary(row => row.chainID);

    public SpecObjectChain? GetDataByChainID(int chainID) => _rows.GetValueOrDefault(chainID);
}
