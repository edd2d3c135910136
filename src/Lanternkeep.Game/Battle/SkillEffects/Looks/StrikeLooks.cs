/*
 * Builds the blows on an EffectTimeline: a wind-up that leads to the local hit, then flashes,
 * rings and particles that start on it. Changing a hit means changing the hit time of the skills
 * too, as well as the moments and curve keys that are written as plain numbers to match it.
 * Several blows draw a wide tinted picture together with a narrower untinted one, which leaves a
 * core in the picture's own colours.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>Blows that land on a target. Each one's <c>hit</c> is the hit time of the skills that use it.</summary>
public static class StrikeLooks
{
    public static void Slash(EffectTimeline fx)
    {
        const float hit = 0.3f;
        foreach (var (start, angle) in new[] { (0.08f, -40), (0.22f, 220) })
        {
            // The negative radius puts the start on the far side of the centre, so the arc travels
            // along its own angle and stops 24 past the origin.
            var from = Orbit(angle, -120);
            Arc(440).Tinted();
            Arc(340);

            EffectPiece Arc(float width) => fx.Show("fx/slash", width, start, start + 0.4f).Pivoted(new Vector2(0.5f, 0.7f))
                .Rotated(angle).Moves(from, -from / 5, Ease.OutCubic).Scales((0, 0.3f), (0.25f, 1)).Fades(0, 0.4f);
        }

        fx.Flash(hit, 320).Tinted();
        fx.Emit(Sparks, hit);
    }

    public static void Scythe(EffectTimeline fx)
    {
        const float hit = 0.5f;
        fx.Halo(0.1f, 0.9f, 520).Colored(Violet);
        // The first two are faint copies that trail the full-strength scythe by 0.08 and 0.04
        // seconds, as afterimages.
        foreach (var (lag, strength) in new[] { (0.08f, 0.2f), (0.04f, 0.45f), (0, 1) })
        {
            // The nested easing holds the swing back: halfway through its life the scythe has made
            // only an eighth of its turn, from -70 to -30 degrees.
            fx.Show("fx/scythe", 480, lag, 0.8f + lag).Moves(new(60, 60), new(-20, -20), Ease.InOutQuad)
                .Turns(-70, 250, t => Ease.InOutQuad(Ease.InQuad(t))).Scales((0, 0.6f), (0.5f, 1)).Fades(0.2f, 0.2f, strength);
        }

        fx.Show("fx/slash", 520, hit, hit + 0.3f).Tall(70).Rotated(30).Scales((0, 0.4f), (0.3f, 1)).Fades(0, 0.6f);
        fx.Emit(Sparks with { StartColor = Color.Hex(0xe0b8ff) }, hit);
    }

    public static void Meteor(EffectTimeline fx)
    {
        const float hit = 0.7f;
        var sky = new Vector2(-480, 820);
        fx.Show("ui/glow", 380, 0.1f, hit).Tall(130).At(0, Ground).Glowing().Colored(FireLight).Fades(0.9f, 0);
        fx.Show("ui/glow", 420, 0, hit).Glowing().Colored(FireLight).Moves(sky, Vector2.Zero, Ease.InQuad).Fades(0.2f, 0);
        // The picture is drawn heading up, which is 90 degrees, so 90 is taken off the angle of
        // the fall. The glow above uses the same path and easing and must keep doing so to stay on
        // the rock.
        var rock = fx.Show("fx/meteor", 210, 0, hit).Pivoted(new Vector2(0.5f, 0.75f)).Rotated(Geometry.AngleOf(-sky) - 90)
            .Moves(sky, Vector2.Zero, Ease.InQuad).Scales((0, 0.6f), (1, 1)).Fades(0.15f, 0);
        var embers = fx.Emit(Flames with { Burst = 0, Rate = 50, Duration = hit, Speed = (20, 120), Spread = new(60), StaysBehind = true });
        // Emitters have no moves of their own here, so the rock carries the embers along each time
        // it is posed. The timeline poses pieces before it starts emitters, so the trail begins at
        // the rock.
        rock.With((at, _) => embers.Host.AnchoredPosition = at.AnchoredPosition);

        fx.GroundRing(hit, 620).Colored(Gold);
        fx.Emit(Smoke with { StartColor = Color.Hex(0x9a7068), EndColor = Color.Hex(0x3d2530) }, hit);
        fx.Blast(hit, 440).Colored(0xff6a22);
        fx.Blast(hit, 270).Colored(0xfff07a).Rotated(20);
        fx.Emit(Debris with { StartColor = Color.Hex(0x6a4438) }, hit);
        fx.Emit(Flames, hit);
        fx.Flash(hit, 560).Colored(FireLight);
    }

    public static void Explosion(EffectTimeline fx)
    {
        const float hit = 0.3f;
        // The ring closes to a tenth of its size while the spark below grows to full size, both
        // ending on the hit.
        fx.Show("fx/ring", 360, 0, hit).Tinted().Scales((0, 1), (1, 0.1f)).Fades(0.5f, 0);
        fx.Show("fx/spark", 200, 0, hit).Scales((0, 0.1f), (1, 1)).Turns(0, 90);
        fx.Emit(Smoke with { Speed = (500, 850) }, hit);
        fx.ShockRing(hit, 540).Tinted();
        fx.Blast(hit, 400).Tinted();
        fx.Blast(hit, 230).Rotated(20);
        fx.Emit(Sparks, hit);
    }

    public static void LightBeam(EffectTimeline fx)
    {
        const float hit = 0.5f;
        // The beam lives one second, so these keys equal seconds: a thin ray until 0.36, full
        // width at 0.5. That key has to move along with hit.
        var width = new Curve((0, 0.08f), (0.36f, 0.14f), (0.5f, 1), (0.7f, 0.85f), (1, 0));
        var height = new Curve((0, 1));
        fx.Show("fx/runes", 360, 0, 1).Tall(120).At(0, Ground).Tinted().Scales((0, 0.3f), (0.3f, 1)).Fades(0.2f, 0.3f);
        fx.Show("fx/beam", 340, 0, 1).Tall(900).Rooted(y: -30).Tinted().Stretches(width, height).Fades(0.2f, 0.1f, peak: 0.85f);
        fx.Show("fx/beam", 150, 0, 1).Tall(900).Rooted(y: -30).Glowing().Stretches(width, height).Fades(0.2f, 0.1f);
        fx.GroundRing(hit, 560).Tinted();
        fx.Emit(Glitter with { Duration = 0.2f, Rate = 90, Speed = (400, 900) }, hit - 0.1f);
    }

    public static void Lightning(EffectTimeline fx)
    {
        const float hit = 0.3f;
        var tip = new Vector2(0.42f, 0);
        // The first bolt is a brief warning, the second spans the hit and the third follows as the
        // second ends. A negative side mirrors the bolt, and 0.7 also narrows it.
        foreach (var (start, end, side) in new[] { (0.14f, 0.2f, -0.7f), (0.26f, 0.42f, 1), (0.42f, 0.62f, -1) })
        {
            Bolt(300).Tinted();
            Bolt(150);

            EffectPiece Bolt(float width) => fx.Show("fx/bolt", width, start, end).Tall(680).Pivoted(tip).At(0, -30)
                .Stretches(new Curve((0, side)), new Curve((0, 1))).Fades(0, 0.3f);
        }

        fx.Flash(hit, 520).Tinted();
        fx.GroundRing(hit).Tinted();
        fx.Tinted(fx.Emit(Sparks, hit));
        // Falls at 0.42, together with the third bolt.
        fx.Emit(Sparks with { Burst = 7 }, hit + 0.12f);
    }
}
