namespace Lanternkeep.Game.MapTool;

/// <summary>Another phase, counted from 1, is to be shown.</summary>
public sealed record MapToolChangePhaseMessage(int Phase);
