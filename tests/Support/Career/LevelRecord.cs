namespace Lanternkeep.Tests;

/// <summary>What a level took: every try at it, the hero's level at the last one, and the time spent waiting for energy.</summary>
public sealed record LevelRecord(int Level, IReadOnlyList<BattleOutcome> Tries, int HeroLevel, TimeSpan Waited)
{
    public bool IsCleared => Tries[^1].IsWin;

    /// <summary>The mean level of the deck's skills.</summary>
    public double SkillLevel { get; init; }

    public int CastleLevel { get; init; }
}
