/*
 * Checks at which moments the player's documents reach player.db, and what the database holds
 * after a kill, a failed save, damage or a purchase. The tests work on an Installation, change
 * data through the containers, bring about a save or a quit, and compare the stored documents with
 * those from before. Coins are the usual probe: a launched game has 150, so 151 in the stored
 * Users document means that one AddCoin(1) was saved. ChangeAllFive alters the five documents
 * together, which lets a comparison tell a whole save from a partial one.
 */
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Player;

public sealed class SavingTests
{
    private static UserCommonDataContainer Common => UserCommonDataContainer.Instance;

    /// <summary>
    /// The last two rows bracket the timed save: 25 s store nothing, while 30.1 s store the coin
    /// even with the time scale at 0, so the wait is not counted in scaled time.
    /// </summary>
    [Theory]
    [InlineData("focus lost", true)]
    [InlineData("focus gained", false)]
    [InlineData("paused", true)]
    [InlineData("resumed", true)]
    [InlineData("quit", true)]
    [InlineData("scene change", true)]
    [InlineData("25 s of play", false)]
    [InlineData("30 s with game time stopped", true)]
    public void SavePoints(string moment, bool saves)
    {
        using var game = new Installation { Replace = services => services.AddKeyedSingleton<ISceneBuilder, EmptyScene>("Empty") };
        game.Launch();
        Common.AddCoin(1);

        switch (moment)
        {
            case "focus lost" or "focus gained":
                game.Game.SetFocus(moment == "focus gained");
                break;
            case "paused" or "resumed":
                game.Game.SetPaused(moment == "paused");
                break;
            case "quit":
                game.Quit();
                break;
            case "scene change":
                App.Scenes.Load("Empty");
                game.Play(0.1f);
                break;
            case "25 s of play":
                game.Play(25);
                break;
            // Meant for the row with game time stopped, but a new or misspelt moment would land
            // here too and test the timed save instead.
            default:
                App.Clock.TimeScale = 0;
                game.Play(30.1f);
                break;
        }

        // Read from the database, because the container holds 151 whether or not anything was
        // saved.
        Assert.Equal(saves ? 151 : 150, (int)game.Document("Users")["coin"]!);
    }

    [Fact]
    public void NothingIsSavedUntilTheLoadHasBeenAccepted()
    {
        using var game = Installation.Launched();
        game.SignIn();
        // The load runs to its end and is taken no further. In this state neither the explicit
        // Save nor the quit may write.
        game.Finish(UserDataManager.Instance.Load());
        var stored = game.AllDocuments();

        Common.AddCoin(1);
        UserDataManager.Instance.Save();
        game.Quit();

        Assert.Equal(stored, game.AllDocuments());
    }

    [Fact]
    public void AProcessKilledAtAnyPointOfASaveReopensWithAllOldOrAllNew()
    {
        using var game = Installation.Launched();
        game.Launch();
        var before = game.AllDocuments();
        ChangeAllFive();
        UserDataManager.Instance.Save();
        var after = game.AllDocuments();
        // Each document must differ, or an unchanged one would fit both sides and a mixed save
        // could pass unseen.
        Assert.Empty(before.Intersect(after));

        // A kill leaves the database file and however much of the journal had been written.
        var database = ReadShared(game.PathOf("player.db"));
        // Read while the game still runs: closing the last connection would let SQLite fold the
        // journal into the database and delete it.
        var journal = ReadShared(game.PathOf("player.db-wal"));
        HashSet<bool> outcomes = [];
        // Cuts the journal at multiples of 509 and last at its full length; 1200 bytes would be
        // cut at 0, 509 and 1200.
        foreach (var written in Enumerable.Range(0, journal.Length / 509).Select(step => step * 509).Append(journal.Length))
        {
            // A new installation for each cut, since opening the database recovers from the
            // journal and may change both files.
            using var killed = new Installation();
            File.WriteAllBytes(killed.PathOf("player.db"), database);
            File.WriteAllBytes(killed.PathOf("player.db-wal"), journal[..written]);

            var found = killed.AllDocuments();
            Assert.True(found.SequenceEqual(before) || found.SequenceEqual(after), $"Old and new are mixed after {written} bytes.");
            outcomes.Add(found.SequenceEqual(after));
        }

        // Both outcomes must occur: some cut loses the save and another keeps it. Otherwise the
        // loop could pass without ever crossing the commit.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// BEGIN IMMEDIATE holds the write lock, so the save cannot begin to write. The trigger fails
    /// it at UserHeros instead, and RAISE(FAIL) does not undo earlier changes of the transaction,
    /// so keeping the old state is left to the game.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER full BEFORE UPDATE ON documents WHEN new.collection = 'UserHeros' BEGIN SELECT RAISE(FAIL, 'disk is full'); END",
        "DROP TRIGGER full")]
    public void AFailedSaveIsLoggedKeepsTheLastGoodOneAndIsMadeGoodByTheNext(string obstruct, string clear)
    {
        using var game = Installation.Launched();
        var lastGood = game.AllDocuments();
        using var outsider = game.Connect();
        using var command = outsider.CreateCommand();
        command.CommandText = obstruct;
        command.ExecuteNonQuery();

        ChangeAllFive();
        UserDataManager.Instance.Save();
        game.Play(0.1f);
        Assert.Equal(lastGood, game.AllDocuments());
        Assert.Contains("Not saved: Users, UserSkills, UserBuilding, UserHeros, UserLobbyWorld. player.db", game.Log);

        command.CommandText = clear;
        command.ExecuteNonQuery();
        // Nothing changes between the two saves, so this one must still carry all that the failed
        // one could not store.
        UserDataManager.Instance.Save();
        Assert.Empty(lastGood.Intersect(game.AllDocuments()));
    }

    [Fact]
    public void TheGameGoesOnWhileASaveWaitsAndQuittingWaitsForIt()
    {
        using var game = Installation.Launched();
        using var outsider = game.Connect();
        game.Game.Background.WaitUntilIdle();
        // Microsoft.Data.Sqlite begins an immediate transaction by default, which takes the write
        // lock before anything is written.
        using var held = outsider.BeginTransaction();

        // Had the save held up this thread, it would have run out of time before the lock below was released.
        Common.AddCoin(1);
        UserDataManager.Instance.Save();
        game.Game.Step();
        Common.AddCoin(1);
        // Must come before Quit, which waits for the save: this same thread would otherwise wait
        // for a lock that it holds itself. The second coin came after Save, so 152 shows that the
        // quit stored it as well.
        held.Rollback();
        game.Quit();

        Assert.Equal(152, (int)game.Document("Users")["coin"]!);
        Assert.DoesNotContain("Not saved", game.Log);
    }

    /// <summary>
    /// Each damage is an SQL expression for the json column, which is why it is put into the
    /// statement and not bound as a value. Some rows break the JSON, others leave it readable but
    /// break a rule, such as two cards with uniqueID 1.
    /// </summary>
    [Theory]
    [InlineData("Users", "'{\"userName\":'")]
    [InlineData("Users", "json_remove(json, '$.gem')")]
    [InlineData("Users", "json_set(json, '$.coin', 'many')")]
    [InlineData("Users", "json_set(json, '$.freeEnergyExpirationDate', 'soon')")]
    [InlineData("Users", "json_set(json, '$.regTick', -1)")]
    [InlineData("Users", "json_set(json, '$.tutorialHistoryDictionary', '{\"keys\":[0],\"values\":[]}')")]
    [InlineData("Users", "json_set(json, '$.tutorialHistoryDictionary', 'null')")]
    [InlineData("UserSkills", "json_set(json, '$.userSkills', '[null]')")]
    [InlineData("UserSkills", "json_set(json, '$.userSkills', '[{\"uniqueID\":1},{\"uniqueID\":1}]')")]
    [InlineData("UserBuilding", "json_set(json, '$.myBuildingsDataDict', '{}')")]
    [InlineData("UserBuilding", "replace(json, '01/01/0001', 'never')")]
    [InlineData("UserHeros", "'null'")]
    [InlineData("UserHeros", "json_set(json, '$.currentHeroID', 3100009)")]
    [InlineData("UserLobbyWorld", "json_set(json, '$.userLootDatas', '[{\"userLootDatas\":null}]')")]
    [InlineData("UserLobbyWorld", "json_set(json, '$.userLootDatas', '[{\"posLobby\":3}]')")]
    public void ADamagedDocumentFailsTheLoadByNameAndIsLeftAlone(string collection, string damage)
    {
        using var game = Installation.Launched();
        game.Quit();
        game.Sql($"UPDATE documents SET json = {damage} WHERE collection = '{collection}'");
        var damaged = game.AllDocuments();

        // Signing in still works, as the database itself is whole; the load that reads the
        // document is what fails.
        Assert.True(game.SignIn());
        var failure = Assert.Throws<ServiceException>(() => game.Finish(UserDataManager.Instance.Load()));
        game.Quit();

        Assert.StartsWith($"The document {collection}/", failure.Message);
        Assert.Equal(damaged, game.AllDocuments());
    }

    /// <summary>
    /// Byte offsets into the file: 0 overwrites SQLite's header, the others the second and third
    /// block of 4096 bytes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(8192)]
    public void ADamagedDatabaseFailsTheStartByNameAndIsLeftAlone(int damagedPage)
    {
        using var game = Installation.Launched();
        game.Quit();
        var damaged = File.ReadAllBytes(game.PathOf("player.db"));
        damaged.AsSpan(damagedPage, 4096).Fill(0x5a);
        File.WriteAllBytes(game.PathOf("player.db"), damaged);

        Assert.False(game.SignIn());
        game.Quit();

        Assert.Contains("player.db", game.Log);
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf("player.db")));
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void AGrantedPurchaseIsSavedAtOnce(bool isBought, int storedGems)
    {
        using var game = new Installation { Replace = services => services.AddSingleton<IPurchaseStore>(new Store(isBought)) };
        game.Launch();

        // Nothing awaits the purchase. The store answers with a finished task, so the grant and
        // its save must be done when Buy returns.
        PurchaseManager.Instance.Buy(new StoreProduct("gems", "Gems", 5), _ => Common.AddGem(500)).Forget();

        Assert.Equal((storedGems, storedGems), (Common.GetGem(), (int)game.Document("Users")["gem"]!));
    }

    /// <summary>
    /// Changes Users, UserSkills, UserBuilding, UserHeros and UserLobbyWorld, in that order.
    /// Callers assert that no document stayed the same, so a further document would need a change
    /// here too.
    /// </summary>
    private static void ChangeAllFive()
    {
        Common.AddCoin(1);
        App.Get<UserSkillDataContainer>().AddNewSkill(2100001);
        App.Get<UserBuildingDataContainer>().UpgradeBuilding(BuildingIds.House, 1100102);
        App.Get<UserHeroDataContainer>().AddCurrentHeroEXP(1);
        App.Get<UserLobbyWorldDataContainer>().CreateMergeObject(ObjectIds.Gem);
    }

    /// <summary>
    /// The game still has the file open for writing, so the read must share writing, which
    /// File.ReadAllBytes does not.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private sealed class EmptyScene : ISceneBuilder
    {
        public void Build(Scene scene)
        {
        }
    }

    private sealed class Store(bool sells) : IPurchaseStore
    {
        public Task<PurchaseReceipt?> Buy(StoreProduct product) =>
            Task.FromResult(sells ? new PurchaseReceipt(product.Id, "USD") : null);
    }
}
