using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Engine;

/// <summary>A node of the scene tree: a place, a rectangle and the components that sit on it.</summary>
public sealed partial class SceneObject : ILifetimeOwner, IPlaceable
{
    internal SceneObject(Scene scene, SceneObject? parent, string name, bool active)
    {
        (Scene, Parent, Name, IsActive) = (scene, parent, name, active);
        IsActiveInHierarchy = active && (parent?.IsActiveInHierarchy ?? true);
        parent?.ChildList.Add(this);
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;
    public Lifetime Lifetime { get; } = new();
    public bool IsDestroyed => !Lifetime.IsAlive;
    public bool IsActive { get; private set; }
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The opacity of this object and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, widgets here and below still cover what lies behind them but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through this object and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Cuts off whatever reaches beyond this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Skips each child whose own rectangle is out of sight, which keeps long lists cheap.</summary>
    public bool CullsChildren { get; set; }

    /// <summary>Higher layers lie in front; then higher orders; then later objects. Null takes the parent's.</summary>
    public int? SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int? SortingOrder { get; set; }

    /// <summary>The names from the scene's root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject IPlaceable.Host => this;

    internal List<SceneObject> ChildList { get; } = [];
    internal List<Component> ComponentList { get; } = [];

    /// <summary>Makes an empty child. One made inactive can be filled without waking its components.</summary>
    public SceneObject Child(string name, bool active = true) => new(Scene, this, name, active);

    /// <summary>Adds a component. Its constructor gets this object, then the arguments, then services of the scene.</summary>
    public T Add<T>(params object[] arguments) where T : Component =>
        Attach(ActivatorUtilities.CreateInstance<T>(Scene.Services, [this, .. arguments]));

    /// <summary>Adds a component that was constructed for this object by hand.</summary>
    public T Attach<T>(T component) where T : Component
    {
        ComponentList.Add(component);
        component.Attach();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() where T : class => SelfAndDescendants().SelectMany(each => each.ComponentList.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
                pending.Push(next.ChildList[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActive();
    }

    /// <summary>Moves this object to the front of another parent, by default staying where it is on screen.</summary>
    public void SetParent(SceneObject parent, bool keepPosition = true)
    {
        var onScreen = ScreenPosition;
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        if (keepPosition)
            ScreenPosition = onScreen;
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        Parent?.ChildList.Remove(this);
        Parent?.ChildList.Insert(Math.Clamp(index, 0, Parent.ChildList.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void DestroyChildren()
    {
        while (ChildList.Count > 0)
            ChildList[^1].Destroy();
    }

    public void Destroy()
    {
        Parent?.ChildList.Remove(this);
        if (IsDestroyed)
            return;

        SetActive(false);
        Lifetime.End();
        foreach (var component in ComponentList.ToArray())
            component.Destroy();
        DestroyChildren();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => ComponentList.Remove(component);

    private void RefreshActive()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        VisitAll(ComponentList, static component => component.RefreshRunning());
        VisitAll(ChildList, static child => child.RefreshActive());
    }

    /// <summary>Visits a list whose hooks may add, remove or reorder its items; visiting one twice must be harmless.</summary>
    private static void VisitAll<T>(List<T> items, Action<T> visit) where T : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            visit(item);
            if (i >= items.Count || items[i] != item)
                i = -1;
        }
    }
}
