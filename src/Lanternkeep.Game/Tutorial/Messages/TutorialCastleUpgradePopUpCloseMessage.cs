namespace Lanternkeep.Game.Tutorial;

/// <summary>The popup that follows the guided castle upgrade is gone.</summary>
public readonly record struct TutorialCastleUpgradePopUpCloseMessage;
