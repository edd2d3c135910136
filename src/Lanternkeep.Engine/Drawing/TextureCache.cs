using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>Rasterises pictures on first use at the scale they are shown at, and forgets the least recently used.</summary>
internal sealed class TextureCache(ITextureFactory factory) : IDisposable
{
    private const int MaxSide = 4096;
    private const int MaxCount = 900;
    private const long BytesAtFullScale = 112L << 20;
    private const long MinBytes = 28L << 20;

    private readonly Dictionary<(Picture, Finish), List<CachedTexture>> _textures = [];
    private long _frame;
    private long _bytes;
    private int _count;

    public void BeginFrame(float pixelScale)
    {
        var budget = Math.Max(MinBytes, (long)(BytesAtFullScale * pixelScale * pixelScale));
        if (_bytes > budget || _count > MaxCount)
            Evict(budget * 3 / 4, MaxCount * 3 / 4);
        _frame++;
    }

    public CachedTexture Get(Picture picture, Finish finish, float scale, ref Sharpness sharpness)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        scale = Math.Clamp(scale, 8 / longest, MaxSide / longest);
        var hasSettled = sharpness.HasSettledAt(scale, _frame);

        var copies = CollectionsMarshal.GetValueRefOrAddDefault(_textures, (picture, finish), out _) ??= [];
        CachedTexture? best = null;
        foreach (var copy in copies)
        {
            if (best is null || Blur(copy, scale) < Blur(best, scale))
                best = copy;
        }

        if (best is null || Blur(best, scale) > (hasSettled ? 1.2f : 3f))
            copies.Add(best = Rasterise(picture, finish, scale));

        best.LastUsedFrame = _frame;
        return best;
    }

    public void Dispose()
    {
        _frame = long.MaxValue;
        Evict(0, 0);
    }

    /// <summary>1 for a perfect match. Enlarging a texture shows sooner than shrinking it.</summary>
    private static float Blur(CachedTexture copy, float scale) =>
        copy.Scale < scale ? scale * scale / (copy.Scale * copy.Scale) : MathF.Sqrt(copy.Scale / scale);

    private CachedTexture Rasterise(Picture picture, Finish finish, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(picture.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(picture.Size.Y * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            picture.Paint(canvas);
        }

        finish.Apply(bitmap);
        using var pixels = bitmap.PeekPixels();
        var texture = new CachedTexture(factory.Create(bitmap), scale, bitmap.ByteCount, pixels.ComputeIsOpaque());
        _bytes += texture.Bytes;
        _count++;
        return texture;
    }

    private void Evict(long bytes, int count)
    {
        var idle = _textures
            .SelectMany(entry => entry.Value.Where(copy => copy.LastUsedFrame < _frame).Select(copy => (entry.Key, Copy: copy)))
            .OrderBy(entry => entry.Copy.LastUsedFrame)
            .ToList();

        foreach (var (key, copy) in idle.TakeWhile(_ => _bytes > bytes || _count > count))
        {
            _textures[key].Remove(copy);
            if (_textures[key].Count == 0)
                _textures.Remove(key);

            copy.Texture.Dispose();
            _bytes -= copy.Bytes;
            _count--;
        }
    }
}
