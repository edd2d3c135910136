/*
 * Slides a gauge to each new value through a tween and reports when it arrives. Value reads the
 * gauge itself, so during a slide it gives the position reached so far, not the target.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Makes the gauge on its object slide to each new value.</summary>
public sealed class UISliderSmooth(SceneObject host) : Component(host)
{
    public event Action? OnComplete;

    public Slider Slider { get; } = host.Get<Slider>() ?? throw new InvalidOperationException($"{host} has no slider.");
    public float TweenDuration { get; set; } = 0.2f;

    public float Value
    {
        get => Slider.Value;
        set => SetValue(value);
    }

    public float MinValue
    {
        get => Slider.MinValue;
        set => Slider.MinValue = value;
    }

    public float MaxValue
    {
        get => Slider.MaxValue;
        set => Slider.MaxValue = value;
    }

    public void SetValue(float value) => this.Tween(Slider.Value, value, TweenDuration, now => Slider.Value = now).OnComplete(() =>
    {
        // Set before the event, so that listeners read the exact target.
        Slider.Value = value;
        OnComplete?.Invoke();
    });

    public void SetValue(float value, float maxValue)
    {
        // The new maximum applies before the slide starts.
        MaxValue = maxValue;
        SetValue(value);
    }
}
