using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// A fresh game in this process, for a test or a tool: a clock that stands still until it is stepped, seeded
/// chance and a data folder of its own. Disposing it fails if an error was logged that nobody took.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    public const double Frame = 1.0 / 60;

    /// <summary>A Monday morning.</summary>
    private static readonly DateTimeOffset start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    private readonly List<string> errors = [];

    public GameRig(int seed = 1)
    {
        Scene.Reset();
        Clock.Source = WallClock;
        Chance.Seed(seed);
        Log.Written += Record;
        Startup.UseDataFolder(Directory.CreateTempSubdirectory("thornvale-").FullName);
        Startup.PrepareScreen();
        PopupMessagePool.I.Shown += line => Messages.Add(line.message);
    }

    public TestClock WallClock { get; } = new(start);

    /// <summary>The log's lines of every level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The floating messages shown so far.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Plays frames for a while. The wall clock runs along.</summary>
    public void Step(double seconds = Frame, double frame = Frame)
    {
        for (var frames = Math.Round(seconds / frame); frames > 0; frames--)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frame));
            Play(frame);
        }
    }

    /// <summary>
    /// One frame, after which what it handed to the disk is done: the frames of a test take no time, and the
    /// disk is as quick as they are.
    /// </summary>
    private static void Play(double seconds)
    {
        Scene.Step(seconds);
        Database.I?.Settle();
    }

    /// <summary>Plays frames until the condition holds, and fails if it does not within a limit of play.</summary>
    public void StepUntil(Func<bool> condition, double limit = 300, double frame = Frame)
    {
        for (var deadline = Time.RealNow + limit; !condition(); Step(frame, frame))
            if (Time.RealNow > deadline)
                throw new TimeoutException(
                    $"Still waiting after {limit} s of play.\n{string.Join('\n', errors)}"
                );
    }

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Scene.Reset();
        Log.Written -= Record;
        Directory.Delete(Application.DataFolder, recursive: true);
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}"
            );
    }

    private void Record(LogLevel level, string text)
    {
        LogLines.Add(text);
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
