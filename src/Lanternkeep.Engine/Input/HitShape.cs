namespace Lanternkeep.Engine;

/// <summary>The touchable area of an object: its rectangle, or the ellipse inside it.</summary>
public abstract class HitShape(SceneObject host) : Component(host)
{
    /// <summary>Grows the area on every side; a negative padding shrinks it.</summary>
    public float Padding { get; set; }

    public bool IsRound { get; set; }

    /// <summary>Whether a point in the object's own space counts as a hit.</summary>
    protected virtual bool Contains(Rect area, Vector2 point) =>
        IsRound ? ((point - area.Center) / (area.Size / 2)).LengthSquared() <= 1 : area.Contains(point);

    internal bool IsHit(in Placement placement, Vector2 screen) =>
        placement.BlocksPointer
        && placement.Camera is null or { Enabled: true }
        && placement.Clip.Contains(screen)
        && Matrix3x2.Invert(placement.ToScreen, out var toLocal)
        && Contains(placement.Rect.Grow(Padding), Vector2.Transform(screen, toLocal));
}
