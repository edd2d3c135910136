namespace Lanternkeep.Game.Tutorial;

/// <summary>A pile of currency was tapped during the merge step.</summary>
public readonly record struct LobbyTutorialObjectObtainMessage;
