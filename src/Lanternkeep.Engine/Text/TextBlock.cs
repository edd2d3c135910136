/*
 * Lays out rich text once, in the constructor, and paints it on demand. The constructor reads the
 * letters, breaks them into lines at ever smaller sizes until they fit, and may then cut the text
 * short with an ellipsis. Lines are ranges into the letter list, so any change to the letters
 * calls for another Lay before measuring or painting.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>A text wrapped and shrunk to fit a box. A side of the box that is zero sets no limit.</summary>
internal sealed class TextBlock : Picture
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const int EllipsisMark = '…';

    private readonly List<Letter> _letters;
    private readonly TextStyle _style;
    private List<Range> _lines;

    public TextBlock(string text, TextStyle style, Font font, Vector2 box)
    {
        (_style, Box) = (style, box);
        _letters = RichText.Read(text, style, font);
        // Lay runs at least once, then again after each 5% shrink while the size stays at or above
        // half the style's. From 40 that allows 13 steps, down to about 20.5.
        for (FontSize = style.Size; Lay() && FontSize * ShrinkStep >= style.Size * SmallestShare; FontSize *= ShrinkStep)
        {
        }

        if (Overflows && style.Ellipsis && box.X > 0 && _letters.Count > 0)
        {
            // The width is passed at a font size of 1, the unit of the letters' advances. The cut
            // shortens the list, so the old ranges no longer hold and Lay must run again.
            CutToFit(font.GlyphOf(EllipsisMark), box.X / FontSize);
            Lay();
        }
    }

    public Vector2 Box { get; }
    public float FontSize { get; }
    public Vector2 TextSize { get; private set; }
    public int LineCount => _lines.Count;
    public bool Overflows { get; private set; }

    /// <summary>The room around the text for its outline, shadow and accents.</summary>
    public float Margin => FontSize * (_style.Outline * 1.6f + 0.1f);

    public override Vector2 Size => TextSize + new Vector2(2 * Margin);

    public override void Paint(SKCanvas canvas)
    {
        using var text = Shape();
        // There is no blob when no letter has a drawable glyph, as with empty text.
        if (text is null)
            return;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (_style.Outline > 0)
        {
            // A stroke is centred on the glyph's edge, so it is doubled to show its full thickness
            // outside. The first draw, half a thickness lower, makes the shadow.
            var thickness = FontSize * _style.Outline;
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.StrokeAndFill, thickness * 2, ToSkia(_style.OutlineColor));
            canvas.DrawText(text, 0, thickness * 0.5f, paint);
            canvas.DrawText(text, 0, 0, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        // A blob is drawn in a single paint, so each color needs its own. The fills come after the
        // whole outline, so no letter's outline covers its neighbour.
        foreach (var color in _letters.Select(letter => letter.Color).Distinct())
        {
            using var colored = Shape(color);
            paint.Color = ToSkia(color);
            if (colored is not null)
                canvas.DrawText(colored, 0, 0, paint);
        }
    }

    /// <summary>The width of the first characters of a one-line text.</summary>
    public float WidthOfFirst(int count) => WidthOf(..Math.Min(count, _letters.Count));

    /// <summary>Breaks the text into lines at the font size, and says whether it overflows the box.</summary>
    [MemberNotNull(nameof(_lines))]
    private bool Lay()
    {
        // With a box 200 wide and a font size of 40, a line has room for 5. Without wrapping only
        // newlines break lines.
        _lines = LineBreaker.Break(_letters, _style.Wraps && Box.X > 0 ? Box.X / FontSize : float.MaxValue, out var splitsWord);
        // Break returns at least one line, even for empty text, so Max has something to work on.
        TextSize = new Vector2(_lines.Max(WidthOf), _lines.Sum(HeightOf));

        // The leading above the first line and below the last may stick out.
        var inkHeight = TextSize.Y - (LineHeight - 1) * FontSize;
        // A cut word counts as overflow, so the text shrinks before it settles for splitting one.
        // At size 40 a single line is 48 high but needs only 40 of the box.
        Overflows = splitsWord || (Box.X > 0 && TextSize.X > Box.X + 0.5f) || (Box.Y > 0 && inkHeight > Box.Y + 0.5f);
        return Overflows;
    }

    /// <summary>Leaves out the last letters, and the spaces before them, so that the rest and an ellipsis take this width.</summary>
    private void CutToFit(Glyph ellipsis, float width)
    {
        // The ellipsis takes the color and scale of the last letter, so the list must not be
        // empty.
        var mark = _letters[^1] with { CodePoint = EllipsisMark, Glyph = ellipsis };
        var used = _letters.Sum(letter => letter.Advance) + mark.Advance;
        // Advances are summed over the whole text, not line by line. If nothing fits, the ellipsis
        // is left alone.
        while (_letters.Count > 0 && (used > width || _letters[^1].CodePoint == ' '))
        {
            used -= _letters[^1].Advance;
            _letters.RemoveAt(_letters.Count - 1);
        }

        _letters.Add(mark);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private SKTextBlob? Shape(Color? onlyColor = null)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };
        var top = Margin;
        foreach (var line in _lines)
        {
            // Alignment shifts each line within the widest one. The tallest letter sets a baseline
            // for the whole line, 38 below its top at size 40 and scale 1.
            var pen = new SKPoint(Margin + (TextSize.X - WidthOf(line)) * _style.Alignment.X, top + HeightOf(line) / LineHeight * Baseline);
            foreach (var letter in LettersOf(line))
            {
                (font.Typeface, font.Size) = (letter.Glyph.Face, FontSize * letter.Scale);
                // Letters left out still move the pen, so the blob of each color lines up with the
                // outline.
                if (letter.Glyph.Id != 0 && (onlyColor is null || letter.Color == onlyColor))
                    builder.AddPositionedRun([letter.Glyph.Id], font, [pen]);
                pen.X += letter.Advance * FontSize;
            }

            top += HeightOf(line);
        }

        return builder.Build();
    }

    private ReadOnlySpan<Letter> LettersOf(Range line) => CollectionsMarshal.AsSpan(_letters)[line];

    private float WidthOf(Range line)
    {
        var width = 0f;
        foreach (var letter in LettersOf(line))
            width += letter.Advance;
        return width * FontSize;
    }

    private float HeightOf(Range line)
    {
        // An empty line keeps the height of normal text. Others start from 0, so a line with only
        // letters of scale 0.5 is 24 high at size 40, not 48.
        var scale = LettersOf(line).IsEmpty ? 1f : 0;
        foreach (var letter in LettersOf(line))
            scale = MathF.Max(scale, letter.Scale);
        return scale * FontSize * LineHeight;
    }
}
