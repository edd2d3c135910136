namespace Lanternkeep.Engine;

/// <summary>Game time, which moves in fixed steps, and the date and time of day.</summary>
public sealed class Clock
{
    public const int FrameRate = 60;
    public const float StepSeconds = 1f / FrameRate;

    // The wall clock and the steady one drift apart by far less, and a second more or less of a countdown is no gift.
    private static readonly TimeSpan JumpTolerance = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _wallClock;
    private readonly long _startedAt;
    private (DateTime Wall, TimeSpan Steady) _lastSeen;

    public Clock(TimeProvider wallClock)
    {
        (_wallClock, _startedAt) = (wallClock, wallClock.GetTimestamp());
        _lastSeen = (UtcNow, Steady);
    }

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that this step covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double UnscaledTime => (double)Frame / FrameRate;

    public long Frame { get; private set; }
    public DateTime UtcNow => _wallClock.GetUtcNow().UtcDateTime;
    public DateTime Now => DateTime.SpecifyKind(_wallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The time that has really passed since the start, which no one can set, minimised and in the background too.</summary>
    public TimeSpan Steady => _wallClock.GetElapsedTime(_startedAt);

    /// <returns>How far someone has set the wall clock since the last step, beyond the time that passed; null when no one has.</returns>
    internal TimeSpan? Advance()
    {
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / FrameRate;

        var seen = (UtcNow, Steady);
        var moved = seen.UtcNow - _lastSeen.Wall - (seen.Steady - _lastSeen.Steady);
        _lastSeen = seen;
        return moved.Duration() > JumpTolerance ? moved : null;
    }
}
