namespace Lanternkeep.Game.Lobby;

/// <summary>The sorting orders of the town's world, back to front.</summary>
public static class TownOrder
{
    public const int Ground = 0;
    public const int Buildings = 10;
    public const int Objects = 20;

    /// <summary>What floats over the buildings, such as their ready products.</summary>
    public const int BuildingSigns = 30;

    public const int Leaping = 40;
    public const int Bubbles = 50;
    public const int Effects = 60;
}
