namespace Lanternkeep.Game.Tutorial;

/// <summary>Dims the screen and takes the pointer, but for a cut-out that follows its target.</summary>
public sealed class Spotlight : PointerTarget
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color Shade = Palette.Dim.WithAlpha(0.66f);

    private readonly SceneObject[] _shades;
    private readonly SceneObject _cutOut;
    private Func<Rect>? _target;
    private Func<Rect>? _pressable;

    public Spotlight(SceneObject host) : base(host)
    {
        host.Stretch();
        _shades = [.. Enumerable.Range(0, 4).Select(_ => host.Fill(Shade).Host)];
        _cutOut = host.Picture("ui/spotlight").Tinted(Shade).Host;
        var rim = _cutOut.Picture("ui/outline").Tinted(Palette.Gold).Stretch().Host;
        rim.FadeTo(0.45f, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    /// <summary>Raised by a tap that the spotlight took.</summary>
    public event Action? Tapped;

    /// <summary>Dims everything.</summary>
    public void Show() => Show(null, null);

    /// <summary>Lights something that is only to be looked at.</summary>
    public void ShowOff(Func<Rect> target) => Show(target, null);

    /// <summary>Lights the one thing that can be pressed.</summary>
    /// <param name="pressable">The part of the cut-out that lets the pointer through; by default all of it.</param>
    public void Open(Func<Rect> target, Func<Rect>? pressable = null) => Show(target, pressable ?? target);

    public void Hide() => Host.SetActive(false);

    protected override bool Contains(Rect area, Vector2 point) => _pressable?.Invoke().Contains(point) != true;

    protected override void OnPointerClick(Vector2 screen) => Tapped?.Invoke();

    protected override void OnLateUpdate() => Arrange();

    private static void Cover(SceneObject item, Vector2 min, Vector2 max)
    {
        var area = new Rect(min, Vector2.Max(min, max));
        item.At(area.Center.X, area.Center.Y).Sized(area.Width, area.Height);
    }

    private void Show(Func<Rect>? target, Func<Rect>? pressable)
    {
        (_target, _pressable) = (target, pressable);
        if (!Host.IsActive)
        {
            Host.SetActive(true);
            Host.Alpha = 0;
            Host.FadeTo(1, FadeSeconds);
        }

        _cutOut.SetActive(target is not null);
        Arrange();
    }

    private void Arrange()
    {
        var screen = Host.Rect;
        var (min, max) = _target?.Invoke() ?? default;
        Cover(_cutOut, min, max);
        Cover(_shades[0], screen.Min with { Y = max.Y }, screen.Max);
        Cover(_shades[1], screen.Min, screen.Max with { Y = min.Y });
        Cover(_shades[2], min with { X = screen.Min.X }, max with { X = min.X });
        Cover(_shades[3], min with { X = max.X }, max with { X = screen.Max.X });
    }
}
