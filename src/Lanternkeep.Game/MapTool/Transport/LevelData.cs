namespace Lanternkeep.Game.MapTool;

/// <summary>A row of the level table as the web application sends it. The columns are those of <see cref="SpecLevel"/>.</summary>
public sealed record LevelData
{
    public int id { get; init; }
    public int stage { get; init; }
    public int level { get; init; }
    public string enemy { get; init => field = value ?? ""; } = "";
    public string enemy_percentage { get; init => field = value ?? ""; } = "";
    public string block_percentage { get; init => field = value ?? ""; } = "";
}
