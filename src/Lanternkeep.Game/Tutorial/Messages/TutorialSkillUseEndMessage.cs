namespace Lanternkeep.Game.Tutorial;

/// <summary>The player has cast a skill in the tutorial battle that teaches skills.</summary>
public readonly record struct TutorialSkillUseEndMessage;
