/*
 * Builds the elemental effects by adding pictures and particles to an EffectTimeline. The methods
 * only register parts and their moments; the timeline poses and starts them later, and its
 * Duration follows the part that ends last. In each method the local hit is the moment when the
 * build-up turns into the impact, and most other times are laid out around it. Moments are in
 * seconds from the start of the play, but curve keys and the t given to With are fractions of a
 * piece's own life. Tinted parts follow the skill's element, while Colored ones keep their colour.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>Fire, ice, thorns and weather that rise around a target.</summary>
public static class ElementLooks
{
    public static void FlamePillar(EffectTimeline fx)
    {
        const float hit = 0.5f;
        fx.Show("fx/runes", 340, 0, 0.9f).Tall(115).At(0, Ground).Colored(FireLight).Scales((0, 0.3f), (0.3f, 1)).Fades(0.2f, 0.3f);
        // Burst = 0 cancels the 12 flames that Flames would throw at once, leaving a steady stream
        // of 44 a second. The same style is reused below for the faster jet at the hit.
        var licks = Flames with { Burst = 0, Rate = 44, Duration = 0.65f, Angle = (80, 100), Spread = new(120, 24), Drag = 1 };
        fx.Emit(licks with { Speed = (60, 240) }).At(0, Ground + 20);
        fx.Halo(0.3f, 1.05f, 560).Colored(FireLight).At(0, 80);
        // The callback mirrors the pillar nine times over its life to make it flicker: t = 0.05
        // gives 1 and t = 0.15 gives -1. Multiplying keeps the stretch that the curves have set
        // and changes only its direction.
        fx.Show("fx/flame_pillar", 230, hit - 0.14f, 1.05f).Rooted(y: -30).Fades(0, 0.3f)
            .Stretches(new Curve((0, 0.6f), (0.2f, 1.05f), (0.65f, 1), (1, 0.2f)), new Curve((0, 0.1f), (0.22f, 1), (1, 1.2f)))
            .With((pillar, t) => pillar.Scale *= new Vector2((int)(t * 9) % 2 == 0 ? 1 : -1, 1));
        fx.GroundRing(hit).Colored(Gold);
        fx.Emit(licks with { Duration = 0.15f, Rate = 100, Speed = (600, 1200) }, hit);
    }

    public static void IceSpikes(EffectTimeline fx)
    {
        const float hit = 0.5f, shatter = 0.88f;
        fx.Show("ui/glow", 520, 0, 1.1f).Tall(170).At(0, Ground).Colored(Frost).Scales((0, 0.2f), (0.3f, 1)).Fades(0.2f, 0.3f);
        fx.Emit(Glitter with { Duration = 0.3f, Spread = new(170, 20), StartColor = Color.Hex(Frost) }).At(0, Ground);
        // Spikes overshoot to 1.12 at 16% of their life and then settle. For the middle one, seen
        // from 0.42 to 0.88, that peak falls at about 0.49, just before the hit.
        var height = new Curve((0, 0), (0.16f, 1.12f), (0.28f, 1));
        foreach (var (x, width) in new[] { (-150, 76), (150, 80), (-84, 108), (86, 102), (0, 136), (-48, 56), (54, 62) })
        {
            // Outer spikes come first: x = 150 starts at 0.27 and x = 0 at 0.42. The angle follows
            // x too, so the two sides lean opposite ways, by up to 15 degrees. Spikes narrower
            // than 70 are rooted 20 lower.
            fx.Show("fx/ice_spike", width, hit - 0.08f - Math.Abs(x) / 1000f, shatter).Rooted(x, y: width < 70 ? -44 : -24)
                .Rotated(-x / 10f).Stretches(new Curve((0, 1)), height);
        }

        fx.GroundRing(hit, 560).Colored(Frost);
        fx.Emit(Snow, hit);
        // The flash and the shards start slightly before the spikes vanish at shatter, so that
        // they cover the disappearance.
        fx.Flash(shatter - 0.04f).Colored(Frost);
        fx.Emit(Debris with { Burst = 26, Life = (0.25f, 0.35f), Size = (50, 100), Spread = new(150, 100), StartColor = Color.Hex(Frost) },
            shatter - 0.02f);
    }

    public static void Blizzard(EffectTimeline fx)
    {
        const float hit = 0.6f;
        fx.Halo(0, 1).Colored(0x4aa8ff);
        // A pivot below the picture's lower edge makes each gust sweep around the centre instead
        // of spinning in place. The three start 120 degrees apart.
        for (var i = 0; i < 3; i++)
            fx.Show("fx/slash", 320, 0, 0.8f).Pivoted(new Vector2(0.5f, -0.6f)).Colored(0xd8f4ff).Turns(i * 120, i * 120 - 640).Fades(0.3f, 0.3f, 0.7f);
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the circle, while the radius cycles through 150,
            // 195 and 240.
            var (angle, radius) = (i * 30, 150 + i % 3 * 45);
            // The radius shrinks with the square of t, slowly at first, down to 30%: a flake that
            // starts at 240 ends at 72.
            fx.Show("fx/snowflake", 44 + i % 4 * 12, 0, hit + 0.05f).Turns(0, 300).Fades(0.25f, 0.1f)
                .With((flake, t) => flake.AnchoredPosition = Orbit(angle - 420 * t, radius * (1 - 0.7f * t * t), 0.8f));
        }

        fx.Flash(hit).Colored(Frost);
        fx.ShockRing(hit).Colored(Frost);
        fx.Show("fx/snowflake", 260, hit, 1.05f).Scales((0, 0.3f), (0.25f, 1), (1, 1.1f)).Turns(0, 30).Fades(0, 0.5f);
        fx.Emit(Snow with { Speed = (600, 1000) }, hit);
    }

    public static void Vines(EffectTimeline fx)
    {
        const float hit = 0.5f;
        var earth = Color.Hex(0x8a6444);
        fx.Emit(Smoke with { Angle = (0, 180), Speed = (80, 260), Size = (50, 80), Spread = new(130, 10), StartColor = earth, EndColor = earth })
            .At(0, Ground - 10);
        // The peak comes at a quarter of a vine's life. The last vine starts at 0.32 and lives
        // 0.73 seconds, so it peaks at about 0.50, on the hit.
        var height = new Curve((0, 0), (0.25f, 1.12f), (0.4f, 1), (0.8f, 1), (1, 0.2f));
        foreach (var (x, width, start) in new[] { (-130, 100, 0.16f), (130, 104, 0.2f), (-62, 134, 0.28f), (66, 140, 0.32f) })
        {
            // Gives 1 on the left and -1 on the right, which mirrors both the picture and its
            // swing. An x of 0 would give 0 and flatten the vine to no width.
            var side = -MathF.Sign(x);
            fx.Show("fx/vine", width, start, 1.05f).Rooted(x, y: -30).Stretches(new Curve((0, side)), height)
                .Turns(side * 50, side * -6, Ease.OutBack).Fades(0, 0.15f);
        }

        fx.GroundRing(hit).Colored(0x9be85a);
        fx.Emit(Leaves with { Burst = 14 }, hit).At(0, 40);
    }

    public static void Tornado(EffectTimeline fx)
    {
        const float hit = 0.6f;
        const int bands = 8;
        fx.Emit(Smoke with { Burst = 0, Rate = 20, Duration = 0.6f, Angle = (0, 180), Speed = (150, 420), Size = (50, 80) }).At(0, Ground);
        for (var i = 0; i < bands; i++)
        {
            // The callbacks run after the loop has ended and a for loop shares one i among them,
            // so each needs its own copy; with i they would all read 8.
            var level = i;
            fx.Show("fx/gust", 100 + level * 38, level * 0.03f, 1.1f).Tinted().Scales((0, 0.3f), (0.3f, 1), (0.8f, 1), (1, 1.25f))
                .Fades(0.15f, 0.25f)
                .With((band, t) => band.At(float.SinPi(t * 6 + level * 0.3f) * (10 + level * 3), Ground + level * 46)
                    .Rotated(7 * float.SinPi(t * 12 + level)));
            // Each leaf makes two and a half turns on a circle flattened to a quarter of its
            // height, climbing 90 as it goes.
            fx.Show("fx/leaf", 44, 0.1f, 1.05f).Turns(0, 900).Fades(0.2f, 0.2f).With((leaf, t) =>
                leaf.AnchoredPosition = Orbit(level * 135 + t * 900, 80 + level * 18, 0.25f) + new Vector2(0, Ground + level * 34 + t * 90));
        }

        fx.GroundRing(hit).Tinted();
        fx.Emit(Sparks, hit);
    }

    public static void PoisonCloud(EffectTimeline fx)
    {
        const float hit = 0.5f;
        var cloud = new ParticleStyle("fx/puff")
        {
            Burst = 3,
            Rate = 26,
            Duration = 0.55f,
            Life = (0.5f, 0.65f),
            Speed = (20, 90),
            Size = (100, 160),
            Spin = (-50, 50),
            Spread = new(130, 70),
            EndScale = 1.4f,
            FadeIn = 0.25f,
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = Color.Grey,
        };
        // An emitter is registered for tinting through the timeline, which returns it unchanged.
        fx.Tinted(fx.Emit(cloud));
        fx.Emit(Glitter with { Sprite = "fx/bubble", Rate = 24, Duration = 0.7f, Size = (24, 54), EndScale = 1.4f }, 0.05f);
        fx.Show("ui/icon_skull", 130, hit - 0.1f, 1.15f).Moves(new(0, 20), new(0, 130), Ease.OutQuad)
            .Scales((0, 0.3f), (0.2f, 1.1f), (0.35f, 1)).Fades(0.1f, 0.4f);
    }
}
