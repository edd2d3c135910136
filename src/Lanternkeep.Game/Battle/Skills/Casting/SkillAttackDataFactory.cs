/*
 * Supplies the base factory with the hero's current accuracy and choice of targets, which may
 * depend on the earlier commands of the same cast.
 */
using static Lanternkeep.Game.Design.SkillTargetType;

namespace Lanternkeep.Game.Battle;

/// <summary>Makes the commands of the hero's casts.</summary>
public sealed class SkillAttackDataFactory(
    EnemyManager enemies,
    HeroCharacter hero,
    UserHeroDataContainer userHeroes,
    SpecHeroGeneralDataContainer heroRows) : SkillCommandFactory(enemies, userHeroes, heroRows)
{
    public List<SkillCommand> Create(SpecSkillGeneral skill) =>
        Create(skill, hero.ViewModel.skillAttackAccuracyRate, caster: null, ChooseTargets);

    /// <summary>
    /// TARGET_FOR_SKILL_1 to 5 reuse an earlier command's targets by position: 1 reads index 0, 3
    /// reads index 2, and a position not yet filled gives nobody. NEAR_ENERMY_OF_TARGET looks
    /// beside the first command's first target, or draws any monster when it opens the cast.
    /// </summary>
    private IEnumerable<ISkillTarget> ChooseTargets(SkillCommand command) => command.SkillTargetType switch
    {
        ONLY_ONE_RANDOM_ENEMY => OneOf(Monsters),
        ALL_ENEMY => Monsters,
        HERO_HIM_SELF or HERO_RANDOM_SKILL => [hero],
        RANDOM_TARGET_AND_NEAR_ENERMY => OneOf(Monsters) is [var first] ? [first, .. OneNear(first)] : [],
        NEAR_ENERMY_OF_TARGET => command.prevSkillDataList is [var first, ..] ? OneNear(first.FirstTarget) : OneOf(Monsters),
        >= TARGET_FOR_SKILL_1 and <= TARGET_FOR_SKILL_5 =>
            command.prevSkillDataList.ElementAtOrDefault(command.SkillTargetType - TARGET_FOR_SKILL_1)?.SkillTargets ?? [],
        _ => [],
    };
}
