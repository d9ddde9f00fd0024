namespace Thornvale.Tests;

public sealed class X11WatchTests
{
    /// <summary>Xlib and SDL call the watch from C, where an exception ends the process unsaved.</summary>
    [Fact]
    public void ALossWhoseWarningCannotBeLoggedStillEndsTheGameAndThrowsNothing()
    {
        var quits = 0;
        void Quit() => quits++;
        Log.Written += Fail;
        Application.QuitRequested += Quit;
        try
        {
            X11Watch.Lose("The window is gone.");
        }
        finally
        {
            Log.Written -= Fail;
            Application.QuitRequested -= Quit;
        }
        Assert.Equal(1, quits);

        static void Fail(LogLevel level, string text) => throw new IOException("The log is gone too.");
    }
}
