namespace Lanternkeep.Game.Design;

/// <summary>The monsters' skill levels.</summary>
public sealed class SpecMonsterSkillGeneralDataContainer(SpecDataManager manager, SpecMonsterSkillFunctionDataContainer functions)
    : SpecSkillGeneralDataContainer(manager.SpecData.specMonsterSkillGenerals, functions)
{
    /// <summary>The skill, or null for a monster that has none.</summary>
    public SpecSkillGeneral? GetSpecSkillGeneral(int skillId) => Find(skillId);
}
