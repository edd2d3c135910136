namespace Lanternkeep.Game.Tutorial;

/// <summary>The deck screen was closed at the end of its lesson.</summary>
public readonly record struct TutorialSkillEditingEndMessage;
