namespace Lanternkeep.Game.Design;

/// <summary>A currency or reward kind. The number is the chain id of its merge objects.</summary>
public enum CurrencyType
{
    NONE = 0,
    Gem = 1100,
    Coin = 1101,
    Food = 1102,
    Energy = 1103,
    Energy_Time = 1104,
    CommonChest = 1201,
    LockedChest = 1202,
    PayedChest = 1250,
}
