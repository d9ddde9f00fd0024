/*
 * Starts the real server on a wall clock that the test moves through a file, and checks that days,
 * energy, idle output and missions follow the game's own time. Visit carries one login: it runs
 * the given action, usually Claim, records what changed in a Sight and returns only after the
 * leave save. Between visits the tests read and edit the veteran's rows directly through shell,
 * which relies on that save being done. Each clock outlives the servers that run on it, and the
 * database carries the state from one server to the next.
 */
namespace Thornvale.Tests;

/// <summary>The real server on a machine whose clock is set back, or put right after it ran ahead.</summary>
[Trait("Speed", "Slow")]
public sealed class ClockSetBackTests : OneVeteranOnDisk
{
    /// <summary>
    /// Pieces of the server's own log lines, matched as substrings. The tests wait on them, count
    /// them and compare their order, so a change to the server's wording must be repeated here.
    /// </summary>
    private const string Behind = "behind the game's time";
    private const string CaughtUp = "The clock has caught up";
    private const string NewDummyDay = "0点刷新";

    /// <summary>D 12:00, in the zone of the server.</summary>
    private static readonly DateTimeOffset today = new(2027, 1, 5, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The clock goes 5 January 12:00, then 4 January, then 5 January 12:33. The second visit must
    /// still fall on the day of the first, with login days at 121 both times, and gain only what 33
    /// minutes bring.
    /// </summary>
    [FakeClockFact]
    public void AClockSetBackAndPutRightChangesNoDayTwiceAndPaysNoTimeTwice()
    {
        // Two days away means that a new day is due at the first login. The later steps can then
        // show that it is not counted again.
        Away(since: today.AddDays(-2));
        using var clock = new ProgramClock(today);
        // Declared outside the server's block, because both are judged after the server has
        // stopped.
        Sight first,
            second;
        var playtime = shell.ExecuteScalar<int>("SELECT playtime FROM player_data");
        using (var server = ServerProcess.OfGame(Application.DataFolder, clock.Environment))
        {
            first = Visit(server, player =>
            {
                // A day back, while the player plays.
                clock.Set(today.AddDays(-1));
                server.AwaitLine(Behind);
                Claim(player, startMissions: 2);
            });
            // The clock went back a day during this visit. Play time taken as the difference of
            // two clock readings could come out negative, which the lower bound rules out.
            Assert.InRange(shell.ExecuteScalar<int>("SELECT playtime FROM player_data") - playtime, 0, 120);
            // Spent, so that there is room for energy to come back.
            shell.Execute("UPDATE player_data SET energy = 200");

            // Half an hour and a little more after the set-back, by the clock put right.
            clock.Set(today.AddMinutes(33));
            server.AwaitLine(CaughtUp);
            second = Visit(server, player => Claim(player, startMissions: 0));
            Assert.Equal(0, server.Stop());
            Assert.Empty(server.Errors);
            // The dummy's stored day was 3 January, so one refresh is due. A second line would
            // mean that going back to the 4th and on to the 5th had turned the day again.
            Assert.Single(server.Output, line => line.Contains(NewDummyDay));
            // Told ahead of the refusal below.
            var warning = Assert.Single(server.Output, line => line.Contains(Behind));
            Assert.Contains("a restart is refused", warning);
            Assert.Contains("--trust-clock", warning);
        }

        Assert.Equal(121, first.LoginDays);
        Assert.Equal((true, 240), (first.FreeCardClaimed, first.Energy));
        Assert.Equal(2, first.MissionsBegun);
        // 33 minutes of play: five points and five units of output, no card, no mission home yet.
        Assert.Equal((121, true, 205), (second.LoginDays, second.FreeCardClaimed, second.Energy));
        // The visit's whole gain in items must be the five units of output. A second free card or
        // a mission's reward would add to Collected and break the equality.
        Assert.Equal(second.FiveUnits, second.Collected);

        // A restart on the clock that is a day behind.
        clock.Set(today.AddDays(-1));
        // Not awaited as ready, since this server is to end by itself with exit code 1.
        using var refused = ServerProcess.OfGame(
            Application.DataFolder,
            clock.Environment,
            awaitReady: false
        );
        Assert.Equal(1, refused.WaitForExit());
        var refusal = Assert.Single(refused.ErrorOutput);
        // The time is cut after the first digit of the minutes, so that a slow machine still
        // passes: "12:0" fits 12:00 to 12:09, and "12:3" in the next check fits 12:30 to 12:39.
        Assert.Contains("The clock reads 2027-01-04 12:0", refusal);
        Assert.Contains("latest time in the database, 2027-01-05 12:3", refusal);
        Assert.Contains("--trust-clock", refusal);
    }

    /// <summary>
    /// The first server leaves times of January 2028 in the file. With the clock back in 2027 a
    /// plain start is refused, a start with --trust-clock brings the times back to the present, and
    /// later starts need no option.
    /// </summary>
    [FakeClockFact]
    public void AFileFromAClockThatRanAYearAheadStartsOnlyOnATrustedClockAndThenRunsOnRealTime()
    {
        using var clock = new ProgramClock(today.AddYears(1));
        using (var server = ServerProcess.OfGame(Application.DataFolder, clock.Environment))
        {
            Assert.Equal(1, Visit(server, player => Claim(player, startMissions: 1)).MissionsBegun);
            Assert.Equal(0, server.Stop());
        }

        clock.Set(today);
        using (
            var refused = ServerProcess.OfGame(Application.DataFolder, clock.Environment, awaitReady: false)
        )
        {
            Assert.Equal(1, refused.WaitForExit());
            Assert.Contains(
                "latest time in the database, 2028-01-05 12:0",
                Assert.Single(refused.ErrorOutput)
            );
        }
        using (
            var trusted = ServerProcess.OfGame(
                Application.DataFolder,
                clock.Environment,
                more: "--trust-clock"
            )
        )
        {
            trusted.AwaitLine("[Warning] The clock is trusted: the file's times up to 2028-01-05 12:0");
            Assert.Equal(0, trusted.Stop());
        }
        // The column holds no zone, so "Z" is added to have it read as UTC and not as the local
        // time of the test machine.
        var now = DateTimeOffset.Parse(shell.ExecuteScalar<string>("SELECT lastSave FROM player_data") + "Z");
        Assert.InRange(now, today, clock.Reading);
        // The mission begun a year ahead ends its own length after the trusted start.
        Assert.Equal(now, MissionStart());

        // From the trusted start at about 12:00 to 13:03 there are ten marks, six minutes apart,
        // from 12:06 to 13:00. Starting at 0, the energy must therefore read 10.
        shell.Execute("UPDATE player_data SET energy = 0");
        clock.Set(today.AddMinutes(63));
        using (var next = ServerProcess.OfGame(Application.DataFolder, clock.Environment))
        {
            var visit = Visit(next, player => Claim(player, startMissions: 1));
            Assert.Equal((121, 10, 1), (visit.LoginDays, visit.Energy, visit.MissionsBegun));
            Assert.Equal(0, next.Stop());
            Assert.DoesNotContain(next.Output, line => line.Contains("[Warning]"));
        }
        var loaded = DateTimeOffset.Parse(
            shell.ExecuteScalar<string>("SELECT lastLoad FROM player_data") + "Z"
        );
        // MissionStart takes the latest start of all running missions. One still dated a year
        // ahead would be picked here and fall outside this minute.
        Assert.InRange(MissionStart(), loaded, loaded.AddMinutes(1));

        clock.Set(today.AddDays(1));
        using var tomorrow = ServerProcess.OfGame(Application.DataFolder, clock.Environment);
        Assert.Equal(122, Visit(tomorrow, _ => { }).LoginDays);
    }

    /// <summary>
    /// The server sees 23:59:15, is set back 70 minutes, and must still pass midnight within the
    /// minute by its own time. Energy goes from 100 to 101 at 00:00 and to 102 at 00:06, while the
    /// dummy's day turns once.
    /// </summary>
    [FakeClockFact]
    public void AClockSetBackAcrossMidnightTurnsTheDayOnceAndPaysAPointAMark()
    {
        // Room for a start and a login on a busy machine before midnight.
        var lastMinute = new DateTimeOffset(2027, 1, 5, 23, 59, 15, TimeSpan.Zero);
        // All stored times belong to this same evening, so nothing is owed at login, and the
        // points and the new day seen below can only come from the running server.
        shell.Execute(
            "UPDATE player_data SET energy = 100, lastEnergy = ?, lastLoad = ?",
            "2027-01-05 23:59:00",
            "2027-01-05 23:59:00"
        );
        shell.Execute(
            "INSERT OR REPLACE INTO trainingDummy (id, lastRefresh) VALUES (0, '2027-01-05 23:00:00')"
        );
        using var clock = new ProgramClock(lastMinute);
        using var server = ServerProcess.OfGame(Application.DataFolder, clock.Environment);
        using var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);
        var player = client.Player;

        // The clock now reads about 22:49 and would need over an hour to reach midnight. A day
        // that turns during the wait below follows the game's time instead.
        clock.Set(clock.Reading.AddMinutes(-70));
        // The player stays connected meanwhile.
        crowd.Await(() => server.Output.Any(line => line.Contains(NewDummyDay)));
        // A copy, so that both searches look at the same lines while the server goes on writing.
        var lines = server.Output.ToList();
        Assert.True(
            lines.FindIndex(line => line.Contains(Behind))
                < lines.FindIndex(line => line.Contains(NewDummyDay)),
            "The day turned before the clock was set back."
        );
        crowd.Await(() => player.energy == 101);

        // Put right, a little ahead so that no rounding leaves it behind, and then on to just before the next mark.
        clock.Set(clock.Reading.AddMinutes(70).AddSeconds(2));
        crowd.Await(() => server.Output.Any(line => line.Contains(CaughtUp)));
        clock.Set(new DateTimeOffset(2027, 1, 6, 0, 5, 57, TimeSpan.Zero));
        crowd.Await(() => player.energy == 102);

        // Disposed here and not at the end of the scope, because the leave save must be written
        // before the server stops and the rows are read.
        crowd.Dispose();
        server.AwaitLine($"saved:{player.UID}");
        Assert.Equal(0, server.Stop());
        Assert.Single(server.Output, line => line.Contains(NewDummyDay));
        Assert.Equal(
            (102, "2027-01-06"),
            (
                shell.ExecuteScalar<int>("SELECT energy FROM player_data"),
                shell.ExecuteScalar<string>("SELECT substr(lastRefresh, 1, 10) FROM trainingDummy")
            )
        );
    }

    /// <summary>Makes every stored time of the veteran, and the dummy's day, the one given.</summary>
    private void Away(DateTimeOffset since)
    {
        var text = since.UtcDateTime.DateTimeToString();
        shell.Execute(
            "UPDATE player_data SET lastLoad = ?, lastSave = ?, lastReward = ?, lastEnergy = ?, energy = 100",
            text,
            text,
            text,
            text
        );
        // Replaces row 0 if the file has one and adds it otherwise, so the dummy's day is set
        // either way.
        shell.Execute("INSERT OR REPLACE INTO trainingDummy (id, lastRefresh) VALUES (0, ?)", text);
    }

    /// <summary>The start of the mission begun last, by its end and length.</summary>
    private DateTimeOffset MissionStart() =>
        DateTimeOffset.FromUnixTimeSeconds(
            shell
                .Query<DispatchRow>("SELECT * FROM player_dispatch")
                .Single()
                .Slots.Where(slot => slot.isStart)
                .Max(slot => slot.endTime - slot.time)
        );

    /// <summary>The free card, the idle output and the missions that have come home; and missions, if asked.</summary>
    private static void Claim(Player player, int startMissions)
    {
        player.purchase.CmdGetCardReward(GiftType.FreeCard);
        player.building.CmdGetIdleReward();
        player.dispatch.CmdCompleteDispatch();
        var slots = player.dispatch.dispatchDataList;
        // Takes the first free slots in order. If fewer are free than asked for, fewer missions
        // start, which the callers notice by MissionsBegun.
        foreach (
            var index in Enumerable
                .Range(0, slots.Count)
                .Where(index => !slots[index].isStart)
                .Take(startMissions)
        )
            player.dispatch.CmdStartDispatch(index);
    }

    /// <summary>A login to the running server, what the player sees there, and the leave save.</summary>
    private Sight Visit(ServerProcess server, Action<Player> doing)
    {
        var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);
        var player = client.Player;
        var before = Totals(player.inventory.items.Select(item => new RewardData(item.Key, item.Value)));
        // Copied before the action runs. A running slot whose end time is not among these was
        // begun during the visit, which is how MissionsBegun is counted.
        var ends = player.dispatch.dispatchDataList.Select(slot => slot.endTime).ToList();
        doing(player);
        crowd.CatchUp();
        var after = Totals(player.inventory.items.Select(item => new RewardData(item.Key, item.Value)));
        var sight = new Sight(
            player.loginDays,
            player.purchase.freeGet,
            player.energy,
            player.dispatch.dispatchDataList.Count(slot => slot.isStart && !ends.Contains(slot.endTime)),
            after
                .Where(held => held.Value != before.GetValueOrDefault(held.Key))
                .ToDictionary(held => held.Key, held => held.Value - before.GetValueOrDefault(held.Key)),
            Totals(player.building.AllBuildingRewards(5))
        );

        // Asked for before the player leaves, since the save may be logged as soon as the
        // connection ends.
        var saved = server.WhenLogged($"saved:{player.UID}");
        crowd.Dispose();
        Assert.True(saved.Wait(TimeSpan.FromMinutes(1)), "The leave save did not come.");
        return sight;
    }

    /// <summary>
    /// Adds up repeated items, as a dictionary takes each key once: 3 and 2 of one item become 5.
    /// </summary>
    private static Dictionary<ItemId, int> Totals(IEnumerable<RewardData> rewards) =>
        rewards
            .GroupBy(reward => reward.itemId)
            .ToDictionary(group => group.Key, group => group.Sum(r => r.amount));

    /// <summary>
    /// Compare its members and not two whole records: record equality would compare the
    /// dictionaries by reference.
    /// </summary>
    private sealed record Sight(
        int LoginDays,
        bool FreeCardClaimed,
        int Energy,
        int MissionsBegun,
        Dictionary<ItemId, int> Collected,
        Dictionary<ItemId, int> FiveUnits
    );
}
