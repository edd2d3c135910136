using System.Runtime.Versioning;
using Lanternkeep.Game;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Program;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternkeep-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheGameOpensTakesClicksAndClosesCleanly()
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(desktop, "--data-dir", _folder);
        game.WaitUntil(() => Read("analytics.jsonl").Contains("03. Loading Complete"));

        // Only clicks turn the pages of the first cutscene.
        game.WaitUntil(() =>
        {
            desktop.Click(0.5f, 0.85f);
            return Read("analytics.jsonl").Contains("07-01. Cut Scene 1 Tutorial Complete");
        });
        desktop.CloseWindow();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotMatch("Error|Warning", Read("game.log"));
    }

    [Fact]
    public void TheLevelEditorOpensInALandscapeWindowAndEndsOnASignal()
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(desktop, "--data-dir", _folder, "--scene", "map-tool");
        game.WaitUntil(() => desktop.WindowSize is var size && size.X > size.Y);

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotMatch("Error|Warning", Read("game.log"));
    }

    [Fact]
    public void WhileSavesFailTheCloseBoxAsksFirstAndASignalEndsTheGameAtOnce()
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(desktop, "--data-dir", _folder);
        game.WaitUntil(() => Read("game.log").Contains("Lobby is on screen"));
        using var disk = new ScratchDisk();
        disk.MakeImmutable(Path.Combine(_folder, "player.db"));
        disk.MakeImmutable(Path.Combine(_folder, "player.db-wal"));

        // At once, before any save has told the game.
        desktop.CloseWindow();
        game.WaitUntil(() => Read("game.log").Contains("Asked before quitting"));
        Thread.Sleep(1000);
        Assert.True(desktop.WindowSize.X > 0, "The game quit without a word.");
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("since the last good save is lost", Read("game.log"));
    }

    [Theory]
    [InlineData("EOPNOTSUPP")]
    [InlineData("ENOLCK")]
    [InlineData("ENOSYS")]
    public void WhereTheFolderCannotBeLockedTheLockFileKeepsASecondGameOut(string error)
    {
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.WhereLocksFail(desktop, error, "--data-dir", _folder);
        game.WaitUntil(() => Read("game.log").Contains("Lobby is on screen"));

        using var second = RunningProgram.WhereLocksFail(desktop: null, error, "--data-dir", _folder);
        var (exitCode, errors) = second.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Equal($"Lanternkeep is already running with the data folder '{_folder}'. Close that game first.", errors.Trim());

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Single(Read("game.log").Split('\n'), line => line.Contains($"The data folder '{_folder}' is locked through game.lock alone"));
        Assert.DoesNotMatch("Error|Warning", Read("game.log"));
    }

    [Theory]
    [InlineData("a private folder")]
    [InlineData("a folder that others may read")]
    [UnsupportedOSPlatform("windows")]
    public void AFolderOfAnotherUserIsRefusedInPlainWords(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tests can start the game as another user.");
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_101_101);
        var data = Path.Combine(_folder, "data");
        DataFolder.Open(data).Dispose();
        if (folder == "a folder that others may read")
            File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);

        using var game = RunningProgram.AsAnotherUser(desktop: null, "--data-dir", data);
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Equal($"The data folder '{data}' cannot be written to: it belongs to another user.", errors.Trim());
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--data-dir DIR/data --settings DIR/file", "settings file")]
    [InlineData("--data-dir DIR/file/data", "is a file, not a folder")]
    [InlineData("--data-dir DIR/taken", "already running")]
    [InlineData("--data-dir DIR/data", "no display")]
    public void ABadStartEndsWithOneLineThatNamesTheCause(string commandLine, string cause)
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "{ not json");
        using var otherGame = DataFolder.Open(Path.Combine(_folder, "taken"));
        using var game = new RunningProgram(desktop: null, [.. commandLine.Split(' ').Select(word => word.Replace("DIR", _folder))]);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(cause, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("zenity")]
    [InlineData("its own")]
    public void ARefusalWithADisplayAlsoShowsABoxWithinTheScreenAndEndsWhenItIsAnswered(string box)
    {
        var withZenity = box == "zenity";
        Assert.SkipWhen(withZenity && !VirtualDesktop.Has("zenity"), "zenity is not installed.");
        using var desktop = new VirtualDesktop();
        var folder = Directory.CreateDirectory(Path.Combine(_folder, string.Concat(Enumerable.Repeat("a-long-folder-name-", 12)))).FullName;
        using var otherGame = DataFolder.Open(folder);

        // Without zenity on its path, the game draws a box of its own.
        var path = withZenity ? Environment.GetEnvironmentVariable("PATH") : _folder;
        using var game = new RunningProgram(desktop, new Dictionary<string, string?> { ["PATH"] = path }, "--data-dir", folder);

        game.WaitUntil(() => desktop.MessageBox is not null);
        var (size, place) = desktop.MessageBox!.Value;
        Assert.InRange(place.X, 0, VirtualDesktop.ScreenSize.X - size.X);
        Assert.InRange(size.X, 100, VirtualDesktop.ScreenSize.X / 2);
        game.WaitUntil(desktop.AnswerMessageBox);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains($"already running with the data folder '{folder}'", errors);
    }

    [Theory]
    [InlineData("a stand-in", 0)]
    [InlineData("a stand-in", 3)]
    [InlineData("none", 0)]
    public void OpenFolderHandsTheWholePathToTheDesktopsOpenerOrSaysThatNoneOpenedIt(string opener, int exitCode)
    {
        const string name = "save%41 #?한";
        using var desktop = new VirtualDesktop();
        var data = Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;
        using (var first = new RunningProgram(desktop, "--data-dir", data))
        {
            first.WaitUntil(() => Read($"{name}/game.log").Contains("Lobby is on screen"));
            first.Terminate();
            Assert.Equal(0, first.WaitForExit().ExitCode);
        }

        using (var save = new SqliteConnection($"Data Source={Path.Combine(data, "player.db")};Pooling=False"))
        {
            save.Open();
            using var damage = save.CreateCommand();
            damage.CommandText = "UPDATE documents SET json = '{ broken' WHERE collection = 'UserSkills'";
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        // The stand-in notes what it was given; without it, nothing on the path opens anything.
        var programs = Directory.CreateDirectory(Path.Combine(_folder, "programs")).FullName;
        var given = Path.Combine(_folder, "given.txt");
        if (opener == "a stand-in" && !OperatingSystem.IsWindows())
        {
            File.WriteAllText(Path.Combine(programs, "xdg-open"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{given}'\nexit {exitCode}\n");
            File.SetUnixFileMode(Path.Combine(programs, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var path = opener == "a stand-in" ? $"{programs}:{Environment.GetEnvironmentVariable("PATH")}" : programs;
        using var game = new RunningProgram(desktop, new Dictionary<string, string?> { ["PATH"] = path }, "--data-dir", data);
        game.WaitUntil(() => Read($"{name}/game.log").Contains("is damaged"));
        game.WaitUntil(() =>
        {
            desktop.Click(0.31f, 0.67f);
            return File.Exists(given) || Read($"{name}/game.log").Contains("could not be opened");
        });

        // An opener that ends with an error opened nothing; the popup then says where to look, as it does without one.
        if (opener == "a stand-in")
            Assert.Equal($"file://{_folder}/save%2541%20%23%3F%ED%95%9C\n", File.ReadAllText(given));
        var notOpened = $"The save folder {data} could not be opened";
        if (opener == "none" || exitCode != 0)
            game.WaitUntil(() => Read($"{name}/game.log").Contains(notOpened));
        else
            Assert.DoesNotContain(notOpened, Read($"{name}/game.log"));
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"specLevel\": [ {")]
    public void MissingOrMalformedDesignDataStopsTheStart(string? text)
    {
        var packed = Directory.CreateDirectory(Path.Combine(_folder, "packed")).FullName;
        if (text is not null)
            File.WriteAllText(Path.Combine(packed, SpecDataManager.FileName), text);
        using var data = DataFolder.Open(Path.Combine(_folder, "data"));

        var problem = Assert.Throws<StartupException>(() =>
            GameProjectInstaller.Start(new(_folder, Seed: 1, TimeProvider.System), data, new(), _ => { }, SceneNames.Init));

        Assert.Contains("SpecData.txt", problem.Message);
    }

    private string Read(string file)
    {
        using var stream = new FileStream(Path.Combine(_folder, file), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
