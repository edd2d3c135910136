using System.CommandLine;
using System.Diagnostics;
using Lanternkeep.Platform;

namespace Lanternkeep.Tools;

/// <summary>Runs the sheet service for as long as the level editor, or the list of test levels, is open on it.</summary>
public sealed class MapToolCommand : Command
{
    private readonly Option<bool> _testLevels = new("--test-levels") { Description = "Open the list of test levels instead." };
    private readonly Option<string> _dataDir =
        new("--data-dir") { Description = "The folder of the player who plays the test levels." };
    private readonly SheetsOption _sheets = new();

    public MapToolCommand() : base("map-tool", "Open the level editor on the level sheet.")
    {
        Add(_testLevels);
        Add(_dataDir);
        Add(_sheets);
        SetAction(Run);
    }

    private async Task<int> Run(ParseResult arguments, CancellationToken interrupted)
    {
        using var service = new LocalSheetService(arguments.GetRequiredValue(_sheets));
        string[] dataDir = arguments.GetValue(_dataDir) is { } folder ? [_dataDir.Name, folder] : [];
        var start = new ProcessStartInfo("dotnet",
        [
            "run", "-c", "Release", "--project", Path.Combine(Repository.Root, "src", "Lanternkeep"), "--",
            "--scene", arguments.GetValue(_testLevels) ? "test-levels" : "map-tool", .. dataDir,
        ]);

        // The address holds the token, so it goes neither on a command line nor through a proxy.
        start.Environment[GameSettings.EnvironmentPrefix + "GoogleServerSettings__url"] = service.WebAppAddress.AbsoluteUri;
        start.Environment["no_proxy"] = $"{service.Address.Host},{Environment.GetEnvironmentVariable("no_proxy")}";

        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        await game.WaitForExitAsync(interrupted);
        return game.ExitCode;
    }
}
