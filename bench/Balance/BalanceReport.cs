/*
 * Turns finished runs into three blocks of console text: a row for each level, a row for each band
 * of ten levels, and a line for each run. Print flattens the level records of the runs and groups
 * them, first by level and then by band. Row and LandRow pool the tries in their group for the
 * battle figures, and average hero level and tries over the records. Both get their health columns
 * from Health, so the header texts in Print and the column widths in the row methods must change
 * together.
 */
namespace Lanternkeep.Bench;

internal static class BalanceReport
{
    private const int LevelsALand = 10;

    public static void Print(IReadOnlyList<BalanceRun> runs)
    {
        Console.WriteLine("Means over the players. A turn is a chain, a bomb or a cast; turns are counted in won battles.");
        Console.WriteLine("Health left is that of the won battles: their mean, and the lowest tenth (a tenth of them left this or less).");
        Console.WriteLine("level     won  rate  turns (range)  health left  lowest tenth  tries  most tries  hero  skills  castle  longest wait");
        // GroupBy yields its groups in the order in which their keys first turn up, and nothing
        // sorts them afterwards, so the rows follow the order of the records in the runs.
        var levels = runs.SelectMany(run => run.Levels).GroupBy(record => record.Level).ToList();
        foreach (var level in levels)
            Console.WriteLine(Row(level.Key, [.. level]));
        Console.WriteLine("levels  players  rate  tries  most tries  health left  lowest tenth  hero");
        // The seed travels with each record so that players can be counted below. Subtracting 1
        // before the division puts levels 1 to 10 in band 0 and 11 to 20 in band 1.
        var bands = runs.SelectMany(run => run.Levels.Select(record => (run.Seed, Record: record)))
            .GroupBy(played => (played.Record.Level - 1) / LevelsALand);
        // The band's first level is its key times ten plus one: key 2 gives 21. A player has up to
        // one record for each level played in the band, so seeds are made distinct before they are
        // counted.
        foreach (var band in bands)
            Console.WriteLine(LandRow(band.Key * LevelsALand + 1, band.Select(played => played.Seed).Distinct().Count(), runs.Count,
                [.. band.Select(played => played.Record)]));
        foreach (var run in runs)
            Console.WriteLine(Summary(run));
    }

    private static string Row(int level, List<LevelRecord> records)
    {
        var tries = records.SelectMany(record => record.Tries).ToList();
        var wins = tries.FindAll(outcome => outcome.IsWin);
        var turns = wins.ConvertAll(outcome => outcome.Moves + outcome.Casts);
        // Average, Min and Max throw on an empty list, so a level that nobody won shows a dash.
        var length = wins.Count == 0 ? "-" : $"{turns.Average():F1} ({turns.Min()}-{turns.Max()})";
        // Tries are divided by records, not by all runs: 6 tries in 4 records print 1.5, and
        // players who never got this far do not count. The cast prevents an integer division.
        return $"{level,5} {$"{wins.Count}/{tries.Count}",7} {BattleFigures.ShareWon(tries),5:P0} {length,14} {Health(tries)}"
            + $" {(double)tries.Count / records.Count,6:F1} {records.Max(record => record.Tries.Count),11} {records.Average(record => record.HeroLevel),5:F1}"
            + $" {records.Average(record => record.SkillLevel),7:F1} {records.Average(record => record.CastleLevel),7:F1}"
            + $" {records.Max(record => record.Waited.TotalMinutes),9:F1} min";
    }

    /// <summary>Ten levels at once, with how many of the players got to them: the tries a player took at a level, and the health left after the battles won.</summary>
    private static string LandRow(int first, int players, int of, List<LevelRecord> records)
    {
        var tries = records.SelectMany(record => record.Tries).ToList();
        // The inner strings are built first so that the padding applies to the whole of "11-20" or
        // "3/4", not to its last number.
        return $"{$"{first}-{first + LevelsALand - 1}",6} {$"{players}/{of}",8} {BattleFigures.ShareWon(tries),5:P0}"
            + $" {records.Average(record => record.Tries.Count),6:F1} {records.Max(record => record.Tries.Count),11} {Health(tries)}"
            + $" {records.Average(record => record.HeroLevel),5:F1}";
    }

    /// <summary>The mean and the lowest tenth of the health left after the won battles, a column each.</summary>
    private static string Health(List<BattleOutcome> tries)
    {
        // With no win there is nothing to average. The dashes keep the same widths, 12 and 13, so
        // that later columns stay in line.
        var wins = tries.FindAll(outcome => outcome.IsWin);
        return wins.Count == 0
            ? $"{"-",12} {"-",13}"
            : $"{wins.Average(outcome => outcome.HpLeft),12:P0} {BattleFigures.LowestTenthOfHealth(wins),13:P0}";
    }

    private static string Summary(BalanceRun run)
    {
        // MaxBy gives null for a run that stopped before its first record, and the line below then
        // leaves the two figures blank. On a tie it takes the earliest level.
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
