using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>Typefaces in order of preference. Each character is drawn by the first that has it.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private readonly Lazy<SKTypeface>[] _faces;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    internal Font(Lazy<SKTypeface>[] faces) => _faces = faces;

    public bool HasGlyph(int codePoint) => GlyphOf(codePoint).Id != 0;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = _faces.Select(Measure).FirstOrDefault(each => each.Id != 0) ?? Measure(_faces[0]);
        return glyph;

        Glyph Measure(Lazy<SKTypeface> face)
        {
            using var font = new SKFont(face.Value, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var id = font.GetGlyph(codePoint);
            return new Glyph(face.Value, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }
}
