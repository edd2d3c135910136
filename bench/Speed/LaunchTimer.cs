/*
 * Measures launch time by running the built program as a separate process on the data of a town
 * game. MedianSeconds collects the launches and picks the middle one. Launch watches the log file
 * in the data directory for the line that names the lobby, then ends the process.
 */
using System.Diagnostics;

namespace Lanternkeep.Bench;

/// <summary>Times the built program from its start until it has drawn the town of a returning player.</summary>
internal static class LaunchTimer
{
    public static double MedianSeconds(int launches)
    {
        using var game = TestGame.InTown();
        List<double> seconds = [];
        // AddRange draws the lazy sequence to its end inside the callback, so the launches happen
        // one after another while Relaunch is still running.
        game.Relaunch(() => seconds.AddRange(Enumerable.Range(0, launches).Select(_ => Launch(game.DataPath))));
        // With 5 launches this is index 2, the third fastest. An even count gives the upper of the
        // two middle values, and zero launches throw.
        return seconds.Order().ElementAt(launches / 2);
    }

    private static double Launch(string dataPath)
    {
        var log = Path.Combine(dataPath, "game.log");
        // Empties the log, or a line left by the launch before would end the wait at once. It also
        // makes sure that there is a file to read.
        File.WriteAllText(log, "");
        var stopwatch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Lanternkeep.dll"), "--data-dir", dataPath])
        {
            RedirectStandardError = true,
        })!;
        while (!File.ReadAllText(log).Contains($"{SceneNames.Lobby} is on screen."))
        {
            // Doubles as the pause of up to 5 ms between two looks at the log.
            if (program.WaitForExit(5))
                throw new PlayException($"The game ended early: {program.StandardError.ReadToEnd()}");
        }

        var seconds = stopwatch.Elapsed.TotalSeconds;
        // The time is already taken, so ending the process does not count. Kill does not wait for
        // the exit; the next line does, so that two launches never share the data directory.
        program.Kill();
        program.WaitForExit();
        return seconds;
    }
}
