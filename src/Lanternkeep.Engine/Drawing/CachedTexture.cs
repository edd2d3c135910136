namespace Lanternkeep.Engine;

/// <summary>A picture rasterised at one scale.</summary>
internal sealed class CachedTexture(ITexture texture, float scale, long bytes, bool isOpaque)
{
    public ITexture Texture { get; } = texture;
    public float Scale { get; } = scale;
    public long Bytes { get; } = bytes;
    public bool IsOpaque { get; } = isOpaque;
    public long LastUsedFrame { get; set; }

    /// <summary>Painted ahead and not drawn yet.</summary>
    public bool IsUnseen { get; set; }
}
