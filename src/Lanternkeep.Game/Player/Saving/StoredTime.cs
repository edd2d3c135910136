using System.Globalization;

namespace Lanternkeep.Game.Player;

/// <summary>The forms in which times are stored. None of them depends on the system's locale.</summary>
public static class StoredTime
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A timer's due time in UTC, to the second, as "03/07/2024 14:05:09".</summary>
    /// <remarks>Saves from before <see cref="UserCommonDataStorage.dueTimesInUtc"/> hold local times in the same form.</remarks>
    public static string Format(DateTime utc) => utc.ToString("G", Invariant);

    public static DateTime Parse(string text)
    {
        var time = DateTime.Parse(text, Invariant);

        // The earliest time stands for "long ago", and is stored as it always was.
        return time == DateTime.MinValue ? time : DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }

    /// <summary>As "2024-3-7".</summary>
    public static string Date(DateTime time) => time.ToString("yyyy-M-d", Invariant);

    /// <summary>As "2024-3-7 Thursday 02:05:09", on the 12-hour clock.</summary>
    public static string DateAndTime(DateTime time) => time.ToString("yyyy-M-d dddd hh:mm:ss", Invariant);

    /// <summary>As "20240307".</summary>
    public static string EightDigits(DateTime time) => time.ToString("yyyyMMdd", Invariant);

    public static string Ticks(DateTime time) => time.Ticks.ToString(Invariant);

    /// <summary>Moves a due time with the clock. The earliest time stands for "long ago" and stays.</summary>
    public static DateTime Shift(DateTime time, TimeSpan by) =>
        time == DateTime.MinValue ? time : DateTime.SpecifyKind(new DateTime(ShiftTicks(time.Ticks, by)), time.Kind);

    /// <summary>As <see cref="Shift(DateTime, TimeSpan)"/>, for ticks, where 0 stands for "never set".</summary>
    public static long ShiftTicks(long ticks, TimeSpan by) =>
        ticks <= 0 ? ticks : Math.Clamp(ticks + by.Ticks, 1, DateTime.MaxValue.Ticks);
}
