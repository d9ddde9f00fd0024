namespace Thornvale.Harness;

/// <summary>
/// A wall clock and a monotonic clock that stand still until a test moves them: both together, as time passes,
/// or the wall clock alone, as a person who sets it does.
/// </summary>
public sealed class TestClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset wall = start;
    private long ticks;
    private TimeZoneInfo zone = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => wall;

    public override long GetTimestamp() => ticks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan time)
    {
        wall += time;
        ticks += time.Ticks;
    }

    /// <summary>Sets the wall clock, as a person or a time service does, while the monotonic clock runs on.</summary>
    public void SetWall(DateTimeOffset time) => wall = time;

    /// <summary>Sets the wall clock back or forward by so much, and nothing else.</summary>
    public void MoveWall(TimeSpan by) => wall += by;

    public void SetLocalTimeZone(TimeZoneInfo timeZone) => zone = timeZone;
}
