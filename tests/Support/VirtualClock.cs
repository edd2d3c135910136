namespace Lanternkeep.Tests;

/// <summary>
/// A date and time that only moves when the test moves it, a steady clock that moves with it from the machine's start,
/// and a time zone of the test's own, UTC until it is changed, so that no test depends on the machine's zone.
/// </summary>
public sealed class VirtualClock : TimeProvider
{
    private DateTimeOffset _now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    private long _steadyTicks = TimeSpan.FromHours(3).Ticks;
    private int _boots = 1;
    private TimeSpan? _setAfterNextRead;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>All the time that has really passed, across restarts of the machine too.</summary>
    public TimeSpan Passed { get; private set; }

    /// <summary>Names the machine's current start.</summary>
    public string BootId => $"boot {_boots}";

    public override DateTimeOffset GetUtcNow()
    {
        var now = _now;
        if (_setAfterNextRead is { } forward)
            (_now, _setAfterNextRead) = (_now + forward, null);
        return now;
    }

    public override long GetTimestamp() => _steadyTicks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        (_now, _steadyTicks, Passed) = (_now + time, _steadyTicks + time.Ticks, Passed + time);
    }

    /// <summary>Sets the date and time, as a player may, while no time passes.</summary>
    public void Set(TimeSpan forward) => _now += forward;

    /// <summary>Sets the date and time just after the next time someone reads them, as if it landed in the middle of a step.</summary>
    public void SetAfterNextRead(TimeSpan forward) => _setAfterNextRead = forward;

    /// <summary>
    /// Restarts the machine: a new start, whose steady clock counts from it anew. It reads more than before, as when the
    /// machine has run for days before the next game, so that only the start's name tells the two readings apart.
    /// </summary>
    public void Reboot() => (_boots, _steadyTicks) = (_boots + 1, _steadyTicks + TimeSpan.FromDays(5).Ticks);
}
