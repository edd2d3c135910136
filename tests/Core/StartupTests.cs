/*
 * Covers the way from the title screen to the lobby, and what stops it: a damaged save or one held
 * by another program. Most tests start a healthy game first, so that a real player.db exists, and
 * then call Relaunch with an action that spoils or locks the file between the two runs. A damaged
 * save has to end in a popup that leaves the file untouched and offers only the folder and
 * quitting. A locked one has to be waited for, and the start goes on by itself once
 * FreeAndSeeThePopUpGo lets it go.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Core;

public sealed class StartupTests
{
    /// <summary>
    /// The common beginning of the log line, cut off before the document's ID.
    /// </summary>
    private const string DamagedDocument = "The game could not start: The document UserSkills/";

    /// <summary>
    /// Languages differ in more than words: the French text has a no-break space before the percent
    /// sign, and a plain space would not match it.
    /// </summary>
    [Theory]
    [InlineData("en", "Loading… 0%")]
    [InlineData("de_DE", "Wird geladen… 0%")]
    [InlineData("fr_FR", "Chargement… 0\u00A0%")]
    [InlineData("ko_KR", "불러오는 중… 0%")]
    public void TheTitleScreenLeadsToTheLobbyInTheSystemsLanguage(string locale, string loading)
    {
        // Replaces only the locale in the detected device, so everything else is that of the
        // machine running the test.
        using var game = TestGame.Launch(new() { Install = services => services.AddSingleton(DeviceInfo.Detect() with { Locale = locale }) });

        game.Step(5);
        Assert.True(game.ShowsText(loading));
        game.CheckTextFits();

        game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// The strings after the first are fragments that must all occur in one and the same log line,
    /// so that the message names both the document and what is wrong in it.
    /// </summary>
    [Theory]
    [InlineData("the database", "player.db")]
    [InlineData("a document", "UserSkills/")]
    [InlineData("the current hero", "UserHeros/", "3199999")]
    [InlineData("a building", "UserBuilding/", "11000011", "1109999")]
    [InlineData("a missing document", "UserLobbyWorld/", "missing")]
    public void ADamagedSaveSaysSoAndIsLeftAsItIs(string damaged, params string[] named)
    {
        using var game = TestGame.InLobby();
        var database = Path.Combine(game.DataPath, "player.db");
        byte[] before = [];
        // A file that is no database fails earlier than a bad document, when it is opened, and so
        // leaves different lines in the log.
        string[] logged = damaged == "the database"
            ? ["player.db: SQLite Error 26: 'file is not a database'.", "The cloud services cannot start: Unavailable"]
            : [$"The game could not start: The document {named[0]}"];
        Array.ForEach(logged, game.Log.Expect);
        // The action runs after the first game has let go of the file and before the next one
        // opens it. The bytes are taken here too, as the state the game has to preserve.
        game.Relaunch(() =>
        {
            Damage(database, damaged);
            before = File.ReadAllBytes(database);
        });

        game.WaitFor<PopUpSaveUnreadable>();
        Assert.True(game.ShowsText($"Your save could not be read, so it has been left as it was. It is in {game.DataPath}"));
        Assert.True(game.ShowsText("put back a copy of this folder, or move the folder elsewhere to start anew"));
        game.CheckTextFits();

        Assert.Contains(game.Log.Lines, line => named.All(line.Contains));
        // Relaunches once more to compare after the damaged run has ended, so that a write made on
        // quitting would be noticed as well.
        game.Relaunch(() => Assert.Equal(before, File.ReadAllBytes(database)));
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Escape")]
    [InlineData("the window's close")]
    public void TheDamagedSavePopUpOpensTheFolderAndQuits(string how)
    {
        // The folder name is full of characters that need escaping in a file address. The % itself
        // must become %25, for a bare %41 would be read as the letter A and lead to another
        // folder.
        using var game = TestGame.InLobby(new() { DataFolderName = "save%41 #?한" });
        game.Log.Expect(DamagedDocument);
        game.Relaunch(() => Damage(Path.Combine(game.DataPath, "player.db"), "a document"));
        game.WaitFor<PopUpSaveUnreadable>();

        game.Click("OpenFolder");
        Assert.Equal([$"file://{Path.GetDirectoryName(game.DataPath)}/save%2541%20%23%3F%ED%95%9C"], game.Desktop.Opened.Select(address => address.AbsoluteUri));
        Assert.False(game.Application.IsQuitRequested);

        // All three ways must quit at once, with no question about unsaved progress, since no save
        // was loaded.
        if (how == "Quit")
            game.Click("Quit");
        else if (how == "Escape")
            game.Escape();
        else
            game.Application.AskToQuit();
        game.Step();

        Assert.True(game.Application.IsQuitRequested);
    }

    /// <summary>
    /// The last case has a locale whose expected texts are the English ones.
    /// </summary>
    [Theory]
    [InlineData("ko_KR", "저장 데이터 오류", "게임에서 폴더를 열지 못했으니")]
    [InlineData("ja_JP", "セーブデータエラー", "ゲームからフォルダを開けなかった")]
    [InlineData("ru_RU", "Сохранение не читается", "Игре не удалось открыть папку")]
    [InlineData("pt_BR", "Save Can’t Be Read", "The game could not open the folder, so open it yourself. It is in")]
    public void TheSaveErrorSpeaksTheSystemsLanguage(string locale, string title, string notOpened)
    {
        using var game = TestGame.InLobby(new() { Install = services => services.AddSingleton(DeviceInfo.Detect() with { Locale = locale }) });
        game.Log.Expect(DamagedDocument);
        game.Relaunch(() => Damage(Path.Combine(game.DataPath, "player.db"), "a document"));

        game.WaitFor<PopUpSaveUnreadable>();

        Assert.True(game.ShowsText(title));
        Assert.True(game.ShowsText(game.DataPath));
        game.CheckTextFits();

        // Where the system cannot open the folder, the popup says so, and still says where the folder is.
        game.Log.Expect("could not be opened");
        // The popup has already been shown with its usual text; only the click on the button finds
        // out that the folder cannot be opened, and the wording changes then.
        game.Desktop.CanOpen = false;
        game.Click("OpenFolder");
        game.Step();

        Assert.True(game.ShowsText(notOpened));
        Assert.True(game.ShowsText(game.DataPath));
        game.CheckTextFits();
        Assert.Contains(game.Log.Lines, line => line.Contains($"The save folder {game.DataPath} could not be opened"));
        Assert.False(game.Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("lets go after a while")]
    [InlineData("holds on till Quit")]
    [InlineData("holds on till the window's close")]
    public void ASaveThatAnotherProgramHoldsIsWaitedForAndNeverCalledDamaged(string other)
    {
        using var game = TestGame.InLobby();
        game.Log.Expect("player.db is held by another program; the game waits for it. player.db: SQLite Error 5: 'database is locked'.");
        OtherProgram? holder = null;
        game.Relaunch(() => holder = OtherProgram.Hold(Path.Combine(game.DataPath, "player.db")));
        // Releases the file at the end of the test even in the cases that return early with the
        // lock still held.
        using var held = holder!;

        game.WaitFor<PopUpSaveInUse>();
        // Gives the game time to try again several times; the single log line required below shows
        // that further attempts are not reported anew.
        game.Wait(2);

        Assert.True(game.ShowsText($"Another program is using your save. Close that program, and the game will go on by itself. Save folder: {game.DataPath}"));
        game.CheckTextFits();
        Assert.Single(game.Log.Lines, line => line.Contains("another program"));
        Assert.False(game.Shows<PopUpSaveUnreadable>());
        // These two cases end while the file is still locked: either way of leaving must quit
        // without waiting for it.
        if (other != "lets go after a while")
        {
            if (other == "holds on till Quit")
                game.Click("Ok");
            else
                game.Application.AskToQuit();
            Assert.True(game.Application.IsQuitRequested);
            return;
        }

        FreeAndSeeThePopUpGo(game, held.Dispose);
    }

    [Fact]
    public void ASaveTakenWhileTheDocumentsAreReadIsWaitedForAndNeverCalledDamaged()
    {
        var store = new TroubledStore();
        using var game = TestGame.InLobby(new() { Install = store.Install });
        // Lets the first read through and holds the later ones, so the lock strikes in the middle
        // of loading and not when the database is opened.
        game.Relaunch(() => store.ReadsHeldFrom = 2);

        game.WaitFor<PopUpSaveInUse>();
        game.Wait(2);

        Assert.True(game.ShowsText("Another program is using your save. Close that program, and the game will go on by itself."));
        Assert.False(game.Shows<PopUpSaveUnreadable>());
        FreeAndSeeThePopUpGo(game, () => store.ReadsHeld = false);
    }

    [Fact]
    public void TheSaveInUsePopUpFitsInEveryLanguage()
    {
        using var game = TestGame.InLobby();
        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            var popUp = PopUpManager.Show<PopUpSaveInUse>(PopUpNames.SaveInUse);
            // Adds 76 characters to the path to test the layout with a long one. The path is only
            // displayed, so the folder need not exist.
            popUp.SetFolder(Path.Combine(game.DataPath, string.Concat(Enumerable.Repeat("a-long-folder-name-", 4))));
            game.Wait(0.5f);
            game.CheckTextFits();
            PopUpManager.Close(popUp);
            game.Wait(0.5f);
        }
    }

    // The popup goes as soon as the save is free, before the lobby takes the title screen's place.
    private static void FreeAndSeeThePopUpGo(TestGame game, Action free)
    {
        // Starts as true, so the check below fails unless some step on the title screen was seen
        // without the popup.
        var isShownToTheEnd = true;
        // Overwritten after each step on the title screen and left alone afterwards, so it ends
        // with the state at the last such step. The hook is set before the save is freed, so that
        // no step is missed.
        game.AfterStep = () =>
        {
            if (game.Scene.Name == SceneNames.Init)
                isShownToTheEnd = game.Get<PopUpManager>().Top is PopUpSaveInUse;
        };
        free();
        game.WaitForScene(SceneNames.Lobby);
        game.AfterStep = null;

        Assert.False(isShownToTheEnd);
        Assert.False(game.Shows<PopUpSaveInUse>() || game.Shows<PopUpSaveUnreadable>());
    }

    private static void Damage(string database, string what)
    {
        if (what == "the database")
        {
            // Overwrites the beginning of the file, where SQLite looks for its signature, which
            // leads to error 26, "file is not a database".
            File.WriteAllText(database, new string('?', 9000));
            return;
        }

        // Without pooling the connection really closes on return, so the file is not still open
        // here when the game starts or its bytes are read.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Only the first case breaks the JSON; the next two keep it well formed but put in an ID
        // that the game must reject. The colon and comma around 1100001 confine the change to a
        // whole value: without them the longer ID 11000011 would be altered too, to 11099991.
        command.CommandText = what switch
        {
            "a document" => "UPDATE documents SET json = '{ broken' WHERE collection = 'UserSkills'",
            "the current hero" => "UPDATE documents SET json = replace(json, '3100001', '3199999') WHERE collection = 'UserHeros'",
            "a building" => "UPDATE documents SET json = replace(json, ':1100001,', ':1109999,') WHERE collection = 'UserBuilding'",
            _ => "DELETE FROM documents WHERE collection = 'UserLobbyWorld'",
        };
        // Makes sure that the statement reached exactly one document, so a renamed collection
        // fails here and not later as a puzzling missing popup.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
