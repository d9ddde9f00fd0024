using System.Diagnostics;

namespace Thornvale.Tests;

/// <summary>The real server's timed save, on a clock that starts just before its first six-minute mark.</summary>
[Trait("Speed", "Slow")]
public sealed class TimedSaveTests : OneVeteranOnDisk
{
    private const string Failed = "Could not save the server: database is locked";
    private const string FailedAgain = "Could not save the server again (database is locked)";

    [FakeClockFact]
    public void ATimedSaveThatMetALockIsMadeSoonAfterTheLockIsReleased()
    {
        // The first mark, 12:06, comes half a minute after the start.
        using var server = ServerProcess.OfGame(
            Application.DataFolder,
            new Dictionary<string, string?>
            {
                ["LD_PRELOAD"] = FakeClockFactAttribute.Library,
                ["FAKETIME"] = "@2027-01-05 12:05:30",
                ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1",
                ["TZ"] = "UTC",
            }
        );
        var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);
        var player = client.Player;
        player.CmdStartLevel(LevelType.打桩模式, 0, player.level.current);
        player.CmdDummyWin(5_000);
        crowd.CatchUp();
        Assert.Equal(1, player.trainingDummyData.dailyCount);

        shell.Execute("BEGIN IMMEDIATE");
        Assert.False(Logged("saved 1 player(s)"), "The first timed save came before the lock.");
        AwaitLine(Failed);
        AwaitLine(FailedAgain);
        shell.Execute("ROLLBACK");
        var released = Stopwatch.StartNew();
        AwaitLine("saved 1 player(s)");
        Assert.InRange(released.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(30));
        server.Kill();
        crowd.Dispose();

        Assert.True(Logged($"[Warning] {FailedAgain}"));
        Assert.Equal(
            (1, 5_000L),
            (
                shell.ExecuteScalar<int>("SELECT DailyDummy FROM player_data"),
                shell.ExecuteScalar<long>("SELECT allDamage FROM trainingDummy")
            )
        );

        bool Logged(string text) => server.Output.Any(line => line.Contains(text));

        void AwaitLine(string text) => AwaitLogged(crowd, server, text);
    }

    [SmallDiskFact]
    public void ATimedSaveOnAFullDiskWaitsForRoomWithoutWritingAndIsThenMade()
    {
        using var small = new SmallDisk();
        using var clock = new ProgramClock(new DateTimeOffset(2027, 1, 5, 12, 5, 30, TimeSpan.Zero));
        using var server = ServerProcess.OfGame(Path.Combine(small.Folder, "data"), clock.Environment);
        var newcomer = new BareClient("新人");
        using var crowd = new Crowd([newcomer]);
        crowd.LogIn(server.Address);

        small.Fill();
        AwaitLogged(crowd, server, "Could not save the server: database or disk is full");
        AwaitLogged(crowd, server, "[Warning] Could not save the server again: the disk is still full");
        // Each try on the full disk would have written until it was full again.
        Assert.DoesNotContain(server.Output, line => line.Contains("Could not save the server again ("));

        small.Free();
        var freed = Stopwatch.StartNew();
        AwaitLogged(crowd, server, "saved 1 player(s)");
        Assert.InRange(freed.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(30));
    }

    /// <summary>Polls the clients meanwhile, so that their players stay online.</summary>
    private static void AwaitLogged(Crowd crowd, ServerProcess server, string text)
    {
        try
        {
            crowd.Await(() => server.Output.Any(line => line.Contains(text)));
        }
        catch (TimeoutException)
        {
            Assert.Fail($"No line with '{text}' within a minute.\n{string.Join('\n', server.Output)}");
        }
    }
}
