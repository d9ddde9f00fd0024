/*
 * Tests the training dummy's daily ranking, its damage total and the bonus that the total leaves
 * for the next day. Fights go in through TryAddRank, and the results are read from the manager's
 * data, the client's copy or the trainingDummy row. Tests that edit the row stop the server first
 * and start it again to have it read.
 */
namespace Thornvale.Game.Tests;

public sealed class TrainingDummyTests : ServerTest
{
    private static TrainingDummyMgr Dummy => TrainingDummyMgr.I!;

    private static IReadOnlyList<TrainingDummyRankData> Ranking => Dummy.data.damageRankList!;

    [Theory]
    [InlineData(4, 800, 3, 5)]
    [InlineData(4, 1001, 0, 5)]
    [InlineData(20, 500, -1, 20)]
    [InlineData(20, 501, 4, 20)]
    [InlineData(25, 9999, -1, 25)]
    public void A_result_ranks_below_its_equals_among_twenty(int entries, int damage, int place, int count)
    {
        // The player's old entry of 5000 comes on top of these and is dropped even for a lower
        // result. 800 lands at index 3, below both its equals. Against twenty others, 500 ties
        // with the last and stays out, while 501 takes index 4 and pushes one out. A list of 25 is
        // not cut down.
        long[] others = [1000, 800, 800, 600, .. Enumerable.Repeat(500L, entries - 4)];
        Dummy.data = Dummy.data with
        {
            damageRankList =
            [
                new("旅人", 1, 5000),
                .. others.Select(each => new TrainingDummyRankData("他", 1, each)),
            ],
        };

        Dummy.TryAddRank(Server, damage);

        Assert.Equal(
            (place, count),
            (Ranking.ToList().FindIndex(entry => entry.Name == "旅人"), Ranking.Count)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_record_outlives_a_restart_and_becomes_the_next_days_bonus(bool downAtMidnight)
    {
        Dummy.TryAddRank(Server, 4_950_000_000);
        // The later, smaller result replaces the first in the ranking, but both count in the
        // total, 4,950,999,999, which becomes the bonus of 99.
        Dummy.TryAddRank(Server, 999_999);
        Rig.RestartServer();
        Assert.Equal([new("旅人", 1, 999_999)], Local.trainingDummyData.damageRankList!);
        Assert.Equal(
            """[{"Name":"旅人","level":1,"damage":999999}]""",
            Shell.ExecuteScalar<string>("SELECT rankJson FROM trainingDummy")
        );

        if (downAtMidnight)
        {
            // The server is down when the day changes, so the start has to do the refresh that a
            // running server does at midnight.
            Rig.Manager.StopServer();
            Rig.Skip(TimeSpan.FromHours(15));
            Rig.Manager.StartServer(ServerMode.Host);
        }
        else
            Rig.Pass(TimeSpan.FromHours(15));

        Assert.Empty(Ranking);
        Assert.Equal(99, Shell.Number("SELECT expBouns FROM trainingDummy WHERE allDamage = 0"));
        Assert.Contains("0点刷新2026-03-03 00:00:00", Rig.LogLines);
    }

    [Fact]
    public void Names_that_the_file_holds_are_tamed_as_they_are_read()
    {
        // The player leaves and the server stops before the edits, so that no later save
        // overwrites them.
        Rig.LogOut();
        Rig.Manager.StopServer();
        Shell.Execute("UPDATE player_data SET playerName = ?", "<color=red>\n甲");
        Shell.Execute(
            "UPDATE trainingDummy SET rankJson = ?",
            """[{"Name":"<b>\u0007乙","level":1,"damage":5}]"""
        );
        Rig.Manager.StartServer(ServerMode.Host);
        Rig.LogIn();

        // The opening bracket becomes its full-width form and control characters are dropped,
        // while the closing bracket stays.
        Assert.Equal("＜color=red>甲", Server.playerName);
        Assert.Equal("＜b>乙", Assert.Single(Ranking).Name);
    }

    [Fact]
    public void An_unreadable_ranking_starts_empty_and_the_total_stops_at_its_maximum()
    {
        Rig.Manager.StopServer();
        // The ranking is cut-off JSON, yet the total beside it is kept. It is one below the
        // maximum, so the next fight would overflow a plain sum.
        Shell.Execute("UPDATE trainingDummy SET rankJson = '[{', allDamage = ?", long.MaxValue - 1);
        Rig.Manager.StartServer(ServerMode.Host);
        Assert.Empty(Ranking);

        Dummy.TryAddRank(Rig.AddPlayer("乙").OnServer, long.MaxValue);

        Assert.Equal(long.MaxValue, Dummy.data.allDamage);
        Assert.Equal(100, TrainingDummyMgr.ExpBouns(long.MaxValue));
    }
}
