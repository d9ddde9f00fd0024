namespace Thornvale.Game.Tests;

/// <summary>The market pool and the dummy's ranking on disk, beside the stored rows of the players who acted.</summary>
public sealed class SharedRowsTests : ServerTest
{
    private const int PoolId = 1;

    public SharedRowsTests()
    {
        Shell.Execute("INSERT INTO market VALUES (?, 1000, 1000)", PoolId);
        Rig.RestartServer();
    }

    private static TrainingDummyMgr Dummy => TrainingDummyMgr.I!;

    private (long, long) StoredPool =>
        (
            Shell.ExecuteScalar<long>("SELECT itemX FROM market WHERE id = ?", PoolId),
            Shell.ExecuteScalar<long>("SELECT itemY FROM market WHERE id = ?", PoolId)
        );

    /// <summary>The stored ranking's names and damage, and the day's total.</summary>
    private string StoredRanking =>
        Shell.ExecuteScalar<string>(
            "SELECT group_concat(value ->> 'Name' || ' ' || (value ->> 'damage'), ', ') || ' / ' || allDamage"
                + " FROM trainingDummy, json_each(rankJson)"
        ) ?? $"/ {Shell.Number("SELECT allDamage FROM trainingDummy")}";

    [Fact]
    public void Each_leave_adds_only_the_leavers_own_trades_and_fights()
    {
        var other = Rig.AddPlayer("乙").OnServer;
        Trade(Server, 100, -90);
        Trade(other, 10, -9);
        Trade(Server, 5, -4);
        Dummy.TryAddRank(Server, 500);
        Dummy.TryAddRank(other, 800);
        Dummy.TryAddRank(Server, 250);

        Rig.LogOut();
        Assert.Equal((1105, 906), StoredPool);
        Assert.Equal("旅人 250 / 750", StoredRanking);

        Leave(other);
        Assert.Equal((1115, 897), StoredPool);
        Assert.Equal("乙 800, 旅人 250 / 1550", StoredRanking);
    }

    [Fact]
    public void A_leave_after_a_bulk_save_or_beside_one_that_waits_adds_what_came_since()
    {
        var other = Rig.AddPlayer("乙").OnServer;
        Trade(Server, 100, -90);
        Trade(other, 10, -9);
        Rig.Manager.SavePlayers();
        // Its players are cut a few milliseconds a frame, and a busy machine can leave one for a later frame.
        Rig.StepUntil(() => Rig.LogLines.Any(line => line.StartsWith("saved 2 player(s)")));
        Trade(other, 20, -18);
        Trade(Server, 1, -1);
        Dummy.TryAddRank(Server, 500);
        Dummy.TryAddRank(other, 800);
        var uid = Server.UID;
        Shell.Execute(
            $"CREATE TRIGGER broken BEFORE INSERT ON player_data WHEN NEW.UID = {uid}"
                + " BEGIN SELECT RAISE(ABORT, 'disk full'); END"
        );

        Rig.LogOut();
        AssertErrorLogged("disk full");
        Leave(other);
        Assert.Equal((1130, 883), StoredPool);
        Assert.Equal("乙 800 / 800", StoredRanking);

        Shell.Mend();
        Rig.Pass(TimeSpan.FromSeconds(20));
        Assert.Equal((1131, 882), StoredPool);
        Assert.Equal("乙 800, 旅人 500 / 1300", StoredRanking);
    }

    [Fact]
    public void A_fight_that_is_unsaved_at_the_day_change_counts_in_no_ranking()
    {
        var other = Rig.AddPlayer("乙").OnServer;
        Dummy.TryAddRank(Server, 500);
        Dummy.TryAddRank(other, 800);
        Leave(other);
        // The timed saves of the night fail, and only the day's change is written.
        Shell.Break("player_dailyQuest");
        Rig.Pass(TimeSpan.FromHours(15));
        AssertErrorLogged("disk full");
        Shell.Mend();
        Assert.Equal("/ 0", StoredRanking);

        Rig.LogOut();
        Assert.Equal("/ 0", StoredRanking);
        Rig.LogIn();
        Dummy.TryAddRank(Server, 200);
        Rig.LogOut();
        Assert.Equal("旅人 200 / 200", StoredRanking);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void What_a_failed_stop_save_kept_is_in_the_next_starts_pool_and_ranking(
        bool aSaveFailedBefore,
        bool startsNextDay
    )
    {
        Trade(Server, 100, -90);
        Dummy.TryAddRank(Server, 500);
        Shell.Break("player_dailyQuest");
        if (aSaveFailedBefore)
        {
            // It took the trade and the fight from the player, for its next write.
            Rig.Manager.SavePlayers();
            Rig.Settle();
            AssertErrorLogged("disk full");
        }
        Rig.Manager.StopServer();
        AssertErrorLogged("disk full");
        Shell.Mend();

        // A fight counts in its own day's ranking alone, which a start on a later day has closed.
        if (startsNextDay)
            Rig.Skip(TimeSpan.FromHours(15));
        Rig.Manager.StartServer(ServerMode.Host);
        Rig.Settle();

        Assert.Equal((1100, 910), StoredPool);
        Assert.Equal(startsNextDay ? "/ 0" : "旅人 500 / 500", StoredRanking);
        Assert.Equal(new MarketData(PoolId, 1100, 910), MarketMgr.I!.marketData[PoolId]);
        Assert.Equal(startsNextDay ? 0 : 500, Dummy.data.allDamage);
    }

    [Theory]
    [InlineData(false, "旅人 200 / 700")]
    [InlineData(true, "旅人 200 / 200")]
    public void Fights_that_a_failed_save_kept_add_to_the_later_ones_of_their_day(
        bool dayChanges,
        string stored
    )
    {
        Dummy.TryAddRank(Server, 500);
        // The save fails and keeps the fight for the player's next write; so do the timed saves of a night.
        Shell.Break("player_dailyQuest");
        if (dayChanges)
            Rig.Pass(TimeSpan.FromHours(15));
        else
        {
            Rig.Manager.SavePlayers();
            Rig.Settle();
        }
        AssertErrorLogged("disk full");
        Shell.Mend();

        Dummy.TryAddRank(Server, 200);
        Rig.LogOut();
        Assert.Equal(stored, StoredRanking);
    }

    [Fact]
    public void Fights_that_together_pass_the_largest_total_store_the_largest()
    {
        Dummy.TryAddRank(Server, long.MaxValue);
        Dummy.TryAddRank(Server, long.MaxValue);
        Rig.LogOut();
        Assert.Equal($"旅人 {long.MaxValue} / {long.MaxValue}", StoredRanking);
    }

    [Fact]
    public void A_save_of_everything_cut_over_frames_holds_the_trades_of_its_cut_and_no_later_ones()
    {
        // More players than are cut ahead of the writer, which the shell keeps waiting: the cut goes on over frames.
        List<Player> crowd = [.. Enumerable.Range(0, 70).Select(n => Rig.AddPlayer($"丙{n}").OnServer)];
        crowd.ForEach(Veteran.Fill);
        var (first, last) = (crowd[0], crowd[^1]);
        Trade(first, 100, -90);
        Trade(last, 10, -9);
        // Their leave saves fail, so that the file shows what the save of everything wrote.
        Shell.Execute(
            $"CREATE TRIGGER broken BEFORE INSERT ON player_data WHEN NEW.UID IN ({first.UID}, {last.UID})"
                + " AND NOT NEW.online BEGIN SELECT RAISE(ABORT, 'disk full'); END"
        );

        Shell.Execute("BEGIN IMMEDIATE");
        Rig.Manager.SavePlayers();
        // The first is cut by now and the last is not: each trades once more and leaves.
        Trade(first, 5, -4);
        Trade(last, 1, -1);
        Rig.Manager.KickOut(first.UID, "");
        Rig.Manager.KickOut(last.UID, "");
        Shell.Execute("COMMIT");
        Rig.StepUntil(() => Rig.LogLines.Any(line => line.StartsWith($"saved {crowd.Count} player(s)")));
        Rig.Settle();
        AssertErrorLogged("disk full");

        // The first's rows hold its first trade, and the last's are not written: the pool holds the first trade.
        Assert.Equal((1100, 910), StoredPool);
        Assert.Equal(
            (Veteran.Level, 1),
            (
                Shell.Number($"SELECT level FROM player_data WHERE UID = {first.UID}"),
                Shell.Number($"SELECT level FROM player_data WHERE UID = {last.UID}")
            )
        );

        Shell.Mend();
        Rig.Pass(TimeSpan.FromSeconds(35));
        Assert.Equal((1116, 896), StoredPool);
    }

    private static void Trade(Player player, long itemX, long itemY)
    {
        var pool = MarketMgr.I!.marketData[PoolId];
        MarketMgr.I.Trade(player, pool with { itemX = pool.itemX + itemX, itemY = pool.itemY + itemY });
    }

    private void Leave(Player player)
    {
        var uid = player.UID;
        Rig.Manager.KickOut(uid, "");
        Rig.Await(() => Rig.Manager.AccountLoggedIn(uid) is null);
    }
}
