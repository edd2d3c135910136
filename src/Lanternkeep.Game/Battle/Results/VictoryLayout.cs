/*
 * Builds the victory banner and starts the lantern's swing and the stars' growth at once. The
 * emitters are only collected here; the popup plays them a second later and uses Continue as its
 * close button.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>The lantern, lit, over a ribbon; three stars spring up around it.</summary>
internal sealed class VictoryLayout
{
    public VictoryLayout(SceneObject host)
    {
        var content = PopUp.ContentOf(host);
        var banner = content.Child("Banner").At(0, 100);
        banner.Rays(Palette.Gold, size: 1100).At(0, 230);
        banner.Glow(640).Tinted(Palette.Gold).At(0, 240);
        banner.Picture("story/lantern").Sized(340, 425).At(0, 270).Rotated(-4).Host.RotateTo(4, 0.9f).Eased(Ease.InOutSine).Looped(yoyo: true);
        // The turn is -x / 16: 18.125 for the left star, -18.125 for the right and 0 for the top
        // one. They grow from nothing 0.2 seconds apart, the top one last.
        foreach (var (x, y, size, delay) in new[] { (-290, 170, 180, 0.25f), (290, 170, 180, 0.45f), (0, 560, 150, 0.65f) })
            banner.Picture("ui/star").Sized(size).At(x, y).Rotated(-x / 16f).Scaled(0).Host.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(delay);
        banner.Headline(TextKeys.Victory, Palette.Gold);

        Continue = content.Button("Continue", Texts.Get(TextKeys.Continue)).Sized(440, 140).At(0, -220);
        Particles =
        [
            banner.Confetti(Palette.Pink).At(-330, 0), banner.Confetti(Palette.Blue).At(330, 0), banner.Confetti(Palette.Green),
            banner.Confetti().At(0, 100), banner.Sparkle().At(0, 260),
        ];
    }

    public Button Continue { get; }
    public List<ParticleEmitter> Particles { get; }
}
