namespace Thornvale.Engine;

/// <summary>
/// The present, which never runs backwards: the wall clock while it runs forwards, and the monotonic clock
/// while the wall clock reads earlier. Nothing else may ask the system for the date.
/// </summary>
public static class Clock
{
    private static readonly Lock gate = new();
    private static TimeProvider source = TimeProvider.System;

    // The present as last read, and the monotonic reading that it was carried on from.
    private static DateTimeOffset carried;
    private static long carriedAt;

    /// <summary>A time that the present stays at until the wall clock passes it.</summary>
    private static DateTimeOffset floor;

    static Clock() => Reset();

    /// <summary>The wall clock and the monotonic clock. Setting it starts the present afresh from it.</summary>
    public static TimeProvider Source
    {
        get => source;
        set
        {
            source = value;
            Reset();
        }
    }

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The present, as an instant.</summary>
    public static DateTimeOffset Present
    {
        get
        {
            lock (gate)
            {
                var running = Run();
                return running > floor ? running : floor;
            }
        }
    }

    /// <summary>
    /// The present as it would run without a hold: what keeps to real time while the present waits for the wall
    /// clock to pass a time given to <see cref="HoldUntil"/>.
    /// </summary>
    public static DateTimeOffset Unheld
    {
        get
        {
            lock (gate)
                return Run();
        }
    }

    /// <summary>What the wall clock reads, which may lie behind the present.</summary>
    public static DateTimeOffset Wall => Source.GetUtcNow();

    /// <summary>The present in <see cref="Zone"/>.</summary>
    public static DateTime Now => Local(Present);

    public static int UnixNow => (int)Present.ToUnixTimeSeconds();

    /// <summary>A reading of a clock that only runs forwards, whatever is done to the wall clock.</summary>
    public static long Timestamp => Source.GetTimestamp();

    /// <summary>The time between two readings of <see cref="Timestamp"/>.</summary>
    public static TimeSpan Between(long start, long end) => Source.GetElapsedTime(start, end);

    /// <summary>The local time of an instant, in <see cref="Zone"/>.</summary>
    public static DateTime Local(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Zone).DateTime;

    /// <summary>The local date of an instant: the game's day.</summary>
    public static DateTime DateOf(DateTimeOffset instant) => Local(instant).Date;

    /// <summary>
    /// The instant that a local time in <see cref="Zone"/> names. Of the two that the hour repeated when summer
    /// time ends names, the later, so that nothing is counted twice, unless the earlier is asked for; a time that
    /// the hour skipped when it begins reads by the offset before the skip.
    /// </summary>
    public static DateTimeOffset InstantOf(DateTime local, bool earlier = false)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (Zone.IsAmbiguousTime(local))
        {
            // The larger offset names the earlier instant.
            var offsets = Zone.GetAmbiguousTimeOffsets(local);
            return new DateTimeOffset(local, earlier ? offsets.Max() : offsets.Min());
        }
        var offset = Zone.IsInvalidTime(local)
            ? Zone.GetUtcOffset(local.AddDays(-1))
            : Zone.GetUtcOffset(local);
        return new DateTimeOffset(local, offset);
    }

    /// <summary>Keeps the present at the time given until the wall clock passes it; an earlier time changes nothing.</summary>
    public static void HoldUntil(DateTimeOffset time)
    {
        lock (gate)
            if (time > floor)
                floor = time;
    }

    /// <summary>Carries the present on to this moment. The caller holds the gate.</summary>
    private static DateTimeOffset Run()
    {
        var (wall, stamp) = (Source.GetUtcNow(), Source.GetTimestamp());
        // A clock under test may step its monotonic reading back with the wall; the present stays.
        var present = stamp >= carriedAt ? carried + Source.GetElapsedTime(carriedAt, stamp) : carried;
        if (wall >= present)
            present = wall;
        (carried, carriedAt) = (present, stamp);
        return present;
    }

    private static void Reset()
    {
        lock (gate)
        {
            (carried, carriedAt) = (source.GetUtcNow(), source.GetTimestamp());
            floor = DateTimeOffset.MinValue;
        }
    }
}
