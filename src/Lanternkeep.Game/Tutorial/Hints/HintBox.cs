/*
 * Shows a hint text beside a gently bobbing picture, springing into place on each Show. The tap
 * mark appears only when the caller says that a tap goes on.
 */
namespace Lanternkeep.Game.Tutorial;

/// <summary>Flick's speech box. It never takes the pointer.</summary>
public sealed class HintBox : Component
{
    private const float SpringSeconds = 0.28f;

    private readonly Label _text;
    private readonly SceneObject _next;

    public HintBox(SceneObject host) : base(host)
    {
        host.Sized(1000, 230).Picture("ui/panel_paper").Stretch();
        _text = host.Label("", Lettering.OnPaper(46).Left()).Stretch(232, 26, 64, 30);
        _next = host.NextMark().At(Anchor.BottomRight, -44, 20);
        var flick = host.Picture("story/flick").Sized(250, 347).At(Anchor.Left, 112, 22).Host;
        flick.AnchoredMoveTo(flick.AnchoredPosition + new Vector2(0, 14), 0.9f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    /// <param name="height">How far above the middle of the screen the box sits.</param>
    public void Show(string key, float height, bool tapGoesOn = false)
    {
        _text.Text = Texts.Get(key);
        _next.SetActive(tapGoesOn);
        Host.At(0, height).SetActive(true);
        // A spring still running from an earlier Show would fight the new one over the scale, so
        // it is stopped before the box restarts at 0.85.
        Host.KillTweens();
        Host.Scaled(0.85f).ScaleTo(1, SpringSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => Host.SetActive(false);
}
