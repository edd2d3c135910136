using System.Diagnostics.CodeAnalysis;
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
    private const int FramesBetweenSweeps = 30;

    // A sprite of more pixels than this takes long enough to paint that the frame should not wait for it.
    private const int LargePixels = 300 * 300;

    // How blurred a copy may be once its scale holds still.
    private const float SharpBlur = 1.2f;

    private readonly Dictionary<(Picture, Finish), List<CachedTexture>> _textures = [];
    private readonly Queue<(Picture Picture, Finish Finish, float Scale)> _ahead = [];

    // Copies that the frame being built asked for, painted side by side off the loop until the frame ends.
    private readonly List<((Picture, Finish) Key, CachedTexture Copy, Task<SKBitmap> Pixels)> _paintingForFrame = [];

    // Painted ahead and forgotten before they were ever shown: painting them ahead again waits until they have been.
    private readonly HashSet<(Picture, Finish)> _droppedUnseen = [];
    private (Picture Picture, Finish Finish, float Scale, bool IsAhead, Task<SKBitmap> Pixels)? _painting;
    private long _frame;
    private long _bytes;
    private int _count;

    public void BeginFrame(float pixelScale)
    {
        var budget = Math.Max(MinBytes, (long)(BytesAtFullScale * pixelScale * pixelScale));
        if (_frame % FramesBetweenSweeps == 0 && (_bytes > budget || _count > MaxCount))
            Evict(budget * 3 / 4, MaxCount * 3 / 4, usedBefore: _frame - FramesBetweenSweeps);
        _frame++;

        if (_painting is { Pixels.IsCompleted: true })
            StorePainting();
        while (_painting is null && _ahead.TryDequeue(out var next))
        {
            var (picture, finish, scale) = next;
            if (!_droppedUnseen.Contains((picture, finish)) && !IsSharp(Sharpest(picture, finish, scale), scale, SharpBlur))
                PaintOffLoop(picture, finish, scale, isAhead: true);
        }
    }

    public CachedTexture Get(Picture picture, Finish finish, float scale, ref Sharpness sharpness)
    {
        scale = Clamp(picture, scale);
        var hasSettled = sharpness.HasSettledAt(scale, _frame);

        // A picture that is being painted off the loop is waited for rather than painted a second time.
        var best = Sharpest(picture, finish, scale) ?? (IsPainting(picture, finish) ? StorePainting() : null);
        if (!IsSharp(best, scale, hasSettled ? SharpBlur : 3f))
        {
            if (best is not null && picture is Sprite && picture.Size.X * picture.Size.Y * scale * scale > LargePixels)
                PaintOffLoop(picture, finish, scale, isAhead: false);
            else
                best = PaintForFrame(picture, finish, scale);
        }

        (best.LastUsedFrame, best.IsUnseen) = (_frame, false);
        return best;
    }

    /// <summary>Waits for the copies that the frame asked for, so that all of them are ready before it is drawn.</summary>
    /// <remarks>A copy that could not be painted is forgotten, and keeps the reason.</remarks>
    public void EndFrame()
    {
        foreach (var (key, copy, pixels) in _paintingForFrame)
        {
            try
            {
                Fill(copy, pixels.GetAwaiter().GetResult());
            }
            catch (Exception error)
            {
                copy.Failure = error;
                Forget(key, copy);
            }
        }

        _paintingForFrame.Clear();
    }

    /// <summary>Has a picture painted off the loop, one after another, so that the frame that first shows it need not paint it.</summary>
    public void PaintAhead(Picture picture, Finish finish, float scale) => _ahead.Enqueue((picture, finish, Clamp(picture, scale)));

    public void Dispose()
    {
        _painting?.Pixels.Result.Dispose();
        EndFrame();
        Evict(0, 0, usedBefore: long.MaxValue);
    }

    private static float Clamp(Picture picture, float scale)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        return Math.Clamp(scale, 8 / longest, MaxSide / longest);
    }

    private static bool IsSharp([NotNullWhen(true)] CachedTexture? copy, float scale, float blur) => copy is not null && Blur(copy, scale) <= blur;

    /// <summary>1 for a perfect match. Enlarging a texture shows sooner than shrinking it.</summary>
    private static float Blur(CachedTexture copy, float scale) =>
        copy.Scale < scale ? scale * scale / (copy.Scale * copy.Scale) : MathF.Sqrt(copy.Scale / scale);

    private static SKBitmap Rasterise(Picture picture, Finish finish, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(picture.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(picture.Size.Y * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            picture.Paint(canvas);
        }

        finish.Apply(bitmap);
        return bitmap;
    }

    private CachedTexture? Sharpest(Picture picture, Finish finish, float scale)
    {
        CachedTexture? best = null;
        foreach (var copy in CollectionsMarshal.AsSpan(_textures.GetValueOrDefault((picture, finish))))
        {
            if (best is null || Blur(copy, scale) < Blur(best, scale))
                best = copy;
        }

        return best;
    }

    /// <summary>Paints a copy off the loop, one at a time. A sharper copy is wanted on every frame until it is made.</summary>
    private void PaintOffLoop(Picture picture, Finish finish, float scale, bool isAhead) =>
        _painting ??= (picture, finish, scale, isAhead, Task.Run(() => Rasterise(picture, finish, scale)));

    /// <summary>Paints a copy for the frame being built, beside the others that it asks for.</summary>
    private CachedTexture PaintForFrame(Picture picture, Finish finish, float scale)
    {
        var copy = Keep((picture, finish), new CachedTexture(scale));
        _paintingForFrame.Add(((picture, finish), copy, Task.Run(() => Rasterise(picture, finish, scale))));
        return copy;
    }

    private bool IsPainting(Picture picture, Finish finish) => _painting is { } painting && (painting.Picture, painting.Finish) == (picture, finish);

    private CachedTexture StorePainting()
    {
        var (picture, finish, scale, isAhead, pixels) = _painting!.Value;
        _painting = null;
        var texture = Store(picture, finish, scale, pixels.Result);
        texture.IsUnseen = isAhead;
        return texture;
    }

    private CachedTexture Store(Picture picture, Finish finish, float scale, SKBitmap bitmap) =>
        Keep((picture, finish), Fill(new CachedTexture(scale), bitmap));

    private CachedTexture Keep((Picture, Finish) key, CachedTexture copy)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(_textures, key, out _) ??= []).Add(copy);
        (copy.LastUsedFrame, _count) = (_frame, _count + 1);
        _droppedUnseen.Remove(key);
        return copy;
    }

    private CachedTexture Fill(CachedTexture copy, SKBitmap bitmap)
    {
        using (bitmap)
        {
            using var pixels = bitmap.PeekPixels();
            copy.Fill(factory.Create(bitmap), bitmap.ByteCount, pixels.ComputeIsOpaque());
            _bytes += copy.Bytes;
            return copy;
        }
    }

    private void Forget((Picture, Finish) key, CachedTexture copy)
    {
        _textures[key].Remove(copy);
        if (_textures[key].Count == 0)
            _textures.Remove(key);

        copy.Texture?.Dispose();
        _bytes -= copy.Bytes;
        _count--;
    }

    private void Evict(long bytes, int count, long usedBefore)
    {
        var idle = _textures
            .SelectMany(entry => entry.Value.Where(copy => copy.LastUsedFrame < usedBefore).Select(copy => (entry.Key, Copy: copy)))
            .OrderBy(entry => entry.Copy.LastUsedFrame)
            .ToList();

        foreach (var (key, copy) in idle.TakeWhile(_ => _bytes > bytes || _count > count))
        {
            if (copy.IsUnseen)
                _droppedUnseen.Add(key);
            Forget(key, copy);
        }
    }
}
