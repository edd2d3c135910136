namespace Lanternkeep.Game.Battle;

/// <summary>One slot of one cast.</summary>
public sealed class SkillCommand
{
    public List<ISkillTarget> SkillTargets { get; } = [];

    public ChainAttribute Attribute { get; init; }
}
