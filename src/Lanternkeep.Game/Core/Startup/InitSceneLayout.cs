/*
 * Builds the title picture, logo, fireflies and loading bar in its constructor; InitScene then
 * drives the bar through ShowProgress. The texts must be loaded before this is constructed,
 * because the constructor already shows a formatted label.
 */
namespace Lanternkeep.Game.Core;

internal sealed class InitSceneLayout
{
    private static readonly ParticleStyle Fireflies = new("fx/dot")
    {
        Burst = 14,
        Rate = 6,
        Duration = float.PositiveInfinity,
        Life = (2, 4),
        Speed = (10, 45),
        Size = (14, 30),
        Spread = new Vector2(560, 420),
        FadeIn = 0.2f,
        StartColor = Palette.Gold,
        IsAdditive = true,
    };

    private readonly Slider _loadingBar;
    private readonly Label _txtLoading;

    public InitSceneLayout(Scene scene)
    {
        var canvas = scene.AddCanvas("Title", SortingLayers.Background);
        canvas.Picture("story/title").Stretch();
        canvas.Particles(Fireflies).At(0, -330).Play();
        var logo = canvas.Picture("story/logo").At(Anchor.Top, 0, -380).Host;
        // The logo bobs by 16 units, from -380 up to -364 and back, for as long as the tween
        // loops.
        logo.AnchoredMoveTo(new Vector2(0, -364), 1.6f).Eased(Ease.InOutSine).Looped(yoyo: true);

        _loadingBar = canvas.Gauge(Palette.Gold).At(Anchor.Bottom, 0, 200).Sized(760, 56);
        // Lets ShowProgress pass its percentage straight to the bar.
        _loadingBar.MaxValue = 100;
        _txtLoading = canvas.Label("", Lettering.Outlined(44)).At(Anchor.Bottom, 0, 124).Sized(760, 60);
        // Fills in the label, which was created empty, before the first progress tick arrives.
        ShowProgress(0);
    }

    public void ShowProgress(int percent)
    {
        _loadingBar.Value = percent;
        _txtLoading.Text = Texts.Format(TextKeys.Loading, Texts.Format(TextKeys.Percent, percent));
    }
}
