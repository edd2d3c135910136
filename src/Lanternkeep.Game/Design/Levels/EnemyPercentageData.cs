namespace Lanternkeep.Game.Design;

/// <summary>One ticket in a level's monster pool.</summary>
public sealed record EnemyPercentageData(int id, int width, bool boss);
