namespace Lanternkeep.Game.Core;

/// <summary>Checks that every slot of a layout is filled. A destroyed scene object counts as an empty slot.</summary>
public static class ProjectValid
{
    public static bool Valid(SceneObject? obj) => IsFilled(obj);

    public static bool Valid<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict) => Valid(dict.Values);

    public static bool Valid<T>(IEnumerable<T> enumerable) => enumerable.All(IsFilled);

    public static bool ValidCount<T>(IReadOnlyCollection<T> enumerable, int count) => enumerable.Count == count && Valid(enumerable);

    public static bool ValidCountNotZeroAndNull<T>(IReadOnlyCollection<T> enumerable) => enumerable.Count > 0 && Valid(enumerable);

    private static bool IsFilled<T>(T slot) => slot is not (null or SceneObject { IsDestroyed: true });
}
