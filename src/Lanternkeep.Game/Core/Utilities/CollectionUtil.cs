/*
 * Small helpers for lists that may be null, plus a shuffle that swaps items in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternkeep.Game.Core;

public static class CollectionUtil
{
    /// <summary>Shuffles in place, from the application's random source so that a seed replays.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Stops at 1, since a single remaining item has nothing to swap with; empty lists skip the
        // loop.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = App.Random.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static bool IsNullOrEmptyList<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? array) => array is not { Count: > 0 };

    public static bool HasIndex<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count;

    /// <summary>
    /// Empties the collection only; the caller's variable still refers to it.
    /// </summary>
    public static void ClearAndNull<T>(this ICollection<T>? list) => list?.Clear();
}
