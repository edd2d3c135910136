/*
 * Gives scene objects ready-made particle emitters through extension methods. Both styles are
 * shared by their callers, and the coloured confetti works on a copy made with a with expression,
 * so its sprite, size and colour never leak into the plain stars.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The particles of good news. Each waits for Play.</summary>
public static class Celebration
{
    private static readonly ParticleStyle Stars = new("ui/star")
    {
        Burst = 22,
        Life = (1, 1.7f),
        Speed = (700, 1500),
        Angle = (30, 150),
        Size = (30, 70),
        Spin = (-360, 360),
        Spread = new(160, 20),
        Gravity = new(0, -1500),
        Drag = 1.4f,
        EndScale = 0.6f,
    };

    /// <summary>
    /// Keeps a short stream going after the burst, for 0.6 seconds, where the stars set a burst
    /// alone.
    /// </summary>
    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 20,
        Rate = 24,
        Duration = 0.6f,
        Life = (0.4f, 0.8f),
        Speed = (200, 700),
        Size = (40, 90),
        Drag = 3,
        EndScale = 0.3f,
        StartColor = Color.Hex(0xfff3a0),
    };

    /// <summary>A fountain of stars.</summary>
    public static ParticleEmitter Confetti(this SceneObject parent) => parent.Particles(Stars);

    /// <summary>A fountain of paper scraps.</summary>
    public static ParticleEmitter Confetti(this SceneObject parent, Color color) =>
        parent.Particles(Stars with { Sprite = "fx/shard", Size = (28, 48), StartColor = color });

    /// <summary>
    /// The caller holds on to the returned emitter and plays it at the right moment, as the
    /// level-clear gauge does for its milestones.
    /// </summary>
    public static ParticleEmitter Sparkle(this SceneObject parent) => parent.Particles(Sparks);
}
