/*
 * Recolours a rasterised bitmap in place, as one integer code directs. Zero leaves it alone,
 * negative codes turn it grey or white, and positive codes are burn steps. Apply skips fully clear
 * pixels and, for a burn, passes Burn each pixel's position as fractions of width and height.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>A treatment baked into a copy of a texture, which spares the host any shader.</summary>
internal readonly record struct Finish(int Code)
{
    public static readonly Finish Plain = new(0);
    public static readonly Finish Grey = new(-1);
    public static readonly Finish White = new(-2);

    private const int BurnSteps = 10;

    /// <summary>
    /// Amounts within the same tenth give equal finishes: 0.52 and 0.58 both become code 6.
    /// </summary>
    public static Finish Burnt(float amount) => new(1 + (int)(amount * BurnSteps));

    public void Apply(SKBitmap bitmap)
    {
        if (this == Plain)
            return;

        var pixels = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            if (pixel.A == 0)
                continue;

            // The weights add up to 256, so premultiplied input gives a light no greater than its
            // alpha.
            var light = (byte)((pixel.R * 77 + pixel.G * 150 + pixel.B * 29) >> 8);
            pixels[i] = this == Grey ? new Pixel(light, light, light, pixel.A)
                : this == White ? new Pixel(pixel.A, pixel.A, pixel.A, pixel.A)
                : Burn(pixel, (float)(i % width) / width, (float)(i / width) / height);
        }
    }

    /// <summary>Eats the picture from the top down along a ragged, glowing front.</summary>
    private Pixel Burn(Pixel pixel, float x, float y)
    {
        var ragged = MathF.Sin(x * 23 + MathF.Sin(y * 17) * 2) * MathF.Sin(y * 19 + MathF.Sin(x * 13) * 2);
        // Code 6 subtracts 6/11, about 0.545, so where ragged is 0 all above y = 0.56 is gone.
        return (0.15f + y * 0.7f + ragged * 0.15f - (float)Code / (BurnSteps + 1)) switch
        {
            < 0 => default,
            < 0.03f => new Pixel(pixel.A, (byte)(pixel.A * 0.93f), (byte)(pixel.A * 0.55f), pixel.A),
            < 0.08f => new Pixel(pixel.A, (byte)(pixel.A * 0.45f), (byte)(pixel.A * 0.12f), pixel.A),
            _ => pixel,
        };
    }

    private readonly record struct Pixel(byte R, byte G, byte B, byte A);
}
