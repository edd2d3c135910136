using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanternkeep.Game.Design;

/// <summary>Says where the design data went wrong, by table, row and line, in place of the parser's own words.</summary>
internal static partial class SpecDataProblem
{
    private const int MostNamed = 3;

    public static string Describe(JsonException error, string text)
    {
        var line = (error.LineNumber ?? 0) + 1;
        var place = Place(error.Path ?? "");
        var what = IsWellFormed(text)
            ? "a value there is missing or of the wrong kind"
            : line >= text.TrimEnd().Split('\n').Length ? "the file ends there, too early" : "the text there is not design data";
        return $"{place}line {line}: {what}. Install the game again to mend it.";
    }

    /// <summary>The tables named, the first few of them where many are.</summary>
    public static string Tables(List<string> names) =>
        names.Count <= MostNamed ? string.Join(", ", names) : $"{string.Join(", ", names.Take(MostNamed))} and {names.Count - MostNamed} more";

    private static bool IsWellFormed(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // "$.specLevel[3].stage" is the fourth row of the table specLevel, at its field stage.
    private static string Place(string path) => TablePath().Match(path) is { Success: true } found
        ? $"table {found.Groups["table"].Value}, "
            + (found.Groups["row"].Success ? $"row {int.Parse(found.Groups["row"].Value, CultureInfo.InvariantCulture) + 1}, " : "")
            + (found.Groups["field"].Success ? $"field {found.Groups["field"].Value}, " : "")
        : "";

    [GeneratedRegex(@"^\$\.(?<table>\w+)(\[(?<row>\d+)\](\.(?<field>\w+))?)?")]
    private static partial Regex TablePath();
}
