namespace Lanternkeep.Game.Design;

/// <summary>One side's skill chains by chain id.</summary>
public abstract class SpecSkillChainDataContainer(SpecSkillChain[] rows)
{
    private readonly Dictionary<int, SpecSkillChain> _rows = rows.ToDictionary(row => row.chainID);

    public SpecSkillChain GetSpecSkillChain(int chainID) => _rows[chainID];
}
