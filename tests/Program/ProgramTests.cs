/*
 * Runs the game as a process of its own and checks what can be seen from outside: exit code, error
 * output, windows, and the files it leaves. A test typically starts a RunningProgram, with a
 * VirtualDesktop or with none, waits until a log shows that the game has got far enough, acts on
 * it and checks how it ends. The data folders, logs and prepared obstacles lie in one temporary
 * folder per test case, which Read looks into and Dispose deletes. The test of the design data
 * instead calls the installer directly, in the test's own process.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Lanternkeep.Game;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Program;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case meets the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternkeep-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using variables, the game among them, are
    /// already disposed.
    /// </summary>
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
            // Clicks again at each poll, so the test need not know how many pages there are or
            // when one is ready for a click.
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
        // The pattern matches whatever the size is; it names one reading, so that X and Y are
        // compared from the same moment.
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
        // Declared after the game, so it is disposed first, and before the folder is deleted.
        using var disk = new ScratchDisk();
        disk.MakeImmutable(Path.Combine(_folder, "player.db"));
        // Commits go to the journal and reach player.db only later, so both files must be closed
        // to writing for saves to fail.
        disk.MakeImmutable(Path.Combine(_folder, "player.db-wal"));

        // At once, before any save has told the game.
        desktop.CloseWindow();
        game.WaitUntil(() => Read("game.log").Contains("Asked before quitting"));
        // That something does not happen cannot be waited for, so the game gets a second in which
        // a wrong quit would show.
        Thread.Sleep(1000);
        Assert.True(desktop.WindowSize.X > 0, "The game quit without a word.");
        // A signal ends the game without an answer to the question. The exit code is still 0, and
        // the loss is told in the log.
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("since the last good save is lost", Read("game.log"));
    }

    /// <summary>
    /// With these errors the game goes on and relies on game.lock alone. EIO and EACCES, in the
    /// test of refusals below, stop the start instead.
    /// </summary>
    [Theory]
    [InlineData("EOPNOTSUPP")]
    [InlineData("ENOLCK")]
    [InlineData("ENOSYS")]
    public void WhereTheFolderCannotBeLockedTheLockFileKeepsASecondGameOut(string error)
    {
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.WhereLocksFail(desktop, error, "--data-dir", _folder);
        game.WaitUntil(() => Read("game.log").Contains("Lobby is on screen"));

        // Started without a display: had it got past the lock, it would have ended with another
        // message than the one expected here.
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
        // Mode 755 (rwxr-xr-x). The temporary folder is made for its owner alone, so the other
        // user could not even reach the data folder inside it.
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_101_101);
        var data = Path.Combine(_folder, "data");
        // Makes the folder as the test's user and lets go of it at once, so that the owner is the
        // obstacle and not a lock.
        DataFolder.Open(data).Dispose();
        // The other row keeps the mode that DataFolder gave. Both must end in the same message,
        // whether or not the other user can look inside.
        if (folder == "a folder that others may read")
            File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);

        using var game = RunningProgram.AsAnotherUser(desktop: null, "--data-dir", data);
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Equal($"The data folder '{data}' cannot be written to: it belongs to another user.", errors.Trim());
    }

    // DIR is the test's folder, which the other user may look into.
    [Theory]
    [InlineData("a data folder linked to a disk that is not there", "DIR/saves",
        "The data folder 'DIR/saves' cannot be used: 'DIR/saves' is a link to 'DIR/usb/saves', which is not there. Plug in the disk that it is on, then start again.")]
    [InlineData("a save linked to a disk that is not there", "DIR/saves",
        "The data folder 'DIR/saves' cannot be used: 'DIR/saves/player.db' is a link to 'DIR/usb/player.db', which is not there. Plug in the disk that it is on, then start again.")]
    [InlineData("a lock file linked to a disk that is not there", "DIR/saves",
        "The data folder 'DIR/saves' cannot be used: 'DIR/saves/game.lock' is a link to 'DIR/usb/game.lock', which is not there. Plug in the disk that it is on, then start again.")]
    [InlineData("a folder above linked to a disk that is not there", "DIR/up/saves",
        "The data folder 'DIR/up/saves' cannot be used: 'DIR/up' is a link to 'DIR/usb/up', which is not there. Plug in the disk that it is on, then start again.")]
    [InlineData("a folder of one's own that may not be opened", "DIR/saves",
        "The data folder 'DIR/saves' cannot be opened: it is yours, but its permission to be opened (x) is off. Turn it on, as with chmod u+x, then start again.")]
    [InlineData("a folder above of one's own that may not be opened", "DIR/mine/saves",
        "The data folder 'DIR/mine/saves' cannot be reached: the folder 'DIR/mine' above it is yours, but its permission to be opened (x) is off. Turn it on, as with chmod u+x, then start again.")]
    [InlineData("a folder above that belongs to another user", "DIR/share/Lanternkeep",
        "The data folder 'DIR/share/Lanternkeep' cannot be made: the folder 'DIR/share' above it belongs to another user.")]
    [InlineData("a lock that fails with EIO", "DIR/saves",
        "The data folder 'DIR/saves' cannot be locked against a second game: the disk it is on fails to read or write. Check the disk, then start again.")]
    [InlineData("a lock that fails with EACCES", "DIR/saves",
        "The data folder 'DIR/saves' cannot be locked against a second game: the system does not allow a lock there. Move the folder to another disk, then start again.")]
    [InlineData("a name that is not UTF-8", "",
        "The data folder 'DIR/latin\uFFFD' cannot be used: its name is not valid UTF-8 text, so the game cannot name it rightly. Rename it, or choose another folder, then start again.")]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatCannotBeUsedIsRefusedInWordsThatNameTheCause(string folder, string dataDir, string refusal)
    {
        var data = dataDir.Replace("DIR", _folder);
        // The wording of a row steers the test here and in both switches below, so rewording one
        // can change what is set up. "One's own" is seen from the game's side: it runs as the
        // other user, to whom Chown gives the folder.
        var asAnotherUser = folder.Contains("one's own") || folder.Contains("another user");
        if (asAnotherUser)
        {
            RunningProgram.CheckAnotherUser();
            File.SetUnixFileMode(_folder, (UnixFileMode)0b111_101_101);
        }

        switch (folder)
        {
            case "a data folder linked to a disk that is not there":
            case "a folder above linked to a disk that is not there":
                // DIR/saves lies right in the test's folder and becomes the link itself; for
                // DIR/up/saves, its parent DIR/up does. The target under DIR/usb is not created,
                // so the link leads nowhere.
                var link = Path.GetDirectoryName(data) == _folder ? data : Path.GetDirectoryName(data)!;
                File.CreateSymbolicLink(link, Path.Combine(_folder, "usb", Path.GetFileName(link)));
                break;
            case "a save linked to a disk that is not there":
            case "a lock file linked to a disk that is not there":
                var file = folder.StartsWith("a save") ? "player.db" : "game.lock";
                // Here the data folder is real and just one file in it is a dangling link, such as
                // DIR/saves/player.db to DIR/usb/player.db.
                File.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(data).FullName, file), Path.Combine(_folder, "usb", file));
                break;
            case "a folder of one's own that may not be opened":
            case "a folder above of one's own that may not be opened":
                var closed = folder.Contains("above") ? Path.GetDirectoryName(data)! : data;
                Directory.CreateDirectory(closed);
                // Reading and writing stay allowed, so the missing x is the one cause that the
                // message can name.
                File.SetUnixFileMode(closed, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                Chown(closed);
                break;
            case "a folder above that belongs to another user":
                // The test's user owns this folder. With mode 755 the other user can enter and
                // read it but make nothing in it.
                File.SetUnixFileMode(Directory.CreateDirectory(Path.GetDirectoryName(data)!).FullName, (UnixFileMode)0b111_101_101);
                break;
        }

        // The arms are tried from the top, so rows for another user are taken first. For a failing
        // lock the last word of the row is the error: "a lock that fails with EIO" gives EIO. The
        // row with the name that is not UTF-8 passes the test's folder, as its dataDir is empty.
        using var game = folder switch
        {
            _ when asAnotherUser => RunningProgram.AsAnotherUser(desktop: null, "--data-dir", data),
            "a name that is not UTF-8" => RunningProgram.WithANameThatIsNotText(desktop: null, _folder),
            _ when folder.StartsWith("a lock that fails with") => RunningProgram.WhereLocksFail(desktop: null, folder.Split(' ')[^1], "--data-dir", data),
            _ => new RunningProgram(desktop: null, "--data-dir", data),
        };
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Equal(refusal.Replace("DIR", _folder), errors.Trim());
        // A refused start must leave nothing behind: neither the missing target of a link nor a
        // folder under the name with the replacement character.
        Assert.False(Directory.Exists(Path.Combine(_folder, "usb")) || Directory.Exists(Path.Combine(_folder, "latin\uFFFD")));
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--data-dir DIR/data --settings DIR/file", "settings file")]
    [InlineData("--data-dir DIR/file/data", "is a file, not a folder")]
    [InlineData("--data-dir DIR/taken", "already running")]
    [InlineData("--data-dir DIR/data", "no display")]
    public void ABadStartEndsWithOneLineThatNamesTheCause(string commandLine, string cause)
    {
        // Serves two rows: as settings that are not valid JSON, and as a file where a folder is
        // needed.
        File.WriteAllText(Path.Combine(_folder, "file"), "{ not json");
        // Held open to the end of the test, so that DIR/taken stays locked while the game tries
        // it.
        using var otherGame = DataFolder.Open(Path.Combine(_folder, "taken"));
        // Split before DIR is replaced, so a temporary path with a space in it stays one argument.
        using var game = new RunningProgram(desktop: null, [.. commandLine.Split(' ').Select(word => word.Replace("DIR", _folder))]);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // Single fails on a second line, so a stack trace below the message would not pass.
        Assert.Contains(cause, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("zenity")]
    [InlineData("its own")]
    public void ARefusalWithADisplayAlsoShowsABoxInTheSystemsLanguageWithinTheScreenAndEndsWhenItIsAnswered(string box)
    {
        var withZenity = box == "zenity";
        Assert.SkipWhen(withZenity && !VirtualDesktop.Has("zenity"), "zenity is not installed.");
        using var desktop = new VirtualDesktop();
        // 300 names of 18 characters with 299 slashes come to 5699, and the cut leaves 5044 for
        // the whole path, however long the test's folder is. That is above Linux's limit of 4096.
        var folder = Path.Combine(_folder, string.Join('/', Enumerable.Repeat("a-long-folder-name", 300)))[..5044];

        // Without zenity on its path, the game draws a box of its own.
        var path = withZenity ? Environment.GetEnvironmentVariable("PATH") : _folder;
        using var game = new RunningProgram(desktop, new Dictionary<string, string?> { ["PATH"] = path, ["LANG"] = "de_DE.UTF-8" }, "--data-dir", folder);

        game.WaitUntil(() => desktop.MessageBox is not null);
        var (size, place) = desktop.MessageBox!.Value;
        // The upper bound is the screen less the box, so the right edge must be in view too; the
        // next line asks the same of the bottom edge.
        Assert.InRange(place.X, 0, VirtualDesktop.ScreenSize.X - size.X);
        Assert.InRange(place.Y, 0, VirtualDesktop.ScreenSize.Y - size.Y);

        // A box, not a line across the screen; how wide depends on the faces that the desktop has installed.
        Assert.InRange(size.X, 100, VirtualDesktop.ScreenSize.X * 3 / 4);
        // Tried again until it reports success. It must follow the measuring, because the game
        // ends once the box is answered.
        game.WaitUntil(desktop.AnswerMessageBox);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Equal($"In den Datenordner »{folder}« kann nicht geschrieben werden: Sein Pfad ist zu lang.", errors.Trim());
    }

    [Theory]
    [InlineData("a stand-in", 0)]
    [InlineData("a stand-in", 3)]
    [InlineData("none", 0)]
    public void OpenFolderHandsTheWholePathToTheDesktopsOpenerOrSaysThatNoneOpenedIt(string opener, int exitCode)
    {
        // Characters that go wrong when a path is pasted into a URL: %41 would be read as A, # and
        // ? would cut the path short. Escaped, the name is save%2541%20%23%3F%ED%95%9C.
        const string name = "save%41 #?한";
        using var desktop = new VirtualDesktop();
        var data = Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;
        // The first run makes the save that is damaged next. It must have ended by then, or it
        // could write the document again.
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
            // Exactly one row must change; with none, the next start would find nothing damaged
            // and the popup would not come.
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        // The stand-in notes what it was given; without it, nothing on the path opens anything.
        var programs = Directory.CreateDirectory(Path.Combine(_folder, "programs")).FullName;
        var given = Path.Combine(_folder, "given.txt");
        if (opener == "a stand-in" && !OperatingSystem.IsWindows())
        {
            // Writes each argument on a line of its own, so a path that was split in two would
            // show as two lines. The exit code is the row's.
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

    /// <summary>
    /// Null leaves the file out; the text is JSON that breaks off in the middle. Both must stop the
    /// start with a message that names the file.
    /// </summary>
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

    [DllImport("libc", SetLastError = true)]
    private static extern int chown(string path, int owner, int group);

    /// <summary>
    /// Sets owner and group to the same id. libc's chown returns 0 on success and -1 on failure,
    /// for example without the right to give files away, and the assert then stops the test before
    /// it checks the wrong set-up.
    /// </summary>
    private static void Chown(string path) => Assert.Equal(0, chown(path, RunningProgram.AnotherUserId, RunningProgram.AnotherUserId));

    /// <summary>
    /// A file that is not there yet is created empty and read as "", so polling can begin before
    /// the game has written its log. Its folder must exist, though. Sharing reads and writes lets
    /// the game go on writing meanwhile.
    /// </summary>
    private string Read(string file)
    {
        using var stream = new FileStream(Path.Combine(_folder, file), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
