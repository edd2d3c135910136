using Lanternkeep.Engine;
using Lanternkeep.Game.Core;
using Lanternkeep.Platform;
using static Lanternkeep.Game.Services.SheetWidgets;

namespace Lanternkeep.Game.Services;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
public sealed class PurchaseSheet : ServiceSheet
{
    public PurchaseSheet(SceneObject host, StoreProduct product) : base(host)
    {
        Card.SheetFrame(TextKeys.PurchaseTitle, 920, 900);

        var offer = Card.SheetPicture("ui/panel_inset").At(0, 190).Sized(800, 300).Host;
        offer.SheetPicture("ui/rays").At(-240, 0).Sized(280).Color = Color.Hex(0xffd86b).WithAlpha(0.55f);
        offer.SheetPicture(product.Icon).At(-240, 0).Sized(220);
        offer.SheetLabel(product.Title, Lettering(54)).At(140, 58).Sized(460, 130);

        var price = offer.SheetLabel($"${product.PriceInDollar}", Lettering(52) with { Color = Color.Hex(0xcdb8ee) });
        price.At(0, -68).Sized(150, 90);
        price.Host.Child("Strike").Sized(price.TextSize.X + 20, 7).Rotated(12).Add<Fill>().Color = Color.Hex(0xff5a5a);
        offer.SheetLabel(Text(TextKeys.Free), Lettering(64) with { Color = Color.Hex(0x8fe860), Wraps = false }).At(225, -68).Sized(290, 90);

        var notice = Card.SheetPicture("ui/panel_paper").At(0, -82).Sized(800, 190).Host;
        notice.SheetPicture("ui/icon_info").At(Anchor.Left, 84, 0).Sized(88);
        notice.SheetLabel(Text(TextKeys.PurchaseNoCharge), OnPaper(42) with { Alignment = Anchor.Left }).Stretch(150, 20, 36, 24);

        Card.SheetButton("Cancel", "ui/button_plum", () => Close(false), TextKeys.Cancel).At(-208, -300).Sized(384, 140);
        Card.SheetButton("Confirm", "ui/button_green", () => Close(true), TextKeys.PurchaseConfirm).At(208, -300).Sized(384, 140);
    }

    public static Task<bool> Ask(StoreProduct product) => Open<PurchaseSheet>(product);
}
