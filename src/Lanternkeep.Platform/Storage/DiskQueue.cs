using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Does the disk work off the game loop, one job at a time and in the order asked for. Fed from the loop only.</summary>
internal sealed class DiskQueue(BackgroundWork background) : IDisposable
{
    private const int AnswerMilliseconds = 2000;

    private Task _lastJob = Task.CompletedTask;
    private bool _hasStopped;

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
    /// <returns>False where a job has hung, as on a disk that has stopped answering: it is waited for once, a while.</returns>
    public bool Drain()
    {
        var ended = _lastJob.ContinueWith(static _ => { }, TaskScheduler.Default);
        _hasStopped = !ended.Wait(_hasStopped ? 0 : AnswerMilliseconds);
        return !_hasStopped;
    }

    public void Dispose() => Drain();
}
