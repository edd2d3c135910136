/*
 * Holds a line's settings and removes each one as it is read, so that misspelt or unsupported
 * names can be found at the end. Text does the removing, and Number, Numbers, Glide and Wobble go
 * through it. Callers read what they know and then call RejectUnread.
 */
using System.Globalization;

namespace Lanternkeep.Tools;

/// <summary>The <c>name=value</c> words of one line of a score.</summary>
public sealed class Settings(IEnumerable<string> words)
{
    /// <summary>
    /// A word needs exactly one '='. Names ignore case, and a repeated one throws
    /// ArgumentException.
    /// </summary>
    private readonly Dictionary<string, string> _unread = words
        .Select(word => word.Split('=') is [var name, var value] ? (name, value) : throw new FormatException($"'{word}' is no setting"))
        .ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant culture keeps the point as decimal mark whatever the machine's language.
    /// </summary>
    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Doesn't count as reading: the setting must still be taken by another method.
    /// </summary>
    public bool Has(string name) => _unread.ContainsKey(name);

    /// <summary>
    /// A second read of the same name gives null.
    /// </summary>
    public string? Text(string name) => _unread.Remove(name, out var value) ? value : null;

    public float Number(string name, float otherwise) => Text(name) is { } text ? ParseNumber(text) : otherwise;

    /// <summary>Reads <c>from&gt;to/seconds</c>, or one steady number.</summary>
    public Glide Glide(string name) => Numbers(name) switch
    {
        [] => default,
        [var steady] => new(steady, steady, 0),
        [var from, var to, var seconds] => new(from, to, seconds),
        _ => throw new FormatException($"'{name}' takes a number or from>to/seconds"),
    };

    /// <summary>Reads <c>depth/hertz</c>.</summary>
    public Wobble Wobble(string name) => Numbers(name) switch
    {
        [] => default,
        [var depth, var hertz] => new(depth, hertz),
        _ => throw new FormatException($"'{name}' takes depth/hertz"),
    };

    /// <summary>Reads numbers set apart by commas, slashes or arrows.</summary>
    public float[] Numbers(string name) => Array.ConvertAll(Text(name)?.Split(',', '/', '>') ?? [], ParseNumber);

    public void RejectUnread()
    {
        if (_unread.Count > 0)
            throw new FormatException($"unknown setting '{_unread.Keys.First()}'");
    }
}
