namespace Lanternkeep.Game.Lobby;

/// <summary>What a merge gives: objects of the next kind, and objects of the merged kind that come back.</summary>
public readonly record struct MergeYield(int Results, int Returned)
{
    /// <summary>The fewest objects that merge.</summary>
    public const int SmallestGroup = 3;

    /// <summary>Every three objects make one result, and a spare pair makes another.</summary>
    public static MergeYield For(int merged) => (merged % SmallestGroup) switch
    {
        2 => new(Results: merged / SmallestGroup + 1, Returned: 0),
        var spare => new(Results: merged / SmallestGroup, Returned: spare),
    };
}
