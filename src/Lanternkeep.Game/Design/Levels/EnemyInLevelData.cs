namespace Lanternkeep.Game.Design;

/// <summary>Where one monster stands in a phase.</summary>
/// <param name="Row">The slot row, from 1 (nearest the board) to 3.</param>
/// <param name="Col">The slot along the row, 1 to 12, in half-tile steps.</param>
/// <param name="enemyID">A monster id, or -1, -2, -3 for a random monster of width 2, 3, 4.</param>
public sealed record EnemyInLevelData(int Row, int Col, int enemyID)
{
    /// <summary>Reads an entry of the form <c>row_col_id</c>.</summary>
    public static EnemyInLevelData Parse(string entry) =>
        new(CellText.Number(entry, '_', 0), CellText.Number(entry, '_', 1), CellText.Number(entry, '_', 2));
}
