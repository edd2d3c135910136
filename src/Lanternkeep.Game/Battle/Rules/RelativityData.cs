namespace Lanternkeep.Game.Battle;

/// <summary>For one who is hit: the element that hurts them less, and the one that hurts them more.</summary>
public readonly record struct RelativityData(ChainAttribute weakColor, ChainAttribute strongColor);
