namespace Lanternkeep.Engine;

/// <summary>Game time, which moves in fixed steps, and the date and time of day.</summary>
/// <remarks>
/// The date and time are read once at each step, so that every countdown of a step sees the same moment. They are kept in
/// UTC; the local time is only for what the player reads, so a change of time zone or summer time moves no due time.
/// </remarks>
public sealed class Clock
{
    public const int FrameRate = 60;
    public const float StepSeconds = 1f / FrameRate;

    /// <summary>
    /// The wall clock and the steady one drift apart by far less than this, and a second more or less of a countdown is no
    /// gift; a larger gap means that someone set the date and time.
    /// </summary>
    public static readonly TimeSpan JumpTolerance = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _wallClock;
    private readonly long _startedAt;
    private (DateTime Wall, long Stamp) _lastSeen;

    public Clock(TimeProvider wallClock, string? bootId = null)
    {
        (_wallClock, _startedAt, BootId) = (wallClock, wallClock.GetTimestamp(), bootId);
        _lastSeen = Read();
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

    /// <summary>The date and time of this step.</summary>
    public DateTime UtcNow => _lastSeen.Wall;

    /// <summary>The local date and time of this step, in the system's time zone as it is now; only for what the player reads.</summary>
    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, _wallClock.LocalTimeZone), DateTimeKind.Unspecified);

    /// <summary>The next local midnight, as a UTC time.</summary>
    public DateTime NextMidnight
    {
        get
        {
            var zone = _wallClock.LocalTimeZone;

            // Where summer time starts at midnight, the day begins at the first hour that exists.
            var midnight = Now.Date.AddDays(1);
            while (zone.IsInvalidTime(midnight))
                midnight = midnight.AddMinutes(30);
            return TimeZoneInfo.ConvertTimeToUtc(midnight, zone);
        }
    }

    /// <summary>The time that has really passed since the start, which no one can set, minimised and in the background too.</summary>
    public TimeSpan Steady => _wallClock.GetElapsedTime(_startedAt);

    /// <summary>
    /// The steady clock at this step, counted from the machine's start where the system says so, and comparable from one
    /// run of the game to the next while the machine has not restarted.
    /// </summary>
    public TimeSpan SteadyReading => TimeSpan.FromSeconds((double)_lastSeen.Stamp / _wallClock.TimestampFrequency);

    /// <summary>Names the machine's current start, so that a steady reading from another start is not compared; null where unknown.</summary>
    public string? BootId { get; }

    /// <returns>How far someone has set the wall clock since the last step, beyond the time that passed; null when no one has.</returns>
    internal TimeSpan? Advance()
    {
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / FrameRate;

        var seen = Read();
        var moved = seen.Wall - _lastSeen.Wall - _wallClock.GetElapsedTime(_lastSeen.Stamp, seen.Stamp);
        _lastSeen = seen;
        return moved.Duration() > JumpTolerance ? moved : null;
    }

    private (DateTime Wall, long Stamp) Read() => (_wallClock.GetUtcNow().UtcDateTime, _wallClock.GetTimestamp());
}
