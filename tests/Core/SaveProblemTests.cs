using System.Globalization;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Core;

public sealed class SaveProblemTests
{
    [Theory]
    [InlineData("a disk that fills", "Progress isn’t being saved: the disk is full.")]
    [InlineData("a save made read-only", "Progress isn’t being saved: the save can’t be written to.")]
    public void AFailingSaveSaysSoAtOnceUntilOneSucceedsAndQuittingAsksFirst(string obstacle, string notice)
    {
        using var game = TestGame.InTown();
        using var disk = new ScratchDisk();
        var database = Path.Combine(game.DataPath, "player.db");
        if (obstacle == "a disk that fills")
        {
            game.Relaunch(() => disk.MountSmall(game.DataPath, kilobytes: 8192));
            game.WaitForScene(SceneNames.Lobby);
            ScratchDisk.Fill(game.DataPath, kilobytesLeft: 0);
        }
        else
        {
            disk.MakeImmutable(database);
            disk.MakeImmutable($"{database}-wal");
        }

        var stored = StoredGems(database);
        game.Log.Expect("Not saved");
        game.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 20;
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

        if (obstacle == "a disk that fills")
            File.Delete(Path.Combine(game.DataPath, ScratchDisk.FillerName));
        else
            disk.Dispose();
        game.Wait(UserDataManager.RetrySeconds + 1);

        Assert.False(game.ShowsText(notice));
        Assert.Equal(stored - 20, StoredGems(database));
        game.Application.AskToQuit();
        Assert.True(game.Application.IsQuitRequested);
        Assert.False(game.Shows<PopUpQuitUnsaved>());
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

    private static int StoredGems(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT json_extract(json, '$.gem') FROM documents WHERE collection = 'Users'";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
