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

        DataFolder.Open(path).Dispose();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedByName()
    {
        using var place = new Installation();
        File.WriteAllText(place.PathOf("file"), "");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(place.PathOf("file")));

        Assert.Contains($"'{place.PathOf("file")}' cannot be written to", refusal.Message);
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
}
