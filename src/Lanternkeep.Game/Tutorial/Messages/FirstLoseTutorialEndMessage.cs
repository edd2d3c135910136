namespace Lanternkeep.Game.Tutorial;

/// <summary>The free draw after the first defeat has been granted.</summary>
public readonly record struct FirstLoseTutorialEndMessage;
