namespace Lanternkeep.Engine;

/// <summary>A timer that fires inside the game loop.</summary>
internal sealed class LoopTimer(Clock clock, Lifetime owner, Action callback, bool unscaled) : ITimer
{
    // Sums of sixtieths miss round figures by a hair, which must not cost a whole step.
    private const double Slack = 1e-5;

    private double _dueAt = double.PositiveInfinity;
    private double? _period;
    private long _setOnFrame;
    private bool _isDisposed;

    public bool IsOver => _isDisposed || !owner.IsAlive;

    /// <summary>Whether the timer is kept after a single shot, because it may be set again.</summary>
    public bool IsReusable { get; init; }

    private double Now => unscaled ? clock.UnscaledTime : clock.Time;

    public void Set(double seconds, double? period) => (_dueAt, _period, _setOnFrame) = (Now + seconds, period, clock.Frame);

    public void FireIfDue(Log log)
    {
        if (IsOver || Now + Slack < _dueAt || _setOnFrame == clock.Frame || (!unscaled && clock.DeltaTime == 0))
            return;

        _dueAt = _period is { } period ? Math.Max(_dueAt + period, Now) : double.PositiveInfinity;
        _isDisposed = _period is null && !IsReusable;
        log.Guard(callback);
    }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        Set(dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : dueTime.TotalSeconds,
            period > TimeSpan.Zero ? period.TotalSeconds : null);
        return !IsOver;
    }

    public void Dispose() => _isDisposed = true;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
