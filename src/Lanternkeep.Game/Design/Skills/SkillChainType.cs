namespace Lanternkeep.Game.Design;

/// <summary>The kind of a skill chain.</summary>
public enum SkillChainType
{
    NORMAL_SKILL = 0,
    PAYED_BOX_BASIC = 1,
}
