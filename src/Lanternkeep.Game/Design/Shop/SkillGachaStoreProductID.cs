namespace Lanternkeep.Game.Design;

/// <summary>The kinds of skill draw on sale.</summary>
public enum SkillGachaStoreProductID
{
    free_skill_summon_1_time = 2000,
    normal_skill_summon_1_time = 2001,
    normal_skill_summon_10_time = 2002,
    advenced_skill_summon_1_time = 2003,
    advenced_skill_summon_10_time = 2004,
}
