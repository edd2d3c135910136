using System.Globalization;

namespace Lanternkeep.Game.Player;

/// <summary>The forms in which times are stored. None of them depends on the system's locale.</summary>
public static class StoredTime
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A timer's local due time, to the second, as "03/07/2024 14:05:09".</summary>
    public static string Format(DateTime local) => local.ToString("G", Invariant);

    public static DateTime Parse(string text)
    {
        var time = DateTime.Parse(text, Invariant);

        // The earliest time stands for "long ago" and cannot take a zone's offset.
        return time == DateTime.MinValue ? time : DateTime.SpecifyKind(time, DateTimeKind.Local);
    }

    /// <summary>As "2024-3-7".</summary>
    public static string Date(DateTime time) => time.ToString("yyyy-M-d", Invariant);

    /// <summary>As "2024-3-7 Thursday 02:05:09", on the 12-hour clock.</summary>
    public static string DateAndTime(DateTime time) => time.ToString("yyyy-M-d dddd hh:mm:ss", Invariant);

    /// <summary>As "20240307".</summary>
    public static string EightDigits(DateTime time) => time.ToString("yyyyMMdd", Invariant);

    public static string Ticks(DateTime time) => time.Ticks.ToString(Invariant);
}
