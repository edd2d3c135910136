namespace Lanternkeep.Engine;

/// <summary>A picture rasterised at one scale. A copy that a frame asked for is filled in before that frame is handed on.</summary>
internal sealed class CachedTexture(float scale)
{
    /// <summary>Null while the copy is being painted.</summary>
    public ITexture? Texture { get; private set; }

    public float Scale { get; } = scale;
    public long Bytes { get; private set; }
    public bool IsOpaque { get; private set; }
    public long LastUsedFrame { get; set; }

    /// <summary>Painted ahead and not drawn yet.</summary>
    public bool IsUnseen { get; set; }

    /// <summary>Why the copy could not be painted; the cache has forgotten it.</summary>
    public Exception? Failure { get; set; }

    public void Fill(ITexture texture, long bytes, bool isOpaque) => (Texture, Bytes, IsOpaque) = (texture, bytes, isOpaque);
}
