namespace Lanternkeep.Engine;

/// <summary>Game time, which moves in fixed steps, and the date and time of day.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const int FrameRate = 60;
    public const float StepSeconds = 1f / FrameRate;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that this step covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double UnscaledTime => (double)Frame / FrameRate;

    public long Frame { get; private set; }
    public DateTime UtcNow => wallClock.GetUtcNow().UtcDateTime;
    public DateTime Now => DateTime.SpecifyKind(wallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal void Advance()
    {
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / FrameRate;
    }
}
