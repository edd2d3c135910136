namespace Lanternkeep.Game.Lobby;

/// <summary>The strip along the bottom of the screen that names the pressed object. It never covers the board at its usual zoom.</summary>
public sealed class MergeObjectToolTipLayout
{
    private const float SellWidth = 230;

    private readonly SceneObject _texts;
    private readonly Label _price;

    private MergeObjectToolTipLayout(SceneObject panel)
    {
        Icon = panel.Picture().At(Anchor.Left, 110, 0).Sized(150);
        _texts = panel.Child("Texts");
        Name = _texts.Label("", Lettering.Outlined(44, Palette.Gold).Left()).Stretch(0, 0, 0, 104);
        Description = _texts.Label("", Lettering.Body(32) with { Alignment = Anchor.TopLeft }).Stretch(0, 58, 0, 0);

        Sale = panel.Button("Sell", ButtonColor.Red).At(Anchor.Right, -SellWidth / 2 - 26, 0).Sized(SellWidth, 150);
        Sale.Face.Label(Texts.Get(TextKeys.Sell), Lettering.Outlined(40)).At(0, 36).Sized(190, 52);
        Sale.Face.Picture("ui/icon_coin").At(-64, -20).Sized(52);
        _price = Sale.Face.Label("", Lettering.Outlined(42)).At(28, -20).Sized(124, 54);
    }

    public Image Icon { get; }
    public Label Name { get; }
    public Label Description { get; }
    public Button Sale { get; }

    public static UIMergeObjectToolTip Build(SceneObject canvas)
    {
        var panel = canvas.Panel().Named("MergeObjectToolTip").At(Anchor.Bottom, 0, 116).Sized(1050, 212).Hidden();
        return panel.Add<UIMergeObjectToolTip>(new MergeObjectToolTipLayout(panel));
    }

    /// <summary>Shows the Sell button, if there is a price, and gives the texts the room that is left.</summary>
    public void ShowPrice(int price)
    {
        Sale.Host.SetActive(price > 0);
        _price.Text = price.ToMoneyString();
        _texts.Stretch(200, 24, price > 0 ? SellWidth + 44 : 36, 26);
    }
}
