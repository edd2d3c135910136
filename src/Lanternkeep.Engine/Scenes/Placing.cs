namespace Lanternkeep.Engine;

/// <summary>Chainable placement for layouts, on scene objects and on the components that sit on them.</summary>
public static class Placing
{
    /// <summary>Puts the pivot at (x, y) from the middle of the parent.</summary>
    public static T At<T>(this T item, float x, float y) where T : IPlaceable => item.At(Anchor.Center, x, y);

    /// <summary>Puts the pivot at (x, y) from a named point of the parent.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y) where T : IPlaceable
    {
        item.Host.AnchorMin = item.Host.AnchorMax = anchor;
        item.Host.AnchoredPosition = new Vector2(x, y);
        return item;
    }

    public static T Sized<T>(this T item, float width, float height) where T : IPlaceable
    {
        item.Host.Size = new Vector2(width, height);
        return item;
    }

    public static T Sized<T>(this T item, float side) where T : IPlaceable => item.Sized(side, side);

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : IPlaceable
    {
        item.Host.Pivot = pivot;
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IPlaceable
    {
        item.Host.Scale = new Vector2(scale);
        return item;
    }

    public static T Rotated<T>(this T item, float degrees) where T : IPlaceable
    {
        item.Host.Rotation = degrees;
        return item;
    }

    /// <summary>Fills the parent, less the same margin on every side.</summary>
    public static T Stretch<T>(this T item, float margin = 0) where T : IPlaceable => item.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T item, float left, float top, float right, float bottom) where T : IPlaceable
    {
        var host = item.Host;
        (host.AnchorMin, host.AnchorMax) = (Vector2.Zero, Vector2.One);
        host.Size = -new Vector2(left + right, top + bottom);
        host.AnchoredPosition = new Vector2(left, bottom) + host.Size * host.Pivot;
        return item;
    }

    public static T OnLayer<T>(this T item, int sortingLayer) where T : IPlaceable
    {
        item.Host.SortingLayer = sortingLayer;
        return item;
    }

    public static T Named<T>(this T item, string name) where T : IPlaceable
    {
        item.Host.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : IPlaceable
    {
        item.Host.SetActive(false);
        return item;
    }

    /// <summary>Lines the active children up side by side, centred on the parent.</summary>
    public static void ArrangeInRow(this SceneObject parent, float gap) => Arrange(parent, Vector2.UnitX, gap);

    /// <summary>Stacks the active children from the top down, centred on the parent.</summary>
    public static void ArrangeInColumn(this SceneObject parent, float gap) => Arrange(parent, -Vector2.UnitY, gap);

    /// <summary>Lays the active children out in rows from the parent's top edge and returns the height they take.</summary>
    public static float ArrangeInGrid(this SceneObject parent, int columns, Vector2 cell, float padding = 0)
    {
        var count = 0;
        foreach (var child in parent.Children.Where(child => child.IsActive))
        {
            var (row, column) = Math.DivRem(count++, columns);
            child.At(Anchor.Top, (column - (columns - 1) / 2f) * cell.X, -padding - (row + 0.5f) * cell.Y);
        }

        return MathF.Ceiling((float)count / columns) * cell.Y + 2 * padding;
    }

    private static void Arrange(SceneObject parent, Vector2 direction, float gap)
    {
        var items = parent.Children.Where(child => child.IsActive).ToList();
        var next = -(items.Sum(Extent) + gap * (items.Count - 1)) / 2;
        foreach (var item in items)
        {
            var center = direction * (next + Extent(item) / 2);
            item.At(center.X, center.Y);
            next += Extent(item) + gap;
        }

        float Extent(SceneObject item) => MathF.Abs(Vector2.Dot(item.Size * item.Scale, direction));
    }
}
