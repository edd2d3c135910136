namespace Lanternkeep.Bench;

internal static class BalanceReport
{
    public static void Print(IReadOnlyList<BalanceRun> runs)
    {
        Console.WriteLine("Means over the players. A turn is a chain, a bomb or a cast; turns are counted in won battles.");
        Console.WriteLine("level     won  rate  turns (range)  health left  most tries  hero  skills  castle  longest wait");
        foreach (var level in runs.SelectMany(run => run.Levels).GroupBy(record => record.Level))
            Console.WriteLine(Row(level.Key, [.. level]));
        foreach (var run in runs)
            Console.WriteLine(Summary(run));
    }

    private static string Row(int level, List<LevelRecord> records)
    {
        var tries = records.SelectMany(record => record.Tries).ToList();
        var wins = tries.FindAll(outcome => outcome.IsWin);
        var turns = wins.ConvertAll(outcome => outcome.Moves + outcome.Casts);
        var (length, health) = wins.Count == 0
            ? ("-", "-")
            : ($"{turns.Average():F1} ({turns.Min()}-{turns.Max()})", $"{wins.Average(outcome => outcome.HpLeft):P0}");
        return $"{level,5} {$"{wins.Count}/{tries.Count}",7} {(double)wins.Count / tries.Count,5:P0} {length,14} {health,12}"
            + $" {records.Max(record => record.Tries.Count),11} {records.Average(record => record.HeroLevel),5:F1}"
            + $" {records.Average(record => record.SkillLevel),7:F1} {records.Average(record => record.CastleLevel),7:F1}"
            + $" {records.Max(record => record.Waited.TotalMinutes),9:F1} min";
    }

    private static string Summary(BalanceRun run)
    {
        var hardest = run.Levels.MaxBy(record => record.Tries.Count);
        var firstWait = run.Levels.FirstOrDefault(record => record.Waited > TimeSpan.Zero);
        return $"Seed {run.Seed}: {run.Levels.Count(record => record.IsCleared)} levels cleared"
            + $" in {run.Levels.Sum(record => record.Tries.Count)} battles, most tries {hardest?.Tries.Count} (level {hardest?.Level}), "
            + (firstWait is null
                ? "never waited."
                : $"waited {run.Levels.Sum(record => record.Waited.TotalMinutes):F1} min, first at level {firstWait.Level}.")
            + (run.Fault is null ? "" : $"\nStopped by {run.Fault}");
    }
}
