namespace Lanternkeep.Game.MapTool;

public sealed record LevelDataResPacket : GoogleSheetResPacket
{
    /// <summary>The row asked for. Its level is 0 when the table has no such row.</summary>
    public LevelData data { get; init => field = value ?? new(); } = new();
}
