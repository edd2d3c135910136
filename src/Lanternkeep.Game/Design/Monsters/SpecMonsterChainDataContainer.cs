/*
 * Builds one lookup at construction from the placeholder chains and the table, where a repeated
 * chainID throws; an unknown id later gives null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Monster chains by chain id, the placeholders included.</summary>
public sealed class SpecMonsterChainDataContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecMonsterChain> _rows =
        PlaceholderMonsters.Chains().Concat(manager.SpecData.specMonsterChains).ToDictionary(row => row.chainID);

    public SpecMonsterChain? GetSpecMonsterChain(int chainID) => _rows.GetValueOrDefault(chainID);
}
