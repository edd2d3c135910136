namespace Lanternkeep.Game.Services;

/// <summary>What became of a dimension box, sent by name.</summary>
public enum DimensionPotActionType
{
    Buy = 0,
    Sell = 1,
    Discard = 2,
    Dismissed = 3,
}
