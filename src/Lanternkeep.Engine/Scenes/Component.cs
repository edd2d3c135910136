namespace Lanternkeep.Engine;

/// <summary>A piece of behaviour on a scene object. Add one with <see cref="SceneObject.Add{T}"/>.</summary>
public abstract class Component(SceneObject host) : ILifetimeOwner, IPlaceable
{
    private bool _enabled = true;
    private bool _isAttached;
    private Lifetime? _whileActive;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Host { get; } = host;

    /// <summary>Ends when the component is destroyed.</summary>
    public Lifetime Lifetime { get; } = new();

    /// <summary>Ends the next time the component is switched off, as when its object returns to a pool.</summary>
    public Lifetime WhileActive => IsDestroyed ? Lifetime : _whileActive ??= new Lifetime();

    public bool IsDestroyed => !Lifetime.IsAlive;

    /// <summary>Whether the component is enabled and its object and all of its parents are active.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    internal bool HasStarted { get; set; }
    internal bool IsInUpdateLoop { get; set; }

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Destroy();
        Host.Detach(this);
    }

    /// <summary>Runs once, as soon as the component is added, active or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update after the component first became active.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after every update and tween of the step.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Waits for game time; the wait never ends if the component is destroyed first.</summary>
    protected Task Delay(float seconds) => Lifetime.Delay(seconds);

    internal void Attach()
    {
        OnCreated();
        _isAttached = true;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isAttached && _enabled && Host.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        var app = Host.Scene.Application;
        if (shouldRun)
        {
            app.Updates.Add(this);
            app.Log.Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            EndWhileActive();
            app.Log.Guard(static component => component.OnDisabled(), this);
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        _isAttached = false;
        RefreshRunning();
        EndWhileActive();
        Lifetime.End();
        Host.Scene.Application.Log.Guard(static component => component.OnDestroyed(), this);
    }

    private void EndWhileActive()
    {
        var ended = _whileActive;
        _whileActive = null;
        ended?.End();
    }
}
