using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Lanternkeep.Engine;

/// <summary>One SVG file. Its size is read at once; its shapes only when it is first painted.</summary>
public sealed class Sprite : Picture
{
    private readonly Lazy<SKPicture> _shapes;

    internal Sprite(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _shapes = new Lazy<SKPicture>(() => Parse(path, Size));

        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        Size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        if (reader["data-slice"] is { } slice)
            Borders = new Vector4([.. slice.Split(' ').Select(Number)]);

        float Number(string? text) => float.Parse(text ?? throw new InvalidDataException($"{path} has no size."), CultureInfo.InvariantCulture);
    }

    public string Name { get; }
    public override Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that do not stretch; zero unless the sprite is nine-sliced.</summary>
    public Vector4 Borders { get; }

    /// <summary>Reads the shapes ahead of their first use. It may be called from any thread.</summary>
    public void Preload() => _ = _shapes.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_shapes.Value);

    private static SKPicture Parse(string path, Vector2 size)
    {
        // Recorded anew so that the parsed document, which is far larger than the drawing, can go.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(size.X, size.Y))
            .DrawPicture(svg.Load(path) ?? throw new InvalidDataException($"{path} is not a drawing."));
        return recorder.EndRecording();
    }
}
