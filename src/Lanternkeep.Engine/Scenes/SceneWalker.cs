/*
 * Collects a Placement for each running component of type T by a depth-first walk, with the
 * current scene before the persistent one. Each level copies its parent's placement and narrows or
 * multiplies it, so transform, alpha, clip and flags flow down to children. The results share one
 * list that the next walk clears, so the returned span must be used up before Walk is called
 * again.
 */
using System.Runtime.InteropServices;

namespace Lanternkeep.Engine;

/// <summary>Walks the active objects and works out where each lies. Drawing and hit testing share it, so they always agree.</summary>
internal sealed class SceneWalker(SceneManager scenes, Display display)
{
    private readonly List<Placement> _found = [];

    public ReadOnlySpan<Placement> Walk<T>() where T : Component
    {
        _found.Clear();
        var screen = new Placement
        {
            ToScreen = Matrix3x2.Identity,
            Clip = display.Bounds,
            Alpha = 1,
            Density = 1,
            Interactable = true,
            BlocksPointer = true,
        };

        // When the current scene is the persistent one, this check keeps its objects from being
        // found twice.
        if (scenes.Current != scenes.Persistent)
            Visit<T>(scenes.Current.Root, screen);
        Visit<T>(scenes.Persistent.Root, screen);

        var found = CollectionsMarshal.AsSpan(_found);
        found.Sort();
        return found;
    }

    private void Visit<T>(SceneObject item, in Placement parent) where T : Component
    {
        if (!item.IsActive || item.Camera is { Host.IsActiveInHierarchy: false })
            return;

        var here = parent;
        // A camera replaces the inherited matrix and density instead of multiplying them.
        if (item.Camera is { } camera)
            (here.Camera, here.ToScreen, here.Density) = (camera, camera.ViewMatrix, camera.PixelsPerUnit);

        here.Rect = item.RectIn(parent.Rect);
        here.ToScreen = item.MatrixIn(parent.Rect) * here.ToScreen;
        // Returning here drops the whole subtree, even children that reach outside this rectangle.
        if (item.Parent is { CullsChildren: true } && !here.Rect.Transform(here.ToScreen).Overlaps(parent.Clip))
            return;

        // Without a settled scale the larger axis counts: a scale of (2, -3) triples the density.
        here.Density *= item.SettledScale ?? MathF.Max(MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y));
        here.Alpha *= item.Alpha;
        here.Interactable &= item.Interactable;
        here.BlocksPointer &= item.BlocksPointer;
        here.Layer = item.SortingLayer ?? parent.Layer;
        here.Order = item.SortingOrder ?? parent.Order;

        foreach (var component in item.ComponentList)
        {
            if (component is not T { IsRunning: true })
                continue;

            (here.Component, here.Index) = (component, _found.Count);
            _found.Add(here);
        }

        // Narrowed only after the item's own components were added, so it clips descendants but
        // not the item itself.
        if (item.ClipsChildren)
            here.Clip = here.Clip.Intersect(here.Rect.Transform(here.ToScreen));
        foreach (var child in item.ChildList)
            Visit<T>(child, here);
    }
}
