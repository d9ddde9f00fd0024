/*
 * Tests the save that the server makes at its six-minute marks, by starting it on a faked clock
 * shortly before one. One test holds a database lock over the mark, one fills the disk, and one
 * restarts the server within an hour that summer time repeats; each then waits for the line "saved
 * 1 player(s)". These waits go through AwaitLogged. How soon a save follows is measured with a
 * Stopwatch in the test's own process, which the faked clock does not touch.
 */
using System.Diagnostics;

namespace Thornvale.Tests;

/// <summary>The real server's timed save, on a clock that starts just before its first six-minute mark.</summary>
[Trait("Speed", "Slow")]
public sealed class TimedSaveTests : OneVeteranOnDisk
{
    /// <summary>
    /// Neither text contains the other, so a search for the first failure cannot be met by a later
    /// try, nor the reverse.
    /// </summary>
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
        // The lock has to be in place before the mark: a save made earlier would already have
        // stored the fight, and the wait below would find its line.
        Assert.False(Logged("saved 1 player(s)"), "The first timed save came before the lock.");
        AwaitLine(Failed);
        AwaitLine(FailedAgain);
        shell.Execute("ROLLBACK");
        var released = Stopwatch.StartNew();
        AwaitLine("saved 1 player(s)");
        // The next mark, 12:12, is minutes away, so a save within 30 seconds is a new try and not
        // the next timed save.
        Assert.InRange(released.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(30));
        // Killed before the crowd is disposed, so that no leave save can write the row that the
        // timed save is to have written.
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
        // Declared first and so disposed last: the server has ended by the time its disk is
        // unmounted.
        using var small = new SmallDisk();
        using var clock = new ProgramClock(new DateTimeOffset(2027, 1, 5, 12, 5, 30, TimeSpan.Zero));
        using var server = ServerProcess.OfGame(Path.Combine(small.Folder, "data"), clock.Environment);
        var newcomer = new BareClient("新人");
        using var crowd = new Crowd([newcomer]);
        crowd.LogIn(server.Address);

        // Filled only after the login, since a new account cannot be saved on a full disk.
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

    [FakeClockFact]
    public void AStartInTheHourThatSummerTimeRepeatsHoldsNothingAndSavesOnItsFirstMark()
    {
        // On 31 October 2027 the clocks of Berlin read 02:00 again at 03:00 summer time.
        static DateTimeOffset SummerTime(int minute, int second) =>
            new(2027, 10, 31, 2, minute, second, TimeSpan.FromHours(2));
        // The offset of two hours picks the first of the two passes through 02:00 to 03:00:
        // 02:08:40 here is 00:08:40 UTC, and the second pass reads the same an hour later.
        using var clock = new ProgramClock(SummerTime(8, 40), "Europe/Berlin");
        using (var server = ServerProcess.OfGame(Application.DataFolder, clock.Environment))
        {
            var visit = new Crowd([client]);
            visit.LogIn(server.Address);
            // Asked for before the client leaves, so that the line cannot slip by before anyone
            // looks for it.
            var saved = server.WhenLogged($"saved:{client.Player.UID}");
            visit.Dispose();
            Assert.True(saved.Wait(TimeSpan.FromMinutes(1)), "The leave save did not come.");
            Assert.Equal(0, server.Stop());
        }
        // The prefix admits 02:08:40 to 02:09:59, so the row carries the faked local time, without
        // an offset to tell which pass it was.
        Assert.StartsWith("2027-10-31 02:0", shell.ExecuteScalar<string>("SELECT lastSave FROM player_data"));

        clock.Set(SummerTime(23, 30));
        using var restarted = ServerProcess.OfGame(Application.DataFolder, clock.Environment);
        // Read as the second pass, the stored 02:08:40 would be 01:08:40 UTC, about 45 minutes
        // after this start at 00:23:30 UTC, and the clock would seem to have gone back.
        Assert.DoesNotContain(restarted.Output, line => line.Contains("earlier than the latest time"));
        using var crowd = new Crowd([client]);
        crowd.LogIn(restarted.Address);
        // A player who logs in after 02:24 would miss the first mark, and the check of its time
        // below would prove nothing.
        Assert.True(clock.Reading < SummerTime(24, 0), "The login came after the first mark.");
        AwaitLogged(crowd, restarted, "saved 1 player(s)");
        // The time follows the text without a space; "02:24:0" allows the first ten seconds of the
        // mark.
        Assert.True(Logged("saved 1 player(s)2027-10-31 02:24:0"), string.Join('\n', restarted.Output));
        Assert.Empty(restarted.Errors);

        bool Logged(string text) => restarted.Output.Any(line => line.Contains(text));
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
            // Turns the timeout into a failure that shows what the server did say.
            Assert.Fail($"No line with '{text}' within a minute.\n{string.Join('\n', server.Output)}");
        }
    }
}
