namespace Lanternkeep.Game.Core;

/// <summary>Keeps one pool for each template. Every pool of the game is one of these.</summary>
/// <param name="parent">Where spawned objects are put.</param>
public class TemplatePool<T>(SceneObject parent) where T : PoolObject
{
    private readonly Dictionary<ObjectTemplate, Stack<PoolObject>> _pools = [];

    /// <summary>An active object of the template: a returned one if there is any, else a new one.</summary>
    /// <param name="stock">How many objects the template's first use makes, so that later uses need make none.</param>
    public T Spawn(ObjectTemplate template, int stock = 1, string name = "")
    {
        var factory = new ComponentFromTemplateFactory<T>(template, parent);
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new(Enumerable.Range(0, stock).Select(_ => factory.Create(name)));

        PoolObject? item;
        while (pool.TryPop(out item) && item.IsDestroyed) { }

        item ??= factory.Create(name);
        item.Host.SetParent(parent, keepPosition: false);
        item.Spawn(pool);
        return (T)item;
    }

    /// <summary>Takes an object back, as its own Dispose does. The template must have been spawned from.</summary>
    public void Despawn(ObjectTemplate template, T item)
    {
        if (!_pools.ContainsKey(template))
            throw new KeyNotFoundException("The template has no pool.");
        item.Dispose();
    }
}
