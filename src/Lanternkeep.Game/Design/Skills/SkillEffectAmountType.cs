namespace Lanternkeep.Game.Design;

/// <summary>One visual effect for the cast, or one for each target.</summary>
public enum SkillEffectAmountType
{
    Single = 0,
    Multiple = 1,
}
