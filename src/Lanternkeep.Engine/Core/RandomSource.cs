namespace Lanternkeep.Engine;

/// <summary>Seeded chance: the same seed and the same input replay the same game.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => _random.Next(1 << 24) / (float)(1 << 24);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Geometry.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
