/*
 * Runs over the whole board on every update. Each column is scanned from the top down, so one pass
 * closes stacked gaps: with blocks in rows 0 and 1 and a gap in row 2, the block in row 1 moves to
 * 2 and then the one in row 0 to 1.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Closes the board's gaps: every block rises to the highest free tile of its column.</summary>
public sealed class BlockDropController(SceneObject host, BoardManager board) : Component(host)
{
    public void Check()
    {
        for (var col = 0; col < board.AllTiles.Count; col++)
        {
            var column = board.AllTiles[col];
            // Row 0 is left out, as no tile lies below it.
            for (var row = column.Count - 1; row > 0; row--)
            {
                if (column[row] is { IsEmpty: true, IsDropLock: false } gap)
                    FillFromBelow(gap, column);
            }
        }
    }

    protected override void OnUpdate() => Check();

    private static void FillFromBelow(Tile gap, IReadOnlyList<Tile> column)
    {
        for (var row = gap.Row - 1; row >= 0; row--)
        {
            if (column[row].GetConnectedBlock() is not { } block)
                continue;
            column[row].DisConntedBlock();
            gap.ConnectBlock(block);
            block.MoveTo(gap.Host.LocalPosition);
            return;
        }
    }
}
