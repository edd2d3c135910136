namespace Lanternkeep.Game.Design;

/// <summary>One side's skill levels by skill id.</summary>
public abstract class SpecSkillGeneralDataContainer(SpecSkillGeneral[] rows, SpecSkillFunctionDataContainer functions)
{
    private readonly Dictionary<int, SpecSkillGeneral> _rows = rows.ToDictionary(row => row.skillID);

    public bool Has(int skillId) => _rows.ContainsKey(skillId);

    /// <summary>The skill, or null. A skill that is found gets linked to its function and chain, which must exist.</summary>
    public SpecSkillGeneral? Find(int skillId)
    {
        if (!_rows.TryGetValue(skillId, out var skill))
            return null;

        skill.SpecSkillFunction = functions.GetSkillBySkillID(skillId);
        skill.SpecSkillChain = skill.SpecSkillFunction.SpecSkillChain;
        return skill;
    }
}
