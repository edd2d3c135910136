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

        using (DataFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);

        // Deleting the lock file frees nothing.
        using (DataFolder.Open(path))
        {
            File.Delete(Path.Combine(path, "game.lock"));
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        }

        DataFolder.Open(path).Dispose();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
    }

    [Theory]
    [InlineData("file", "'DIR/file' cannot be made: a file of that name is in its place.")]
    [InlineData("file/saves", "'DIR/file/saves' cannot be made: 'DIR/file' is a file, not a folder.")]
    [InlineData("LONG", "'DIR/LONG' cannot be written to: its path is too long.")]
    public void AFolderThatCannotBeMadeIsRefusedInPlainWords(string folder, string refusal)
    {
        using var place = new Installation();
        File.WriteAllText(place.PathOf("file"), "");
        var name = new string('n', 300);

        var problem = Assert.Throws<StartupException>(() => DataFolder.Open(place.PathOf(folder.Replace("LONG", name))));

        Assert.Contains(refusal.Replace("DIR", place.Folder).Replace("LONG", name), problem.Message);
    }

    [Theory]
    [InlineData("game.lock")]
    [InlineData("write-check.tmp")]
    [InlineData("player.db")]
    public void AFolderInThePlaceOfTheGamesFileIsNamed(string name)
    {
        using var place = new Installation();
        Directory.CreateDirectory(place.PathOf(name));

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(place.Folder));

        Assert.Equal(
            $"The data folder '{place.Folder}' cannot be written to: '{place.PathOf(name)}' is a folder, in the place of a file that the game keeps there. Move it away, then start again.",
            refusal.Message);
        Assert.True(Directory.Exists(place.PathOf(name)));
    }

    [Fact]
    public void TheWriteCheckNeverWritesThroughALinkToAFileOutside()
    {
        using var place = new Installation();
        var outside = Path.Combine(Directory.CreateTempSubdirectory("lanternkeep-outside-").FullName, "notes.txt");
        File.WriteAllText(outside, "my notes\n");
        File.CreateSymbolicLink(place.PathOf("write-check.tmp"), outside);

        place.Launch();
        place.Quit();

        Assert.Equal("my notes\n", File.ReadAllText(outside));
        Assert.False(File.Exists(place.PathOf("write-check.tmp")));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Theory]
    [InlineData("a read-only save", "the file 'DIR/player.db' in it is read-only.")]
    [InlineData("a read-only folder", "the disk it is on is read-only.")]
    [InlineData("a disk with 24 KB free", "the disk is full.")]
    public void AFolderThatCannotBeSavedInIsRefusedAndLeftAsItWas(string obstacle, string cause)
    {
        using var place = new Installation();
        using var disk = new ScratchDisk();
        if (obstacle == "a disk with 24 KB free")
            disk.MountSmall(place.Folder, kilobytes: 4096);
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

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(place.Folder));

        Assert.Contains($"The data folder '{place.Folder}' cannot be written to: {cause.Replace("DIR", place.Folder)}", refusal.Message);
        Assert.Equal(before, FilesIn(place.Folder));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        using var game = new Installation();
        game.Start();

        for (var line = 1; line <= 40; line++)
            App.Log.Info($"{new string('x', FileLogSink.MaxBytes / 10)} line {line}");

        Assert.EndsWith("line 40\n", game.Log);
        Assert.InRange(new DirectoryInfo(game.Folder).GetFiles("game.log*").Sum(file => file.Length), 0, 2 * FileLogSink.MaxBytes);
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreWrittenLater()
    {
        using var game = new Installation();
        var obstacle = Directory.CreateDirectory(game.PathOf("prefs.json.tmp"));
        game.Start();
        App.Get<IPreferences>().SetFloat("spent", 1.5f);
        App.Get<IPreferences>().SetInt("count", -3);
        game.Play(0.1f);
        Assert.Contains("prefs.json was not written", game.Log);
        obstacle.Delete();

        game.Start();

        var stored = App.Get<IPreferences>();
        Assert.Equal((1.5f, -3, "none"), (stored.GetFloat("spent"), stored.GetInt("count"), stored.GetString("count", "none")));
    }

    [Fact]
    public void SettingsComeFromTheFileUnlessTheEnvironmentHasThem()
    {
        const string variable = "LANTERNKEEP_TeamChat__DeveloperDeviceModels";
        using var place = new Installation();
        File.WriteAllText(place.PathOf("settings.json"), """
            { "Backend": { "Url": "https://backend.example/" }, "GoogleServerSettings": { "url": "https://levels.example" },
              "TeamChat": { "DeveloperDeviceIds": ["a", "b"], "DeveloperDeviceModels": ["from the file"] } }
            """);
        Environment.SetEnvironmentVariable(variable, "x, y");

        var settings = GameSettings.Load(place.PathOf("settings.json"));
        Environment.SetEnvironmentVariable(variable, null);

        Assert.Equal(("https://backend.example", "https://levels.example", ""), (settings.BackendUrl, settings.MapToolUrl, settings.SupportUrl));
        Assert.Equal(["a", "b", "x", "y"], [.. settings.DeveloperDeviceIds, .. settings.DeveloperDeviceModels]);
    }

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

    private static List<(string, string)> FilesIn(string folder) =>
    [
        .. Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != ScratchDisk.FillerName).Order()
            .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)))),
    ];
}
