/*
 * Checks the analytics events the game sends: their names, values, parameters and parameter order,
 * and when they are sent at all. Tests send through AppEventManager in a launched installation,
 * and Check compares the complete log of one event name with lines written by Describe. Since that
 * log keeps growing, each Check must list all events of its name so far, not just the latest.
 * Timing tests move the clock with Wait and start further runs with Launch.
 */
using System.Text.Json.Nodes;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Parameter groups shared by many events, with the values of a new player who has cleared and
    /// paid nothing. The order inside each string is part of what is checked.
    /// </summary>
    private const string Progress = "PLAYER_DAYS_SINCE_INSTALL=0 PLAYER_LAST_LEVEL_CLEARED=0";
    private const string Spender = $"PLAYER_TOTAL_SPENT_IN_DOLLAR=0 {Progress}";
    /// <summary>
    /// The chain names here and in the next constant are the ones that PinTheDesign writes into the
    /// texts.
    /// </summary>
    private const string Coin = "OBJECT_ID=1110101 OBJECT_CHAIN_ID=1101 OBJECT_CHAIN_NAME=Coins";
    private const string GemChest = "OBJECT_ID=1125001 OBJECT_CHAIN_ID=1250 OBJECT_CHAIN_NAME=Treasures";

    private static AppEventManager Events => AppEventManager.Instance;

    [Fact]
    public void EachEventHasItsValueAndItsParametersInOrder()
    {
        using var game = Installation.Launched();
        // Must come before the first event, since prices and names are read from the design data
        // when an event is sent.
        PinTheDesign();

        // Four merges are sent but three events are expected, so one of these counts must send
        // nothing.
        Events.SendBehaviorMerge(ObjectIds.Coin, 2);
        Events.SendBehaviorMerge(ObjectIds.Coin, 4);
        Events.SendBehaviorMerge(ObjectIds.Coin, 5);
        Events.SendBehaviorMerge(ObjectIds.Coin, 6);
        Check(game, "BEHAVIOR_MERGE",
            $"0: IS_FIRST_SESSION=YES MERGE_TYPE=Merge 3 {Coin}",
            $"1: IS_FIRST_SESSION=YES MERGE_TYPE=Merge 5 {Coin}",
            $"0: IS_FIRST_SESSION=YES MERGE_TYPE=Merge More {Coin}");

        Events.SendObjectSoldOrDiscard(ObjectIds.Coin, isDimensionBox: false);
        Events.SendObjectSoldOrDiscard(ObjectIds.PayedChest, isDimensionBox: false);
        // The same chest as before, but the dimension box flag takes precedence over its own type.
        Events.SendObjectSoldOrDiscard(ObjectIds.PayedChest, isDimensionBox: true);
        Check(game, "OBJECT_SOLD_OR_DISCARDED",
            $"5: {Progress} PRICE_IN_COIN=5 {Coin} OBJECT_TYPE=Normal",
            $"5: {Progress} PRICE_IN_COIN=5 {GemChest} OBJECT_TYPE=Payed Chest",
            $"5: {Progress} PRICE_IN_COIN=5 {GemChest} OBJECT_TYPE=Dimension Pot");

        // The price of 20 is the pinned unlock price. The dimension pot below uses the pinned
        // dimension price of 8.
        Events.SendDealWithPayedChest(ObjectIds.PayedChest, MergeActionType.Buy);
        Check(game, "DEAL_WITH_PAYED_CHEST", $"1: {Spender} PAYED_CHEST_INTERACTION=Buy PRICE_IN_GEMSTONES=20 {GemChest} OBJECT_LEVEL=1");

        Events.SendDealWithDimensionPot(ObjectIds.Coin, DimensionPotActionType.Dismissed);
        Check(game, "DEAL_WITH_DIMENSION_POT",
            $"0: {Spender} DIMENSION_POT_INTERACTION=Dismissed PRICE_IN_GEMSTONES=8 DEMENSION_POT_CATEGORY_OF_OBJECT=Coin {Coin} OBJECT_LEVEL=1");

        Events.SendGemstoneEarned(3, GemSourceType.MergeObject);
        Check(game, "GEMSTONE_EARNED",
            $"3: {Spender} HOW_MANY_GEMSTONE=3 PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT=0 GEMSTONE_EARNED_BY=Gemstone Object");

        // The number means something else in each category: a chain id for the shop, an object id
        // for the dimension pot. An id without a chain gets a fallback name, and a summon reports
        // the text instead of the number.
        Events.SendGemstoneSpent(9, 1101, "x", GemSpentType.ResourceShop);
        Events.SendGemstoneSpent(9, 7, "x", GemSpentType.Food);
        Events.SendGemstoneSpent(9, ObjectIds.Coin, "x", GemSpentType.DimensionPot);
        Events.SendGemstoneSpent(9, 0, "x", GemSpentType.SpellSummon);
        const string spent = $"9: {Spender} HOW_MANY_GEMSTONE=9 GEMSTONE_SPENT_CATEGORY";
        Check(game, "GEMSTONE_SPENT",
            $"{spent}=ETC SPECIFIC_TYPE=1101 SPECIFIC_TYPE_CHAIN_NAME=Coins",
            $"{spent}=Food SPECIFIC_TYPE=7 SPECIFIC_TYPE_CHAIN_NAME=Unknonw",
            $"{spent}=Dimension Pot SPECIFIC_TYPE=1110101 SPECIFIC_TYPE_CHAIN_NAME=Coins",
            $"{spent}=Summon Spells SPECIFIC_TYPE=x SPECIFIC_TYPE_CHAIN_NAME=Spell Summon");

        // The four numbers are the coin, food, energy and gemstone balances, in that order; they
        // differ so that a swap would show.
        Events.SendRewardADWatchingCompleted(ADRewardSource.WatchtowerB, 1, 2, 3, 4, "Gemstone +1", "Gemstone");
        Check(game, "REWARD_AD_WATCHING_COMPLETED",
            $"1: DID_PLAYER_EVER_WATCH_REWARD_AD=NO DID_PLAYER_EVER_PAY=NO {Progress} IS_FIRST_SESSION=YES TOTAL_PLAY_TIME_IN_HOURS=0 "
            + "SESSION_TIME_IN_MINUTES=0 PLACEMENT=Watchtower B AD_REWARD_TYPE_SPECIFIC=Gemstone +1 AD_REWARD_TYPE=Gemstone "
            + "PLAYER_COIN_BALANCE_BEFORE_EVENT=1 PLAYER_FOOD_BALANCE_BEFORE_EVENT=2 PLAYER_ENERGY_BALANCE_BEFORE_EVENT=3 "
            + "PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT=4");

        // From 100 on the state reads 100+; the daily status below sends 99 and expects OK.
        Events.SendPlayerBubbleCount(100);
        Check(game, "PLAYER_BUBBLE_COUNT",
            $"100: {Progress} DID_PLAYER_EVER_WATCH_REWARD_AD=NO DID_PLAYER_EVER_PAY=NO PLAYER_COUNT_BUBBLES=100 PLAYER_BUBBLE_STATE=100+");

        Events.SendLevelClearRate(7, "02. Level_Start");
        Check(game, "LEVEL_CLEAR_RATE",
            "0: PLAYER_TOTAL_SPENT_IN_DOLLAR=0 PLAYER_DAYS_SINCE_INSTALL=0 DID_PLAYER_EVER_PAY=NO LEVEL_STEP=02. Level_Start LEVEL_NUMBER=7");

        Events.SendSpellEarned(2100001, "Spark", 40, "Free");
        Check(game, "SPELL_EARNED",
            $"1: {Spender} DID_PLAYER_EVER_PAY=NO HOW_TO_GET_SPELLS=Free PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT=40 SPELLS_TYPE=2100001 "
            + "SPELLS_TYPE_CHAIN_NAME=Spark");
    }

    /// <summary>
    /// The second purchase comes 3.5 days after the install and 1.5 days after the first; both are
    /// cut to whole days, 3 and 1. With no earlier purchase the latter is -1.
    /// </summary>
    [Fact]
    public void OnlyTheFirstPurchaseIsAlsoReportedAsSuch()
    {
        using var game = Installation.Launched();
        game.Wait(TimeSpan.FromDays(2));

        Buy();
        game.Wait(TimeSpan.FromHours(36));
        Buy();

        const string product =
            "PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT=10 HOW_MANY_GEMSTONE=500 PRICE_IN_DOLLAR=5 NEEDED_GEMSTONE_FOR_WHAT=N/A "
            + "SLOT_SEQUENCE=2 PRODUCT_ID_INTERNAL=gems PRODUCT_TYPE=Base Package";
        Check(game, "FIRST_TIME_PURCHASE", $"2: {Buyer(0, 0, 2, -1)} {product}");
        Check(game, "PURCHASES",
            $"5: {Buyer(0, 0, 2, -1)} IS_FIRST_TIME_PURCHASE=YES {product}",
            $"5: {Buyer(5, 1, 3, 1)} IS_FIRST_TIME_PURCHASE=NO {product}");
        Assert.Equal(2, game.Collection("UserIAPHistoryVer2").Count);

        static string Buyer(int spent, int count, int age, int sincePurchase) =>
            $"PLAYER_TOTAL_SPENT_IN_DOLLAR={spent} PLAYER_TOTAL_PURCHASE_COUNT={count} PLAYER_DAYS_SINCE_INSTALL={age} "
            + $"PLAYER_DAYS_SINCE_LAST_PURCHASE={sincePurchase} PLAYER_LAST_LEVEL_CLEARED=0";

        // The event goes out before the totals are raised, so it describes the player as they were
        // before this purchase: spent 0 the first time, 5 the second.
        static void Buy()
        {
            Events.SendPurchases(10, 500, 5, "N/A", 2, "gems", "Base Package", "USD");
            AppEventCommonParameters.AddTotalSpentInDollar(5);
            AppEventCommonParameters.AddTotalPurchaseCount();
            AppEventCommonParameters.SetDayLastPurchase();
        }
    }

    [Fact]
    public void TheFunnelBelongsToTheFirstRun()
    {
        using var game = Installation.Launched();
        game.Wait(TimeSpan.FromSeconds(3.9));
        Events.SendFTUE("03. Loading Complete");

        // In the second run the same step is sent again, yet the funnel must still hold just the
        // three steps of the first run.
        game.Launch();
        Events.SendFTUE("03. Loading Complete");

        Assert.Equal(
            [("01. App Launched", 0, 0), ("02. Title Screen is Disaplyed", 0, 0), ("03. Loading Complete", 2, 3)],
            game.Events("FTUE_FUNNEL").Select(line => line["parameters"]!).Select(step => (
                (string)step["STEP"]!, (int)step["TIME_ELAPSED_SINCE_LAUNCH_IN_SECONDS"]!, (int)step["TIME_ELAPSED_SINCE_LAST_STEP_IN_SECONDS"]!)));
    }

    /// <summary>
    /// The expected line has level 4 and a watched advertisement, which are set only after the
    /// first run's attempt, so that attempt must have sent nothing. Nine hours later it is still
    /// the same UTC day; one more hour crosses midnight and allows the second event.
    /// </summary>
    [Fact]
    public void TheDailyStatusIsSentOnceAUtcDayAfterTheFirstRun()
    {
        using var game = Installation.Launched();
        SendStatus();
        AppEventCommonParameters.SetLastPlayedLevelNumber(4);
        AppEventCommonParameters.AddShowRewardAdCount();
        game.Launch();
        SendStatus();
        game.Wait(TimeSpan.FromHours(9));
        SendStatus();

        Check(game, "DAILY_PLAYER_STATUS",
            "0: PLAYER_TOTAL_SPENT_IN_DOLLAR=0 PLAYER_TOTAL_PURCHASE_COUNT=0 DID_PLAYER_EVER_PAY=NO DID_PLAYER_EVER_WATCH_REWARD_AD=YES "
            + "PLAYER_DAYS_SINCE_INSTALL=0 PLAYER_DATE_OF_INSTALL=20240307 PLAYER_DAYS_SINCE_LAST_PURCHASE=-1 PLAYER_LAST_LEVEL_CLEARED=0 "
            + "PLAYER_LAST_PLAYED_LEVEL_NUMBER=4 TOTAL_PLAY_TIME_IN_HOURS=0 PLAYER_COIN_BALANCE_BEFORE_EVENT=1 "
            + "PLAYER_FOOD_BALANCE_BEFORE_EVENT=2 PLAYER_ENERGY_BALANCE_BEFORE_EVENT=3 PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT=4 "
            + "PLAYER_COUNT_BUBBLES=99 PLAYER_BUBBLE_STATE=OK PLAYER_SPELL_STATE_STAR_1=50+ PLAYER_SPELL_STATE_STAR_2=10 "
            + "PLAYER_SPELL_STATE_STAR_3=NONE");

        game.Wait(TimeSpan.FromHours(1));
        SendStatus();
        Assert.Equal(2, game.Events("DAILY_PLAYER_STATUS").Count);

        // The star counts cover three forms of the spell state: 100 becomes 50+, 10 stays as it is
        // and 0 becomes NONE.
        static void SendStatus() => Events.SendDailyPlayerStatus(1, 2, 3, 4, bubbleCount: 99, star1: 100, star2: 10, star3: 0);
    }

    [Fact]
    public void PlayTimeLeavesOutPausesAndCountsUpToTheQuit()
    {
        using var game = Installation.Launched();

        // Runs for 1 hour, then stays paused for 20, with a repeated pause in between that must
        // not restart or end the count.
        foreach (var (hours, isPaused) in new[] { (1, true), (10, true), (10, false) })
        {
            game.Wait(TimeSpan.FromHours(hours));
            game.Game.SetPaused(isPaused);
        }

        game.Wait(TimeSpan.FromHours(2.9));
        // Session time includes the pauses: 1 + 10 + 10 + 2.9 hours is 23 hours and 54 minutes.
        Assert.Equal(23 * 60 + 54, AppEventCommonParameters.GetSessionTimeInMinutes());
        game.Launch();
        // Launching again ends the earlier run, which adds its play time of 1 + 2.9 = 3.9 hours,
        // cut to 3. Counting only up to the last pause would give 1.
        Assert.Equal(3, AppEventCommonParameters.GetTotalPlayTimeInHours());
    }

    [Fact]
    public void TheCloudGetsTheFirstTwentyFiveParametersAsTextOnceItIsUp()
    {
        using var game = new Installation();
        var parameters = new FieldMap();
        // Thirty parameters exceed the cloud's limit of 25. Halves are exact in a float, so the
        // comparisons below need no tolerance.
        for (var i = 0; i < 30; i++)
            parameters[$"P{i}"] = i + 0.5f;

        game.Start();
        // Sent once before and once after the launch, yet each log must end up with a single
        // entry.
        Events.SendAppEvent("LONG", 1, parameters);
        game.Launch();
        Events.SendAppEvent("LONG", 1, parameters);

        var social = Assert.Single(game.Events("LONG"))["parameters"]!.AsObject();
        var cloud = Assert.Single(game.Events("LONG", "cloud"))["parameters"]!.AsObject();
        // P24 is the twenty-fifth parameter and so the last that the cloud takes: a number in one
        // log, text in the other.
        Assert.Equal((30, 24.5f), (social.Count, (float)social["P24"]!));
        Assert.Equal((25, "24.5"), (cloud.Count, (string?)cloud["P24"]));
    }

    /// <summary>
    /// Compares the whole list, so a missing, extra or reordered event fails as well as a wrong
    /// value.
    /// </summary>
    private static void Check(Installation game, string name, params string[] expected) => Assert.Equal(
        expected,
        game.Events(name).Select(line => $"{line["valueToSum"]}: {Describe(line["parameters"]!.AsObject())}"));

    /// <summary>
    /// Keeps the parameters in the order they were sent, which makes that order part of each
    /// comparison.
    /// </summary>
    private static string Describe(JsonObject parameters) => string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"));

    // So that balancing and rewording the game leave the expected events alone.
    private static void PinTheDesign()
    {
        LocalizingStringManager.Instance.Init(SpecDataManager.Instance.SpecData.specLocalizations);
        foreach (var (objectId, chainName) in new[] { (ObjectIds.Coin, "Coins"), (ObjectIds.PayedChest, "Treasures") })
        {
            // These are the rows the running game reads, so the change holds for the events sent
            // afterwards.
            var row = App.Get<SpecObjectGeneralDataContainer>().GetDataByObjectID(objectId)!;
            (row.sellPrice, row.dimensionPrice) = (5, 8);
            // An object without a chest has no such row, and the assignment is then skipped.
            App.Get<SpecChestDataContainer>().GetSpecById(row.chestId)?.unlockPrice = 20;
            // The chain holds only the key of its name, so the English text under that key is what
            // gets replaced. A missing key would throw here.
            var nameKey = App.Get<SpecObjectChainDataContainer>().GetDataByChainID(row.ChainID)!.strIdChainName;
            SpecDataManager.Instance.SpecData.specLocalizations.First(text => text.id == nameKey).en = chainName;
        }
    }
}
