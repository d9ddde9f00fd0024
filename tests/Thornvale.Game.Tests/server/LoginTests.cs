/*
 * Checks who the server lets in, who it turns away and with which message, and what one connected
 * player can do to another. Each test gets a server of its own: the constructor writes the
 * settings file and launches the server, and Dispose ends the rig. Clients come in through the
 * rig, by AddPlayer where a login is expected and by Join where its outcome is to be read. The
 * tests then compare the client's errors with the online players and the database. Messages take
 * time to arrive, so a test awaits their effect before it asserts.
 */
namespace Thornvale.Game.Tests;

/// <summary>The handshake over real UDP, against a server alone.</summary>
public sealed class LoginTests : IDisposable
{
    private readonly GameRig rig = new();

    public LoginTests()
    {
        // The file has to exist before Launch, so that the server starts with these settings. The
        // forum address comes back in the error for a wrong version, and the account added first
        // in the kick test is the one with this UID.
        File.WriteAllText(
            Path.Combine(Application.DataFolder, GameSettings.FileName),
            "administratorUID: 1000000\nforumUrl: https://example.org/forum"
        );
        rig.Launch(Role.Server, udp: true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A missing second part is not read as zero: 1 matches 1, but not 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.2.7", true)]
    [InlineData("1.2", "1.2.9", true)]
    [InlineData("1.2", "1.3", false)]
    [InlineData("1", "1", true)]
    [InlineData("1", "1.0", false)]
    public void Versions_match_by_their_first_two_parts(string server, string client, bool matches) =>
        Assert.Equal(matches, MyNetworkAuthenticator.VersionEquals(server, client));

    [Fact]
    public void A_wrong_version_is_sent_to_the_forum()
    {
        var client = new BareClient("甲");
        client.Request = client.Request with { version = "0.9" };

        Assert.Equal(
            [
                new(
                    $"请更新至最新版本:0.9=>{Application.Version}\n详见TapTap论坛或交流群",
                    true,
                    "https://example.org/forum"
                ),
            ],
            rig.Join(client).Errors
        );
    }

    [Fact]
    public void Ids_that_were_not_proved_on_this_connection_are_refused()
    {
        var victim = new BareClient("甲");
        byte[] overheard = [];
        // The assignment is also the lambda's result, so the victim sends its genuine proof while
        // a copy is kept. The copy answers this connection's challenge, not the one that a later
        // connection gets.
        victim.Prove = challenge => overheard = victim.Key.Prove(challenge);
        rig.Join(victim);
        var halfHonest = new BareClient("乙");
        halfHonest.Request = halfHonest.Request with { TapUnionid = "somebody else's" };

        // Inverting every byte gives a proof as long as the real one but wrong throughout, so
        // length alone cannot give it away. The half honest client keeps its own key and differs
        // from an honest one by its TapUnionid alone.
        BareClient[] impostors =
        [
            new("forged") { Request = victim.Request },
            new("replayed") { Request = victim.Request, Prove = _ => overheard },
            new("no proof") { Request = victim.Request, Prove = _ => [] },
            new("no key")
            {
                Request = victim.Request,
                Prove = _ => [.. overheard.Select(part => (byte)~part)],
            },
            halfHonest,
        ];

        Assert.All(impostors, impostor =>
            Assert.Equal("无效的账号", Assert.Single(rig.Join(impostor).Errors).text)
        );
        Assert.Empty(victim.Errors);
        Assert.Single(rig.Sql.Table<AccountRow>());
    }

    [Fact]
    public void A_refused_connection_gets_no_second_try_and_is_closed()
    {
        var client = new BareClient("甲");
        var honest = client.Request;
        client.Request = honest with { version = "0.9" };
        rig.Join(client);

        // This request would have been good on a fresh connection. Were it accepted here, the
        // account table would hold a row for 甲 beside the one for 乙, and the last assertion would
        // fail.
        client.Network.Send(honest);
        // Another's login takes long enough for that request to have arrived.
        rig.AddPlayer("乙");
        rig.Pass(TimeSpan.FromSeconds(5));
        rig.Await(() => !client.Network.IsActive);

        Assert.Single(client.Errors);
        Assert.Single(rig.Sql.Table<AccountRow>());
    }

    [Fact]
    public void A_ban_holds_until_its_date()
    {
        var client = rig.AddPlayer("甲");
        rig.Sql.Execute("UPDATE account SET banned = '2026-03-02 10:00:00'");
        Assert.Equal("账号被封禁至\n2026-03-02 10:00:00", Assert.Single(rig.Join(client).Errors).text);

        client.Network.Disconnect();
        // The server must have dropped the earlier player first, or the next login could be
        // refused because the account is still online, and not because of the ban.
        rig.Await(() => Player.onlinePlayers.Count == 0);
        rig.Pass(TimeSpan.FromHours(1));
        Assert.True(rig.Join(client).IsLoggedIn);
    }

    [Fact]
    public void A_second_device_puts_the_first_out_and_gets_in_on_its_next_try()
    {
        var first = rig.AddPlayer("甲");
        first.OnServer.level.current = 9;

        // The shared key makes this the same account. Level 9 was set in the server's memory only,
        // so finding it after the retry shows that the first player was stored when it was put
        // out.
        var second = rig.Join(new BareClient("甲", first.Key));
        rig.Await(() => first.Errors.Count > 0);

        Assert.Equal(
            ("账号在其他设备登录", "该账号已经登录，请重试"),
            (first.Errors[0].text, second.Errors[0].text)
        );
        Assert.Equal(9, rig.Join(second).Player.level.current);

        // The first never left by itself. Closing it must not touch its successor.
        rig.Pass(TimeSpan.FromSeconds(5));
        rig.Await(() => !first.Network.IsActive);
        Assert.NotNull(rig.Manager.AccountLoggedIn(second.OnServer.UID));
    }

    [Fact]
    public void Only_the_administrator_kicks()
    {
        var (administrator, other) = (rig.AddPlayer("甲"), rig.AddPlayer("乙"));
        other.OnServer.level.current = 9;

        other.Player.CmdKickOut(administrator.Player.UID);
        // Sent after the command, this value serves as a marker: once the server shows it, the
        // kick has been handled too, and the administrator's being online still means something.
        other.Player.clientToServer.autoRing = 3;
        rig.Await(() => other.OnServer.clientToServer.autoRing == 3);
        administrator.Player.CmdKickOut(other.Player.UID);
        rig.Await(() => other.Errors.Count > 0);

        Assert.Equal("账号被GM踢出", other.Errors[0].text);
        Assert.Equal([administrator.Player.UID], Player.onlinePlayers.Keys);
        Assert.Equal(9, rig.Sql.Get<PlayerRow>(other.Player.UID).level);
    }

    [Fact]
    public void A_connection_logs_in_once_under_a_tamed_name()
    {
        var client = rig.AddPlayer($"<color=red>\n{new string('长', 100)}");
        var player = client.OnServer;

        client.Network.Send(client.Request);
        client.Network.RequestPlayer();
        client.Player.clientToServer.autoRing = 3;
        rig.Await(() => player.clientToServer.autoRing == 3);

        Assert.Same(player, Assert.Single(Player.onlinePlayers.Values));
        Assert.Empty(client.Errors);
        // The line break is gone, the opening bracket has become a full-width one, and the name is
        // cut: 11 characters of tag and 21 of the rest make 32.
        Assert.Equal($"＜color=red>{new string('长', 21)}", ColorTags.Strip(client.Player.playerName!));
    }

    [Fact]
    public void One_players_trade_moves_anothers_price()
    {
        rig.Sql.Execute("INSERT INTO market VALUES (1, 1000, 1000)");
        // The row was inserted behind the running server's back, so a restart is needed for it to
        // be read.
        rig.RestartServer();
        var (trader, watcher) = (rig.AddPlayer("甲"), rig.AddPlayer("乙"));
        var before = watcher.Market.marketData[1];
        trader.OnServer.inventory.Add(MarketCfg.All[1].ItemX, MarketCfg.All[1].amount);

        trader.Player.shop.CmdMarketBuy(1, 1, isBuy: true);
        rig.Await(() => watcher.Market.marketData[1] != before);

        var after = watcher.Market.marketData[1];
        Assert.True(after.Price(100) < before.Price(100));
        rig.RestartServer();
        Assert.Equal(after, MarketMgr.I!.marketData[1]);
    }
}
