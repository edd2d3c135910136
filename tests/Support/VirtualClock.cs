namespace Lanternkeep.Tests;

/// <summary>A date and time that only moves when the test moves it, and a steady clock that moves with it.</summary>
public sealed class VirtualClock : TimeProvider
{
    private DateTimeOffset _now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    private long _steadyTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _steadyTicks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        (_now, _steadyTicks) = (_now + time, _steadyTicks + time.Ticks);
    }

    /// <summary>Sets the date and time, as a player may, while no time passes.</summary>
    public void Set(TimeSpan forward) => _now += forward;
}
