namespace Lanternkeep.Engine;

/// <summary>Gives reactive timers the game time of whichever application runs on the calling thread.</summary>
internal sealed class LoopTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(App.Clock.Time * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => App.Clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var app = Application.Current;
        var timer = app.Scheduler.CreateReusable(app.Lifetime, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }
}
