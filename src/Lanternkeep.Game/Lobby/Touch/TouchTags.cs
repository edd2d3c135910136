namespace Lanternkeep.Game.Lobby;

/// <summary>The tags and layers by which a press finds out what it landed on.</summary>
public static class TouchTags
{
    public const string MergeObject = "MergeObject";
    public const string LobbyTile = "LobbyTile";

    /// <summary>The layer of a building's pointer targets: a press on one leaves the building menu open.</summary>
    public const string Building = "Building";

    public static bool IsOverUI(this Input input) => input.TargetAt(input.Pointer)?.Layer == PointerTarget.UILayer;
}
