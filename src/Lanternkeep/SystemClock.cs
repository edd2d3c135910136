using System.Runtime.InteropServices;

namespace Lanternkeep;

/// <summary>
/// The system's date and time, and a steady clock that runs on while the machine sleeps, so that a night's sleep with the
/// game open counts as time away, as it does with the game closed. The steady clock cannot be set; the date and time can.
/// </summary>
internal sealed partial class SystemClock : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    // The clocks that count the time asleep: CLOCK_BOOTTIME on Linux, CLOCK_MONOTONIC on macOS.
    private static readonly int? SleepingClock = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 6 : null;

    public override long TimestampFrequency => SleepingClock is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp() =>
        SleepingClock is { } clock && clock_gettime(clock, out var time) == 0
            ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds
            : base.GetTimestamp();

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
