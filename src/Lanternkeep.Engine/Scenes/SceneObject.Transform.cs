namespace Lanternkeep.Engine;

// Where an object is. Its pivot sits at AnchoredPosition from its anchor on the parent's rectangle; y is up.
public sealed partial class SceneObject
{
    /// <summary>The corners of the anchor, as fractions of the parent's rectangle. When they differ the object stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the object is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size; along a stretched axis, what is added to the distance between the anchors.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The camera that shows this object and those below it. Null takes the parent's; with none, world is screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The object's rectangle around its own pivot.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>The pivot's place, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The pivot's place on the screen; the way to line up objects that different cameras show.</summary>
    public Vector2 ScreenPosition
    {
        get => ViewingCamera?.WorldToScreen(Position) ?? Position;
        set => Position = ViewingCamera?.ScreenToWorld(value) ?? value;
    }

    public Rect WorldBounds => Rect.Transform(WorldMatrix);
    public Rect ScreenBounds => Rect.Transform(WorldMatrix * (ViewingCamera?.ViewMatrix ?? Matrix3x2.Identity));

    /// <summary>The scale that a running tween is heading for, so that art is rasterised once and not at every size.</summary>
    internal float? SettledScale { get; set; }

    private Camera? ViewingCamera => Camera ?? Parent?.ViewingCamera;
    private Rect ParentRect => Parent?.Rect ?? default;
    private Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screen) => ToLocal(ViewingCamera?.ScreenToWorld(screen) ?? screen);

    internal Rect RectIn(in Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var position = AnchorPointIn(parent) + AnchoredPosition;
        var axis = Rotation == 0 ? Vector2.UnitX : Geometry.Direction(Rotation);
        return new Matrix3x2(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, position.X, position.Y);
    }

    private Vector2 AnchorPointIn(in Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
