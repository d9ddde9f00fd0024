using System.Globalization;

namespace Thornvale.Game;

/// <summary>Dates as Unix seconds and as stored text, and durations as clock faces.</summary>
public static class TimeHelper
{
    /// <summary>The form of every date that the database stores: a local time in the zone of the <see cref="Clock"/>.</summary>
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string MyDateTimeNowString => DateTimeToString(Clock.Now);

    /// <summary>A time that is not marked as UTC is read in the zone of the <see cref="Clock"/>.</summary>
    public static int ToUnixTimestamp(this DateTime time) =>
        time.Kind == DateTimeKind.Utc
            ? (int)((time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond)
            : ToUnixTimestamp(Clock.InstantOf(time));

    public static int ToUnixTimestamp(this DateTimeOffset instant) => (int)instant.ToUnixTimeSeconds();

    public static DateTime FromUnixTimestamp(int seconds) =>
        Clock.Local(DateTimeOffset.FromUnixTimeSeconds(seconds));

    public static string DateTimeToString(this DateTime time) =>
        time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The stored text of an instant: its local time.</summary>
    public static string DateTimeToString(this DateTimeOffset instant) =>
        DateTimeToString(Clock.Local(instant));

    public static bool TryParseStringToDateTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>The instant that a stored text names; see <see cref="Clock.InstantOf"/>.</summary>
    public static bool TryParseInstant(string? text, out DateTimeOffset instant, bool earlier = false)
    {
        var isDate = TryParseStringToDateTime(text, out var local);
        instant = isDate ? Clock.InstantOf(local, earlier) : default;
        return isDate;
    }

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
