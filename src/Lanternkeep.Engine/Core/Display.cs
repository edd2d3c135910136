namespace Lanternkeep.Engine;

/// <summary>The screen in design pixels. Screen points have their origin in the middle, with y up.</summary>
public sealed class Display
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    public Vector2 Size { get; internal set; } = Portrait;
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>How far a notch reaches in from the top edge.</summary>
    public float TopInset { get; set; }

    /// <summary>How far a system bar reaches in from the bottom edge.</summary>
    public float BottomInset { get; set; }
}
