using System.Globalization;

namespace Thornvale.Game;

/// <summary>Dates as Unix seconds and as stored text, and durations as clock faces.</summary>
public static class TimeHelper
{
    /// <summary>The form of every date that the database stores.</summary>
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string MyDateTimeNowString => DateTimeToString(Clock.Now);

    /// <summary>A time that is not marked as UTC is read in the zone of the <see cref="Clock"/>.</summary>
    public static int ToUnixTimestamp(this DateTime time)
    {
        var offset =
            time.Kind == DateTimeKind.Utc
                ? TimeSpan.Zero
                : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return (int)((time - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond);
    }

    public static DateTime FromUnixTimestamp(int seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Clock.Zone).DateTime;

    public static string DateTimeToString(this DateTime time) =>
        time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParseStringToDateTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static string ToMMSS(int sec)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(sec, 0), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    public static string ToHHMMSS(int sec)
    {
        var (hours, seconds) = Math.DivRem(Math.Max(sec, 0), 3600);
        return $"{hours:00}:{ToMMSS(seconds)}";
    }
}
