namespace Lanternkeep.Game.Design;

/// <summary>
/// Cells of the form <c>count,id/count,id</c>: <c>3,1110101/1,1110201</c> gives a coin three times as often as food.
/// </summary>
public static class WeightedList
{
    /// <summary>Each id as often as its count says, so that a uniform draw honours the weights.</summary>
    public static List<int> Expand(string cell) =>
        [.. CellText.Entries(cell, '/').SelectMany(entry => CellText.Repeat(IdOf(entry), CellText.Number(entry, ',', 0)))];

    /// <summary>The id of each entry, in the order written.</summary>
    public static List<int> Ids(string cell) => [.. CellText.Entries(cell, '/').Select(IdOf)];

    private static int IdOf(string entry) => CellText.Number(entry, ',', 1);
}
