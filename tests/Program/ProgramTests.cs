using Lanternkeep.Game;
using Lanternkeep.Platform;

namespace Lanternkeep.Tests.Program;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternkeep-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheGameOpensTakesClicksAndClosesCleanly()
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(desktop.Display, "--data-dir", _folder);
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
        using var game = new RunningProgram(desktop.Display, "--data-dir", _folder, "--scene", "map-tool");
        game.WaitUntil(() => desktop.WindowSize is var size && size.X > size.Y);

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotMatch("Error|Warning", Read("game.log"));
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--data-dir DIR/data --settings DIR/file", "settings file")]
    [InlineData("--data-dir DIR/file/data", "is a file, not a folder")]
    [InlineData("--data-dir DIR/taken", "already running")]
    [InlineData("--data-dir DIR/data", "no display")]
    public void ABadStartEndsWithOneLineThatNamesTheCause(string commandLine, string cause)
    {
        Assert.SkipWhen(cause == "no display" && !OperatingSystem.IsLinux(), "Only Linux runs without a display.");
        File.WriteAllText(Path.Combine(_folder, "file"), "{ not json");
        using var otherGame = DataFolder.Open(Path.Combine(_folder, "taken"));
        using var game = new RunningProgram(display: null, [.. commandLine.Split(' ').Select(word => word.Replace("DIR", _folder))]);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(cause, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void ARefusalWithADisplayAlsoShowsABoxAndEndsWhenItIsAnswered()
    {
        using var desktop = new VirtualDesktop();
        using var otherGame = DataFolder.Open(_folder);
        using var game = new RunningProgram(desktop.Display, "--data-dir", _folder);

        game.WaitUntil(desktop.AnswerMessageBox);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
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
