/*
 * Lays out four short effects on a timeline that the caller passes in. The start and end given to
 * a piece are seconds on that timeline, while the keys of its scales and fades are shares of its
 * own life. Heal and Cleanse set fixed colours; PowerUp and Barrier tint their pictures with the
 * element's colour.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>What heals, cleanses, strengthens or shields.</summary>
public static class BlessingLooks
{
    public static void Heal(EffectTimeline fx)
    {
        const uint green = 0x5ce86a;
        fx.Halo(0, 1).Colored(green);
        fx.GroundRing(0.05f, 380).Colored(green);
        fx.GroundRing(0.4f, 440).Colored(green);
        fx.Emit(Glitter with { Sprite = "fx/leaf", Rate = 14, Size = (34, 48), Spin = (-200, 200), EndScale = 1 });
        fx.Emit(Glitter with { Rate = 22, StartColor = Color.Hex(0xe0ffc0) });
        foreach (var (x, width, start) in new[] { (-100, 62, 0.05f), (90, 70, 0.15f), (-56, 52, 0.3f), (116, 48, 0.4f), (0, 116, 0.36f) })
        {
            // Each plus lives 0.62 seconds, so the overshoot to 1.15 comes about 0.16 seconds
            // after its start.
            fx.Show("fx/plus", width, start, start + 0.62f).Moves(new(x, -50), new(x, 150), Ease.OutQuad)
                .Scales((0, 0.3f), (0.25f, 1.15f), (0.4f, 1)).Fades(0.1f, 0.35f);
        }
    }

    public static void Cleanse(EffectTimeline fx)
    {
        fx.Halo(0, 1).Colored(Gold);
        foreach (var start in new[] { 0, 0.14f, 0.28f })
        {
            fx.Show("fx/ring", 340, start, start + 0.7f).Tall(120).Colored(Gold).Moves(new(0, Ground), new(0, 190), Ease.InOutSine)
                .Scales((0, 0.7f), (0.4f, 1), (1, 0.65f)).Fades(0.15f, 0.3f);
        }

        fx.Emit(Glitter with { Rate = 50 });
        fx.Show("fx/spark", 240, 0.4f, 0.9f).At(0, 40).Scales((0, 0), (0.3f, 1), (1, 0)).Turns(0, 90);
    }

    public static void PowerUp(EffectTimeline fx)
    {
        const float hit = 0.5f;
        // The aura lives from 0 to 1, so its shares equal seconds and hit can serve as a curve key
        // and as the start of ring and flash. Another lifetime would pull the peak away from them.
        var height = new Curve((0, 0.2f), (0.25f, 0.8f), (0.35f, 0.7f), (hit, 1.1f), (0.65f, 0.95f), (1, 1.15f));
        fx.Show("fx/aura", 300, 0, 1).Rooted(y: -30).Tinted().Stretches(new Curve((0, 0.7f), (hit, 1)), height).Fades(0.2f, 0.35f, 0.75f);
        fx.GroundRing(hit).Tinted();
        fx.Flash(hit, 360).Tinted();
        fx.Emit(Glitter with { Speed = (400, 700) });
        foreach (var (x, start) in new[] { (-104, 0.12f), (104, 0.22f), (0, 0.36f) })
            fx.Show("fx/arrow", x == 0 ? 104 : 76, start, start + 0.6f).Tinted().Moves(new(x, -60), new(x, 200), Ease.OutQuad).Fades(0.15f, 0.3f);
    }

    public static void Barrier(EffectTimeline fx)
    {
        const float hit = 0.5f;
        // Starting at 0.05 and living one second, the barrier reaches its dip to 0.96 at 0.05 +
        // 0.45 = 0.5, just as the shock ring starts.
        fx.Show("fx/barrier", 340, 0.05f, 1.05f).Tinted().Scales((0, 0.1f), (0.3f, 1.12f), (0.45f, 0.96f), (0.6f, 1.02f), (1, 1))
            .Turns(20, -20).Fades(0.1f, 0.25f);
        fx.Show("fx/shield", 124, 0.3f, 1.05f).Tinted().Scales((0, 0.2f), (0.25f, 1.2f), (0.4f, 1)).Fades(0.1f, 0.35f);
        fx.ShockRing(hit, 460).Tinted();
        fx.Emit(Glitter with { Speed = (0, 30), Spread = new(170), Rate = 26, Duration = 0.35f }, 0.25f);
    }
}
