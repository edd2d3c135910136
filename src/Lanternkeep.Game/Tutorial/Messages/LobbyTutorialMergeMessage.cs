namespace Lanternkeep.Game.Tutorial;

/// <summary>A merge has begun during the merge step.</summary>
public readonly record struct LobbyTutorialMergeMessage;
