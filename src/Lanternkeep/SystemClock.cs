using System.Runtime.InteropServices;
using System.Security;
using System.Text;
using Microsoft.Win32;

namespace Lanternkeep;

/// <summary>
/// The system's date and time, and a steady clock that runs on while the machine sleeps, so that a night's sleep with the
/// game open counts as time away, as it does with the game closed. The steady clock cannot be set; the date and time can.
/// The steady clock counts from the machine's start, so that one game can compare its reading with the last game's while
/// the machine has not restarted, which <see cref="BootId"/> tells.
/// </summary>
internal sealed partial class SystemClock : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;
    private const long MillisecondsPerSecond = 1_000;

    // The clocks that count the time asleep: CLOCK_BOOTTIME on Linux, CLOCK_MONOTONIC on macOS.
    private static readonly int? SleepingClock = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 6 : null;

    // Elsewhere, the milliseconds since the start, which count the time asleep on Windows.
    public override long TimestampFrequency => SleepingClock is null ? MillisecondsPerSecond : NanosecondsPerSecond;

    public override long GetTimestamp() =>
        SleepingClock is { } clock && clock_gettime(clock, out var time) == 0
            ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds
            : Environment.TickCount64;

    /// <summary>Names the machine's current start; null where the system does not say.</summary>
    public static string? BootId()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim();
            if (OperatingSystem.IsMacOS())
                return MacBootSession();
            if (OperatingSystem.IsWindows())
            {
                const string key = @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";
                return Registry.GetValue(key, "BootId", null) is int count ? $"boot {count}" : null;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException)
        {
        }

        return null;
    }

    private static string? MacBootSession()
    {
        var size = (nuint)64;
        var buffer = new byte[size];
        if (sysctlbyname("kern.bootsessionuuid", buffer, ref size, IntPtr.Zero, 0) != 0 || size == 0)
            return null;
        return Encoding.ASCII.GetString(buffer, 0, (int)size).TrimEnd('\0');
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sysctlbyname(string name, [Out] byte[] value, ref nuint size, IntPtr newValue, nuint newSize);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
