/*
 * Each of a skill function's five slots carries one of these values, copied from its target column
 * into a SkillSlot; a column left unset reads as NONE.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Whom a skill slot affects.</summary>
public enum SkillTargetType
{
    NONE = 0,
    ONLY_ONE_RANDOM_ENEMY = 1,
    ALL_ENEMY = 2,
    HERO_HIM_SELF = 3,
    HERO_RANDOM_SKILL = 4,
    RANDOM_TARGET_AND_NEAR_ENERMY = 5,
    NEAR_ENERMY_OF_TARGET = 6,
    TARGET_FOR_SKILL_1 = 7,
    TARGET_FOR_SKILL_2 = 8,
    TARGET_FOR_SKILL_3 = 9,
    TARGET_FOR_SKILL_4 = 10,
    TARGET_FOR_SKILL_5 = 11,
    ONLY_ONE_RANDOM_ENEMY_FRIEND = 12,
    ALL_ENEMY_FRIENDS = 13,
    USE_TO_MYSELF = 14,
    HERO_TARGET = 15,
}
