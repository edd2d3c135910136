/*
 * Add looks up once per type which hooks are overridden, then queues the component for its first
 * frame, its updates, or both. Both update passes drain the first-frame queue before they call
 * anything, so a component gets OnFirstFrame ahead of its updates. The late pass also prunes the
 * list, so it has to follow the update pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternkeep.Engine;

/// <summary>Calls the per-frame hooks, on only those components that have them.</summary>
internal sealed class UpdateLoop(Log log)
{
    private static readonly ConcurrentDictionary<Type, (bool Starts, bool Updates)> HooksByType = new();

    private readonly Queue<Component> _starting = [];
    private readonly List<Component> _updating = [];

    public void Add(Component component)
    {
        var (starts, updates) = HooksByType.GetOrAdd(component.GetType(), static type => (
            Overrides(type, nameof(Component.OnFirstFrame)),
            Overrides(type, nameof(Component.OnUpdate)) || Overrides(type, nameof(Component.OnLateUpdate))));

        // A type without the first-frame hook counts as started at once; otherwise Run would skip
        // it forever.
        component.HasStarted |= !starts;
        if (!component.HasStarted)
            _starting.Enqueue(component);

        if (updates && !component.IsInUpdateLoop)
        {
            component.IsInUpdateLoop = true;
            _updating.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component that stopped before its turn leaves the queue unstarted and needs
            // another Add.
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            log.Guard(static component => component.OnFirstFrame(), component);
        }
    }

    public void RunUpdates() => Run(static component => component.OnUpdate());

    public void RunLateUpdates()
    {
        Run(static component => component.OnLateUpdate());
        // The predicate also stores the flag, so a removed component can be added again later.
        _updating.RemoveAll(static component => !(component.IsInUpdateLoop = component.IsRunning));
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private void Run(Action<Component> hook)
    {
        RunFirstFrames();
        // The count is taken beforehand, so components that a hook adds wait for the next pass.
        for (int i = 0, count = _updating.Count; i < count; i++)
        {
            if (_updating[i] is { IsRunning: true, HasStarted: true } component)
                log.Guard(hook, component);
        }
    }
}
