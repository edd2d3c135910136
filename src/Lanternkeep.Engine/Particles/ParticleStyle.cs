namespace Lanternkeep.Engine;

/// <summary>What an emitter throws. Pairs are ranges that each particle draws from; lengths are in the emitter's own units.</summary>
/// <param name="Sprite">The picture, as "atlas/name".</param>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles thrown at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream runs; infinity runs until it is stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>The direction of flight, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (20, 40);

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The half-axes of the ellipse that particles start in.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of a life, relative to the start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of a life spent fading in. The last half is always spent fading out.</summary>
    public float FadeIn { get; init; }

    public Color StartColor { get; init; } = Color.White;
    public Color? EndColor { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>Turns the picture's right side the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Whether particles stay behind when the emitter moves, rather than moving with it.</summary>
    public bool StaysBehind { get; init; }
}
