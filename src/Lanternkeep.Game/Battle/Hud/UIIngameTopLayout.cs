/*
 * Stretches the top bar over its parent and puts the loot counter and the exit button in opposite
 * corners, on one line.
 */
namespace Lanternkeep.Game.Battle;

public sealed class UIIngameTopLayout
{
    private const float Middle = -70;

    public UIIngameTopLayout(SceneObject host)
    {
        host.Stretch();
        host.Child("Loot").At(Anchor.TopLeft, 150, Middle).Add<UIIngameTopLootInfo>();
        Exit = host.IconButton("Exit", "ui/button_close").At(Anchor.TopRight, -74, Middle);
    }

    public Button Exit { get; }
}
