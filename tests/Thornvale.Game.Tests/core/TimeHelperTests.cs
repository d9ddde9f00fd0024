/*
 * Checks conversion between dates, Unix seconds and text, and the formatting of durations. The
 * clock is a static shared by the program, so the former one is kept at construction and put back
 * by Dispose.
 */
using Microsoft.Extensions.Time.Testing;

namespace Thornvale.Game.Tests;

public sealed class TimeHelperTests : IDisposable
{
    private readonly TimeProvider formerClock = Clock.Source;

    public void Dispose() => Clock.Source = formerClock;

    [Fact]
    public void DatesAreInTheZoneOfTheClock()
    {
        var clock = new FakeTimeProvider();
        // An invented zone at +8 hours makes the result independent of the machine: midnight UTC
        // must read as 08:00.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
        Clock.Source = clock;
        const int NewYear = 1_704_067_200;

        Assert.True(TimeHelper.TryParseStringToDateTime("2024-01-01 08:00:00", out var local));
        Assert.Equal(NewYear, local.ToUnixTimestamp());
        Assert.Equal(NewYear, new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToUnixTimestamp());
        Assert.Equal("2024-01-01 08:00:00", TimeHelper.FromUnixTimestamp(NewYear).DateTimeToString());
    }

    [Theory]
    [InlineData(" 2024-01-01 00:00:00")]
    [InlineData("2024-1-01 00:00:00")]
    [InlineData(null)]
    public void OnlyTheExactPatternParses(string? text) =>
        Assert.False(TimeHelper.TryParseStringToDateTime(text, out _));

    /// <summary>
    /// The largest unit grows without limit: 3665 s is 61 · 60 + 5, and 90000 s is 25 hours, not a
    /// day and one hour. Negative durations count as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00")]
    [InlineData(3665, "61:05", "01:01:05")]
    [InlineData(90000, "1500:00", "25:00:00")]
    public void DurationsDoNotWrap(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (TimeHelper.ToMMSS(seconds), TimeHelper.ToHHMMSS(seconds)));
}
