namespace Lanternkeep.Game.MapTool;

/// <summary>What the web application can be asked to do.</summary>
public static class SheetActions
{
    /// <summary>The form field that names the action.</summary>
    public const string Field = "method";

    public const string GetMap = "getMap";
    public const string EditMap = "editMap";
    public const string GetAllMaps = "get_all_map";
}
