/*
 * Holds a colour as four floats that are not clamped, with conversions from and to hex text and
 * the arithmetic for tinting, blending and fading. Each operation returns a new value.
 */
using System.Globalization;

namespace Lanternkeep.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves alpha at 0 too, since default does not apply the constructor's A =
        // 1.
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return false;

        // With eight digits the shift drops the alpha byte before Hex reads the rest: "#ff000080"
        // becomes red with alpha 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied as well, so White changes nothing and two half-transparent colours give
    /// a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };

    /// <summary>The colour as "#rrggbb", for a rich-text tag.</summary>
    public string ToHex() => $"#{(int)(R * 255 + 0.5f):x2}{(int)(G * 255 + 0.5f):x2}{(int)(B * 255 + 0.5f):x2}";
}
