using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>Vector art that can be painted at any scale: a sprite or a block of text.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints the picture with its top left corner at the origin and y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
