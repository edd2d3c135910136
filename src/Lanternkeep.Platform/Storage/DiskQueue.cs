using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Does the disk work off the game loop, one job at a time and in the order asked for. Fed from the loop only.</summary>
internal sealed class DiskQueue(BackgroundWork background) : IDisposable
{
    private Task _lastJob = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> job)
    {
        var queued = _lastJob.ContinueWith(_ => job(), TaskScheduler.Default);
        _lastJob = queued;
        return background.Track(queued);
    }

    public Task Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    /// <summary>Blocks until every job so far has ended, well or not.</summary>
    public void Drain() => _lastJob.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    public void Dispose() => Drain();
}
