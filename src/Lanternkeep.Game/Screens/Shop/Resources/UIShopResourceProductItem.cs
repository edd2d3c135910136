/*
 * Sells a share of what the player lacks of one currency, paid in another. SetPercentagePurchase
 * computes Offer from the balance and the cap and shows it. A click spends Offer.Price, hands
 * Offer.Quantity to the reward popup, which grants it, and calls back so that the container
 * reprices its cards. When the player can't pay, the gem tab opens instead.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>An offer to fill up coins, food or energy for gems.</summary>
public sealed class UIShopResourceProductItem(
    SceneObject host, SpecResourceShop row, Action onBuyComplete, UserCommonDataContainer player, AppEventManager analytics)
    : Component(host)
{
    private readonly ResourceProductLayout _layout = new(host);

    public SpecResourceShop Row => row;

    /// <summary>
    /// Replaced at each pricing. A click charges and grants what stands here, the same numbers that
    /// the card shows.
    /// </summary>
    public ResourceOffer Offer { get; private set; }

    public Button BuyButton => _layout.Buy;

    private CurrencyType Source => (CurrencyType)row.productFunctionSource;

    private CurrencyType Target => (CurrencyType)row.productFunctionTarget;

    private bool IsResource => ResourceOffer.FillsUp(Target);

    /// <summary>Prices the offer again, if it is of a kind that has a price.</summary>
    public void Refresh()
    {
        if (ResourceOffer.IsPriced(row))
            SetPercentagePurchase();
    }

    /// <summary>Works out the quantity and the price from the player's balance and cap.</summary>
    public void SetPercentagePurchase()
    {
        // Zero or less at or over the cap, which counts as full.
        var missing = player.GetCurrencyMaxAmount(Target) - player.GetCurrency(Target);
        var isFull = missing <= 0;
        // With 25 of 100 there are 75 missing. A row of kind 50 gives 37.5, so the quantity is 37;
        // at 1 source for 10 target the price is 3.75, rounded up to 4.
        Offer = ResourceOffer.For(row, missing);

        _layout.Name.Text = Texts.Get(row.strIdName);
        _layout.FullText.Text = Texts.Get(TextKeys.Full);
        _layout.CoverFull.SetActive(isFull);
        _layout.Amount.Host.SetActive(!isFull);
        _layout.Buy.Host.SetActive(!isFull);
        // The amount and the button are hidden by now, so their old contents don't matter.
        if (isFull)
            return;

        // The share can round down to nothing: 1 missing at kind 50 is 0.5, so the quantity is 0.
        // A row without a priced kind also gets 0.
        _layout.Buy.Interactable = Offer.Quantity > 0;
        _layout.Amount.Text = RewardData.Of(Target, Offer.Quantity).Caption;
        _layout.Price.Set(App.Sprites[Icons.Of(Source)], Offer.Price.ToMoneyString());
        // Red warns that the balance is too low, but the button still works, as its click leads to
        // the gem tab.
        _layout.Price.FontColor = player.EnoughCurrency(Source, Offer.Price) ? Color.White : Palette.Red;
        App.Log.Info($"{_layout.Name.Text}: {Target} {Offer.Quantity} for {Source} {Offer.Price}");
    }

    protected override void OnCreated()
    {
        _layout.Icon.Sprite = App.Sprites[ProductCardLayout.PictureOf(row.imageID)];
        _layout.Buy.Clicked += OnClickBuy;
    }

    private void OnClickBuy()
    {
        if (!TrySpendSourceCurrency())
            return;

        // Only gems are reported as spent; a price in another currency sends no event.
        if (Source == CurrencyType.Gem)
            analytics.SendGemstoneSpent(Offer.Price, (int)Target, "", GetSpentTarget());
        var popUp = PopUpManager.Show<PopUpReward>(PopUpNames.Reward);
        popUp.SetData(RewardData.Of(Target, Offer.Quantity));
        // Has to follow SetData, which hides the description.
        popUp.ShowDescription(row.strIdDesc);
        // Comes last, because repricing overwrites Offer, which the lines above still read, and
        // needs the balance after the grant.
        onBuyComplete();
    }

    /// <summary>Pays the price, or turns to the gem tab.</summary>
    private bool TrySpendSourceCurrency()
    {
        var isEnough = player.EnoughCurrency(Source, Offer.Price);
        if (isEnough)
            player.SpendCurrency(Source, Offer.Price);
        else
            UIShopScreen.Open(UIShopScreen.GemTab, IsResource ? $"Resource Store - {Target}" : ShopRequest.Unnamed);
        // False tells OnClickBuy to stop before anything is reported or granted.
        return isEnough;
    }

    private GemSpentType GetSpentTarget() => Target switch
    {
        CurrencyType.Coin => GemSpentType.Coin,
        CurrencyType.Food => GemSpentType.Food,
        CurrencyType.Energy => GemSpentType.Energy,
        _ => GemSpentType.ETC,
    };
}
