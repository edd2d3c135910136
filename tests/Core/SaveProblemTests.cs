using System.Globalization;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Core;

public sealed class SaveProblemTests
{
    private const string DiskFills = "a disk that fills", ReadOnly = "a save made read-only";

    [Theory]
    [InlineData(DiskFills, "Progress isn’t being saved: the disk is full.")]
    [InlineData(ReadOnly, "Progress isn’t being saved: the save can’t be written to.")]
    public void AFailingSaveSaysSoAtOnceUntilAWholeSaveSucceedsAndQuittingAsksFirst(string obstacle, string notice)
    {
        using var game = TestGame.InTown();
        using var disk = new ScratchDisk();
        var (database, stored) = SpendWhileObstructed(game, disk, obstacle);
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
        game.Wait(UserDataManager.RetrySeconds * 2);
        Assert.True(game.ShowsText(notice));
        Assert.Equal(stored, StoredGems(database));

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
        if (answer == "QuitAnyway")
        {
            game.Click(answer);
            Assert.True(game.Application.IsQuitRequested);
        }

        game.Application.Dispose();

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
        game.Application.AskToQuit();
        game.Step(2);

        Assert.True(game.Application.IsQuitRequested);
    }

    [Fact]
    public void TheNoticeAndTheQuestionFitInEveryLanguage()
    {
        using var game = TestGame.InTown();
        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            var popUps = new PopUp[]
            {
                PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved),
                PopUpManager.Show<PopUpSaveUnreadable>(PopUpNames.SaveUnreadable),
            };
            ((PopUpSaveUnreadable)popUps[1]).SetFolder(game.DataPath);
            foreach (var key in new[] { TextKeys.NotSavingDiskFull, TextKeys.NotSavingReadOnly, TextKeys.NotSavingOther })
            {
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
            disk.MakeImmutable($"{database}-wal");
        }

        game.Log.Expect("Not saved");
        var stored = StoredGems(database);
        game.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 20;
        return (database, stored);
    }

    private static int StoredGems(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT json_extract(json, '$.gem') FROM documents WHERE collection = 'Users'";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
