namespace Lanternkeep.Game.Core;

/// <summary>Something that is used again and again. Tie its timers to <see cref="Component.WhileActive"/>.</summary>
public abstract class PoolObject(SceneObject host) : Component(host), IDisposable
{
    private Stack<PoolObject>? _pool;

    public bool IsSpawned => _pool is not null;

    /// <summary>Stops the object's tweens and returns it to its pool. A second call does nothing.</summary>
    public virtual void Dispose()
    {
        if (_pool is not { } pool)
            return;

        _pool = null;
        Host.KillTweens();
        Host.SetActive(false);
        pool.Push(this);
        OnDespawned();
    }

    internal void Spawn(Stack<PoolObject> pool)
    {
        _pool = pool;
        Host.SetActive(true);
        OnSpawned();
    }

    protected virtual void OnSpawned() { }

    protected virtual void OnDespawned() { }
}
