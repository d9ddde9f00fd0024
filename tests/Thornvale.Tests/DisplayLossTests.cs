namespace Thornvale.Tests;

public sealed class DisplayLossTests
{
    /// <summary>Xlib and SDL report a loss from C, where an exception ends the process unsaved.</summary>
    [Fact]
    public void ALossWhoseWarningCannotBeLoggedStillEndsTheGameAndThrowsNothing()
    {
        var (quits, tries) = (0, 0);
        void Quit() => quits++;
        void Fail(LogLevel level, string text)
        {
            tries++;
            throw new IOException("The log is gone too.");
        }
        Log.Written += Fail;
        Application.QuitRequested += Quit;
        try
        {
            var loss = new DisplayLoss();
            loss.Lose("The window is gone.");
            loss.Note("And a request on it was refused.");
        }
        finally
        {
            Log.Written -= Fail;
            Application.QuitRequested -= Quit;
        }
        Assert.Equal((1, 2), (quits, tries));
    }
}
