/*
 * Builds the pictures and trails of shots around the origin, without moving them along the path:
 * SkillEffect turns and moves the object that carries them. Parts are seen from 0 to Flight, and
 * the shot is disposed of when it arrives.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>What flies at a target. Each is drawn heading up, and lasts longer than any flight.</summary>
public static class ShotLooks
{
    /// <summary>
    /// Has to exceed the longest hit time, or a shot would lose its picture before it lands.
    /// </summary>
    private const float Flight = 2;

    private static readonly ParticleStyle Wake = new("fx/spark")
    {
        Rate = 70,
        Duration = Flight,
        Life = (0.18f, 0.32f),
        Speed = (20, 140),
        Size = (36, 72),
        Spread = new(30),
        EndScale = 0.2f,
        StaysBehind = true,
    };

    public static void Fireball(EffectTimeline fx)
    {
        fx.Emit(Wake with { Sprite = "fx/flame", Spin = (-200, 200) });
        fx.Show("ui/glow", 300, 0, Flight).Glowing().Colored(FireLight);
        // The pulse of 12% in length repeats 20 times over Flight, or ten times a second.
        fx.Show("fx/fireball", 130, 0, Flight).Pivoted(new Vector2(0.5f, 0.73f))
            .With((ball, t) => ball.Scale = new Vector2(1, 1 + 0.12f * float.SinPi(t * 40)));
    }

    public static void MagicBolt(EffectTimeline fx)
    {
        Streak(fx, width: 80);
        fx.Tinted(fx.Emit(Wake));
        fx.Show("ui/glow", 280, 0, Flight).Glowing().Tinted();
        fx.Show("fx/orb", 100, 0, Flight).Tinted().Turns(0, -1800);
        fx.Show("fx/spark", 120, 0, Flight).Turns(0, 720);
    }

    public static void Darts(EffectTimeline fx)
    {
        Streak(fx, width: 36);
        fx.Tinted(fx.Emit(Wake with { Rate = 40, Size = (24, 44), Spread = new(60, 20) }));
        foreach (var (x, y) in new[] { (-52, -90), (52, -70), (0, -30) })
            fx.Show("fx/dart", 52, 0, Flight).Tinted().At(x, y);
    }

    public static void Boulder(EffectTimeline fx)
    {
        fx.Emit(Wake with { Sprite = "fx/puff", Rate = 40, Size = (60, 100), Spin = (-90, 90), StartColor = Color.Hex(0xe8dcd0) });
        fx.Show("fx/boulder", 170, 0, Flight).Tinted().Turns(0, -1500);
    }

    /// <summary>
    /// The ribbon is added to the host directly, not through Show or Emit, so it has no moment of
    /// its own and does not count towards Duration.
    /// </summary>
    private static void Streak(EffectTimeline fx, float width) => fx.Tinted(fx.Host.Child("Streak").Ribbon(width, length: 9));
}
