/*
 * Pins down the JSON documents that hold the player: what a first launch writes, what survives a
 * restart, what older documents may lack and what history records contain. Tests act through the
 * containers or FireBaseDBFunction, then read the SQLite rows back through Installation.
 * ChangeEverything fills the five player documents with unusual values for the two round-trip
 * tests. Dates can be compared exactly because the clock moves only through Wait. Lists and
 * dictionaries at the top level of a document are stored as JSON inside a string, hence the
 * escaped quotes in the expected values.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternkeep.Tests.Player;

public sealed class DocumentTests
{
    private static UserCommonDataContainer Common => UserCommonDataContainer.Instance;

    [Fact]
    public void AFirstLaunchCreatesTheFiveDocuments()
    {
        using var game = Installation.Launched();

        // The tutorial history starts with a key for each step from 0 to 19, all false, stored as
        // two parallel arrays.
        var steps = Enumerable.Range(0, 20).ToList();
        var tutorials =
            $$"""{\"keys\":[{{string.Join(',', steps)}}],\"values\":[{{string.Join(',', steps.Select(_ => "false"))}}]}""";
        // The expected times show the format's quirks: months and days have no leading zero, and
        // hours run to twelve without a marker, so 14:05:09 UTC reads 02:05:09. Local time is
        // eleven hours ahead and already on the 8th. Language 15 and "German" follow from the
        // de_DE locale of the test device.
        JsonAssert.Same($$"""
            { "userID": "{{Common.UserID}}", "userName": "Unknown Hero", "level": 1, "coin": 150, "gem": 0, "meal": 135, "energy": 50,
              "loseCount": 0, "freeEnergyExpirationDate": null, "isFirstUser": true, "isRewardLevel10": false, "language": 15,
              "tutorialHistoryDictionary": "{{tutorials}}", "purchaseHistoryDictionary": "{\"keys\":[],\"values\":[]}",
              "regTick": {{App.Clock.UtcNow.Ticks}}, "device": "Test Model", "deviceID": "device-1", "os": "Test OS",
              "languageCode": "German", "gameVersion": "1.2.3",
              "RegDateUTC": "2024-3-7", "RegDateUTCTime": "2024-3-7 Thursday 02:05:09",
              "RegDateLocal": "2024-3-8", "RegDateLocalTime": "2024-3-8 Friday 01:05:09", "saveTick": {{App.Clock.UtcNow.Ticks}},
              "saveSteadyTick": 0, "saveBootId": null, "dueTimesInUtc": true }
            """, game.Document("Users"));

        // Used for both the owned cards and the deck, which has a fifth, empty slot written as
        // null.
        const string cards = """
            {\"skillID\":2100001,\"uniqueID\":1,\"exp\":0},{\"skillID\":2100201,\"uniqueID\":2,\"exp\":0},
            {\"skillID\":2100301,\"uniqueID\":3,\"exp\":0},{\"skillID\":2100401,\"uniqueID\":4,\"exp\":0}
            """;
        // The line break inside the cards would end up within a JSON string, where it is not
        // allowed, so line endings are taken out before parsing.
        JsonAssert.Same($$"""
            { "userDeckSkills": "[{{cards}},null]", "userSkills": "[{{cards}}]", "freeSkillGachaRemainDateTime": "01/01/0001 00:00:00",
              "HasFirstGachaExceptionHistory": false, "HasLostGachaExceptionHistory": false }
            """.ReplaceLineEndings(""), game.Document("UserSkills"));

        JsonAssert.Same(
            """{ "currentHeroID": 3100001, "myHeroIDList": "[{\"heroID\":3100001,\"heroExp\":0}]" }""", game.Document("UserHeros"));

        JsonAssert.Same("""
            { "userMergeObjectData": "[{\"col\":6,\"row\":2,\"objectID\":1110101},{\"col\":6,\"row\":1,\"objectID\":1110101}]",
              "userLootDatas": "[]", "userDimensionBoxData": "[]" }
            """, game.Document("UserLobbyWorld"));

        // The dictionary is a string within the document and needs a second parse. Its keys are
        // the unique IDs, a spec ID with one more digit, which tells the two buildings of spec
        // 1100601 apart as 11006011 and 11006012.
        var buildings = JsonNode.Parse((string)game.Document("UserBuilding")["myBuildingsDataDict"]!)!.AsObject();
        Assert.Equal(
            [
                "11000011 1100001 1000", "11001011 1100101 1001", "11002012 1100201 1002", "11003011 1100301 1003",
                "11004011 1100401 1004", "11005011 1100501 1005", "11006011 1100601 1006", "11006012 1100601 1006",
            ],
            buildings.Select(building => $"{building.Key} {building.Value!["specID"]} {building.Value["buildingType"]}"));
        // Dates are stored twice, in ISO form and as month-first text. A building that has not
        // been charged keeps the default date in both.
        JsonAssert.Same("""
            { "specID": 1100401, "buildingUniqueID": 11004011, "buildingType": 1004,
              "autoSpawnDateTime": "0001-01-01T00:00:00", "strAutoSpawnDateTime": "01/01/0001 00:00:00",
              "tapSpawnDateTime": "0001-01-01T00:00:00", "strTapSpawnDateTime": "01/01/0001 00:00:00",
              "tapSpawnedObjectIDList": [], "nextADRewardRefreshTimeTick": 0, "remainADRewardCount": 0 }
            """, buildings["11004011"]);

        // The mine is charged at the first launch with a randomly drawn time, so the table's range
        // is checked, not an exact date.
        var mine = App.Get<SpecObjectUpgradableDataContainer>().GetDataByObjectID(1100301)!;
        var firstCharge = StoredTime.Parse((string)buildings["11003011"]!["strTapSpawnDateTime"]!) - App.Clock.UtcNow;
        Assert.InRange(firstCharge.TotalSeconds, mine.tapChargeTimeMin, mine.tapChargeTimeMax);
    }

    [Fact]
    public void EverythingChangedComesBackAfterARestartInAnotherLocale()
    {
        using var game = Installation.Launched();
        var outerCulture = CultureInfo.CurrentCulture;
        // A clone is needed because the invariant culture is read-only. With days first, a date
        // written by the current culture would turn 03/07 into 07/03 and be misread after the
        // restart.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            ChangeEverything();
            // Quitting saves, so it has to happen while the day-first culture is still set.
            game.Quit();
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }

        var saved = game.AllDocuments();
        game.Wait(TimeSpan.FromMinutes(10));
        game.Launch();
        // Loading alone must not alter the stored documents, even though ten minutes have passed.
        Assert.Equal(saved, game.AllDocuments());
        // The 1800 free seconds are 30 minutes, and 10 of them went by while the game was closed.
        Assert.Equal(App.Clock.UtcNow.AddMinutes(20), Common.GetTimeEnergyExpTime());
        var skills = App.Get<UserSkillDataContainer>();
        Assert.Equal(4, skills.GetDeckIndex(skills.GetMySkillBySkillOwnID(5)));
        Assert.Equal(new Vector3(1.5f, -2, 3), App.Get<UserLobbyWorldDataContainer>().UserLoots[0].posLobby);

        // Whatever the load dropped or misread would differ in the next save, but for the time of the save.
        game.Quit();
        // The second launch clears isFirstUser in memory, and this save is the first to write it.
        // The replacement expects that one change and tolerates no other.
        Assert.Equal(
            saved.Select(document => WithoutSaveTime(document).Replace("\"isFirstUser\":true", "\"isFirstUser\":false")),
            game.AllDocuments().Select(WithoutSaveTime));

        // Matches saveTick as well as saveSteadyTick, both of which moved on with the wait.
        static string WithoutSaveTime(string document) => Regex.Replace(document, "\"save(Steady)?Tick\":[0-9]+", "");
    }

    [Fact]
    public void OlderDocumentsStillLoad()
    {
        using var game = Installation.Launched();
        // The game must be closed while its rows are edited, or its save on quitting would
        // overwrite them.
        game.Quit();
        // SQLite's json_remove skips paths that a document does not have, so one statement serves
        // all collections.
        game.Sql("UPDATE documents SET json = json_remove(json, '$.purchaseHistoryDictionary', '$.isRewardLevel10', '$.saveTick')");
        // The single quotes make the value SQL text, so json_set stores it as a string, as the
        // game does. The nested x of 9 must not replace the position's own x of 1.
        game.Edit(
            "UserLobbyWorld", "userLootDatas", """'[{"userLootDatas":[],"posLobby":{"x":1,"y":2,"z":0,"normalized":{"x":9}}}]'""");
        game.Edit("UserSkills", "userDeckSkills", """'[{"skillID":1,"uniqueID":0},{"skillID":1,"uniqueID":77},{"skillID":1,"uniqueID":2}]'""");

        game.Launch();

        Assert.Equal((false, 0), (Common.IsRewardLevel10, Common.CountPurchaseHistory("gems")));
        Assert.Equal(new Vector3(1, 2, 0), App.Get<UserLobbyWorldDataContainer>().UserLoots[0].posLobby);
        // Deck entries are matched to owned cards by uniqueID: 0 and 77 belong to no card and
        // become empty slots, while 2 finds the owned card and takes its skillID, not the stored
        // 1. The short list is filled up to five slots.
        Assert.Equal(
            [null, null, 2100201, null, null], App.Get<UserSkillDataContainer>().GetMyDeckSkills().Select(card => card?.skillID));
    }

    [Fact]
    public void TheLocalCopiesHoldWholeRecords()
    {
        using var game = Installation.Launched();
        ChangeEverything();
        UserDataManager.Instance.Save();
        var saved = game.AllDocuments();

        RoundTrip(Common);
        RoundTrip(App.Get<UserSkillDataContainer>());
        RoundTrip(App.Get<UserBuildingDataContainer>());
        RoundTrip(App.Get<UserHeroDataContainer>());
        RoundTrip(App.Get<UserLobbyWorldDataContainer>());
        // Loading the common record cleared this flag; it is set back so that the comparison shows
        // real losses alone.
        Common.UserCommonDataStorage.isFirstUser = true;
        UserDataManager.Instance.Save();

        Assert.Equal(saved, game.AllDocuments());

        static void RoundTrip<TRecord>(UserDataContainer<TRecord> container) where TRecord : class, IDBData
        {
            // Overwrites the live record with its local copy, so a field missing from the copy
            // would show in the next save of the documents.
            container.Save();
            container.Load();
        }
    }

    [Fact]
    public void HistoryRecordsAreAppendedToTheirCollections()
    {
        using var game = Installation.Launched();
        var history = FireBaseDBFunction.Instance;

        history.SaveLoginHistory();
        history.SaveLoginHistory();
        history.SaveLevelStartHistory(11);
        history.SaveLevelReStartHistory(12);
        history.SaveLevelEndHistory(13, false, LevelExitReason.NO_ENERGY);
        history.SaveIAPHistory("gems", 4.5f, "USD");
        history.SaveADViewHistory(Enum_AD_Type.FREE_SUMMON_SKILL);

        // Two logins give two records: a new one is added beside the old instead of replacing it.
        Assert.Equal(2, game.Collection("UserLoginHistoryVer2").Count);
        Check("UserLoginHistoryVer2", "");
        Check("UserLevelStartHistoryVer2", """, "level": 11 """);
        Check("UserLevelReStartHistoryVer2", """, "level": 12 """);
        Check("UserLevelEndHistoryVer2", """, "level": 13, "isSuccess": false, "reason": "NO_ENERGY" """);
        Check("UserIAPHistoryVer2", """, "productID": "gems", "priceInDollar": 4.5, "currencyCode": "USD" """);
        Check("UserADViewHistory", """, "adType": "FREE_SUMMON_SKILL" """);

        // ownFields begins with a comma because it continues the object after the shared fields;
        // for a login it is empty. Enum values are expected by name, not by number.
        void Check(string collection, string ownFields) => JsonAssert.Same($$"""
            { "userID": "{{Common.UserID}}", "UTCDateTime": "2024-3-7 Thursday 02:05:09", "UTCDate": "2024-3-7",
              "LocalDateTime": "2024-3-8 Friday 01:05:09", "LocalDate": "2024-3-8", "TimeStamp": "2024-03-07T14:05:09Z" {{ownFields}} }
            """, game.Collection(collection)[0]);
    }

    private static void ChangeEverything()
    {
        // Quotes, an apostrophe and Korean letters test the escaping on the way to the database
        // and back.
        Common.SetUserName("Wren \"O'Keep\" 등불");
        Common.SetLanguage(Language.Korean);
        Common.MoveToNextLevel();
        Common.AddLoseCount();
        Common.SaveRewardLevel10();
        Common.SaveTutorialHistory(TutorialType.Merge);
        Common.SavePurchaseHistory("gems");
        foreach (var currency in new[] { CurrencyType.Gem, CurrencyType.Coin, CurrencyType.Food, CurrencyType.Energy, CurrencyType.Energy_Time })
            Common.AddCurrency(currency, 1800, delay: 0);

        var skills = App.Get<UserSkillDataContainer>();
        // The new card gets ID 5 and fills the empty last slot, which the restart test looks up
        // again.
        skills.AddOnDeck(skills.AddNewSkill(2100001).uniqueID, 4);
        skills.GetMySkillList()[0].exp = 7;
        skills.RefreshFreeSkillRemainTime();
        skills.HasFirstGachaExceptionHistory = skills.HasLostGachaExceptionHistory = true;

        App.Get<UserHeroDataContainer>().LevelUp(3100002);
        App.Get<UserHeroDataContainer>().AddCurrentHeroEXP(30);

        var buildings = App.Get<UserBuildingDataContainer>();
        buildings.UpgradeBuilding(BuildingIds.House, 1100102);
        // Equal bounds leave the draw a single result, 60 seconds.
        buildings.RefreshAutoSpawnDateTime(BuildingIds.Castle, new SpecObjectUpgradable { spawnTimeMin = 60, spawnTimeMax = 60 });
        buildings.GetBuildingDataByUniqueID(BuildingIds.Farm).AddTapSpawnedObjectID(ObjectIds.Food);
        buildings.GetBuildingDataByUniqueID(BuildingIds.TowerA).DecrementRemainADRewardCount(3);

        var world = App.Get<UserLobbyWorldDataContainer>();
        // The Create methods return the record that the container holds, so fields set afterwards
        // are saved with it.
        world.CreateMergeObject(ObjectIds.Gem).col = 3;
        world.CreateDimensionBox(ObjectIds.Energy, 3600).row = 2;
        world.CreateBubbleLootFromLobby(ObjectIds.Coin).posLobby = new Vector3(1.5f, -2, 3);
    }
}
