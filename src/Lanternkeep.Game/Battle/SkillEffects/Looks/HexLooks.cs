/*
 * Builds the dark effects on an EffectTimeline, mostly as something that gathers or closes in
 * until the local hit and is then released. Moments are in seconds, while curve keys and the t of
 * callbacks are fractions of a piece's life; the two agree only for pieces that are seen from 0 to
 * 1.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>Dark magic that binds, saps or weakens a target.</summary>
public static class HexLooks
{
    public static void Void(EffectTimeline fx)
    {
        const float hit = 0.6f;
        fx.Show("fx/void", 420, 0, hit + 0.03f).Scales((0, 0.05f), (0.45f, 0.95f), (0.75f, 1.05f), (1, 0.1f)).Turns(0, -380, Ease.InQuad);
        for (var i = 0; i < 10; i++)
        {
            // Ten steps of 108 degrees make three full turns, so the motes end up 36 degrees apart
            // all round, yet successive ones start far from each other.
            var angle = i * 108;
            // The radius reaches 0 as a mote ends. The last one lives from 0.225 to 0.575 and so
            // is swallowed before the hit.
            fx.Show("fx/spark", 56, i * 0.025f, 0.35f + i * 0.025f).Colored(0xe0b8ff).Fades(0.3f, 0.1f)
                .With((mote, t) => mote.AnchoredPosition = Orbit(angle - 120 * t, 280 * (1 - t * t)));
        }

        fx.Flash(hit, 520).Colored(Violet);
        fx.ShockRing(hit, 560).Colored(Violet);
        fx.Blast(hit, 240).Colored(0x4a1c8a);
        fx.Emit(Sparks with { Burst = 16, StartColor = Color.Hex(0xe0b8ff) }, hit);
    }

    public static void Chains(EffectTimeline fx)
    {
        const float hit = 0.5f;
        foreach (var tilt in new[] { -24, 24 })
        {
            // The chains live exactly one second, which is why hit can serve as a curve key and as
            // the divisor here. Min holds the turn at its end after the hit; another lifetime
            // would shift both.
            fx.Show("fx/chain", 320, 0, 1).Tall(190).Tinted().Turns(tilt * -2, tilt, t => Ease.OutQuad(MathF.Min(1, t / hit)))
                .Scales((0, 1.8f), (0.3f, 1.5f), (hit, 0.85f), (0.62f, 1), (1, 0.95f)).Fades(0.2f, 0.25f);
        }

        fx.Flash(hit, 340).Tinted();
        fx.Show("ui/icon_lock", 120, hit, 1).At(0, -50).Scales((0, 1.8f), (0.2f, 1)).Fades(0.1f, 0.5f);
        fx.Emit(Sparks, hit);
    }

    public static void Drain(EffectTimeline fx)
    {
        const float hit = 0.5f;
        var gathering = new Vector2(0, 240);
        fx.Halo(0, 0.8f).Tinted();
        fx.Show("fx/ring", 420, 0.1f, hit).Tinted().Scales((0, 1), (1, 0.2f)).Fades(0.4f, 0.1f);
        for (var i = 0; i < 16; i++)
        {
            var (angle, start) = (i * 137, i * 0.025f);
            // The radius starts near 106, widens to 150 at a third of the life and closes to 0,
            // while the squared t lifts the centre to the gathering point.
            fx.Show(i % 2 == 0 ? "fx/orb" : "fx/spark", i % 2 == 0 ? 38 : 64, start, start + hit).Tinted().Fades(0.2f, 0.15f)
                .With((mote, t) => mote.AnchoredPosition = Orbit(angle + 400 * t, 150 * float.SinPi(0.25f + t * 0.75f), 0.45f) + gathering * t * t);
        }

        fx.Halo(0.3f, 1.05f, 260).Tinted().At(0, gathering.Y);
        // The orb is largest at 0.875 seconds, when the last mote, started at 0.375, arrives.
        fx.Show("fx/orb", 110, 0.35f, 1.05f).Tinted().At(0, gathering.Y).Scales((0, 0.1f), (0.75f, 1), (1, 0)).Turns(0, 540);
        fx.Flash(hit, 300).Tinted();
    }

    public static void Curse(EffectTimeline fx)
    {
        const float hit = 0.5f;
        fx.Show("fx/runes", 340, 0, 1).Tinted().Scales((0, 1.4f), (hit, 0.92f), (0.62f, 1)).Turns(0, -100).Fades(0.25f, 0.3f);
        foreach (var (x, start) in new[] { (-90, 0.2f), (90, 0.3f), (0, 0.38f) })
            fx.Show("fx/arrow", x == 0 ? 104 : 76, start, start + 0.6f).Tinted().Rotated(180).Moves(new(x, 170), new(x, -80), Ease.OutQuad).Fades(0.2f, 0.35f);
        fx.Flash(hit, 340).Tinted();
        fx.Tinted(fx.Emit(Glitter with { Angle = (265, 275), Duration = 0.35f }, 0.2f)).At(0, 80);
    }
}
