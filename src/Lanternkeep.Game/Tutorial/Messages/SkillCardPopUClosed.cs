namespace Lanternkeep.Game.Tutorial;

/// <summary>The popup of the castle's gift card was closed.</summary>
public readonly record struct SkillCardPopUClosed;
