namespace Lanternkeep.Engine;

/// <summary>An area that takes the pointer. Pictures and labels never do, so a plain one is how a panel blocks what is behind it.</summary>
public class PointerTarget(SceneObject host) : HitShape(host)
{
    public const string UILayer = "UI";

    public string Layer { get; set; } = UILayer;

    /// <summary>Whether drags and the wheel, here or on any target below this object, come to this one.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerDown(Vector2 screen) { }

    /// <summary>The press that began here has ended, wherever the pointer is, or has become a drag of a parent.</summary>
    protected internal virtual void OnPointerUp(Vector2 screen) { }

    /// <summary>The press that began here was taken away, as by a lost focus. It ends like any press, but means nothing.</summary>
    protected internal virtual void OnPointerCancel(Vector2 screen) => OnPointerUp(screen);

    /// <summary>The held pointer came onto this target. No target is skipped, however fast it moves.</summary>
    protected internal virtual void OnPointerEnter(Vector2 screen) { }

    protected internal virtual void OnPointerExit(Vector2 screen) { }

    /// <summary>The pointer was pressed and released on this target.</summary>
    protected internal virtual void OnPointerClick(Vector2 screen) { }

    protected internal virtual void OnDragStart(Vector2 screen) { }

    protected internal virtual void OnDrag(Vector2 screen) { }

    protected internal virtual void OnDragEnd(Vector2 screen) { }

    protected internal virtual void OnWheel(float notches) { }
}
