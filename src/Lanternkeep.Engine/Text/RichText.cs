/*
 * Turns a string into letters, each with its glyph, color and relative scale. Read moves through
 * the text once; a recognised tag pushes or pops one of two stacks, and each other character takes
 * its look from their tops.
 */
using System.Globalization;
using System.Text;

namespace Lanternkeep.Engine;

/// <summary>Reads color and size tags. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0xb3a7c9),
        ["red"] = Color.Hex(0xff6b5e),
        ["orange"] = Color.Hex(0xffa23d),
        ["yellow"] = Color.Hex(0xffd94d),
        ["green"] = Color.Hex(0x8fe35a),
        ["blue"] = Color.Hex(0x6cc6ff),
    };

    public static List<Letter> Read(string text, TextStyle style, Font font)
    {
        var letters = new List<Letter>(text.Length);
        // Each stack starts with the style's own value, which Close never pops, so Peek always
        // finds one.
        var colors = new Stack<Color>([style.Color]);
        var scales = new Stack<float>([1]);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // ReadTag comes last because it changes the stacks. When it returns false, as for <b>,
            // the bracket is read as an ordinary character.
            if (style.IsRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // Whitespace borrows the space's glyph but keeps its code point, so LineBreaker still
            // sees a newline.
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, font.GlyphOf(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value), colors.Peek(), scales.Peek()));
        }

        return letters;

        // Sizes relate to the style, not to the enclosing tag: at a style size of 40, both size=20
        // and size=50% give a scale of 0.5.
        bool ReadTag(string tag) => tag.Replace("\"", "").Split('=') switch
        {
            ["color", var name] when Color.TryParse(name, out var color) || NamedColors.TryGetValue(name, out color) => Open(colors, color),
            ["size", var size] when float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) =>
                Open(scales, number / (size.EndsWith('%') ? 100 : style.Size)),
            ["/color"] => Close(colors),
            ["/size"] => Close(scales),
            _ => false,
        };
    }

    private static bool Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return true;
    }

    /// <summary>
    /// A closing tag with nothing open is swallowed, not shown.
    /// </summary>
    private static bool Close<T>(Stack<T> open) => open.Count == 1 || open.TryPop(out _);
}
