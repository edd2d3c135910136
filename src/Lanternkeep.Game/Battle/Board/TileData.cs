namespace Lanternkeep.Game.Battle;

/// <summary>A cell of the board. Row 0 is at the bottom; the top row is nearest the monsters.</summary>
public readonly record struct TileData(int col, int row)
{
    /// <summary>The cell's centre, measured from the board's bottom left corner.</summary>
    public Vector2 Center =>
        new Vector2(col, row) * GameDefine.TilePitch + new Vector2(GameDefine.BlockSizeHalf + GameDefine.BlockPadding);
}
