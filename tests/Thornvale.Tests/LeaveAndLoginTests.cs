/*
 * Runs the real server against the veteran's file and checks its login and leave handling from
 * outside, through the database and server.log. One test trades, leaves and kills the server once
 * the save is logged, then reads the rows back. The other stores a ban text in another format
 * before the server starts, then logs in and looks for the warning.
 */
namespace Thornvale.Tests;

/// <summary>What the real server stores when a player leaves, and says when one logs in.</summary>
[Trait("Speed", "Slow")]
public sealed class LeaveAndLoginTests : OneVeteranOnDisk
{
    [Fact]
    public void ATradeOfAPlayerWhoLeftOutlivesAKill()
    {
        using var server = ServerProcess.OfGame(Application.DataFolder);
        var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);
        var player = client.Player;
        // The trade needs a market whose pool the client has received and whose price in ItemX the
        // veteran can pay.
        var market = MarketCfg.All.Values.First(market =>
            client.Market.marketData.ContainsKey(market.id)
            && player.inventory.IsEnough(market.ItemX, market.amount)
        );
        var pool = client.Market.marketData[market.id];
        player.shop.CmdMarketBuy(market.id, 1, isBuy: true);
        crowd.CatchUp();
        var traded = client.Market.marketData[market.id];
        Assert.Equal(pool.itemX + market.amount, traded.itemX);

        crowd.Dispose();
        // The kill must wait for this line, as a killed server gets no chance to save on its way
        // out.
        server.AwaitLine($"saved:{player.UID}");
        // Long before the first timed save.
        server.Kill();

        Assert.Equal(
            (1, traded.itemX, traded.itemY),
            (
                shell.ExecuteScalar<int>("SELECT dailyMarket FROM player_data"),
                shell.ExecuteScalar<int>("SELECT itemX FROM market WHERE id = ?", market.id),
                shell.ExecuteScalar<long>("SELECT itemY FROM market WHERE id = ?", market.id)
            )
        );
    }

    [Theory]
    [InlineData("2031-01-05")]
    [InlineData("2031/01/05 00:00:00")]
    public void ABanThatIsNoDateLetsThePlayerInAndIsLogged(string banned)
    {
        shell.Execute("UPDATE account SET banned = ?", banned);
        var uid = shell.ExecuteScalar<int>("SELECT UID FROM account");
        using var server = ServerProcess.OfGame(Application.DataFolder);

        using var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);

        // One single line must hold the player, the rejected text and the expected format, so that
        // an operator can correct the entry from it.
        Assert.Contains(LogLines, line =>
            line.Contains("[Warning]")
            && line.Contains($"{uid}")
            && line.Contains($"'{banned}'")
            && line.Contains("yyyy-MM-dd HH:mm:ss")
        );
    }
}
