using System.Globalization;
using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>
/// Typefaces in order of preference. Each character is drawn by the first that has it; one that none has is drawn as a
/// replacement mark, or as nothing if it is an invisible control or format character or if no face has the mark either.
/// </summary>
public sealed class Font
{
    private const float MeasuringSize = 100;
    private const int ReplacementMark = '?';

    private readonly Lazy<SKTypeface>[] _faces;
    private readonly Dictionary<int, Glyph?> _found = [];
    private readonly Dictionary<int, Glyph> _glyphs = [];

    internal Font(Lazy<SKTypeface>[] faces) => _faces = faces;

    public bool HasGlyph(int codePoint) => Find(codePoint) is not null;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Find(codePoint) ?? (IsInvisible(codePoint) ? Nothing : Find(ReplacementMark) ?? Nothing);
        return glyph;
    }

    private Glyph Nothing => new(_faces[0].Value, 0, 0);

    private static bool IsInvisible(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format;

    private Glyph? Find(int codePoint)
    {
        if (!_found.TryGetValue(codePoint, out var glyph))
            _found[codePoint] = glyph = _faces.Select(Measure).FirstOrDefault(each => each.Id != 0);
        return glyph;

        Glyph Measure(Lazy<SKTypeface> face)
        {
            using var font = new SKFont(face.Value, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var id = font.GetGlyph(codePoint);
            return new Glyph(face.Value, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }
}
