/*
 * Renders the application's frame off screen and saves it as a PNG. Capture has a DrawList turn
 * the application into quads, and Paint draws them in list order, so later ones cover earlier
 * ones. The DrawList gets its textures from Create, which is how Paint can recognise them and
 * reach the image inside.
 */
using SkiaSharp;

namespace Lanternkeep.Tests;

/// <summary>Paints the same list of quads that the window gets, but into a file.</summary>
internal sealed class FramePainter : ITextureFactory
{
    public static void Capture(Application application, string path, float scale)
    {
        var size = application.Display.Size * scale;
        using var list = new DrawList(application, new FramePainter());
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        // Puts the origin in the middle with Y pointing up. On a 1000 by 2000 display at scale
        // 0.5, the point (0, 100) lands at 500 - 50 = 450 pixels from the top.
        surface.Canvas.Translate(size.X / 2, size.Y / 2);
        surface.Canvas.Scale(scale, -scale);
        foreach (var quad in list.Build(scale))
            Paint(surface.Canvas, quad);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // GetFullPath gives even a bare file name a directory; without it the name would be empty
        // and CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public ITexture Create(SKBitmap pixels) => new Texture(SKImage.FromBitmap(pixels));

    private static void Paint(SKCanvas canvas, Quad quad)
    {
        // Undoes the clip and the matrix on return, or they would pile up on the next quad.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(ToSkia(quad.Clip, Vector2.One));
        // Maps (0, 0) to Corner, (1, 0) to Corner + Across and (0, 1) to Corner + Down, so both
        // draws below fill a 1 by 1 square. The clip is set before this because it is not in the
        // quad's own units.
        canvas.Concat(new SKMatrix(quad.Across.X, quad.Down.X, quad.Corner.X, quad.Across.Y, quad.Down.Y, quad.Corner.Y, 0, 0, 1));

        // Modulate multiplies, so an untextured white square comes out in the quad's colour.
        using var tint = SKColorFilter.CreateBlendMode(
            (SKColor)new SKColorF(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White, ColorFilter = tint };
        paint.BlendMode = quad.Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (quad.Texture is Texture { Image: var image })
            canvas.DrawImage(image, ToSkia(quad.Source, new(image.Width, image.Height)), SKRect.Create(1, 1), new(SKFilterMode.Linear), paint);
        else
            canvas.DrawRect(SKRect.Create(1, 1), paint);
    }

    private static SKRect ToSkia(Rect rect, Vector2 scale) =>
        new(rect.Min.X * scale.X, rect.Min.Y * scale.Y, rect.Max.X * scale.X, rect.Max.Y * scale.Y);

    private sealed record Texture(SKImage Image) : ITexture
    {
        public void Dispose() => Image.Dispose();
    }
}
