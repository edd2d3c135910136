namespace Lanternkeep.Game.Battle;

/// <summary>The bursts, sparks and motes that blocks and bombs throw.</summary>
public static class BoardEffectLayouts
{
    private static readonly ParticleStyle Flash = new("ui/glow")
    {
        Burst = 1,
        Life = (0.22f, 0.22f),
        Speed = (0, 0),
        Size = (240, 240),
        EndScale = 0.6f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Ring = new("fx/ring")
    {
        Burst = 1,
        Life = (0.35f, 0.35f),
        Speed = (0, 0),
        Size = (90, 90),
        EndScale = 2.4f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Shards = new("fx/shard")
    {
        Burst = 9,
        Life = (0.35f, 0.5f),
        Speed = (260, 620),
        Size = (36, 66),
        Spin = (-600, 600),
        Spread = new(36),
        Gravity = new(0, -1500),
        Drag = 2,
        EndScale = 0.5f,
    };

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 5,
        Life = (0.25f, 0.45f),
        Speed = (200, 520),
        Size = (36, 64),
        Drag = 4,
        EndScale = 0.3f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Burst = 8,
        Life = (0.35f, 0.5f),
        Speed = (260, 460),
        Size = (90, 140),
        Spin = (-90, 90),
        Drag = 5,
        EndScale = 1.3f,
    };

    public static BlockMatchingEffect BlockBurst(SceneObject host)
    {
        host.Tinting(host.Emit(Ring), host.Emit(Shards));
        host.Emit(Flash);
        host.Emit(Sparks);
        return host.Add<BlockMatchingEffect>();
    }

    public static BlockMatchingEffect BombBurst(SceneObject host)
    {
        host.Tinting(host.Emit(Smoke), host.Emit(Ring with { Size = (170, 170), EndScale = 3.4f, Life = (0.45f, 0.45f) }));
        host.Emit(Flash with { Size = (460, 460) });
        host.Emit(Sparks with { Burst = 14, Speed = (500, 1100) });
        return host.Add<BlockMatchingEffect>();
    }

    public static GameEffect BombSpark(SceneObject host) => Comet(host, size: 190);

    public static GameEffect ManaMote(SceneObject host) => Comet(host, size: 100);

    public static GameEffect EnemyHit(SceneObject host)
    {
        host.Emit(Flash with { StartColor = Color.Hex(0xfff3c0).WithAlpha(0.6f) });
        host.Emit(Ring with { Life = (0.25f, 0.25f) });
        host.Emit(Sparks with { Burst = 8, Speed = (400, 800), StartColor = Color.Hex(0xfff3a0) });
        return host.Add<GameEffect>();
    }

    private static GameEffect Comet(SceneObject host, float size)
    {
        host.Tinting(host.Ribbon(width: size / 2, length: 10), host.Glow(size));
        host.Picture("fx/spark").Sized(size * 0.6f);
        return host.Add<GameEffect>();
    }
}
