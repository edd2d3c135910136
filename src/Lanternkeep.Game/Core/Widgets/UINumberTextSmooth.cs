/*
 * Counts a label from one whole number to the next through a tween. The target is stored at once,
 * while the label catches up over TweenDuration.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Makes the label on its object count to each new number.</summary>
public sealed class UINumberTextSmooth(SceneObject host) : Component(host)
{
    private readonly Label _text = host.Get<Label>() ?? throw new InvalidOperationException($"{host} has no label.");
    private int _currentValue;
    private Tween? _counting;

    public float TweenDuration { get; set; } = 0.2f;

    /// <summary>The number that the label is heading for.</summary>
    public int Value
    {
        get => _currentValue;
        set => SetValue(value);
    }

    public void SetValue(int value)
    {
        var from = _currentValue;
        _currentValue = value;
        // Stops the running count, so that two tweens don't write to the label in turn.
        _counting?.Kill();
        // Halfway from 100 to 200 shows 150. Doubles hold every int exactly, so large numbers end
        // on their true value.
        _counting = this.Tween(0, 1, TweenDuration, t => Show((int)Math.Round(double.Lerp(from, value, t))));
    }

    public void SetStartValue(int value)
    {
        _counting?.Kill();
        Show(_currentValue = value);
    }

    public void SetColor(Color color) => _text.Color = color;

    private void Show(int number) => _text.Text = number.ToMoneyString();
}
