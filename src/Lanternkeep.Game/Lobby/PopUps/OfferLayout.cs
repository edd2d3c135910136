/*
 * Builds the window, the bobbing treasure and the Open button in its constructor, on which the
 * derived layouts hang their own lines through Window.Body. The popup that owns the layout then
 * sets the icon and the price, and listens to the button. The free label and the price row share
 * one place on the button, so ShowPrice has to be called to leave just one of them active.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>What the chest's and the dimension box's popups share: a treasure in a shine, a few words and a priced button.</summary>
internal abstract class OfferLayout
{
    private readonly SceneObject _priceRow;
    private readonly Image _currency;
    private readonly Label _price;
    private readonly Label _free;

    protected OfferLayout(SceneObject host, string titleKey, string? backdrop = null)
    {
        Window = new Window(PopUp.ContentOf(host), Texts.Get(titleKey), 800, 1000);
        var window = Window.Body;
        var stage = window.Picture("ui/panel_inset").At(Anchor.Top, 0, -320).Sized(680, 420).Host;
        stage.Rays(Color.Hex(0xffe58a).WithAlpha(0.6f), 400);

        var treasure = stage.Child("Treasure");
        treasure.AnchoredMoveTo(new Vector2(0, 14), 1.1f).Eased(Ease.InOutSine).Looped(yoyo: true);
        if (backdrop is not null)
            treasure.Picture(backdrop).Sized(380);
        // Added after the backdrop, so that it is drawn over it, and smaller in that case: 220
        // leaves a rim of the 380 backdrop in sight.
        Icon = treasure.Picture().Sized(backdrop is null ? 340 : 220);
        Description = window.Label("", Lettering.Body(38)).At(Anchor.Top, 0, -680).Sized(680, 150);

        Open = window.Button("Open").At(Anchor.Bottom, 0, 135).Sized(440, 160);
        Open.Face.Label(Texts.Get(TextKeys.Open), Lettering.Outlined(48)).At(0, 38).Sized(380, 60);
        _free = Open.Face.Label(Texts.Get(TextKeys.Free), Lettering.Outlined(40)).At(0, -22).Sized(380, 54);
        _priceRow = Open.Face.Child("Price").At(0, -22);
        _currency = _priceRow.Picture("ui/icon_coin").Sized(56);
        _price = _priceRow.Label("", Lettering.Outlined(46));
    }

    public Window Window { get; }
    public Image Icon { get; }
    public Label Description { get; }
    public Button Open { get; }

    public void ShowPrice(CurrencyType currency, int price)
    {
        // A price of 0 or less shows the free label, and 1 or more shows the row.
        _free.Host.SetActive(price <= 0);
        _priceRow.SetActive(price > 0);
        _currency.Sprite = App.Sprites[Icons.Of(currency)];
        _price.Sized(0).Text = price.ToMoneyString();
        // The text has to be set before it is measured, and the label sized before the row is
        // arranged, or the icon and number would be spaced for another price.
        _price.Host.Size = _price.TextSize + Vector2.One;
        _priceRow.ArrangeInRow(gap: 10);
    }
}
