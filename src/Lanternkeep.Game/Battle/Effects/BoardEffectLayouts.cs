/*
 * Builds effect templates by giving a host batched emitters or pictures and then the effect
 * component. The static styles are shared bases: the bigger or recoloured bursts copy them and
 * override some values, so a change to a base reaches each copy that doesn't override it. Parts
 * passed to Tinting take the colour given to EffectParts.Tint, and the rest keep their own.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The bursts, sparks and motes that blocks and bombs throw.</summary>
public static class BoardEffectLayouts
{
    private static readonly ParticleStyle Flash = new("ui/glow")
    {
        Burst = 1,
        Life = (0.22f, 0.22f),
        Speed = (0, 0),
        Size = (170, 170),
        EndScale = 0.6f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Ring = new("fx/ring")
    {
        Burst = 1,
        Life = (0.35f, 0.35f),
        Speed = (0, 0),
        Size = (90, 90),
        EndScale = 2,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Shards = new("fx/shard")
    {
        Burst = 6,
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
        Burst = 3,
        Life = (0.25f, 0.45f),
        Speed = (200, 520),
        Size = (36, 64),
        Drag = 4,
        EndScale = 0.3f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Burst = 6,
        Life = (0.35f, 0.5f),
        Speed = (260, 460),
        Size = (90, 140),
        Spin = (-90, 90),
        Drag = 5,
        EndScale = 1.3f,
    };

    public static BlockMatchingEffect BlockBurst(SceneObject host)
    {
        // The order of these calls doesn't set the drawing order, which Batched takes from its
        // sprite list: the flash gets 2 - 6 = -4 and the ring 3 - 6 = -3, though the ring is made
        // first.
        host.Tinting(host.EmitBatched(Ring), host.EmitBatched(Shards));
        host.EmitBatched(Flash);
        host.EmitBatched(Sparks);
        return host.Add<BlockMatchingEffect>();
    }

    public static BlockMatchingEffect BombBurst(SceneObject host)
    {
        // The ring's burst, speed and additive drawing still come from the base style.
        host.Tinting(host.EmitBatched(Smoke), host.EmitBatched(Ring with { Size = (170, 170), EndScale = 2.6f, Life = (0.45f, 0.45f) }));
        host.EmitBatched(Flash with { Size = (340, 340) });
        host.EmitBatched(Sparks with { Burst = 10, Speed = (500, 1100) });
        return host.Add<BlockMatchingEffect>();
    }

    public static GameEffect BombSpark(SceneObject host) => Comet(host, size: 150);

    public static GameEffect ManaMote(SceneObject host) => Comet(host, size: 100);

    public static GameEffect EnemyHit(SceneObject host)
    {
        // With no Tinting here, Tint finds no colour changer to act on, so the flash and the
        // sparks get their colours from the styles.
        host.EmitBatched(Flash with { StartColor = Color.Hex(0xfff3c0).WithAlpha(0.4f) });
        host.EmitBatched(Ring with { Life = (0.25f, 0.25f) });
        host.EmitBatched(Sparks with { Burst = 5, Speed = (400, 800), StartColor = Color.Hex(0xfff3a0) });
        return host.Add<GameEffect>();
    }

    private static GameEffect Comet(SceneObject host, float size)
    {
        // The ribbon is half as wide as the glow: 75 for a bomb spark of 150, 50 for a mana mote
        // of 100. The spark picture below stays untinted.
        host.Tinting(host.Batched("fx/streak").Ribbon(width: size / 2, length: 10), host.Batched("ui/glow").Glow(size));
        host.Batched("fx/spark").Picture("fx/spark").Sized(size * 0.6f);
        return host.Add<GameEffect>();
    }
}
