namespace Lanternkeep.Game.Services;

/// <summary>What the player did with a paid chest, sent by name.</summary>
public enum MergeActionType
{
    Merge = 0,
    Sell = 1,
    Discard = 2,
    Buy = 3,
}
