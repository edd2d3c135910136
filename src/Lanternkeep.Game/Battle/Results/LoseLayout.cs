/*
 * Draws the defeat banner and starts its animations in one call, handing nothing back. The glow
 * fades and the lantern turns grey over the same 0.9 seconds; the tilt starts 0.3 seconds in.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The lantern gutters out and tips over, above a drained ribbon.</summary>
internal static class LoseLayout
{
    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Rate = 7,
        Duration = 2,
        Life = (0.9f, 1.3f),
        Speed = (110, 190),
        Angle = (75, 105),
        Size = (50, 80),
        Spin = (-60, 60),
        EndScale = 2,
        FadeIn = 0.2f,
        StartColor = Palette.Lilac.WithAlpha(0.6f),
    };

    public static void Build(SceneObject host)
    {
        var banner = PopUp.ContentOf(host).Child("Banner").At(0, 100);
        banner.Glow(640).Tinted(Palette.Gold).At(0, 240).Host.FadeTo(0, 0.9f);
        banner.Child("Smoke").At(40, 360).Emit(Smoke);
        // Pivoted at its bottom, so that the rotation below tips it over its foot instead of
        // turning it about its middle.
        var lantern = banner.Picture("story/lantern").Sized(340, 425).Pivoted(Anchor.Bottom).At(0, 50);
        lantern.Tween(0, 1, 0.9f, grey => lantern.Grey = grey);
        lantern.Host.RotateTo(-14, 0.9f).Eased(Ease.OutBounce).Delayed(0.3f);
        banner.Headline(TextKeys.Defeat, Palette.Lilac).Grey = 1;
    }
}
