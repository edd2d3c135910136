namespace Lanternkeep.Tests;

/// <summary>What a pile of battles says beside its means: how often they were won, and how badly the worst won ones went.</summary>
public static class BattleFigures
{
    /// <summary>The share of the tries that were won; none when there were no tries.</summary>
    public static double? ShareWon(IReadOnlyCollection<BattleOutcome> tries) =>
        tries.Count == 0 ? null : (double)tries.Count(outcome => outcome.IsWin) / tries.Count;

    /// <summary>
    /// The health left at the top of the lowest tenth of the won battles: the won battles sorted by the health they left, and the
    /// one a tenth of the way up, rounded up to a whole battle. None when nothing was won.
    /// </summary>
    public static float? LowestTenthOfHealth(IEnumerable<BattleOutcome> tries)
    {
        var health = tries.Where(outcome => outcome.IsWin).Select(outcome => outcome.HpLeft).Order().ToList();
        return health.Count == 0 ? null : health[(int)Math.Ceiling(health.Count / 10.0) - 1];
    }
}
