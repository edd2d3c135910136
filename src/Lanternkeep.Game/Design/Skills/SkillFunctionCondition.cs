namespace Lanternkeep.Game.Design;

/// <summary>When a skill slot acts, or what its value is measured against.</summary>
public enum SkillFunctionCondition
{
    WHEN_SKILL_2_ACTIVE = 0,
    MANA_RATIO_OF_SKILL_1_TARGET = 1,
    SKILL_1_ATTACK_POINT = 2,
    PER_NUMBER_OF_ENEMIES_HIT = 3,
    WHEN_FULL_MANA_FOR_SKILL_1_TARGET = 4,
    WHEN_TARGET_ELIMINATE = 5,
    RANDOM_TARGET = 6,
    WHEN_TARGET_ATTRIBUTE_NATURE = 7,
    ENEMY_ATTACK_POINT = 8,
    TARGET_RECOVERY_POINT = 9,
    WHEN_BE_ATTACKED = 10,
    SKILL_1_TARGET_FOR_COUNTERSTRIKE = 11,
    ADDTIONAL_DAMAGE_MAX_30_PERCENT = 12,
}
