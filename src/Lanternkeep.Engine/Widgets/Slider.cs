namespace Lanternkeep.Engine;

/// <summary>A bar that shows a value between two bounds by the width of its fill.</summary>
/// <param name="fill">A picture stretched over the room that a full bar takes.</param>
public sealed class Slider(SceneObject host, Image fill) : Component(host)
{
    public Image Fill { get; } = fill;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    public float Value
    {
        get => Math.Clamp(field, MinValue, MathF.Max(MinValue, MaxValue));
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>
    /// The least width, in design pixels, that the fill takes while the value is above the minimum, so that a bar that is
    /// nearly empty never looks empty. Only a value at the minimum leaves the bar bare.
    /// </summary>
    public float LeastFill
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>The share of the bar that the fill covers: the fraction, but never less than the least fill above the minimum.</summary>
    public float ShownFraction => Fraction > 0 && Fill.Host.Parent?.Rect.Size.X is > 0 and var room
        ? MathF.Min(1, MathF.Max(Fraction, LeastFill / room))
        : Fraction;

    protected override void OnCreated() => Refresh();

    private void Refresh() => Fill.Host.AnchorMax = new Vector2(ShownFraction, 1);
}
