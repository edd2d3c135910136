/*
 * Fills the gem tab's scroll list with at most one limited offer and a two-column grid of gem
 * packs. OnCreated builds the cards once. Refresh then places the grid under the offer, or at the
 * top when there is none, and runs again through the callback that the offer calls after its
 * purchase.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The gem tab: the limited offer while it lasts, and the gem packs below it.</summary>
public sealed class UIGemStoneProductContainer(SceneObject host, ScrollView list, SpecShopDataContainer shop) : Component(host)
{
    private const float Padding = 12;

    private readonly SceneObject _packs = list.Content.Child("Packs").Pivoted(Anchor.Top);
    private UIShopSpecialProductItem? _limitedOffer;

    /// <summary>Closes the gap that a bought offer leaves.</summary>
    public void Refresh()
    {
        // A missing offer and a hidden one both count as no height, so the packs move up to the
        // top.
        var top = _limitedOffer is { Host.IsActive: true } ? GemProductLayout.WideHeight : 0;
        var height = _packs.ArrangeInGrid(ShopLayout.Columns, ShopLayout.Cell, Padding);
        _packs.At(Anchor.Top, 0, -top).Sized(ShopLayout.Columns * ShopLayout.Cell.X, height);
        list.ContentHeight = top + height;
    }

    protected override void OnCreated()
    {
        // Takes only the first limited product; an empty list leaves _limitedOffer null.
        if (shop.GetLimitedProducts() is [var limited, ..])
        {
            // Half the height is added because the place is given for the card's centre: -12 - 370
            // / 2 = -197.
            var place = list.Content.Child("LimitedOffer").At(Anchor.Top, 0, -Padding - GemProductLayout.WideHeight / 2);
            _limitedOffer = place.Add<UIShopSpecialProductItem>(limited, (Action)Refresh);
            // Hides an offer that was bought before. It must come ahead of the Refresh below,
            // which reads whether the offer is active.
            _limitedOffer.Refresh();
        }

        foreach (var (index, row) in shop.GetGemStoneProducts().Index())
            _packs.Child("GemPack").Add<UIShopGemProductItem>(row, index);
        Refresh();
    }
}
