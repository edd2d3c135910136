namespace Lanternkeep.Game.Tutorial;

/// <summary>The player has played a chain or tapped a bomb during that step of a tutorial battle.</summary>
public readonly record struct TutorialMatchingMessage(int step);
