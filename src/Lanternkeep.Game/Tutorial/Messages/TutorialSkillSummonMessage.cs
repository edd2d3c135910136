namespace Lanternkeep.Game.Tutorial;

/// <summary>The card of the guided summon has been taken.</summary>
public readonly record struct TutorialSkillSummonMessage;
