namespace Thornvale.Tests;

public sealed class DisplayLossTests
{
    /// <summary>A destroyed window is heard of twice, from the refusal and from the DestroyNotify, and a lost
    /// connection may follow it; an operator reads of the first alone as a warning.</summary>
    [Fact]
    public void ALossHeardOfInSeveralWaysIsWarnedOfOnceAndEndsTheGameEachTime()
    {
        var (quits, logged) = (0, new List<(LogLevel, string)>());
        void Quit() => quits++;
        void Write(LogLevel level, string text) => logged.Add((level, text));
        Log.Written += Write;
        Application.QuitRequested += Quit;
        try
        {
            var loss = new DisplayLoss();
            loss.Lose("The window is gone.");
            loss.Lose("The window is gone.");
            loss.Note("A request on it was refused.");
            loss.Lose("The connection is gone.");
            Assert.True(loss.IsLost);
        }
        finally
        {
            Log.Written -= Write;
            Application.QuitRequested -= Quit;
        }
        Assert.Equal(3, quits);
        Assert.Equal(
            [(LogLevel.Warning, "The window is gone."), (LogLevel.Info, "A request on it was refused.")],
            logged
        );
    }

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
