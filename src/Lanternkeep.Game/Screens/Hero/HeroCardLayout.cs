/*
 * Builds the card's object tree once, in the constructor, and exposes the parts that
 * UIHeroCharacter fills with a hero's data.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The hero's card, 360 x 520 with its gauge. Scale it to fit elsewhere.</summary>
internal sealed class HeroCardLayout
{
    /// <summary>
    /// UIHeroCharacter switches on as many of these stars as the hero has ranks, so a higher rank
    /// would still show five.
    /// </summary>
    private const int HighestRank = 5;

    public HeroCardLayout(SceneObject host)
    {
        // The card takes the upper 460 of the 520 units, with its middle 230 below the top, which
        // leaves 60 for the gauge.
        var card = host.Sized(360, 520).Picture("ui/panel_inset").Sized(360, 460).At(Anchor.Top, 0, -230).Host;
        var window = card.Child("Picture").Stretch(14);
        // Inside its margins the window is 332 x 432, so the rays at 620 and the picture at a
        // height of 440 would spill over its edge unclipped.
        window.ClipsChildren = true;
        window.Rays(Palette.Gold.WithAlpha(0.45f), size: 620).At(0, 50);
        Hero = window.Picture().Sized(330, 440).At(0, -4);
        Frame = card.Picture("ui/frame_NONE").Stretch();

        Stars = card.Child("Stars").At(Anchor.Bottom, 0, 22);
        for (var i = 0; i < HighestRank; i++)
            Stars.Picture("ui/star").Sized(64);

        Level = card.Picture("ui/badge").Sized(96).At(Anchor.TopLeft, 24, -24).Host.Label("", Lettering.Outlined(46).OneLine()).Stretch(14);
        ExpGauge = host.Gauge(Palette.Blue).Sized(330, 44).At(Anchor.Bottom, 15, 20);
        ExpGauge.Host.Picture("ui/icon_exp").Sized(64).At(Anchor.Left, -4, 0);
        Exp = ExpGauge.Host.Label("", Lettering.Outlined(30).OneLine()).Stretch(30, 0, 16, 0);
    }

    public SceneObject Stars { get; }
    public Image Hero { get; }
    public Image Frame { get; }
    public Label Level { get; }
    public Slider ExpGauge { get; }
    public Label Exp { get; }
}
