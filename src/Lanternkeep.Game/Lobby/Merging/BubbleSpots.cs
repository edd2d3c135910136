namespace Lanternkeep.Game.Lobby;

/// <summary>Where a new loot bubble floats, so that each one can be seen and picked on its own.</summary>
public static class BubbleSpots
{
    /// <summary>Bubbles this far apart never cover each other: a skin is 3.3 units across and sways a little.</summary>
    public const float Spacing = 3.6f;

    // The places tried lie on a triangular grid around the pivot, finer than the bubbles, so that they pack closely.
    private const float GridStep = Spacing / 3;

    private static readonly Vector2 Across = new(GridStep, 0);
    private static readonly Vector2 Up = new(GridStep / 2, GridStep * MathF.Sqrt(3) / 2);

    /// <summary>
    /// The wanted place, if it is in view and covers no other bubble; else the nearest such place to the pivot. A town too
    /// crowded for that gets the place in view that keeps farthest from the others.
    /// </summary>
    public static Vector2 Free(Vector2 wanted, Vector2 pivot, IReadOnlyCollection<Vector2> others)
    {
        var area = TownLayout.BubbleArea;
        var (best, bestClearance) = (Vector2.Clamp(wanted, area.Min, area.Max), float.NegativeInfinity);
        foreach (var spot in Tried(wanted, pivot, area))
        {
            var clearance = others.Count == 0 ? float.PositiveInfinity : others.Min(other => Vector2.Distance(spot, other));
            if (clearance >= Spacing)
                return spot;
            if (clearance > bestClearance)
                (best, bestClearance) = (spot, clearance);
        }

        return best;
    }

    private static IEnumerable<Vector2> Tried(Vector2 wanted, Vector2 pivot, Rect area)
    {
        var reach = (int)MathF.Ceiling((Vector2.Distance(pivot, area.Center) + area.Size.Length()) / Up.Y);
        var grid = from j in Enumerable.Range(-reach, 2 * reach + 1)
                   from i in Enumerable.Range(-reach, 2 * reach + 1)
                   select pivot + i * Across + j * Up;
        var nearestFirst = grid.Where(area.Contains).OrderBy(spot => Vector2.DistanceSquared(spot, pivot));
        return area.Contains(wanted) ? nearestFirst.Prepend(wanted) : nearestFirst;
    }
}
