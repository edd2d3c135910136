using SkiaSharp;

namespace Lanternkeep.Engine;

public interface ITextureFactory
{
    /// <summary>Copies premultiplied RGBA pixels into a texture.</summary>
    ITexture Create(SKBitmap pixels);
}
