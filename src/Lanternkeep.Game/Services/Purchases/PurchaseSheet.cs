/*
 * Lays out a confirmation card with the product, its struck-out price and a notice about the
 * charge. Ask opens the sheet and returns the task that the base class completes: Confirm closes
 * it with true, Cancel dismisses it with false. FreePurchaseStore awaits that answer and makes a
 * receipt only for true.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
public sealed class PurchaseSheet : ServiceSheet
{
    public PurchaseSheet(SceneObject host, StoreProduct product) : base(host)
    {
        // Not closable, so the player has to answer with one of the two buttons below or the back
        // key.
        _ = new Window(Card, Texts.Get(TextKeys.PurchaseTitle), 920, 900, closable: false);

        var offer = Card.Picture("ui/panel_inset").At(0, 190).Sized(800, 300).Host;
        offer.Picture("ui/rays").At(-240, 0).Sized(280).Color = Palette.Gold.WithAlpha(0.55f);
        offer.Picture(product.Icon).At(-240, 0).Sized(220);
        offer.Label(product.Title, Lettering.Outlined(54).OneLine()).At(140, 58).Sized(460, 130);

        var price = offer.Label($"${product.PriceInDollar.ToMoneyString()}", Lettering.Outlined(52, Palette.Lilac));
        price.At(0, -68).Sized(150, 90);
        // The strike takes its length from the finished price text, so the label must come first:
        // a text 110 wide gets a bar of 130.
        price.Host.Child("Strike").Sized(price.TextSize.X + 20, 7).Rotated(12).Add<Fill>().Color = Palette.Red;
        offer.Label(Texts.Get(TextKeys.Free), Lettering.Outlined(64, Palette.Green).OneLine()).At(225, -68).Sized(290, 90);

        var notice = Card.Picture("ui/panel_paper").At(0, -82).Sized(800, 190).Host;
        notice.Picture("ui/icon_info").At(Anchor.Left, 84, 0).Sized(88);
        notice.Label(Texts.Get(TextKeys.PurchaseNoCharge), Lettering.OnPaper(42).Left()).Stretch(150, 20, 36, 24);

        Card.Button("Cancel", Texts.Get(TextKeys.Cancel), ButtonColor.Plum).At(-208, -300).Clicked += Dismiss;
        Card.Button("Confirm", Texts.Get(TextKeys.PurchaseConfirm)).At(208, -300).Clicked += () => Close(true);
    }

    /// <summary>
    /// Open supplies the host, and the product follows it as the constructor's second argument.
    /// </summary>
    public static Task<bool> Ask(StoreProduct product) => Open<PurchaseSheet>(product);
}
