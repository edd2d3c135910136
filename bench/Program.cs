/*
 * Builds the command line from the soak and balance commands and makes SpeedReport the action of
 * the bare root; the action that ran decides the exit code.
 */
using System.CommandLine;

namespace Lanternkeep.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Measures Lanternkeep. With no command, prints the speed and memory figures.");
        var only = new Option<string>("--only") { Description = "Measure only what has this in its name." };
        root.Add(only);
        root.Add(new SoakCommand());
        root.Add(new BalanceCommand());
        root.SetAction(line => SpeedReport.Print(line.GetValue(only) ?? ""));
        return root.Parse(args).Invoke();
    }
}
