/*
 * Fills the resource tab with one card per product row and keeps their prices up to date.
 * OnCreated builds the cards once, and PriceOffers reprices them all whenever the tab is enabled
 * or a card reports a purchase.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The resource tab. Its offers are priced anew at each showing and after each purchase.</summary>
public sealed class UIShopResourceProductContainer(SceneObject host, ScrollView list, SpecShopDataContainer shop) : Component(host)
{
    private const float Padding = 12;

    private readonly List<UIShopResourceProductItem> _offers = [];

    protected override void OnCreated()
    {
        foreach (var row in shop.GetResourceProducts())
            _offers.Add(list.Content.Child("Offer").Add<UIShopResourceProductItem>(row, (Action)PriceOffers));
        list.ContentHeight = list.Content.ArrangeInGrid(ShopLayout.Columns, ShopLayout.Cell, Padding);
    }

    protected override void OnEnabled() => PriceOffers();

    /// <summary>
    /// One purchase touches the other cards too: it changes the target's balance and leaves less of
    /// the source currency to pay with.
    /// </summary>
    private void PriceOffers() => _offers.ForEach(offer => offer.SetPercentagePurchase());
}
