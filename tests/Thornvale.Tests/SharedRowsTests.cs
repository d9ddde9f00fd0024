/*
 * Checks that the stored market pools and dummy ranking hold just what the stored player rows
 * account for. Two clients trade and fight through Act; one leaves and is saved, and the server is
 * then killed while the other's row is still unsaved. The shell connection reads what reached the
 * file, and a second server on the same file takes the lost fight anew. The pool must be read
 * between the two acts, as only that tells one player's trade from the other's.
 */
using System.Text.Json;
using SQLite;

namespace Thornvale.Tests;

/// <summary>The real server's market pools and dummy ranking on disk, beside the rows of the players who acted.</summary>
[Trait("Speed", "Slow")]
public sealed class SharedRowsTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly List<BareClient> clients = Population.OfVeterans(2);
    private readonly SQLiteConnection shell = Population.OpenFile();

    public void Dispose()
    {
        shell.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void AKillKeepsOnlyTheTradesAndFightsOfThePlayersWhoseRowsHoldThem()
    {
        var (stayer, leaver) = (clients[0], clients[1]);
        // Kept in the order of the clients, so uids[0] is the stayer's and uids[1] the leaver's,
        // to match the "saved:" lines of the server.
        var uids = clients.ConvertAll(client =>
            shell.ExecuteScalar<int>("SELECT UID FROM account WHERE TapName = ?", client.Request.TapName)
        );
        using var server = ServerProcess.OfGame(Application.DataFolder);
        var crowd = new Crowd(clients);
        crowd.LogIn(server.Address);
        // Both players buy one batch from the same pool, so each must already hold the amount of
        // ItemX that it costs.
        var market = MarketCfg.All.Values.First(market =>
            stayer.Market.marketData.ContainsKey(market.id)
            && clients.TrueForAll(client => client.Player.inventory.IsEnough(market.ItemX, market.amount))
        );
        var start = stayer.Market.marketData[market.id];

        Act(crowd, stayer, market.id, damage: 5_000);
        var afterStayer = stayer.Market.marketData[market.id];
        Act(crowd, leaver, market.id, damage: 7_000);
        var afterBoth = stayer.Market.marketData[market.id];
        Assert.NotEqual(start, afterStayer);
        Assert.NotEqual(afterStayer, afterBoth);

        leaver.Network.Disconnect();
        // Without this wait the kill could come before the leaver's row is written. Kill, unlike
        // Stop, gives the server no chance to save the stayer.
        server.AwaitLine($"saved:{uids[1]}");
        server.Kill();

        // The leaver's trade alone moved the pool, and its fight alone is ranked.
        Assert.Equal(
            (
                start.itemX + afterBoth.itemX - afterStayer.itemX,
                start.itemY + afterBoth.itemY - afterStayer.itemY
            ),
            Pool(market.id)
        );
        Assert.Equal(7_000, AllDamage);
        Assert.Equal([("老兵2", 7_000L)], Ranked);
        Assert.Equal(
            [(0, 0), (1, 1)],
            shell
                .Query<Counts>("SELECT dailyMarket, DailyDummy FROM player_data ORDER BY UID")
                .Select(row => (row.dailyMarket, row.DailyDummy))
        );

        // The stayer's fight was lost with its row, so it may fight again, and is counted once.
        using var restarted = ServerProcess.OfGame(Application.DataFolder);
        var again = new Crowd([stayer]);
        again.LogIn(restarted.Address);
        // Act ends by checking that both daily counts are 1, which holds only if the restarted
        // server loaded the stayer's row with counts of 0.
        Act(again, stayer, market.id, damage: 3_000);
        again.Dispose();
        restarted.AwaitLine($"saved:{uids[0]}");
        Assert.Equal(0, restarted.Stop());

        // 7,000 of the leaver and 3,000 of the second fight; the stayer's lost 5,000 would have
        // made it 15,000.
        Assert.Equal(10_000, AllDamage);
        Assert.Equal([("老兵2", 7_000L), ("老兵1", 3_000L)], Ranked);
        Assert.Empty(restarted.Errors);
    }

    /// <summary>A trade of one batch into the pool, and a fight against the training dummy.</summary>
    private static void Act(Crowd crowd, BareClient client, int marketId, long damage)
    {
        var player = client.Player;
        player.shop.CmdMarketBuy(marketId, 1, isBuy: true);
        player.CmdStartLevel(LevelType.打桩模式, 0, player.level.current);
        player.CmdDummyWin(damage);
        // The counts are changed by the server's answers, so they are read only after the crowd
        // has caught up.
        crowd.CatchUp();
        Assert.Equal((1, 1), (player.shop.dailyMarket, player.trainingDummyData.dailyCount));
    }

    private (long, long) Pool(int id) =>
        (
            shell.ExecuteScalar<long>("SELECT itemX FROM market WHERE id = ?", id),
            shell.ExecuteScalar<long>("SELECT itemY FROM market WHERE id = ?", id)
        );

    private long AllDamage => shell.ExecuteScalar<long>("SELECT allDamage FROM trainingDummy");

    /// <summary>The stored ranking's names and damage.</summary>
    private List<(string, long)> Ranked =>
        JsonSerializer
            .Deserialize<List<TrainingDummyRankData>>(
                shell.ExecuteScalar<string>("SELECT rankJson FROM trainingDummy")
            )!
            .ConvertAll(entry => (entry.Name, entry.damage));

    /// <summary>
    /// SQLite-net fills these properties by column name; one that matches no column would stay 0.
    /// </summary>
    private sealed class Counts
    {
        public int dailyMarket { get; set; }
        public int DailyDummy { get; set; }
    }
}
