namespace Lanternkeep.Game.Tutorial;

/// <summary>A building's menu has opened during the castle step.</summary>
public readonly record struct TutorialCastleToolTipMenuMessage;
