namespace Lanternkeep.Game.Design;

/// <summary>One side's skill functions by skill id.</summary>
public abstract class SpecSkillFunctionDataContainer(SpecSkillFunction[] rows, SpecSkillChainDataContainer chains)
{
    private readonly Dictionary<int, SpecSkillFunction> _rows = rows.ToDictionary(row => row.skillID);

    /// <summary>The function row, linked to its chain. Both must exist.</summary>
    public SpecSkillFunction GetSkillBySkillID(int skillID)
    {
        var function = _rows[skillID];
        function.SpecSkillChain = chains.GetSpecSkillChain(function.ChainID);
        return function;
    }
}
