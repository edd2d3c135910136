/*
 * Prints the speed and memory figures whose names contain the filter. Print first makes sure that
 * there is a display, if need be by running the whole program again under a virtual one. It then
 * takes memory, launch time and the map's first opening in turn, and ends with a table row for
 * each matching scenario. PrintRow reduces the frames of a scenario to its columns.
 */
using System.Diagnostics;

namespace Lanternkeep.Bench;

internal static class SpeedReport
{
    private const int Battles = 50;
    private const int EarlyBattles = 5;
    private const string FirstMapOpening = "the map's first opening";

    /// <summary>
    /// The match is by part of the name and minds upper and lower case: "map" selects both the
    /// map's first opening and the map scenario.
    /// </summary>
    public static int Print(string only)
    {
        // xvfb-run sets DISPLAY for the program it starts, so the second process passes this check
        // and does not start a third.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            return RunUnderXvfb();

        using var desktop = new SdlDesktop();

        // Memory goes first, so that nothing else has left its mark on the process.
        if ("memory".Contains(only))
            PrintMemory();
        if ("launch".Contains(only))
            Console.WriteLine($"launch to the town: {LaunchTimer.MedianSeconds(5):0.00} s (median of 5)");
        if (FirstMapOpening.Contains(only))
            Console.WriteLine($"{FirstMapOpening}: worst frame {Scenarios.FirstMapOpening():0.0} ms");

        Console.WriteLine($"\n{"",-16}frames  quads  p99 ms  worst ms  mean ms  bare ms  ratio  step ms  median bytes");
        foreach (var (name, measure) in Scenarios.All.Where(scenario => scenario.Name.Contains(only)))
            PrintRow(name, measure());
        return 0;
    }

    private static int RunUnderXvfb()
    {
        // The first command line argument is the program itself, so after "dotnet" the list
        // repeats this very call. The -a switch picks a free display number.
        using var again = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1067x24", "dotnet", .. Environment.GetCommandLineArgs()]);
        again.WaitForExit();
        return again.ExitCode;
    }

    private static void PrintMemory()
    {
        // Drawing one step in 20 gets through the 50 battles sooner while the window still does
        // real work.
        using var run = new WindowedGame(TestGame.InTown()) { DrawEvery = 20 };
        for (var battle = 1; battle <= Battles; battle++)
        {
            Scenarios.PlayAndLeave(run.Game, level: battle);
            // Shifting by 20 bits divides the bytes by 1,048,576. Comparing the early figure with
            // the last shows growth over the battles between.
            if (battle is EarlyBattles or Battles)
                Console.WriteLine($"resident memory after {battle} battles: {Environment.WorkingSet >> 20} MB");
        }
    }

    private static void PrintRow(string name, List<FrameSample> frames)
    {
        // Sorted from fast to slow, so the last entry is the worst frame. For 300 frames, p99 is
        // index 297, the third slowest; with 100 frames or fewer it is the worst frame itself.
        var times = frames.Select(frame => frame.Frame).Order().ToList();
        var (mean, bare) = (times.Average(), frames.Average(frame => frame.Bare));
        var bytes = frames.Select(frame => frame.AllocatedBytes).Order().ElementAt(frames.Count / 2);
        Console.WriteLine(
            $"{name,-16}{frames.Count,6}{frames.Max(frame => frame.Quads),7}{times[times.Count * 99 / 100],8:0.0}{times[^1],10:0.0}"
            + $"{mean,9:0.00}{bare,9:0.00}{mean / bare,7:0.00}{frames.Average(frame => frame.Step),9:0.000}{bytes,14}");
    }
}
