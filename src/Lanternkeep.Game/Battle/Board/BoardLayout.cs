namespace Lanternkeep.Game.Battle;

/// <summary>The framed board and its layers. In each layer a local position is measured from the board's bottom left corner.</summary>
public sealed class BoardLayout
{
    private const float FrameWidth = 1080;
    private const float FrameHeight = 792;
    private const float FrameTop = 790;
    private const float FrameRim = 16;

    private static readonly Vector2 BoardSize =
        new TileData(0, 0).Center + new TileData(GameDefine.MAX_COL - 1, GameDefine.MAX_ROW - 1).Center;

    private readonly SceneObject _host;
    private readonly SceneObject _frames;

    public BoardLayout(SceneObject host)
    {
        _host = host.Stretch();
        var well = InFrame(host.Child("Well")).Sized(FrameWidth - 2 * FrameRim, FrameHeight - 2 * FrameRim);
        well.Picture("ui/panel_inset").Stretch();
        _frames = AddLayer(host, "Frames");
        TileBoard = AddLayer(host, "Tiles");

        // New blocks slide in from under the frame.
        var window = InFrame(host.Child("Window")).Sized(well.Size.X, well.Size.Y);
        window.ClipsChildren = true;
        BlockBoard = FromCorner(window.Child("Blocks"));
        InFrame(host.Picture("battle/board_frame"));
        LineBoard = AddLayer(host, "Lines");
    }

    public SceneObject TileBoard { get; }
    public SceneObject BlockBoard { get; }
    public SceneObject LineBoard { get; }

    /// <summary>Makes a layer that lies exactly over the board, under a parent that fills the screen.</summary>
    public static SceneObject AddLayer(SceneObject parent, string name) => FromCorner(InFrame(parent.Child(name)));

    /// <summary>Draws a cell's background, a chequer of two sprites, and makes the object for its tile.</summary>
    public SceneObject AddCell(TileData cell)
    {
        _frames.Picture((cell.col + cell.row) % 2 == 0 ? "battle/TileFrame_1" : "battle/TileFrame_2").Host.LocalPosition = cell.Center;
        var tile = TileBoard.Child(StringUtil.ToCoordi(cell.col, cell.row)).Sized(GameDefine.BlockSize);
        tile.LocalPosition = cell.Center;
        return tile;
    }

    public SceneObject AddSpawnPoint(TileData bottomCell)
    {
        var point = TileBoard.Child("Spawner");
        point.LocalPosition = bottomCell.Center - new Vector2(0, BlockSpawner.Depth);
        return point;
    }

    public void Shake() => _host.Shake(strength: 9, seconds: 0.25f);

    private static T InFrame<T>(T item) where T : IPlaceable => item.At(Anchor.Top, 0, -FrameTop - FrameHeight / 2);

    private static SceneObject FromCorner(SceneObject layer)
    {
        layer.AnchoredPosition -= BoardSize / 2;
        return layer;
    }
}
