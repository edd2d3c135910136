/*
 * Builds the burst as one object with an emitter for each style, all set up at once but started at
 * different times. MergeBoardEffectManager positions the result and destroys it after 2 seconds.
 * The longest spark lives 0.9 seconds, so gathering for more than 1.1 seconds would cut sparks
 * off.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>The merge burst: a ring closes in, then light, puffs and stars fly out.</summary>
internal static class MergeBurstLayout
{
    private static readonly ParticleStyle Gather = new("fx/ring")
    {
        Burst = 1,
        Speed = (0, 0),
        Size = (260, 260),
        EndScale = 0.15f,
        FadeIn = 0.3f,
    };

    private static readonly ParticleStyle[] Burst =
    [
        new("fx/dot") { Burst = 1, Life = (0.2f, 0.2f), Speed = (0, 0), Size = (220, 220), StartColor = Palette.Gold.WithAlpha(0.6f) },
        new("fx/ring") { Burst = 1, Life = (0.45f, 0.45f), Speed = (0, 0), Size = (70, 70), EndScale = 4, EndColor = Palette.Gold },
        new("fx/puff") { Burst = 6, Speed = (420, 520), Size = (30, 44), Drag = 5, EndScale = 0.5f },
        new("fx/spark")
        {
            Burst = 14, Life = (0.5f, 0.9f), Speed = (380, 680), Size = (24, 46), Spin = (-240, 240), Drag = 3.5f,
            Gravity = new Vector2(0, -240), EndScale = 0.3f, EndColor = Palette.Gold,
        },
    ];

    public static SceneObject Build(SceneObject parent, float gatherSeconds)
    {
        var effect = parent.Child("MergeEffect").Scaled(TownLayout.UnitsPerPixel);
        // The ring lives exactly as long as the gathering, so it ends as the burst begins. The
        // copy made by "with" leaves the shared style unchanged.
        if (gatherSeconds > 0)
            effect.Add<ParticleEmitter>(Gather with { Life = (gatherSeconds, gatherSeconds) }).Play();
        // Only Play waits; the emitters are added right away.
        foreach (var style in Burst)
            effect.After(gatherSeconds, effect.Add<ParticleEmitter>(style).Play);
        return effect;
    }
}
