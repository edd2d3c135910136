namespace Lanternkeep.Bench;

internal static class BalanceReport
{
    private const int LevelsALand = 10;

    public static void Print(IReadOnlyList<BalanceRun> runs)
    {
        Console.WriteLine("Means over the players. A turn is a chain, a bomb or a cast; turns are counted in won battles.");
        Console.WriteLine("level     won  rate  turns (range)  health left  tries  most tries  hero  skills  castle  longest wait");
        var levels = runs.SelectMany(run => run.Levels).GroupBy(record => record.Level).ToList();
        foreach (var level in levels)
            Console.WriteLine(Row(level.Key, [.. level]));
        Console.WriteLine("levels   tries  most tries  health left  hero");
        foreach (var land in levels.GroupBy(level => (level.Key - 1) / LevelsALand))
            Console.WriteLine(LandRow(land.Key * LevelsALand + 1, [.. land.SelectMany(level => level)]));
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
            + $" {(double)tries.Count / records.Count,6:F1} {records.Max(record => record.Tries.Count),11} {records.Average(record => record.HeroLevel),5:F1}"
            + $" {records.Average(record => record.SkillLevel),7:F1} {records.Average(record => record.CastleLevel),7:F1}"
            + $" {records.Max(record => record.Waited.TotalMinutes),9:F1} min";
    }

    /// <summary>Ten levels at once: the tries a player took at a level, and the health left after the battles won.</summary>
    private static string LandRow(int first, List<LevelRecord> records)
    {
        var wins = records.SelectMany(record => record.Tries).Where(outcome => outcome.IsWin).ToList();
        var health = wins.Count == 0 ? "-" : $"{wins.Average(outcome => outcome.HpLeft):P0}";
        return $"{$"{first}-{first + LevelsALand - 1}",6} {records.Average(record => record.Tries.Count),7:F1}"
            + $" {records.Max(record => record.Tries.Count),11} {health,12} {records.Average(record => record.HeroLevel),5:F1}";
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
