/*
 * Checks the rules of the player's data containers by calling them directly and reading back
 * balances, records and announcements. Tests that need a game launch their own, then collect the
 * R3 subjects they watch in live lists, which so hold just what the following calls announce.
 * Expected numbers build on a first launch: 150 coins, 135 meals, 50 energy, no gems and cards 1
 * to 4. Play runs frames, which lets delays pass, while Wait moves the date, which otherwise
 * stands still.
 */
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;
using R3;

namespace Lanternkeep.Tests.Player;

public sealed class ContainerTests
{
    /// <summary>
    /// Looked up at each access instead of being kept in a field, because a launch builds a new set
    /// of services.
    /// </summary>
    private static UserCommonDataContainer Common => UserCommonDataContainer.Instance;

    private static UserSkillDataContainer Skills => App.Get<UserSkillDataContainer>();

    private static UserBuildingDataContainer Buildings => App.Get<UserBuildingDataContainer>();

    [Theory]
    [InlineData(CurrencyType.Gem, 0)]
    [InlineData(CurrencyType.Coin, 150)]
    [InlineData(CurrencyType.Food, 135)]
    [InlineData(CurrencyType.Energy, 50)]
    public void ABalanceChangesAtOnceAndIsAnnouncedWhenAsked(CurrencyType type, int start)
    {
        using var game = Installation.Launched();
        using var announced = Common.ChangesOf(type)!.ToLiveList();

        // The balance grows within this call. The delay holds back just the announcement, which is
        // still missing after 0.9 played seconds and there after 1.1.
        Common.AddCurrency(type, 9000, delay: 1);
        game.Play(0.9f);
        Assert.Empty(announced);
        Assert.True(Common.EnoughCurrency(type, start + 9000));
        Assert.False(Common.EnoughCurrency(type, start + 9001));
        // An add may pass the storage limit: coins reach 150 + 9000 and then count as full, while
        // gems do not.
        Assert.Equal(type != CurrencyType.Gem, Common.IsCurrencyFull(type));

        game.Play(0.2f);
        // Spending more than is owned empties the balance instead of failing. The announcement
        // carries the amount asked for, 10000, although at most 9150 was there.
        Common.SpendCurrency(type, 10000);
        Assert.Equal([9000, 10000], announced);
        Assert.Equal(0, Common.GetCurrency(type));
    }

    [Fact]
    public void ASilentAddIsAnnouncedByItsDispatch()
    {
        using var game = Installation.Launched();
        using var announced = Common.MealChaingedSubject.ToLiveList();

        Common.AddMeal(5, useDisplayUpdate: false);
        Common.DispatchMealEvent();
        Common.AddMeal(2, useDisplayUpdate: true);

        // The dispatch sends the whole balance, 135 + 5 = 140, while an add with display update
        // sends its own amount, 2.
        Assert.Equal([140, 2], announced);
    }

    [Fact]
    public void AChestIsNoCurrency()
    {
        using var game = Installation.Launched();
        const CurrencyType chest = CurrencyType.CommonChest;

        Common.AddCurrency(chest, 3, delay: 0);
        Common.SpendCurrency(chest, 1);

        Assert.Equal((0, 150, 135, 50), (Common.GetGem(), Common.GetCoin(), Common.GetMeal(), Common.GetEnergy()));
        // A type without a balance gets fixed answers: -1 as its balance, not enough even for 0,
        // and full at a maximum of 0.
        Assert.Equal(
            (-1, false, true, 0),
            (Common.GetCurrency(chest), Common.EnoughCurrency(chest, 0), Common.IsCurrencyFull(chest), Common.GetCurrencyMaxAmount(chest)));
    }

    [Fact]
    public void FreeEnergyExtendsARunningPeriodAndStartsAnewAfterOne()
    {
        using var game = Installation.Launched();
        using var announced = Common.EnergyTimeChaingedSubject.ToLiveList();
        // With no stored energy left, EnoughEnergy can be true below through the free period
        // alone.
        Common.SpendEnergy(50);

        Common.AddEnergyTime(1800, useDisplayUpdate: false);
        game.Wait(TimeSpan.FromMinutes(20));
        // The running period ends at 14:35:09. At 14:25:09 another 1800 seconds are added to that
        // end, not to the present time, which gives 15:05:09. The first add was silent, so one
        // announcement is expected.
        Common.AddCurrency(CurrencyType.Energy_Time, 1800, delay: 0);
        Assert.Equal(["03/07/2024 15:05:09"], announced);
        Assert.True(Common.EnoughEnergy(5));

        game.Wait(TimeSpan.FromMinutes(40));
        // It is exactly 15:05:09 now, and the end itself is no longer free.
        Assert.False(Common.EnoughEnergy(5));

        game.Wait(TimeSpan.FromHours(1));
        Common.AddEnergyTime(60, useDisplayUpdate: false);
        Assert.Equal(App.Clock.UtcNow.AddSeconds(60), Common.GetTimeEnergyExpTime());
    }

    [Theory]
    [InlineData(BuildingIds.Bank, 1100503)]
    [InlineData(BuildingIds.Storage, 1100404)]
    [InlineData(BuildingIds.Castle, 1100005)]
    [InlineData(BuildingIds.House, 1100106)]
    public void AnUpgradeRaisesItsLimitAndThePopulationAtOnce(int building, int newLevel)
    {
        using var game = Installation.Launched();
        using var announced = Buildings.PopulationChangedSubject.ToLiveList();
        var upgrades = App.Get<SpecObjectUpgradableDataContainer>();
        // Must be read before the upgrade, while specID still names the old level: a new level's
        // population replaces the old one's instead of adding to it.
        var others = Buildings.CurrentPopulation - upgrades.GetDataByObjectID(Buildings.GetBuildingDataByUniqueID(building).specID)!.population;

        Buildings.UpgradeBuilding(building, newLevel);

        var limit = building switch
        {
            BuildingIds.Bank => Common.MaxCoin,
            BuildingIds.Storage => Common.MaxMeal,
            BuildingIds.Castle => Common.MaxEnergy,
            _ => Buildings.MaxPopulation,
        };
        Assert.Equal(App.Get<SpecObjectGeneralDataContainer>().GetDataByObjectID(newLevel)!.amount, limit);
        Assert.Equal(others + upgrades.GetDataByObjectID(newLevel)!.population, Buildings.CurrentPopulation);
        Assert.Equal([building], announced);
    }

    [Fact]
    public void AProductionTimeIsDrawnFromBothEndsOfItsRange()
    {
        using var game = Installation.Launched();
        var farm = Buildings.GetBuildingDataByUniqueID(BuildingIds.Farm);

        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            Buildings.RefreshTapSpawnDateTime(
                BuildingIds.Farm, new SpecObjectUpgradable { tapChargeTimeMin = 10, tapChargeTimeMax = 12 });
            return (farm.tapSpawnDateTime - App.Clock.UtcNow).TotalSeconds;
        });

        // The clock stands still, so the differences are whole seconds. The maximum is a possible
        // result too, and a hundred draws leave next to no chance of missing one of three values.
        Assert.Equal([10, 11, 12], drawn.Distinct().Order());
    }

    [Fact]
    public void ATowersAdvertisementsAreRefilledAtLocalMidnight()
    {
        using var game = Installation.Launched();
        var tower = Buildings.GetBuildingDataListByBuildingType(BuildingType.Tower)[1];

        tower.DecrementRemainADRewardCount(maxCount: 3);
        // Local time is 01:05:09, so midnight is 24:00:00 - 01:05:09 = 22:54:51 away. A wait of 22
        // hours falls short of it, and one more hour passes it.
        Assert.Equal(new TimeSpan(22, 54, 51).TotalSeconds, tower.GetRemainSecForNextADReward(3));
        game.Wait(TimeSpan.FromHours(22));
        Assert.Equal(2, tower.GetRemainADRewardCount(3));
        game.Wait(TimeSpan.FromHours(1));
        Assert.Equal(3, tower.GetRemainADRewardCount(3));
    }

    [Fact]
    public void TheTutorialGoesStepByStepAndTheFirstDefeatHasItsOwn()
    {
        using var game = Installation.Launched();
        // A defeat during the first tutorial must not bring up the defeat tutorial, which the loop
        // checks at each step until the last one is saved.
        Common.AddLoseCount();

        for (var step = TutorialType.Cutscene_1; step <= TutorialType.FirstUserTutorialComplete; step++)
        {
            Assert.Equal((step, true, false), (Common.GetTutorialType(), Common.HasTutorial(), Common.HasFirstLoseTutorial()));
            Common.SaveTutorialHistory(step);
        }

        Assert.Equal((false, true), (Common.HasTutorial(), Common.HasFirstLoseTutorial()));
        // The defeat tutorial is offered at a count of one, so a second defeat withdraws it.
        Common.AddLoseCount();
        Assert.False(Common.HasFirstLoseTutorial());

        Common.SaveTutorialHistory(TutorialType.FirstLoseTutorial);
        Common.SaveTutorialHistory(TutorialType.Complete);
        Assert.Equal(TutorialType.FirstUserTutorialComplete, Common.GetTutorialType());
    }

    [Fact]
    public void PurchasesOfAProductAreListedByTime()
    {
        using var game = Installation.Launched();

        Common.SavePurchaseHistory("gems");
        // One tick is enough to tell the purchases apart; without it both would carry the same
        // time.
        game.Wait(TimeSpan.FromTicks(1));
        Common.SavePurchaseHistory("gems");

        var now = App.Clock.UtcNow.Ticks;
        Assert.Equal($"{now - 1},{now}", Common.UserCommonDataStorage.purchaseHistoryDictionary["gems"]);
        Assert.Equal((2, 0), (Common.CountPurchaseHistory("gems"), Common.CountPurchaseHistory("other")));
    }

    [Fact]
    public void ANewCardTakesTheIdAfterTheLargest()
    {
        using var game = Installation.Launched();
        using var removed = Skills.OnRemoveSkillSubject.Select(card => card.uniqueID).ToLiveList();

        // The new card gets 5 and goes again, so 4 is the largest ID and the next card is 5 as
        // well. The gap left by card 2 is not filled: the last card gets 6.
        Skills.RemoveSkill(Skills.AddNewSkill(2100001).uniqueID);
        Skills.AddNewSkill(2100001);
        Skills.RemoveSkill(2);
        Skills.RemoveSkill(2);
        Skills.AddNewSkill(2100001);

        Assert.Equal([1, 3, 4, 5, 6], Skills.GetMySkillList().Select(card => card.uniqueID));
        Assert.Equal([5, 2], removed);
    }

    [Fact]
    public void TheDeckHoldsAnOwnedCardOnceAndFollowsItsUpgrades()
    {
        using var game = Installation.Launched();
        // Additions and removals share one list so that their order shows; a negative ID marks a
        // removal.
        using var moves = Skills.OnAddedDeckSubject.Select(card => card.uniqueID)
            .Merge(Skills.OnRemoveDeckSubject.Select(card => -card.uniqueID)).ToLiveList();

        Assert.False(Skills.AddOnDeck(2, 4));
        Assert.False(Skills.AddOnDeck(99, 4));
        // Slot 4 does not hold card 2, so nothing is removed or announced. The next call names the
        // right slot, 1.
        Skills.RemoveOnDeck(2, 4);
        Skills.RemoveOnDeck(2, 1);
        // Card 1 lies in slot 0 and is replaced without a removal announcement.
        Assert.True(Skills.AddOnDeck(2, 0));
        Skills.UpgradeSkill(2, 2100202);

        Assert.Equal([2100202, null, 2100301, 2100401, null], Skills.GetMyDeckSkills().Select(card => card?.skillID));
        Assert.Equal([-2, 2], moves);
    }

    [Fact]
    public void ABubbleAddsUpEqualObjectsAndRecordsAreRemovedByIdentity()
    {
        using var game = Installation.Launched();
        var world = App.Get<UserLobbyWorldDataContainer>();

        var bubble = world.CreateBubbleLootFromLobby([5, 7, 5]);
        bubble.AddLoot(7, 3);
        Assert.Equal([(5, 2), (7, 4)], bubble.userLootDatas.Select(loot => (loot.objectID, loot.amount)));

        var (first, twin) = (world.CreateMergeObject(9), world.CreateMergeObject(9));
        world.RemoveMergeObject(twin);
        world.RemoveMergeObject(twin);
        // Both records have equal contents. A removal by value would have taken the earlier one
        // and left the twin here; the repeated call must not take it either, and just logs.
        Assert.Same(first, world.UserMergeObjectDatas[^1]);
        Assert.Contains("머지오브젝트 데이터가 없다", game.Log);
    }

    /// <summary>
    /// Separators, regions and encodings vary on purpose. "kok" begins with "ko", the code for
    /// Korean, so comparing just two letters would get it wrong.
    /// </summary>
    [Theory]
    [InlineData("C.UTF-8", Language.English)]
    [InlineData("fr-CA", Language.French)]
    [InlineData("zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("zh-Hant-HK", Language.ChineseTraditional)]
    [InlineData("pt_BR", Language.Portuguese)]
    [InlineData("nb-NO", Language.Norwegian)]
    [InlineData("kok_IN", Language.Unknown)]
    public void ANewPlayerSpeaksTheSystemsLanguage(string locale, Language language) =>
        Assert.Equal(language, SystemLanguage.Of(locale));

    [Fact]
    public void ASystemLanguageWithoutTextsIsStoredByItsNumberAndReadsEnglish()
    {
        using var game = TestGame.InLobby(new()
        {
            Install = services => services.AddSingleton(DeviceInfo.Detect() with { Locale = "pt_PT.UTF-8" }),
        });

        var record = game.Get<UserCommonDataContainer>().UserCommonDataStorage;
        // The fallback to English concerns the texts alone; the record keeps the detected language
        // by number and name.
        Assert.Equal((28, "Portuguese"), ((int)record.ToDictionary()["language"]!, record.langCode));
        Assert.Equal("Network Error", Texts.Get(TextKeys.NetworkErrorTitle));
    }
}
