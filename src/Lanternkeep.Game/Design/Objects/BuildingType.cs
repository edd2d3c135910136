namespace Lanternkeep.Game.Design;

/// <summary>A kind of town building. The number is the chain id of its levels.</summary>
public enum BuildingType
{
    NONE = 0,
    Castle = 1000,
    House = 1001,
    Farm = 1002,
    Mine = 1003,
    Storage = 1004,
    Bank = 1005,
    Tower = 1006,
}
