/*
 * Pairs each supported type with a conversion and with the words that describe it in an error
 * message. Ask CanConvertTo first: Convert and Describe throw for a type that is neither an enum
 * nor in Kinds. A text that does not fit gives null, which leaves it to the caller to say where
 * the cell stands.
 */
using System.Globalization;

namespace Lanternkeep.Tools;

/// <summary>Turns a cell's text into a value of its column's type.</summary>
internal static class CellConverter
{
    /// <summary>
    /// For a bool, 0 is false and other whole numbers are true, so "2" reads as true while "true"
    /// gives null.
    /// </summary>
    private static readonly Dictionary<Type, (string Description, Func<string, object?> Convert)> Kinds = new()
    {
        [typeof(string)] = ("a text", cell => cell),
        [typeof(int)] = ("a whole number", cell => Whole(cell)),
        [typeof(float)] = ("a number", cell => Real(cell)),
        [typeof(bool)] = ("0 or 1", cell => Whole(cell) is { } number ? number != 0 : null),
        [typeof(Vector3)] = ("three numbers x,y,z", cell => Vector(cell)),
    };

    public static bool CanConvertTo(Type type) => type.IsEnum || Kinds.ContainsKey(type);

    /// <summary>The value, or null when the text is not one of that type.</summary>
    public static object? Convert(string cell, Type type) => type.IsEnum ? Enumeration(cell, type) : Kinds[type].Convert(cell);

    public static string Describe(Type type) => type.IsEnum ? $"a value of {type.Name}" : Kinds[type].Description;

    private static int? Whole(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// NumberStyles.Float allows no thousands separator, so "1,5" gives null instead of 15.
    /// Infinity and NaN are refused too.
    /// </summary>
    private static float? Real(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// The pattern wants exactly three parts that are all numbers: "1,2,3" fits, while "1,2" and
    /// "1,,3" give null.
    /// </summary>
    private static Vector3? Vector(string cell) =>
        Array.ConvertAll(cell.Split(','), Real) is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : null;

    // Enum.TryParse would read "FIRE,ICE" as two flags.
    private static object? Enumeration(string cell, Type type) =>
        !cell.Contains(',') && Enum.TryParse(type, cell, out var value) ? value : null;
}
