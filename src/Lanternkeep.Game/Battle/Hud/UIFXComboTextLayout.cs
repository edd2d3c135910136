/*
 * Sets the combo count above its power factor on a wide glow; both texts stay empty until the
 * first combo.
 */
namespace Lanternkeep.Game.Battle;

public sealed class UIFXComboTextLayout
{
    public UIFXComboTextLayout(SceneObject host)
    {
        // Giving up the aspect lets the glow fill the full 720 by 280.
        var glow = host.Picture("ui/glow").Sized(720, 280);
        (glow.KeepsAspect, glow.Color) = (false, Color.Hex(0xf0522b));
        Combo = host.Label("", Lettering.Outlined(76, Palette.Gold)).At(0, 26);
        Power = host.Label("", Lettering.Outlined(44)).At(0, -62);
    }

    public Label Combo { get; }
    public Label Power { get; }
}
