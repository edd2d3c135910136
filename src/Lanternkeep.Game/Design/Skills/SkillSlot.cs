namespace Lanternkeep.Game.Design;

/// <summary>One of the five effects of a skill. A slot whose function is <c>NONE</c> does nothing.</summary>
public sealed record SkillSlot(
    SkillTargetType Target, SkillFunctionType Function, string ConditionCell, SkillType Type, int Turn, int Value, SkillUnit Unit)
{
    /// <summary>A new list of the conditions that the cell names.</summary>
    public List<SkillFunctionCondition> Conditions =>
        [.. CellText.Entries(ConditionCell, ',').Select(name => Enum.Parse<SkillFunctionCondition>(name))];
}
