/*
 * Feeds short scores to Score.Parse and checks the length of the valid ones, and the line and
 * message of the exception for the faulty ones.
 */
namespace Thornvale.Engine.Tests;

public sealed class ScoreTests
{
    private const string Flute = "instrument flute step=0.5\n";

    /// <summary>
    /// The first case has four steps and then one, the bar taking no time: 5 × 0.5 = 2.5. In the
    /// second, a step is half a beat of half a second, and three steps make 0.75, so the second
    /// play line adds no length.
    /// </summary>
    [Theory]
    [InlineData(Flute + "flute C4 - | . F#4+Bb4 # a comment\r\nflute C4", 2.5)]
    [InlineData(
        "tempo 120\n" + Flute + "section a\nflute C4 D4\nsection b\nflute E4\nplay a b\nplay b",
        0.75
    )]
    public void StepsAndSectionsAddUp(string text, double seconds) =>
        Assert.Equal(seconds, Score.Parse(text).Seconds, precision: 6);

    [Theory]
    [InlineData(Flute + "flute H4", 2, "'H4' is not a note")]
    [InlineData(Flute + "\nharp C4", 3, "no instrument 'harp'")]
    [InlineData("instrument flute gain=NaN", 1, "not a number from 0 to 1")]
    [InlineData("instrument flute loud=1", 1, "no setting 'loud'")]
    [InlineData(Flute + "play verse", 2, "no section 'verse'")]
    [InlineData(Flute + "section a\nflute C4 - -\nsection b\nflute E4 -\nplay a b", 6, "does not fit")]
    [InlineData(Flute + "flute . -", 1, "plays no note")]
    public void AMistakeIsReportedWithItsLine(string text, int line, string message)
    {
        var fault = Assert.Throws<ScoreException>(() => Score.Parse(text));
        Assert.Equal(line, fault.Line);
        Assert.Contains(message, fault.Message);
    }
}
