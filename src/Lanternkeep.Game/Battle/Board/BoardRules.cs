namespace Lanternkeep.Game.Battle;

/// <summary>The rules of chains and bombs, apart from the objects that act them out.</summary>
public static class BoardRules
{
    /// <summary>The colour code of an empty cell.</summary>
    public const int NoBlock = -1;

    public const int MinChain = 3;
    public const int MinBombChain = 5;

    private const int MaxBombPoints = 4;

    /// <summary>Every cell, column by column from the left and each column from the bottom.</summary>
    public static IReadOnlyList<TileData> Cells { get; } =
    [
        .. from col in Enumerable.Range(0, GameDefine.MAX_COL)
           from row in Enumerable.Range(0, GameDefine.MAX_ROW)
           select new TileData(col, row),
    ];

    /// <summary>Whether two cells are at most one step apart, diagonals included.</summary>
    public static bool Touch(TileData a, TileData b) => Math.Abs(a.col - b.col) <= 1 && Math.Abs(a.row - b.row) <= 1;

    public static IEnumerable<TileData> Neighbours(TileData cell) => Cells.Where(other => other != cell && Touch(cell, other));

    /// <summary>Every chain has a middle block with two neighbours of its colour, and any such three are a chain.</summary>
    public static bool HasChain(Func<TileData, int> codeAt) => Cells.Any(middle =>
        codeAt(middle) != NoBlock && Neighbours(middle).Count(cell => codeAt(cell) == codeAt(middle)) >= MinChain - 1);

    /// <summary>A chain of five leaves a bomb with one point, and every two blocks more add another.</summary>
    public static int BombPoints(int chainLength) =>
        chainLength < MinBombChain ? 0 : Math.Min(1 + (chainLength - MinBombChain) / 2, MaxBombPoints);

    /// <summary>The cross that a bomb blasts, from left to right: one cell far, or two while it has two points or more left.</summary>
    public static IEnumerable<TileData> BlastCells(TileData bomb, int pointsLeft)
    {
        var reach = pointsLeft < 2 ? 1 : 2;
        return Cells.Where(cell =>
            (cell.col == bomb.col) != (cell.row == bomb.row)
            && Math.Abs(cell.col - bomb.col) + Math.Abs(cell.row - bomb.row) <= reach);
    }
}
