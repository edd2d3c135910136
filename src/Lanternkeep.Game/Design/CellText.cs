using System.Globalization;

namespace Lanternkeep.Game.Design;

/// <summary>Reads the small lists that some table cells hold.</summary>
internal static class CellText
{
    public static string[] Entries(string cell, char separator) => cell.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The number at a position of an entry such as <c>3,1110101</c> or <c>1_6_-3</c>.</summary>
    public static int Number(string entry, char separator, int index)
    {
        var parts = entry.Split(separator);
        return index < parts.Length && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The entry \"{entry}\" has no whole number in place {index + 1}.");
    }

    public static IEnumerable<T> Repeat<T>(T item, int count) => Enumerable.Repeat(item, Math.Max(count, 0));
}
