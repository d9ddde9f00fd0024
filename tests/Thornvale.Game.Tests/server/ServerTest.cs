namespace Thornvale.Game.Tests;

/// <summary>A test with a player on a server, and an operator at its database.</summary>
public abstract class ServerTest : PlayerTest, IDisposable
{
    protected ServerTest() => Shell = new OperatorShell();

    private protected OperatorShell Shell { get; }

    void IDisposable.Dispose()
    {
        Shell.Dispose();
        Dispose();
    }

    protected void AssertErrorLogged(string text) =>
        Assert.Contains(Rig.TakeErrors(), error => error.Contains(text));
}
