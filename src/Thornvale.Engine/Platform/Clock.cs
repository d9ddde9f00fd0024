namespace Thornvale.Engine;

/// <summary>The wall clock. Nothing else may ask the system for the date.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static int UnixNow => (int)Source.GetUtcNow().ToUnixTimeSeconds();
}
