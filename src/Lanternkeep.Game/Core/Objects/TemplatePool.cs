namespace Lanternkeep.Game.Core;

/// <summary>Keeps one pool for each template. Every pool of the game is one of these.</summary>
/// <param name="parent">Where spawned objects are put.</param>
public class TemplatePool<T>(SceneObject parent) where T : PoolObject
{
    private readonly Dictionary<ObjectTemplate, Stack<PoolObject>> _pools = [];

    /// <summary>An active object of the template: a returned one if there is any, else a new one.</summary>
    public T Spawn(ObjectTemplate template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = [];

        PoolObject? item;
        while (pool.TryPop(out item) && item.IsDestroyed) { }

        item ??= new ComponentFromTemplateFactory<T>(template, parent).Create();
        item.Host.SetParent(parent, keepPosition: false);
        item.Spawn(pool);
        return (T)item;
    }
}
