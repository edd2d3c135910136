namespace Lanternkeep.Game.Player;

/// <summary>The unique ids of the eight buildings that every player owns.</summary>
public static class BuildingIds
{
    public const int Castle = 11000011;
    public const int House = 11001011;
    public const int Farm = 11002012;
    public const int Mine = 11003011;
    public const int Storage = 11004011;
    public const int Bank = 11005011;
    public const int TowerA = 11006011;
    public const int TowerB = 11006012;
}
