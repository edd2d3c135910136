/*
 * Keeps timers in one list that RunDue walks, while each timer decides for itself whether it is
 * due. Only RunDue removes them, once they are disposed or their owner's lifetime has ended.
 */
using R3;

namespace Lanternkeep.Engine;

/// <summary>Fires the timers that are due, in the order they were started, each at most once a step.</summary>
internal sealed class Scheduler(Clock clock, Log log)
{
    private readonly List<LoopTimer> _timers = [];

    public LoopTimer Start(Lifetime owner, Action callback, double seconds, double? period = null, bool unscaled = false)
    {
        var timer = new LoopTimer(clock, owner, callback, unscaled);
        timer.Set(seconds, period);
        _timers.Add(timer);
        return timer;
    }

    public LoopTimer CreateReusable(Lifetime owner, Action callback)
    {
        var timer = new LoopTimer(clock, owner, callback, unscaled: false) { IsReusable = true };
        _timers.Add(timer);
        return timer;
    }

    public void RunEveryFrame(IFrameRunnerWorkItem work)
    {
        var running = new Lifetime();
        // Period 0 makes the next due time the current time, so the work runs on each later step,
        // even while game time stands still.
        Start(running, Tick, 0, period: 0, unscaled: true);

        void Tick()
        {
            if (!work.MoveNext(clock.Frame))
                running.End();
        }
    }

    public void RunDue()
    {
        // Callbacks may start timers; the count taken beforehand leaves those for the next step.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue(log);
        _timers.RemoveAll(static timer => timer.IsOver);
    }
}
