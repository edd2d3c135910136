namespace Lanternkeep.Engine;

/// <summary>Watches the scale a graphic is drawn at, so that it is rasterised anew only once that scale holds still.</summary>
internal struct Sharpness
{
    private const int FramesToSettle = 4;

    private float _scale;
    private long _sinceFrame;

    public bool HasSettledAt(float scale, long frame)
    {
        if (MathF.Abs(scale - _scale) > scale * 0.002f)
            (_scale, _sinceFrame) = (scale, frame);
        return frame - _sinceFrame >= FramesToSettle;
    }
}
