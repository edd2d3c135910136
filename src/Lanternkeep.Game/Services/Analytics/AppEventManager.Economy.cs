/*
 * Builds the events about merges, sales, chests, boxes, gems, purchases and reward advertisements.
 * The object events look up the design row by id first, and AddObject then fills in the object's
 * id, chain and chain name. An AppEvent takes its common parameters in its constructor and its own
 * ones after that, and leaves through Send with a number that the social service receives as the
 * value to sum. The order matters, because the cloud analytics takes only the first parameters of
 * the map.
 */
using System.Globalization;
using static Lanternkeep.Game.Services.ParamType;

namespace Lanternkeep.Game.Services;

// The events about objects, gems, purchases and advertisements. One about an object that has no design row is not sent.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Smaller merges are not reported.
    /// </summary>
    private const int SmallestMerge = 3;
    private const int BestMerge = 5;

    private static ParamType[] BuyerProfile =>
    [
        PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE,
        PLAYER_LAST_LEVEL_CLEARED,
    ];

    public void SendBehaviorMerge(int resultObjectID, int mergeCount)
    {
        if (mergeCount < SmallestMerge || _objects.GetDataByObjectID(resultObjectID) is not { } result)
            return;

        var merge = new AppEvent("BEHAVIOR_MERGE", IS_FIRST_SESSION) { [MERGE_TYPE] = AppEventTexts.MergeType(mergeCount) };
        AddObject(merge, result);
        // The values add up to the number of merges of exactly five: 5 sends 1, while 3 or 6 sends
        // 0.
        Send(mergeCount == BestMerge ? 1 : 0, merge);
    }

    public void SendObjectSoldOrDiscard(int objectID, bool isDimensionBox)
    {
        if (_objects.GetDataByObjectID(objectID) is not { } sold)
            return;

        var sale = new AppEvent("OBJECT_SOLD_OR_DISCARDED", Progress) { [PRICE_IN_COIN] = sold.sellPrice };
        AddObject(sale, sold);
        // The box flag wins over the chest check, so a gem chest sold out of a box is reported as
        // "Dimension Pot".
        sale[OBJECT_TYPE] = isDimensionBox ? "Dimension Pot" : GemChestOf(sold) is null ? "Normal" : "Payed Chest";
        Send(sold.sellPrice, sale);
    }

    public void SendDealWithPayedChest(int objectID, MergeActionType action)
    {
        if (_objects.GetDataByObjectID(objectID) is not { } chest)
            return;

        // The price is the chest's unlock price in gems, or 0 when the row has no chest that opens
        // with gems.
        SendDeal(chest, isBought: action == MergeActionType.Buy, new("DEAL_WITH_PAYED_CHEST", SpenderProfile)
        {
            [PAYED_CHEST_INTERACTION] = action.ToString(),
            [PRICE_IN_GEMSTONES] = GemChestOf(chest)?.unlockPrice ?? 0,
        });
    }

    public void SendDealWithDimensionPot(int objectID, DimensionPotActionType action)
    {
        if (_objects.GetDataByObjectID(objectID) is not { } content)
            return;

        // Here the price comes from the object's own row, not from a chest as in
        // SendDealWithPayedChest.
        SendDeal(content, isBought: action == DimensionPotActionType.Buy, new("DEAL_WITH_DIMENSION_POT", SpenderProfile)
        {
            ["DIMENSION_POT_INTERACTION"] = action.ToString(),
            [PRICE_IN_GEMSTONES] = content.dimensionPrice,
            [DEMENSION_POT_CATEGORY_OF_OBJECT] = AppEventTexts.GetObjectTypeBySpec(content),
        });
    }

    /// <summary>
    /// The balance is read now, so this must run before the gems are added for it to be the balance
    /// before the event.
    /// </summary>
    public void SendGemstoneEarned(int amount, GemSourceType from) => Send(amount, new("GEMSTONE_EARNED", SpenderProfile)
    {
        [HOW_MANY_GEMSTONE] = amount,
        [PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT] = userCommonDataContainer.GetGem(),
        [GEMSTONE_EARNED_BY] = AppEventTexts.Of(from),
    });

    /// <param name="specificID">The chain of a resource that was bought, or the object id of a chest or a box's content.</param>
    /// <param name="strSpecificType">The kind of draw, for <see cref="GemSpentType.SpellSummon"/> only.</param>
    public void SendGemstoneSpent(int amount, int specificID, string strSpecificType, GemSpentType to) =>
        Send(amount, new("GEMSTONE_SPENT", SpenderProfile)
        {
            [HOW_MANY_GEMSTONE] = amount,
            [GEMSTONE_SPENT_CATEGORY] = AppEventTexts.Of(to),
            [SPECIFIC_TYPE] = to == GemSpentType.SpellSummon ? strSpecificType : specificID.ToString(CultureInfo.InvariantCulture),
            [SPECIFIC_TYPE_CHAIN_NAME] = to switch
            {
                GemSpentType.SpellSummon => "Spell Summon",
                GemSpentType.Coin or GemSpentType.Food or GemSpentType.Energy or GemSpentType.ResourceShop => ChainName(specificID),
                GemSpentType.PayedChest or GemSpentType.DimensionPot => ChainName(DesignId.ChainOf(specificID)),
                _ => AppEventTexts.UnknownChain,
            },
        });

    /// <summary>Reports a granted money purchase and writes its history record. Call it before the purchase counters move.</summary>
    public void SendPurchases(
        int previousGem, int gemCount, int priceInDollar, string refType, int slotSeq, string pid, string ptype, string currencyCode)
    {
        // IS_FIRST_TIME_PURCHASE is worked out in this constructor from the stored purchase count.
        var purchase = new AppEvent("PURCHASES", [.. BuyerProfile, IS_FIRST_TIME_PURCHASE]);
        Send(priceInDollar, WithProduct(purchase, previousGem, gemCount, priceInDollar, refType, slotSeq, pid, ptype));
        // A first purchase is reported twice, as PURCHASES and as FIRST_TIME_PURCHASE. The same
        // count decides both, so it must still be 0 here.
        if (AppEventCommonParameters.GetTotalPurchaseCount() == 0)
            SendFirstTimePurchase(previousGem, gemCount, priceInDollar, refType, slotSeq, pid, ptype);
        // Runs for every purchase, whether or not it was the first.
        FireBaseDBFunction.Instance.SaveIAPHistory(pid, priceInDollar, currencyCode);
    }

    /// <summary>
    /// The value to sum is the number of days from install to the purchase, not the price.
    /// </summary>
    public void SendFirstTimePurchase(
        int previousGem, int gemCount, int priceInDollar, string refType, int slotSeq, string pid, string ptype) => Send(
        userCommonDataContainer.GetPlayerDaysSinceInstall(),
        WithProduct(new("FIRST_TIME_PURCHASE", BuyerProfile), previousGem, gemCount, priceInDollar, refType, slotSeq, pid, ptype));

    /// <summary>
    /// The earlier balances come from the caller, so the reward may already have been granted.
    /// DID_PLAYER_EVER_WATCH_REWARD_AD is read from the stored counter instead, and says YES for a
    /// first watch only if AddShowRewardAdCount ran before.
    /// </summary>
    public void SendRewardADWatchingCompleted(
        ADRewardSource source, int prevCoin, int prevFood, int prevEnergy, int prevGem, string adRewardTypeSpecific, string adRewardType)
    {
        ParamType[] common =
        [
            DID_PLAYER_EVER_WATCH_REWARD_AD, DID_PLAYER_EVER_PAY, .. Progress, IS_FIRST_SESSION, TOTAL_PLAY_TIME_IN_HOURS,
            SESSION_TIME_IN_MINUTES,
        ];
        // The values add up to the advertisements watched during a first run on the device.
        Send(UserCommonDataContainer.ISFirstUser ? 1 : 0, new("REWARD_AD_WATCHING_COMPLETED", common)
        {
            [PLACEMENT] = AppEventTexts.Of(source),
            [AD_REWARD_TYPE_SPECIFIC] = adRewardTypeSpecific,
            [AD_REWARD_TYPE] = adRewardType,
            [PLAYER_COIN_BALANCE_BEFORE_EVENT] = prevCoin,
            [PLAYER_FOOD_BALANCE_BEFORE_EVENT] = prevFood,
            [PLAYER_ENERGY_BALANCE_BEFORE_EVENT] = prevEnergy,
            [PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT] = prevGem,
        });
    }

    /// <summary>
    /// Gives both purchase events the same product fields. It fills the event it was handed and
    /// returns that same one, so the call can sit inside Send.
    /// </summary>
    private static AppEvent WithProduct(
        AppEvent purchase, int previousGem, int gemCount, int priceInDollar, string refType, int slotSeq, string pid, string ptype)
    {
        purchase[PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT] = previousGem;
        purchase[HOW_MANY_GEMSTONE] = gemCount;
        purchase[PRICE_IN_DOLLAR] = priceInDollar;
        purchase[NEEDED_GEMSTONE_FOR_WHAT] = refType;
        purchase[SLOT_SEQUENCE] = slotSeq;
        purchase[PRODUCT_ID_INTERNAL] = pid;
        purchase[PRODUCT_TYPE] = ptype;
        return purchase;
    }

    /// <summary>
    /// The values add up to the deals that ended in buying: 1 for a purchase, 0 for any other
    /// action. The object's fields follow those the caller has already set.
    /// </summary>
    private void SendDeal(SpecObjectGeneral row, bool isBought, AppEvent deal)
    {
        AddObject(deal, row);
        deal[OBJECT_LEVEL] = row.ObjectLevel;
        Send(isBought ? 1 : 0, deal);
    }

    private void AddObject(AppEvent appEvent, SpecObjectGeneral row)
    {
        appEvent[OBJECT_ID] = row.objID;
        appEvent[OBJECT_CHAIN_ID] = row.ChainID;
        appEvent[OBJECT_CHAIN_NAME] = ChainName(row.ChainID);
    }

    /// <summary>
    /// Uses the default language's text, so one chain does not show up in the reports under several
    /// translations. A chain without a design row becomes UnknownChain.
    /// </summary>
    private string ChainName(int chainID) => _chains.GetDataByChainID(chainID) is { } chain
        ? LocalizingStringManager.Instance.GetDefaultLangValue(chain.strIdChainName.ToString(CultureInfo.InvariantCulture))
        : AppEventTexts.UnknownChain;

    /// <summary>
    /// Null when the row has no chest or its chest opens with another currency; such a row sells as
    /// "Normal" unless it came from a box.
    /// </summary>
    private SpecChest? GemChestOf(SpecObjectGeneral row) =>
        _chests.GetSpecById(row.chestId) is { unlockCurrencyType: (int)CurrencyType.Gem } chest ? chest : null;
}
