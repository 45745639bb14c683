/*
 * Converts between Unix seconds, date-times and texts, reading the present from Clock.Calendar.
 * Two kinds of clock time meet here: ConvertTimestampToDateTime gives UTC, while LocalNow,
 * GetNextDayMidnight and IsTimePassed use local time. DateTime comparison ignores the kind, so
 * both sides must be brought to the same clock first.
 */
namespace HotUpdate.Utils;

/// <summary>Conversions between Unix seconds, date-times and texts.</summary>
public static class TimeUtils
{
    const string DefaultFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// DateTimeOffset.DateTime comes back with an unspecified kind, so the value is marked as local
    /// here.
    /// </summary>
    static DateTime LocalNow => DateTime.SpecifyKind(Clock.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static long GetCurrentUnixTimestamp() => Clock.Calendar.GetUtcNow().ToUnixTimeSeconds();

    public static DateTime GetNextDayMidnight() => LocalNow.Date.AddDays(1);

    public static long GetNextDay() => ConvertDateTimeToTimestamp(GetNextDayMidnight());

    /// <summary>The UTC clock time, so that the difference of two stamps is exact in any time zone.</summary>
    public static DateTime ConvertTimestampToDateTime(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).DateTime;

    /// <summary>A date-time that is not marked UTC counts as the device's local time.</summary>
    public static long ConvertDateTimeToTimestamp(DateTime dateTime)
    {
        // The kind is stripped because the DateTimeOffset constructor rejects a Local value whose
        // offset differs from the system zone's, and the offset below comes from the calendar's
        // zone.
        var clockTime = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        // In a zone at UTC+8, 08:00 not marked UTC gives the same stamp as 00:00 marked UTC.
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Calendar.LocalTimeZone.GetUtcOffset(clockTime);
        return new DateTimeOffset(clockTime, offset).ToUnixTimeSeconds();
    }

    public static string FormatDateTime(DateTime dateTime, string format = DefaultFormat) => dateTime.ToString(format);

    /// <summary>
    /// The text must match the format exactly, or ParseExact throws a FormatException; the null
    /// provider means the current culture.
    /// </summary>
    public static DateTime ParseDateTime(string timeString, string format = DefaultFormat) => DateTime.ParseExact(timeString, format, null);

    public static DateTime AddTime(DateTime dateTime, int days = 0, int hours = 0, int minutes = 0) =>
        dateTime.AddDays(days).AddHours(hours).AddMinutes(minutes);

    /// <summary>
    /// The comparison is strict: with an interval of 60, exactly 60 seconds is not yet exceeded.
    /// </summary>
    public static bool IsTimeIntervalExceeded(DateTime startTime, DateTime endTime, int intervalSeconds) =>
        (endTime - startTime).TotalSeconds > intervalSeconds;

    public static bool IsTimePassed(DateTime time) => LocalNow > time;

    public static string GetFriendlyTimeInterval(DateTime startTime, DateTime endTime)
    {
        var span = endTime - startTime;
        // These are the parts of the span, not totals: 26 hours and 5 minutes reads as 1 day, 2
        // hours, 5 minutes. Seconds are dropped.
        return $"{span.Days} 天 {span.Hours} 小时 {span.Minutes} 分钟";
    }

    public static string GetCountdownStringFromTimestamp(long endTimestamp) =>
        FormatCountdown(DateTimeOffset.FromUnixTimeSeconds(endTimestamp) - Clock.Calendar.GetUtcNow());

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatCountdown(TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00:00" : $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
