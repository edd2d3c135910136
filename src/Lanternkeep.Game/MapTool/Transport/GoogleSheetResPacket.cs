namespace Lanternkeep.Game.MapTool;

/// <summary>A reply of the spreadsheet's web application.</summary>
public record GoogleSheetResPacket
{
    public bool success { get; init; }
    public string error { get; init => field = value ?? ""; } = "";
}
