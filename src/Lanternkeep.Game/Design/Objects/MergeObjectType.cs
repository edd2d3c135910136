namespace Lanternkeep.Game.Design;

/// <summary>The category of a merge object. The number is its chain id.</summary>
public enum MergeObjectType
{
    None = 0,
    Gem = 1100,
    Coin = 1101,
    Food = 1102,
    Energy = 1103,
    CommonChest = 1201,
    PayedChest = 1250,
}
