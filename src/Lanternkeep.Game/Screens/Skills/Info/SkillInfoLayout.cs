/*
 * Builds the skill sheet and adds the sell, upgrade and OK buttons to its row. All three are made
 * at once, and the popup decides which of them show.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class SkillInfoLayout
{
    public SkillInfoLayout(SceneObject host)
    {
        Sheet = new SkillSheetLayout(host);
        // The popup puts the skill's name in the window title, so the picture does not repeat it.
        Sheet.Skill.ShowsName = false;
        BtnSale = Sheet.Buttons.Button("Sell", ButtonColor.Red).Sized(410, 150);
        BtnSale.Face.Label(Texts.Get(TextKeys.Sell), Lettering.Outlined(42).OneLine()).Stretch(26, 12, 26, 84);
        SalePrice = BtnSale.Face.Child("Price").At(0, -20).Sized(300, 56).Add<UIIconTextHorizontal>();
        SalePrice.SetSprite(App.Sprites[Icons.Of(CurrencyType.Coin)]);
        BtnUpgrade = Sheet.Buttons.Button("Upgrade", Texts.Get(TextKeys.Upgrade)).Sized(410, 150);
        BtnOK = Sheet.Buttons.Button("OK", Texts.Get(TextKeys.Ok), ButtonColor.Blue).Sized(410, 150);
    }

    public SkillSheetLayout Sheet { get; }

    public Button BtnSale { get; }

    public UIIconText SalePrice { get; }

    public Button BtnUpgrade { get; }

    public Button BtnOK { get; }
}
