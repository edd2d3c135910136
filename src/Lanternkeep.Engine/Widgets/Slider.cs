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

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    protected override void OnCreated() => Refresh();

    private void Refresh() => Fill.Host.AnchorMax = new Vector2(Fraction, 1);
}
