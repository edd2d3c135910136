/*
 * Lays out the counter's pill, chest and number; the number starts at 0, matching the total before
 * any loot lands.
 */
namespace Lanternkeep.Game.Battle;

public sealed class UIIngameTopLootInfoLayout
{
    public UIIngameTopLootInfoLayout(SceneObject host)
    {
        host.Picture("ui/pill").Sized(210, 76);
        Icon = host.Picture("ui/icon_chest").Sized(100).At(-76, 4).Host;
        Count = host.Label("0", Lettering.Outlined(46)).Sized(110, 60).At(32, 0);
    }

    public SceneObject Icon { get; }
    public Label Count { get; }
}
