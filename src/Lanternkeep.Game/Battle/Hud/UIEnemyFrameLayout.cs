/*
 * Stacks the pictures of a monster's frame and exposes those that depend on the monster. Glow,
 * monster and frame stretch with the host, while the boss ribbon keeps its own size at the bottom
 * edge.
 */
namespace Lanternkeep.Game.Battle;

public sealed class UIEnemyFrameLayout
{
    /// <summary>The side that the frame starts with; its parts follow when it is given another.</summary>
    public const float Side = 190;

    public UIEnemyFrameLayout(SceneObject host)
    {
        host.Sized(Side).Picture("ui/panel_inset").Stretch(18, 18, 12, 12);
        Glow = host.Picture("ui/glow").Stretch(10);
        Monster = host.Picture("ui/icon_skull").Stretch(30, 28, 24, 24);
        // A starting picture, replaced once the monster's element is known.
        Frame = host.Picture("ui/frame_NONE").Stretch();

        var ribbon = host.Picture("ui/ribbon").Sized(176, 56).At(Anchor.Bottom, 0, 6);
        BossInfo = ribbon.Host;
        BossInfo.Label(Texts.Get(TextKeys.Boss), Lettering.Outlined(28)).Sized(110, 40).At(0, 5);
    }

    public Image Glow { get; }
    public Image Monster { get; }
    public Image Frame { get; }
    public SceneObject BossInfo { get; }
}
