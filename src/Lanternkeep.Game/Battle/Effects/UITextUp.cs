namespace Lanternkeep.Game.Battle;

/// <summary>A number or a word that pops up, rises and is gone after a second.</summary>
public sealed class UITextUp(SceneObject host, Color color, float size) : GameEffect(host)
{
    private const float Seconds = 1;
    private const float Rise = 90;

    private readonly Label _text = host.Label("", Lettering.Outlined(size, color));

    public string Text => _text.Text;

    private float Middle => _text.Host.Position.Y;
    private float HalfHeight => size * Host.Scale.Y / 2;

    /// <summary>Moves up just far enough to leave a lower text readable.</summary>
    public void KeepAbove(UITextUp lower) =>
        Host.Position += new Vector2(0, MathF.Max(0, lower.Middle + lower.HalfHeight + HalfHeight - Middle));

    public void SetText(string txt)
    {
        _text.Text = txt;
        Play();
    }

    public void Play()
    {
        var text = _text.Host.At(0, 0).Scaled(0.4f);
        text.KillTweens();
        text.Alpha = 1;
        text.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        text.AnchoredMoveTo(new Vector2(0, Rise), Seconds).Eased(Ease.Linear);
        text.FadeTo(0, Seconds / 3).Delayed(Seconds * 2 / 3);
        this.DisposeAfter(Seconds);
    }
}
