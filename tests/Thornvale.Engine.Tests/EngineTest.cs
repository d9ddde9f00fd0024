/*
 * Surrounds each test with a reset of the static scene and a watch on the log, as xunit makes a
 * new instance for every test and disposes it afterwards. The helpers play the user's part and the
 * clock's: tests show a node, click, and step frames by hand.
 */
namespace Thornvale.Engine.Tests;

/// <summary>Gives each test an empty scene, and fails it on a logged error.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Scene.Reset();
        Log.Written += Record;
    }

    /// <summary>
    /// A test that expects an error must clear this before it ends.
    /// </summary>
    protected List<string> Errors { get; } = [];

    protected static Pointer Pointer => Screen.Current.Pointer;

    public void Dispose()
    {
        // Comes before the assertion, which may throw: the static event would otherwise keep this
        // instance recording through later tests.
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static T Show<T>(T node)
        where T : Node
    {
        Screen.Current.Layer(0).Add(node);
        Screen.Current.Layout();
        return node;
    }

    protected static void Play(double seconds, int framesPerSecond = 60)
    {
        // Plays whole frames only: 5.05 seconds at 24 a second is 121.2, so 121.
        for (var frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
            Scene.Step(1.0 / framesPerSecond);
    }

    protected static void Click(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
