namespace Thornvale.Engine;

/// <summary>The wall clock. Nothing else may ask the system for the date.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static int UnixNow => (int)Source.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A reading of a clock that only runs forwards, whatever is done to the wall clock.</summary>
    public static long Timestamp => Source.GetTimestamp();

    /// <summary>The time between two readings of <see cref="Timestamp"/>.</summary>
    public static TimeSpan Between(long start, long end) => Source.GetElapsedTime(start, end);

    /// <summary>The later of two dates, for a date that a clock set back must not move.</summary>
    public static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;
}
