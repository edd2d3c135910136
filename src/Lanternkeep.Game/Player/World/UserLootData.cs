namespace Lanternkeep.Game.Player;

/// <summary>One reward inside a loot bubble.</summary>
public sealed class UserLootData
{
    public int objectID { get; set; }
    public int amount { get; set; }
}
