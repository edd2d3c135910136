using System.Globalization;
using Lanternkeep.Engine;
using Lanternkeep.Game.Core;
using static Lanternkeep.Game.Services.SheetWidgets;

namespace Lanternkeep.Game.Services;

/// <summary>The house advertisement: a tip from Flick over a countdown.</summary>
public sealed class HouseAdCard : ServiceSheet
{
    public const int Seconds = 5;

    private static readonly string[] Tips = [TextKeys.AdTipMerge, TextKeys.AdTipElements, TextKeys.AdTipBombs];

    public HouseAdCard(SceneObject host) : base(host)
    {
        Card.SheetFrame(TextKeys.AdTitle, 940, 1400);
        Card.SheetButton("Close", "ui/button_close", () => Close(false)).At(Anchor.TopRight, -34, -34).Sized(110);
        AddPoster();

        var speech = Card.SheetPicture("ui/panel_paper").At(0, -270).Sized(820, 230).Host;
        speech.SheetPicture("ui/tooltip_arrow").At(Anchor.Top, 0, 8).Rotated(180);
        speech.SheetLabel(Text(Tips[App.DecorRandom.Range(0, Tips.Length)]), OnPaper(46)).Stretch(40, 24, 40, 28);

        var countdown = Card.SheetLabel("", Lettering(52)).At(0, -448).Sized(820, 80);
        var track = Card.SheetPicture("ui/gauge_track").At(0, -526).Sized(760, 48).Host;
        var gauge = track.Add<Slider>(track.Child("Room").Stretch(5).SheetPicture("ui/gauge_fill").Stretch());
        gauge.Fill.Color = Color.Hex(0xffc83c);
        Card.SheetLabel(Text(TextKeys.AdCloseEarly), Lettering(34) with { Color = Color.Hex(0xcdb8ee) }).At(0, -602).Sized(800, 70);

        this.Tween(0, 1, Seconds, watched => gauge.Value = watched).Eased(Ease.Linear).Unscaled();
        CountDown(countdown).Forget();
    }

    /// <summary>True when the card was watched to its end, false when it was closed early.</summary>
    public static Task<bool> Show() => Open<HouseAdCard>();

    private void AddPoster()
    {
        var poster = Card.Child("Poster").At(0, 235).Sized(820, 740);
        poster.SheetPicture("ui/panel_inset").Stretch();
        var rays = poster.SheetPicture("ui/rays").At(0, -70).Sized(580);
        rays.Color = Color.Hex(0xffd86b).WithAlpha(0.55f);
        rays.Host.RotateTo(-60, Seconds).Eased(Ease.Linear).Unscaled();
        poster.SheetPicture("story/logo").At(0, 235).Sized(620, 224);
        var flick = poster.SheetPicture("story/flick_happy").At(0, -110).Sized(420, 582).Host;
        flick.AnchoredMoveTo(new Vector2(0, -85), 0.8f).Looped(yoyo: true).Unscaled();
    }

    private async Task CountDown(Label countdown)
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = string.Format(CultureInfo.InvariantCulture, Text(TextKeys.AdRewardIn), left);
            await this.DelayUnscaled(1);
        }

        Close(true);
    }
}
