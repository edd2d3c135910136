/*
 * Tests what the player is told, and what reaches the database, when saving fails: on a full or
 * read-only disk, with a store that breaks or hangs, or while another program holds the save. Real
 * obstacles come from ScratchDisk through SpendWhileObstructed, which also spends gems so that
 * there is something to lose; the others come from a TroubledStore installed at launch. The tests
 * then follow the notice on screen, the question asked on quitting and the log. What was stored is
 * read over a separate connection to player.db, not from the running game.
 */
using System.Globalization;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Core;

public sealed class SaveProblemTests
{
    /// <summary>
    /// These serve both as readable names of the test cases and as the values that
    /// SpendWhileObstructed compares to choose the obstacle.
    /// </summary>
    private const string DiskFills = "a disk that fills", ReadOnly = "a save made read-only";

    [Theory]
    [InlineData(DiskFills, "Progress isn’t being saved: the disk is full.")]
    [InlineData(ReadOnly, "Progress isn’t being saved: the save can’t be written to.")]
    public void AFailingSaveSaysSoAtOnceUntilAWholeSaveSucceedsAndQuittingAsksFirst(string obstacle, string notice)
    {
        using var game = TestGame.InTown();
        using var disk = new ScratchDisk();
        var (database, stored) = SpendWhileObstructed(game, disk, obstacle);
        // Losing focus brings on a save, so the failure shows within two steps and not only at the
        // next timed retry.
        game.Application.SetFocus(false);
        game.Step(2);

        Assert.True(game.ShowsText(notice) && game.ShowsText($"Save folder: {game.DataPath}"));
        game.CheckTextFits();
        game.Application.AskToQuit();
        game.WaitFor<PopUpQuitUnsaved>();
        Assert.True(game.ShowsText("If you quit now, it will be lost."));
        game.Click("KeepPlaying");
        game.Wait(1);
        Assert.False(game.Shows<PopUpQuitUnsaved>() || game.Application.IsQuitRequested);
        // Leaves room for two retries with the obstacle still in place: they must neither clear
        // the notice nor change what is stored.
        game.Wait(UserDataManager.RetrySeconds * 2);
        Assert.True(game.ShowsText(notice));
        Assert.Equal(stored, StoredGems(database));

        // Lifts the obstacle in the way that suits it: deleting the filler frees the space, and
        // disposing of the disk makes the files writable again. In the second case the using
        // declaration disposes of it once more at the end, so ScratchDisk has to bear two calls.
        if (obstacle == DiskFills)
            File.Delete(Path.Combine(game.DataPath, ScratchDisk.FillerName));
        else
            disk.Dispose();

        // A record stored alone says nothing of the player's documents.
        game.Get<FireBaseDBFunction>().SaveLoginHistory();
        game.Step(2);
        Assert.True(game.ShowsText(notice));
        game.Wait(UserDataManager.RetrySeconds + 1);

        Assert.False(game.ShowsText(notice));
        // The spending made while saving failed was kept in memory and is stored by the retry.
        // With 100 gems stored at first, the database would now hold 80.
        Assert.Equal(stored - 20, StoredGems(database));
        game.Application.AskToQuit();
        game.Step(2);
        Assert.True(game.Application.IsQuitRequested);
        Assert.False(game.Shows<PopUpQuitUnsaved>());
    }

    // Nothing had failed yet when the window was closed: only the save made for the close finds out.
    [Theory]
    [InlineData(DiskFills, "QuitAnyway")]
    [InlineData(ReadOnly, "a signal")]
    public void AQuitThatCannotSaveAsksFirstOrElseSaysInTheLogWhatWasLost(string obstacle, string answer)
    {
        using var game = TestGame.InTown();
        using var disk = new ScratchDisk();
        var (database, stored) = SpendWhileObstructed(game, disk, obstacle);

        game.Application.AskToQuit();
        game.WaitFor<PopUpQuitUnsaved>();
        Assert.True(game.ShowsText("Progress isn’t being saved") && game.ShowsText("If you quit now, it will be lost."));
        Assert.False(game.Application.IsQuitRequested);
        // For "a signal" nothing is clicked: the application is disposed of while the question is
        // still open, as when the process is told to end.
        if (answer == "QuitAnyway")
        {
            game.Click(answer);
            Assert.True(game.Application.IsQuitRequested);
        }

        game.Application.Dispose();

        // By now nobody can be asked, so the log has to name the lost collection, while the
        // database keeps the gems of the last good save.
        Assert.Contains(game.Log.Lines, line => line.Contains("Not saved: Users") && line.Contains("since the last good save is lost"));
        Assert.Equal(stored, StoredGems(database));
    }

    [Fact]
    public void InABattleWhileSavesFailTheSecondCloseQuits()
    {
        using var game = TestGame.InBattle();
        using var disk = new ScratchDisk();
        SpendWhileObstructed(game, disk, ReadOnly);

        game.Application.AskToQuit();
        game.WaitFor<PopUpQuitUnsaved>();
        // With the question already on screen, a second request to close counts as the answer and
        // quits without a click.
        game.Application.AskToQuit();
        game.Step(2);

        Assert.True(game.Application.IsQuitRequested);
    }

    private const string NotSaved = "Your latest progress could not be saved. If you quit now, it will be lost.";
    private const string StillSaving = "Your latest progress is still being saved, but the disk hasn’t answered for a few seconds.";

    [Theory]
    [InlineData("breaks", "a second close")]
    [InlineData("hangs", "the disk answers")]
    [InlineData("hangs", "the disk fails")]
    public void EveryCloseIsAnsweredWhateverTheStoreDoes(string store, string end)
    {
        var troubled = new TroubledStore();
        using var game = TestGame.InTown(new() { Install = troubled.Install });
        game.Log.Expect("Not saved");
        // Set only once the town is up, so that the launch and its own saves run on a working
        // store.
        troubled.Writes = store == "breaks" ? TroubledStore.Trouble.Breaks : TroubledStore.Trouble.Hangs;

        // The first two rounds choose to keep playing and show that the question can return after
        // being dismissed. The third leaves it open, because the endings below start from there.
        for (var close = 1; close <= 3; close++)
        {
            game.Application.AskToQuit();
            // A hanging save gives no error, so the question comes only after QuitSaveSeconds of
            // waiting; the extra second is leeway.
            game.WaitFor<PopUpQuitUnsaved>(timeout: SaveProblemWatch.QuitSaveSeconds + 1);
            Assert.True(game.ShowsText(store == "breaks" ? NotSaved : StillSaving));
            game.CheckTextFits();
            if (close == 3)
                break;
            game.Click("KeepPlaying");
            game.Wait(10);
            Assert.False(game.Shows<PopUpQuitUnsaved>() || game.Application.IsQuitRequested);
        }

        // A disk that answers after all lets the close go on by itself, or has the question say what became of the save.
        if (end == "the disk fails")
        {
            // Lets the hanging write go and makes it fail. The open question must change its
            // wording from still saving to not saved, and must not quit by itself, since the
            // progress would be lost.
            troubled.Answer(then: TroubledStore.Trouble.Breaks);
            game.Step(3);
            Assert.True(game.ShowsText(NotSaved) && !game.ShowsText(StillSaving));
            Assert.False(game.Application.IsQuitRequested);
        }

        // Only a save that succeeds lets the pending close finish unaided. After a failure, or
        // with a store that breaks from the start, it takes a second request.
        if (end == "the disk answers")
            troubled.Answer();
        else
            game.Application.AskToQuit();
        game.Step(3);

        Assert.True(game.Application.IsQuitRequested);
    }

    [Fact]
    public void ASignalEndsTheGameThoughTheDiskHasStoppedAnswering()
    {
        var store = new TroubledStore();
        using var game = TestGame.InTown(new() { Install = store.Install });
        game.Log.Expect("Quitting without the work that has not ended");
        store.Writes = TroubledStore.Trouble.HangsAsTheDisk;

        // Disposing may block on the silent disk, so it runs on a thread of its own, where Join
        // can set a limit and turn an endless wait into a failed assertion.
        var quitting = new Thread(game.Application.Dispose);
        quitting.Start();
        try
        {
            Assert.True(quitting.Join(TimeSpan.FromSeconds(Application.QuitWaitSeconds * 3)));
        }
        finally
        {
            // Releases the held write even when the assertion fails; otherwise the quitting
            // thread, which is not a background thread, could keep the test process alive.
            store.Answer();
        }
    }

    [Fact]
    public void ASaveHeldByAnotherProgramInPlaySaysSoAndWhatWaitsIsStoredOnceItIsFree()
    {
        var store = new TroubledStore();
        using var game = TestGame.InTown(new() { Install = store.Install });
        var database = Path.Combine(game.DataPath, "player.db");
        game.Log.Expect("Not saved");

        // Taken once the documents are read: the login record of that start cannot be stored.
        game.Relaunch(() => store.HeldAfterReads = 5);
        game.WaitForScene(SceneNames.Lobby);
        using var holder = store.Holder!;
        game.Wait(1);

        Assert.True(game.ShowsText($"Another program is using your save: progress isn’t being saved until you close it. Save folder: {game.DataPath}"));
        game.CheckTextFits();
        // A report with no collection to name would begin with "Not saved: .", so this rules out
        // failures logged with nothing lost.
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Not saved: .", StringComparison.Ordinal));
        Assert.StartsWith(
            "Not saved: UserLoginHistoryVer2. player.db: SQLite Error 5: 'database is locked'. Kept to be stored with the next save: UserLoginHistoryVer2.",
            game.Log.Lines.First(line => line.StartsWith("Not saved", StringComparison.Ordinal)));

        // Frees the save ahead of the using declaration, which then disposes of the holder again.
        holder.Dispose();
        game.Wait(UserDataManager.RetrySeconds + 1);

        Assert.False(game.ShowsText("Another program"));
        // One login record from the first start and one from the relaunch, whose record had to
        // wait for the lock to go.
        Assert.Equal(2, Count(database, "UserLoginHistoryVer2"));
    }

    [Fact]
    public void TheNoticeAndTheQuestionFitInEveryLanguage()
    {
        using var game = TestGame.InTown();
        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            // The question is wanted twice, in both wordings. Showing a popup that is already on
            // top returns the same instance, so the unreadable-save popup goes in between to make
            // the third call open a new one.
            var popUps = new PopUp[]
            {
                PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved),
                PopUpManager.Show<PopUpSaveUnreadable>(PopUpNames.SaveUnreadable),
                PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved),
            };
            ((PopUpSaveUnreadable)popUps[1]).SetFolder(game.DataPath);
            ((PopUpQuitUnsaved)popUps[2]).SayStillSaving(SaveProblemWatch.QuitSaveSeconds);
            foreach (var key in new[] { TextKeys.NotSavingDiskFull, TextKeys.NotSavingReadOnly, TextKeys.NotSavingOther, TextKeys.NotSavingHeld })
            {
                // Builds the notice directly, without a failure for each wording, and destroys it
                // before the next so that only one is measured at a time.
                var notice = new SaveProblemNotice(game.Application.Scenes.Persistent);
                notice.Text.Text = Texts.Format(key, game.DataPath);
                game.Wait(0.5f);
                game.CheckTextFits();
                notice.Destroy();
            }

            Array.ForEach(popUps, PopUpManager.Close);
            game.Wait(0.5f);
        }
    }

    /// <summary>Makes the save unwritable, then spends 20 gems. Returns the database's path and the gems it holds.</summary>
    private static (string Database, int Stored) SpendWhileObstructed(TestGame game, ScratchDisk disk, string obstacle)
    {
        var database = Path.Combine(game.DataPath, "player.db");
        if (obstacle == DiskFills)
        {
            // Mounts the small disk while no game is running, and fills it only after the lobby
            // has loaded. The start therefore still has room to create its database there, and the
            // later saves do not.
            game.Relaunch(() => disk.MountSmall(game.DataPath, kilobytes: 8192));
            game.WaitForScene(SceneNames.Lobby);
            ScratchDisk.Fill(game.DataPath, kilobytesLeft: 0);
            game.Log.Expect("prefs.json was not written");

            // The small disk goes before the game quits, and the save made then finds the folder's own player.db at the path.
            game.Log.Expect("player.db was deleted or replaced");
        }
        else
        {
            disk.MakeImmutable(database);
            // In write-ahead mode SQLite appends commits to the -wal file first, so locking the
            // main file alone would still let saves through.
            disk.MakeImmutable($"{database}-wal");
        }

        game.Log.Expect("Not saved");
        // Read before the spending, and after any relaunch onto the small disk, so it is the
        // figure in the database that the failing saves must leave alone. The 20 gems are taken in
        // memory only.
        var stored = StoredGems(database);
        game.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 20;
        return (database, stored);
    }

    private static int StoredGems(string database) =>
        Query(database, "SELECT json_extract(json, '$.gem') FROM documents WHERE collection = 'Users'");

    private static int Count(string database, string collection) =>
        Query(database, $"SELECT count(*) FROM documents WHERE collection = '{collection}'");

    private static int Query(string database, string statement)
    {
        // Read-only, so that the check itself cannot change the save, and unpooled, so that
        // disposing closes the file and leaves no handle in the way of a later relaunch or
        // unmount.
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        // SQLite hands integers over as a boxed long, which cannot be cast straight to int;
        // Convert also throws if the value does not fit.
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
