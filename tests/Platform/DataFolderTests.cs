/*
 * Checks when the game may use a data folder and how it keeps the log, preferences and settings
 * files. The refusal tests put a real obstacle in place, call DataFolder.Open through Refusal and
 * compare the kind and paths reported. Where it matters, they also check that the refused folder
 * was left unchanged. The other tests launch a game in an Installation, or load settings directly,
 * and then read the files or values that result.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Platform;

public sealed class DataFolderTests
{
    [Fact]
    public void OnlyOneGameHasAFolderOpen()
    {
        using var place = new Installation();
        var path = place.PathOf("saves");

        // The first opening is held for the whole block, so the second attempt meets a folder in
        // use.
        using (DataFolder.Open(path))
            Assert.Equal(new(FolderRefusalKind.AlreadyRunning, path), Refusal(path));

        // Deleting the lock file frees nothing.
        using (DataFolder.Open(path))
        {
            File.Delete(Path.Combine(path, "game.lock"));
            Assert.Equal(new(FolderRefusalKind.AlreadyRunning, path), Refusal(path));
        }

        // Once released, the folder opens again. Outside Windows, only its owner may read, write
        // or enter it.
        DataFolder.Open(path).Dispose();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
    }

    // The obstacle is a file, a folder (its name ends in /) or a link to something that is not there, as on a disk that is not plugged in.
    [Theory]
    [InlineData("file", "file", "FileInItsPlace")]
    [InlineData("file", "file/saves", "FileAbove DIR/file")]
    [InlineData("", "LONG", "PathTooLong")]
    [InlineData("game.lock/", ".", "FolderInPlaceOfFile DIR/game.lock")]
    [InlineData("write-check.tmp/", ".", "FolderInPlaceOfFile DIR/write-check.tmp")]
    [InlineData("player.db/", ".", "FolderInPlaceOfFile DIR/player.db")]
    [InlineData("saves -> gone/saves", "saves", "LinkToNothing DIR/saves DIR/gone/saves")]
    [InlineData("up -> gone/up", "up/saves", "LinkToNothing DIR/up DIR/gone/up")]
    [InlineData("game.lock -> gone/game.lock", ".", "LinkToNothing DIR/game.lock DIR/gone/game.lock")]
    [InlineData("player.db -> gone/player.db", ".", "LinkToNothing DIR/player.db DIR/gone/player.db")]
    public void AFolderThatCannotBeUsedIsRefusedWithWhatStandsInTheWay(string obstacle, string folder, string refusal)
    {
        using var place = new Installation();
        // The pattern matches only when the arrow splits the text into exactly two parts; an empty
        // obstacle creates nothing.
        if (obstacle.Split(" -> ") is [var link, var target])
            File.CreateSymbolicLink(place.PathOf(link), place.PathOf(target));
        else if (obstacle.EndsWith('/'))
            Directory.CreateDirectory(place.PathOf(obstacle));
        else if (obstacle.Length > 0)
            File.WriteAllText(place.PathOf(obstacle), "");
        // LONG becomes a name of 300 letters, beyond the 255 that common file systems allow.
        // GetFullPath turns "." into the folder itself, so the path compares equal to the one
        // reported.
        var path = Path.GetFullPath(place.PathOf(folder.Replace("LONG", new string('n', 300))));

        var found = Refusal(path);

        // The expected text is a kind and up to two paths, parted by spaces, so the folder's own
        // path must hold none. "PathTooLong" has no paths, and both then compare as null.
        var expected = refusal.Replace("DIR", place.Folder).Split(' ');
        Assert.Equal(new(Enum.Parse<FolderRefusalKind>(expected[0]), path, expected.ElementAtOrDefault(1), expected.ElementAtOrDefault(2)), found);
        // A refusal must neither remove the folder in the way nor create what a broken link points
        // to.
        Assert.True(obstacle.EndsWith('/') ? Directory.Exists(place.PathOf(obstacle)) : !Directory.Exists(place.PathOf("gone")));
    }

    // The game's drafts and checks are files that it makes anew; only the files that it appends to or renames over may be links.
    [Theory]
    [InlineData("write-check.tmp")]
    [InlineData("prefs.json.tmp")]
    public void NoFileOutsideTheFolderIsWrittenThroughALinkInIt(string name)
    {
        using var place = new Installation();
        var outside = Path.Combine(Directory.CreateTempSubdirectory("lanternkeep-outside-").FullName, "notes.txt");
        File.WriteAllText(outside, "my notes\n");
        File.CreateSymbolicLink(place.PathOf(name), outside);

        place.Launch();
        // A changed preference makes the game write prefs.json, by way of the draft
        // prefs.json.tmp.
        App.Get<IPreferences>().SetInt("count", 3);
        place.Play(0.1f);
        place.Quit();

        Assert.Equal("my notes\n", File.ReadAllText(outside));
        // The outside file still exists here, so a link left in place would make File.Exists
        // return true. False shows that the link itself is gone.
        Assert.False(File.Exists(place.PathOf(name)));
        Assert.Contains("\"count\"", File.ReadAllText(place.PathOf("prefs.json")));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Theory]
    [InlineData("a read-only save", "ReadOnly DIR/player.db")]
    [InlineData("a read-only folder", "DiskReadOnly")]
    [InlineData("a disk with 24 KB free", "DiskFull")]
    public void AFolderThatCannotBeSavedInIsRefusedAndLeftAsItWas(string obstacle, string cause)
    {
        using var place = new Installation();
        // Declared after the installation, the disk is disposed before it, so mounts and the
        // immutable flag are gone when the installation is cleaned up.
        using var disk = new ScratchDisk();
        // The small disk must be mounted while the folder is still empty, before the launch fills
        // it. The other obstacles need a finished save and come after.
        if (obstacle == "a disk with 24 KB free")
            disk.MountSmall(place.Folder, kilobytes: 4096);
        // One launch and quit leaves a complete save, to be compared byte for byte after the
        // refusal.
        place.Launch();
        place.Quit();
        var before = FilesIn(place.Folder);

        switch (obstacle)
        {
            case "a read-only save":
                disk.MakeImmutable(place.PathOf("player.db"));
                break;
            case "a read-only folder":
                disk.MakeReadOnly(place.Folder);
                break;
            default:
                ScratchDisk.Fill(place.Folder, kilobytesLeft: 24);
                break;
        }

        var refusal = Refusal(place.Folder);

        var expected = cause.Replace("DIR", place.Folder).Split(' ');
        Assert.Equal(new(Enum.Parse<FolderRefusalKind>(expected[0]), place.Folder, expected.ElementAtOrDefault(1)), refusal);
        Assert.Equal(before, FilesIn(place.Folder));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        using var game = new Installation();
        game.Start();

        // Each line is over a tenth of MaxBytes, so 40 lines come to about four times MaxBytes,
        // twice what all the log files together may keep.
        for (var line = 1; line <= 40; line++)
            App.Log.Info($"{new string('x', FileLogSink.MaxBytes / 10)} line {line}");

        Assert.EndsWith("line 40\n", game.Log);
        Assert.InRange(new DirectoryInfo(game.Folder).GetFiles("game.log*").Sum(file => file.Length), 0, 2 * FileLogSink.MaxBytes);
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreWrittenLater()
    {
        using var game = new Installation();
        // A folder with the draft's name keeps the draft from being written, until it is deleted
        // below.
        var obstacle = Directory.CreateDirectory(game.PathOf("prefs.json.tmp"));
        game.Start();
        App.Get<IPreferences>().SetFloat("spent", 1.5f);
        App.Get<IPreferences>().SetInt("count", -3);
        game.Play(0.1f);
        Assert.Contains("prefs.json was not written", game.Log);
        obstacle.Delete();

        game.Start();

        var stored = App.Get<IPreferences>();
        // The count was stored as a number, so reading it as text gives the fallback "none".
        Assert.Equal((1.5f, -3, "none"), (stored.GetFloat("spent"), stored.GetInt("count"), stored.GetString("count", "none")));
    }

    [Fact]
    public void SettingsComeFromTheFileUnlessTheEnvironmentHasThem()
    {
        // The double underscore parts the section from the key, as the .NET configuration does for
        // environment variables.
        const string variable = "LANTERNKEEP_TeamChat__DeveloperDeviceModels";
        using var place = new Installation();
        File.WriteAllText(place.PathOf("settings.json"), """
            { "Backend": { "Url": "https://backend.example/" }, "GoogleServerSettings": { "url": "https://levels.example" },
              "TeamChat": { "DeveloperDeviceIds": ["a", "b"], "DeveloperDeviceModels": ["from the file"] } }
            """);
        Environment.SetEnvironmentVariable(variable, "x, y");

        var settings = GameSettings.Load(place.PathOf("settings.json"));
        Environment.SetEnvironmentVariable(variable, null);

        // The slash at the end of the backend's address is dropped, and an address that is not set
        // reads as empty.
        Assert.Equal(("https://backend.example", "https://levels.example", ""), (settings.BackendUrl, settings.MapToolUrl, settings.SupportUrl));
        // The variable's "x, y" is split at the comma and trimmed, and replaces the file's list
        // instead of adding to it.
        Assert.Equal(["a", "b", "x", "y"], [.. settings.DeveloperDeviceIds, .. settings.DeveloperDeviceModels]);
    }

    /// <summary>
    /// The cases are a missing file, valid JSON that is no object, and broken JSON whose parse
    /// error might quote the text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[\"key-123\"]")]
    [InlineData("{ \"Ads\": key-123 }")]
    public void AnUnreadableSettingsFileIsRefusedWithoutQuotingIt(string? text)
    {
        using var place = new Installation();
        if (text is not null)
            File.WriteAllText(place.PathOf("settings.json"), text);

        var refusal = Assert.Throws<StartupException>(() => GameSettings.Load(place.PathOf("settings.json")));

        Assert.Contains("settings.json", refusal.Message);
        Assert.DoesNotContain("key-123", refusal.Message);
    }

    private static FolderRefusal Refusal(string folder) => Assert.Throws<FolderRefusedException>(() => DataFolder.Open(folder)).Refusal;

    /// <summary>
    /// The filler is left out because it is written after the first listing. Base64 turns the
    /// contents into strings, which compare by value where byte arrays would not.
    /// </summary>
    private static List<(string, string)> FilesIn(string folder) =>
    [
        .. Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != ScratchDisk.FillerName).Order()
            .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)))),
    ];
}
