namespace Thornvale.Net.Tests;

public sealed class CallTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EachReplyFollowsTheStateOfItsOwnCommand()
    {
        var (_, own, onServer, _) = world.Join();

        own.CmdWin(LevelType.Normal, 0, 7);
        own.CmdWin(LevelType.Normal, 0, 8);
        world.Step();

        Assert.Equal(
            [
                "start 1",
                "version 1.0",
                "energy 100>95, levels 1",
                "won 7, energy 95",
                "energy 95>90, levels 2",
                "won 8, energy 90",
            ],
            own.Seen
        );
        Assert.Empty(onServer.Seen);
    }
}
