/*
 * Holds the particle styles, colours and short picture animations from which the looks are built.
 * The styles are starting points: a look takes one as it is or changes a copy through a with
 * expression, so a value edited here reaches the looks that do not override it. The extension
 * methods add a piece to the given EffectTimeline and return it, so that calls such as Colored,
 * Tinted or At can follow. Their curve keys run from 0 to 1 over the life of the piece, not in
 * seconds.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The particles and flourishes that many skill effects share. An effect's origin is the middle of its target.</summary>
public static class EffectStock
{
    /// <summary>Where the target stands, below the origin.</summary>
    public const float Ground = -90;

    /// <summary>
    /// Colours are plain 0xRRGGBB numbers. Pieces take them directly through Colored, while the
    /// colours of a particle style need Color.Hex around them.
    /// </summary>
    public const uint FireLight = 0xff8a2e;
    public const uint Frost = 0x9fe4ff;
    public const uint Violet = 0xb060ff;
    public const uint Gold = 0xffd54a;

    public static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 12,
        Life = (0.25f, 0.45f),
        Speed = (350, 900),
        Size = (40, 80),
        Drag = 4,
        EndScale = 0.3f,
    };

    /// <summary>
    /// A stream rather than a burst: 36 a second for 0.55 seconds makes about 20 particles, sent
    /// almost straight up. A look that wants them to fall has to replace Angle.
    /// </summary>
    public static readonly ParticleStyle Glitter = new("fx/spark")
    {
        Rate = 36,
        Duration = 0.55f,
        Life = (0.3f, 0.45f),
        Speed = (160, 380),
        Angle = (85, 95),
        Size = (30, 64),
        Spread = new(130, 60),
        EndScale = 0.4f,
        FadeIn = 0.2f,
    };

    public static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Burst = 9,
        Life = (0.35f, 0.5f),
        Speed = (300, 600),
        Size = (80, 130),
        Spin = (-90, 90),
        Drag = 5,
        EndScale = 1.4f,
        StartColor = Color.Hex(0xe8dce8),
        EndColor = Color.Hex(0x7a6a88),
    };

    public static readonly ParticleStyle Debris = new("fx/shard")
    {
        Burst = 12,
        Life = (0.35f, 0.5f),
        Speed = (400, 850),
        Angle = (20, 160),
        Size = (30, 64),
        Spin = (-600, 600),
        Gravity = new(0, -2400),
        EndScale = 0.7f,
    };

    /// <summary>
    /// Gravity is positive here, so flames are drawn upwards, unlike debris and leaves.
    /// </summary>
    public static readonly ParticleStyle Flames = new("fx/flame")
    {
        Burst = 12,
        Life = (0.3f, 0.48f),
        Speed = (250, 650),
        Size = (50, 96),
        Drag = 4,
        Gravity = new(0, 900),
        EndScale = 0.4f,
    };

    public static readonly ParticleStyle Leaves = new("fx/leaf")
    {
        Burst = 10,
        Life = (0.35f, 0.5f),
        Speed = (350, 750),
        Size = (38, 60),
        Spin = (-400, 400),
        Drag = 3,
        Gravity = new(0, -500),
    };

    public static readonly ParticleStyle Snow = new("fx/snowflake")
    {
        Burst = 9,
        Life = (0.35f, 0.5f),
        Speed = (300, 700),
        Size = (36, 70),
        Spin = (-300, 300),
        Drag = 4,
        EndScale = 0.6f,
    };

    /// <summary>
    /// The full width is reached a quarter of the way in, 0.07 seconds after the given moment.
    /// </summary>
    public static EffectPiece Flash(this EffectTimeline fx, float at, float width = 420) =>
        fx.Show("ui/glow", width, at, at + 0.28f).Glowing().Scales((0, 0.6f), (0.25f, 1), (1, 0.8f)).Fades(0, 0.8f);

    public static EffectPiece Halo(this EffectTimeline fx, float from, float to, float width = 440) =>
        fx.Show("ui/glow", width, from, to).Glowing().Fades(0.3f, 0.4f, peak: 0.7f);

    public static EffectPiece ShockRing(this EffectTimeline fx, float at, float width = 440) =>
        fx.Show("fx/ring", width, at, at + 0.35f).Scales((0, 0.25f), (0.4f, 0.8f), (1, 1)).Fades(0, 0.7f);

    /// <summary>
    /// A ring a third as tall as it is wide reads as lying on the ground: the default 460 gives a
    /// height of about 153.
    /// </summary>
    public static EffectPiece GroundRing(this EffectTimeline fx, float at, float width = 460) =>
        fx.ShockRing(at, width).Tall(width / 3).At(0, Ground);

    /// <summary>A jagged cartoon blast.</summary>
    public static EffectPiece Blast(this EffectTimeline fx, float at, float width) =>
        fx.Show("fx/burst", width, at, at + 0.3f).Scales((0, 0.3f), (0.3f, 1), (1, 1.1f)).Fades(0, 0.4f);

    /// <summary>A picture that stands on the ground and grows from there.</summary>
    public static EffectPiece Rooted(this EffectPiece piece, float x = 0, float y = 0) => piece.Pivoted(Anchor.Bottom).At(x, Ground + y);

    /// <summary>A point on a circle, squashed by <paramref name="flatness"/> as if seen from the side.</summary>
    public static Vector2 Orbit(float degrees, float radius, float flatness = 1) =>
        Geometry.Direction(degrees) * new Vector2(radius, radius * flatness);
}
