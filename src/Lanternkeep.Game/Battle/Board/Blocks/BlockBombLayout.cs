/*
 * Builds the bomb's extra parts once, as children of the block's face, so that they scale and hide
 * together with it. BlockBomb then sets the glow's colour, the points and whether the badge shows.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>What a bomb has beyond a block's picture: a glow, a sputtering fuse and the badge with its points.</summary>
public sealed class BlockBombLayout
{
    /// <summary>
    /// Two glows a second, each living 1.1 seconds, overlap so that the aura never goes dark
    /// between them.
    /// </summary>
    private static readonly ParticleStyle Aura = new("ui/glow")
    {
        Burst = 1,
        Rate = 2,
        Duration = float.PositiveInfinity,
        Life = (1.1f, 1.1f),
        Speed = (0, 0),
        Size = (170, 170),
        EndScale = 1.4f,
        FadeIn = 0.3f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Fuse = new("fx/spark")
    {
        Rate = 16,
        Duration = float.PositiveInfinity,
        Life = (0.2f, 0.4f),
        Speed = (40, 130),
        Size = (20, 42),
        EndScale = 0.3f,
        StartColor = Color.Hex(0xfff3a0),
        EndColor = Color.Hex(0xff8a3a),
        IsAdditive = true,
    };

    public BlockBombLayout(SceneObject face)
    {
        var glow = face.Child("Glow");
        // Moves the glow to the front of the child order, behind the block's picture.
        glow.SetSiblingIndex(0);
        Glow = glow.Tinting(glow.Emit(Aura));
        face.Child("Fuse").At(56, 56).Emit(Fuse);
        Badge = face.Picture("ui/badge").Sized(58).At(42, -40).Host;
        Points = Badge.Label("", Lettering.Outlined(36)).Stretch();
    }

    public ParticleColorChanger Glow { get; }
    public SceneObject Badge { get; }
    public Label Points { get; }
}
