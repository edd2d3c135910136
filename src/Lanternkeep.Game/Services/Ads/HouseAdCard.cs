/*
 * Plays a short advertisement card and tells the caller whether it ran to its end. Show opens the
 * card through the base class, and the constructor lays out the window, poster, tip and gauge. It
 * then starts a tween that fills the gauge and CountDown, which rewrites the text once a second
 * and closes the card with true. The close button goes to Dismiss instead.
 */
namespace Lanternkeep.Game.Services;

/// <summary>The house advertisement: a tip from Flick over a countdown.</summary>
public sealed class HouseAdCard : ServiceSheet
{
    /// <summary>
    /// The gauge, the turning rays and the countdown all take their length from this, so they end
    /// together.
    /// </summary>
    public const int Seconds = 5;

    private static readonly string[] Tips = [TextKeys.AdTipMerge, TextKeys.AdTipElements, TextKeys.AdTipBombs];

    public HouseAdCard(SceneObject host) : base(host)
    {
        new Window(Card, Texts.Get(TextKeys.AdTitle), 940, 1400).CloseButton.Clicked += Dismiss;
        AddPoster();

        var speech = Card.Picture("ui/panel_paper").At(0, -270).Sized(820, 230).Host;
        speech.Picture("ui/tooltip_arrow").At(Anchor.Top, 0, 8).Rotated(180);
        speech.Label(Texts.Get(Tips[App.DecorRandom.Range(0, Tips.Length)]), Lettering.OnPaper(46)).Stretch(40, 24, 40, 28);

        var countdown = Card.Label("", Lettering.Outlined(52)).At(0, -448).Sized(820, 80);
        var gauge = Card.Gauge(Palette.Gold).At(0, -526).Sized(760, 48);
        Card.Label(Texts.Get(TextKeys.AdCloseEarly), Lettering.Outlined(34, Palette.Lilac)).At(0, -602).Sized(800, 70);

        // Linear and unscaled, to keep step with CountDown, which also waits in unscaled seconds.
        this.Tween(0, 1, Seconds, watched => gauge.Value = watched).Eased(Ease.Linear).Unscaled();
        CountDown(countdown).Forget();
    }

    /// <summary>True when the card was watched to its end, false when it was closed early.</summary>
    public static Task<bool> Show() => Open<HouseAdCard>();

    private void AddPoster()
    {
        var poster = Card.Child("Poster").At(0, 235).Sized(820, 740);
        poster.Picture("ui/panel_inset").Stretch();
        var rays = poster.Picture("ui/rays").At(0, -70).Sized(580);
        rays.Color = Palette.Gold.WithAlpha(0.55f);
        rays.Host.RotateTo(-60, Seconds).Eased(Ease.Linear).Unscaled();
        poster.Picture("story/logo").At(0, 235).Sized(620, 224);
        var flick = poster.Picture("story/flick_happy").At(0, -110).Sized(420, 582).Host;
        flick.AnchoredMoveTo(new Vector2(0, -85), 0.8f).Looped(yoyo: true).Unscaled();
    }

    private async Task CountDown(Label countdown)
    {
        // With Seconds at 5 the text reads 5, 4, 3, 2, 1, a second each; 0 is never shown.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = Texts.Format(TextKeys.AdRewardIn, left);
            await this.DelayUnscaled(1);
        }

        Close(true);
    }
}
