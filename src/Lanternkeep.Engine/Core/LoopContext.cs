/*
 * Queues callbacks posted from any thread until the application drains them on the loop, in each
 * step and again while quitting.
 */
using System.Collections.Concurrent;

namespace Lanternkeep.Engine;

/// <summary>Brings awaited continuations back to the loop's thread.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted(Log log)
    {
        // The count is read once, so a callback posted during the drain waits for the next one.
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var posted); due--)
            log.Guard(static posted => posted.Callback(posted.State), posted);
    }
}
