using System.Diagnostics;

namespace Lanternkeep.Engine;

/// <summary>Runs slow work off the loop. Awaiting the result resumes on the loop; quitting waits for all of it.</summary>
public sealed class BackgroundWork
{
    private readonly object _gate = new();
    private int _running;

    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Counts work that is already under way, such as a web request, as background work.</summary>
    /// <remarks>The work must not need the loop in order to finish.</remarks>
    public Task<T> Track<T>(Task<T> work)
    {
        var loop = SynchronizationContext.Current ?? throw new InvalidOperationException("Background work starts on the loop.");
        var result = new TaskCompletionSource<T>();
        lock (_gate)
            _running++;

        // The result is posted even when the work is already over, so that it always arrives on a later step.
        work.ContinueWith(
            done =>
            {
                loop.Post(_ => result.SetFromTask(done), null);
                lock (_gate)
                {
                    _running--;
                    Monitor.PulseAll(_gate);
                }
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return result.Task;
    }

    public void WaitUntilIdle() => WaitUntilIdle(Timeout.InfiniteTimeSpan);

    /// <returns>False where some work was still running when the time was up.</returns>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var isEndless = limit == Timeout.InfiniteTimeSpan;
        var waited = Stopwatch.StartNew();
        lock (_gate)
        {
            while (_running > 0)
            {
                var left = isEndless ? limit : limit - waited.Elapsed;
                if ((!isEndless && left <= TimeSpan.Zero) || !Monitor.Wait(_gate, left))
                    return false;
            }
        }

        return true;
    }
}
