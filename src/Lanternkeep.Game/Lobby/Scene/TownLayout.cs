namespace Lanternkeep.Game.Lobby;

/// <summary>Where everything lies in the town, in world units, and the ground and board that show it.</summary>
public static class TownLayout
{
    /// <summary>The scale of the town's paintings. An object scaled by it has its children laid out in their pixels.</summary>
    public const float UnitsPerPixel = 1 / 50f;

    // The cells are numbered so that the tutorial's four lie left of the middle, where its camera looks.
    public const int FirstColumn = 2;
    public const int FirstRow = -2;
    public const int Columns = 8;
    public const int Rows = 6;

    private const float TileSize = 2;

    // The pixels of the screen that the top bar and the bottom menu cover.
    private const float TopBarPixels = 260;
    private const float BottomMenuPixels = 230;

    public static readonly Vector2 CameraStart = new(26.5f, 13);
    public static readonly Vector2 DefaultBubbleSpot = new(26.5f, 6.5f);
    public static readonly Rect Ground = Rect.Around(CameraStart, new Vector2(1400, 2200) * UnitsPerPixel);
    public static readonly Rect Board = Rect.Around(DefaultBubbleSpot, new Vector2(Columns, Rows) * TileSize);

    /// <summary>The plots painted on the ground, by the unique id of the building that stands on each.</summary>
    public static readonly IReadOnlyList<BuildingSite> BuildingSites =
    [
        new(BuildingIds.TowerA, BuildingType.Tower, OnGround(286, 705)),
        new(BuildingIds.TowerB, BuildingType.Tower, OnGround(1114, 705)),
        new(BuildingIds.Castle, BuildingType.Castle, OnGround(700, 812)),
        new(BuildingIds.House, BuildingType.House, OnGround(405, 860)),
        new(BuildingIds.Bank, BuildingType.Bank, OnGround(995, 860)),
        new(BuildingIds.Mine, BuildingType.Mine, OnGround(345, 1064)),
        new(BuildingIds.Storage, BuildingType.Storage, OnGround(835, 1064)),
        new(BuildingIds.Farm, BuildingType.Farm, OnGround(1065, 1064)),
    ];

    /// <summary>The part of the ground that can be panned out from under the top bar and the bottom menu.</summary>
    private static readonly Rect Reachable = new(Ground.Min + new Vector2(2, 6), Ground.Max - new Vector2(2, 6));

    /// <summary>Where the middle of a new bubble may be: in the view that the town opens with, and clear of the bars.</summary>
    public static Rect BubbleArea { get; } = OpeningViewBetweenBars().Grow(-BubbleSpots.Spacing / 2);

    private static Vector2 TileMapOrigin => Board.Min - new Vector2(FirstColumn, FirstRow) * TileSize;

    public static Vector2 CellCenter(int col, int row) => TileMapOrigin + new Vector2(col + 0.5f, row + 0.5f) * TileSize;

    public static Vector2 WithinReach(Vector2 position) => Vector2.Clamp(position, Reachable.Min, Reachable.Max);

    internal static void BuildGround(SceneObject world)
    {
        var ground = Painting(world, "ground", Ground.Center);
        ground.Add<Collider>();
        AddClouds(ground);
        ground.Child("Fountain").At(-80, 200).Add<ParticleEmitter>(Spray).Play();
        Painting(world, "board", Board.Center);
    }

    /// <summary>The tiles, from the top left, in a space of one unit a cell.</summary>
    internal static SceneObject BuildTileMap(SceneObject world)
    {
        var map = world.Child("Tilemap").At(TileMapOrigin.X, TileMapOrigin.Y).Scaled(TileSize);
        for (var row = FirstRow + Rows - 1; row >= FirstRow; row--)
        {
            for (var col = FirstColumn; col < FirstColumn + Columns; col++)
            {
                var tile = map.Child("Tile").At(col + 0.5f, row + 0.5f).Sized(1);
                var collider = tile.Add<Collider>();
                collider.Tag = collider.Layer = TouchTags.LobbyTile;
                tile.Add<LobbyTile>(tile.Picture("town/cursor").Stretch().Hidden().Host);
            }
        }

        return map;
    }

    private static ParticleStyle Spray => new("fx/dot")
    {
        Rate = 14,
        Duration = float.PositiveInfinity,
        Life = (0.7f, 0.9f),
        Speed = (60, 85),
        Angle = (55, 125),
        Size = (7, 11),
        Gravity = new Vector2(0, -280),
        StartColor = Color.Hex(0xe4fbff),
    };

    private static Rect OpeningViewBetweenBars()
    {
        var unitsPerPixel = CameraTouchZoom.StartSize / (Display.Portrait.Y / 2);
        var view = Rect.Around(CameraStart, Display.Portrait * unitsPerPixel);
        return new Rect(view.Min + new Vector2(0, BottomMenuPixels * unitsPerPixel), view.Max - new Vector2(0, TopBarPixels * unitsPerPixel));
    }

    /// <summary>The world position of a pixel of the ground's painting.</summary>
    private static Vector2 OnGround(float x, float y) => new Vector2(Ground.Min.X, Ground.Max.Y) + new Vector2(x, -y) * UnitsPerPixel;

    private static SceneObject Painting(SceneObject world, string name, Vector2 center) =>
        world.Picture($"town/{name}").At(center.X, center.Y).Scaled(UnitsPerPixel).Host;

    private static void AddClouds(SceneObject ground)
    {
        (float X, float Y, float Scale, float Seconds)[] clouds =
            [(-420, 900, 1, 47), (330, 840, 0.8f, 38), (-190, 730, 0.6f, 31), (120, 1010, 0.7f, 53)];
        foreach (var (x, y, scale, seconds) in clouds)
        {
            var cloud = ground.Picture("town/cloud").At(x, y).Scaled(scale).Host;
            cloud.AnchoredMoveTo(new Vector2(x - MathF.Sign(x) * 260, y), seconds).Eased(Ease.InOutSine).Looped(yoyo: true);
        }
    }
}
