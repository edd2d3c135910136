/*
 * Sells a product that disappears once the purchase history holds its id, and tells its owner so
 * that the list can close the gap.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Screens;

/// <summary>The limited offer, which a player can buy once.</summary>
public sealed class UIShopSpecialProductItem(
    SceneObject host, SpecGemStoneShop row, Action onPurchaseComplete, UserCommonDataContainer player)
    : UIShopMoneyProductItem(host, row, player, slotIndex: 0, "Starter Package")
{
    /// <summary>
    /// Shown only at a count of 0; the history is keyed by the product id.
    /// </summary>
    public void Refresh() => Host.SetActive(Player.CountPurchaseHistory(Row.pid_aos) == 0);

    protected override void OnBuyComplete(PurchaseReceipt receipt)
    {
        // The order matters: the base saves the purchase, Refresh reads it and hides the card, and
        // the callback then measures the list without it.
        base.OnBuyComplete(receipt);
        Refresh();
        onPurchaseComplete();
    }
}
