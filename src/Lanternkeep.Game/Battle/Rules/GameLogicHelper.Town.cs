using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Battle;

// The choice of free tiles on the town board.
public static partial class GameLogicHelper
{
    /// <summary>The empty tiles, nearest first. Tiles at the same distance keep their order.</summary>
    public static List<LobbyTile> FindAndMoveExistObject(IEnumerable<LobbyTile> tiles, Vector2 standardPos) =>
        [.. tiles.Where(tile => tile.IsEmpty()).OrderBy(tile => WithDepth(tile.MergeObjectPos - standardPos).LengthSquared())];

    public static List<LobbyTile> FindAndMoveExistObjectByRandom(IEnumerable<LobbyTile> tiles)
    {
        List<LobbyTile> empty = [.. tiles.Where(tile => tile.IsEmpty())];
        empty.Shuffle();
        return empty;
    }

    /// <summary>A step up the board is also a step away from the viewer, so the tile beside is nearer than the tile above.</summary>
    private static Vector3 WithDepth(Vector2 step) => new(step, step.Y);
}
