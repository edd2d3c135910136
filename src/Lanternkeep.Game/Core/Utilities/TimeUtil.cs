using System.Globalization;

namespace Lanternkeep.Game.Core;

public static class TimeUtil
{
    private const int HomeOffsetHours = 9;

    /// <summary>A countdown as <c>07:05:09</c>. Whole days are not shown, and it stops at zero.</summary>
    public static string ToTimeString(this TimeSpan time) =>
        (time > TimeSpan.Zero ? time : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>A countdown with its days, as <c>2D 03:04:05</c>, the days marked as the player's language marks them.</summary>
    public static string To_DayTimeString(this TimeSpan time) =>
        time.Days > 0 ? Texts.Format(TextKeys.DaysAndTime, time.Days, time.ToTimeString()) : time.ToTimeString();

    /// <summary>Whole seconds since 1970.</summary>
    public static long GetSecondsByDateTime(DateTime date) => (long)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time at UTC+9 of a count of seconds (not milliseconds) since 1970.</summary>
    public static DateTime GetDateTimeByMilliseconds(long second) => DateTime.UnixEpoch.AddSeconds(second).AddHours(HomeOffsetHours);
}
