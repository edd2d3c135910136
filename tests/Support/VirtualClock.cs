namespace Lanternkeep.Tests;

/// <summary>A date and time that only moves when the test moves it.</summary>
public sealed class VirtualClock : TimeProvider
{
    private DateTimeOffset _now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
