/*
 * Runs a card that sells gems for money, from showing the product to recording the purchase.
 * OnEnabled fills the card from Row, and a click passes the product to PurchaseManager with
 * OnBuyComplete as the callback. OnBuyComplete sends the analytics, shows the reward popup, which
 * does the granting, and then saves the purchase. Derived classes supply the analytics name and
 * may extend the completion.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Screens;

/// <summary>A product that is bought for money: gems, and perhaps a bonus object.</summary>
public abstract class UIShopMoneyProductItem : Component
{
    private readonly int _slotIndex;
    /// <summary>
    /// Goes only into the purchase event; it has no effect on what is sold.
    /// </summary>
    private readonly string _productType;

    /// <param name="productType">What analytics call this kind of product.</param>
    protected UIShopMoneyProductItem(
        SceneObject host, SpecGemStoneShop row, UserCommonDataContainer player, int slotIndex, string productType) : base(host)
    {
        (Row, Player, _slotIndex, _productType) = (row, player, slotIndex, productType);
        // The category alone picks the layout: ONLY_ONE gets the row-wide card, and any other
        // category a normal one.
        Layout = new GemProductLayout(host, isWide: row.category == ProductCategory.ONLY_ONE);
        Layout.Buy.Clicked += OnClickBuy;
    }

    public SpecGemStoneShop Row { get; }

    public Button BuyButton => Layout.Buy;

    protected UserCommonDataContainer Player { get; }

    private protected GemProductLayout Layout { get; }

    // Filled at each showing, since the language may have changed.
    protected override void OnEnabled()
    {
        Layout.Name.Text = Texts.Get(Row.strIdName);
        Layout.Icon.Sprite = App.Sprites[ProductCardLayout.PictureOf(Row.imageID)];
        // Takes the caption from RewardData, so the card and the reward popup word the gems alike.
        Layout.Amount.Text = RewardData.Of(CurrencyType.Gem, Row.jemstoneCount).Caption;
        Layout.Price.Text = $"${Row.priceInDollar.ToMoneyString()}";

        // A text id of 0 or less means no tag.
        Layout.Tag.Host.SetActive(Row.strIdTag > 0);
        if (Row.strIdTag > 0)
            Layout.TagText.Text = Texts.Get(Row.strIdTag);

        Layout.Bonus.SetActive(Row.hasBonus);
        if (!Row.hasBonus)
            return;
        Layout.BonusIcon.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(Row.bonus1ID);
        Layout.BonusText.Text = Texts.Get(Row.strIdBonus1Object);
        // Only the wide card has this label; on a normal card the assignment is skipped.
        Layout.BonusCaption?.Text = Texts.Get(Row.strIdBonus);
    }

    protected virtual void OnBuyComplete(PurchaseReceipt receipt)
    {
        // Gems come first and the bonus second, which is also their order in the popup. The bonus
        // carries a text id, so its caption is that text and not a name with an amount.
        List<RewardData> rewards = [RewardData.Of(CurrencyType.Gem, Row.jemstoneCount)];
        if (Row.hasBonus)
            rewards.Add(new(RewardType.MergeObject, Row.bonus1ID, Row.bonus1Count, isBonusReward: true, Row.strIdBonus1Object));

        // Must stay ahead of SetData, which adds the gems at once. The balance sent with the event
        // is therefore the one before this grant.
        SendAppEvents(receipt.CurrencyCode);
        PopUpManager.Show<PopUpReward>(PopUpNames.Reward).SetData(rewards, OnBubbleBundleCreated);
        // Saves the product id that UIShopSpecialProductItem counts to see whether its offer is
        // used up.
        RecordPurchaseHistory();
    }

    private static void OnBubbleBundleCreated(List<UserLootDataBundle> bundles)
    {
        // Bubbles float only in the lobby. In another scene nothing is drawn, but the bundles have
        // already been made by the popup, so returning here takes nothing from the player.
        if (App.Scenes.Current.Name != SceneNames.Lobby)
            return;
        foreach (var bundle in bundles)
            App.Get<LobbyMergeMatchingManager>().CreateBubble(bundle, TownLayout.DefaultBubbleSpot);
    }

    private void OnClickBuy()
    {
        var picture = ProductCardLayout.PictureOf(Row.imageID);
        var product = new StoreProduct(Row.pid_aos, Texts.Get(Row.strIdName), Row.priceInDollar, picture);
        // The click does not wait for the store; what follows a purchase belongs in OnBuyComplete,
        // not after this call.
        PurchaseManager.Instance.Buy(product, OnBuyComplete).Forget();
    }

    private void SendAppEvents(string currencyCode)
    {
        var analytics = AppEventManager.Instance;
        analytics.SendGemstoneEarned(Row.jemstoneCount, GemSourceType.Purchase);
        analytics.SendPurchases(
            Player.GetGem(), Row.jemstoneCount, Row.priceInDollar, UIShopScreen.lastOpenRequestFrom, _slotIndex, Row.pid_aos,
            _productType, currencyCode);
    }

    private void RecordPurchaseHistory()
    {
        Player.SavePurchaseHistory(Row.pid_aos);
        AppEventCommonParameters.AddTotalSpentInDollar(Row.priceInDollar);
        AppEventCommonParameters.AddTotalPurchaseCount();
        AppEventCommonParameters.SetDayLastPurchase();
    }
}
