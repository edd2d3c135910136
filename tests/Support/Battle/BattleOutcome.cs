namespace Lanternkeep.Tests;

/// <summary>How a battle went.</summary>
/// <param name="Moves">Chains dragged and bombs tapped.</param>
/// <param name="HpLeft">The hero's hit points at the end, as a fraction of the most they can be.</param>
/// <param name="Seconds">Game time from the first move to the result, without any time for thinking.</param>
public sealed record BattleOutcome(bool IsWin, int Moves, int Casts, float HpLeft, double Seconds);
