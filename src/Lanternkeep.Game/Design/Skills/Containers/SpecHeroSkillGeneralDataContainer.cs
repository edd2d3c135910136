/*
 * Looks up a hero skill level through the inherited Find, which links its function and chain, and
 * throws for an unknown id instead of returning null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>The hero's skill levels.</summary>
public sealed class SpecHeroSkillGeneralDataContainer(SpecDataManager manager, SpecHeroSkillFunctionDataContainer functions)
    : SpecSkillGeneralDataContainer(manager.SpecData.specHeroSkillGenerals, functions)
{
    public SpecSkillGeneral GetSpecSkillGeneral(int skillId) =>
        Find(skillId) ?? throw new KeyNotFoundException($"There is no hero skill {skillId}.");
}
