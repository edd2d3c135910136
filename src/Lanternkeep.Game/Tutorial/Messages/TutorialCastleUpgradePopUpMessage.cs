namespace Lanternkeep.Game.Tutorial;

/// <summary>The guided castle upgrade has succeeded.</summary>
public readonly record struct TutorialCastleUpgradePopUpMessage;
