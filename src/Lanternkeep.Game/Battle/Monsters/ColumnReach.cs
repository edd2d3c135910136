namespace Lanternkeep.Game.Battle;

/// <summary>The board columns whose bullets hit a monster, both ends included.</summary>
public readonly record struct ColumnReach(int Min, int Max)
{
    /// <param name="slot">The place along the row in half tiles: an even one is over a tile, an odd one between two.</param>
    public static ColumnReach Of(int slot, int size)
    {
        var left = slot / 2 - size / 2;
        var (min, max) = int.IsEvenInteger(slot)
            ? (left, slot / 2 + size / 2)
            : (int.IsEvenInteger(size) ? left + 1 : left, left + size);
        return new(Math.Max(min, 0), Math.Min(max, GameDefine.MAX_COL));
    }

    public bool Contains(int col) => col.IsRange(Min, Max);

    public bool Overlaps(ColumnReach other) => Min <= other.Max && other.Min <= Max;
}
