namespace Lanternkeep.Game.Design;

/// <summary>The unit of a skill slot's value.</summary>
public enum SkillUnit
{
    NONE = 0,
    PERCENT = 1,
    VALUE = 2,
}
