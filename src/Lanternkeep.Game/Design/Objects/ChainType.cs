namespace Lanternkeep.Game.Design;

/// <summary>What a merge chain holds.</summary>
public enum ChainType
{
    NONE = 0,
    GEM_STONE = 1,
    PAYED_BOX_BASIC = 2,
}
