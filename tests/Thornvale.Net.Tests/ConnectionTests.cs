/*
 * Takes a connection from login to close, under the same tests for an in-memory network and for
 * UDP. The base class is abstract, so xUnit runs the inherited tests once for each of the two
 * classes nested at its end. Where delivery may take a while, the tests wait with Until for a
 * result, whereas deadlines pass when the test advances the world's own clock.
 */
using System.Net;

namespace Thornvale.Net.Tests;

/// <summary>A connection's life, on both networks.</summary>
public abstract class ConnectionTests : IDisposable
{
    private readonly INetwork network;
    private readonly World world;

    /// <summary>
    /// The network is kept beside the world, so that tests can listen and connect on the very
    /// network the world uses.
    /// </summary>
    protected ConnectionTests(INetwork network) => (this.network, world) = (network, new World(network));

    public void Dispose() => world.Dispose();

    [Fact]
    public void AReplyArrivesAfterTheStateHoweverLargeThatIs()
    {
        var (_, own, onServer, _) = world.Join();
        // At four bytes a number this is 200,000 bytes, more than one UDP datagram can hold, so
        // the state must be split up and still arrive before the reply. The win adds one more
        // level, hence 50001.
        onServer.OnWin = player => player.sceneLevel.AddRange(Enumerable.Range(0, 50_000));

        own.CmdWin(LevelType.Normal, 0, 7);
        world.Until(() => own.Seen.Count == 4);

        Assert.Equal(["start 1", "version 1.0", "energy 100>95, levels 50001", "won 7, energy 95"], own.Seen);
    }

    [Fact]
    public void MessagesSentBeforeClosingStillArrive()
    {
        var (client, own, onServer, _) = world.Join();
        var connection = onServer.Connection!;
        var lastWords = new string('a', 60_000);
        List<string> heard = [];
        client.Handle<Chat>(chat => heard.Add(chat.text));
        client.Disconnected += () => heard.Add("closed");

        connection.Send(new Chat(lastWords));
        connection.Send(new Chat("bye"));
        // Closing right after sending must not drop what is still on its way, and the close must
        // be noticed last.
        connection.Close();
        world.Until(() => !client.IsActive);

        Assert.Equal([lastWords, "bye", "closed"], heard);
        // A command on a closed connection must do nothing and not throw.
        own.CmdWin(LevelType.Normal, 0, 1);
    }

    [Fact]
    public void ALeavingPlayersLastCommandRunsAndItCanBeSavedBeforeItIsDespawned()
    {
        var (client, own, onServer, _) = world.Join();
        // The player must still be attached to the connection here, as its energy is read for
        // saving. Energy 95 shows that the last command ran first.
        world.Server.Disconnected += connection =>
            onServer.Seen.Add($"saved {connection.Player?.Get<Player>().energy}");

        // The client already has a player, so this second request must not create another.
        client.RequestPlayer();
        own.CmdWin(LevelType.Normal, 0, 1);
        client.Disconnect();
        world.Until(() => world.Server.Connections.Count == 0);

        Assert.Equal(["saved 95", "despawn"], onServer.Seen);
        Assert.Single(world.Players);
    }

    [Fact]
    public void ThoseWhoDoNotLogInOrIgnoreAKickAreClosedInTime()
    {
        var (probe, player, kicked) = (world.Connect(), world.Join(), world.Join());
        kicked.OnServer.Connection!.CloseAfter(TimeSpan.FromSeconds(5));
        // A later deadline must not replace the earlier one: the kick still falls due after five
        // seconds.
        kicked.OnServer.Connection!.CloseAfter(TimeSpan.FromDays(1));

        world.Time.Advance(TimeSpan.FromSeconds(5));
        world.Until(() => !kicked.Client.IsActive);
        Assert.Equal(2, world.Server.Connections.Count);

        // The probe never logged in and is closed now, while the player who did log in stays.
        world.Time.Advance(world.Server.LoginTimeout);
        world.Until(() => !probe.IsActive);
        Assert.Same(player.OnServer.Connection, Assert.Single(world.Server.Connections));
    }

    [Fact]
    public void AConnectionThatEndsBeforeItsDeadlineIsClosedOnce()
    {
        List<NetworkConnection> closed = [];
        world.Server.Disconnected += closed.Add;
        var (probe, visitor) = (world.Connect(), world.Join());
        var kicked = visitor.OnServer.Connection!;
        kicked.CloseAfter(TimeSpan.FromSeconds(5));

        // Both connections still have a deadline pending when they end by themselves. When the
        // clock then moves on, the server must not report them as closed a second time.
        probe.Disconnect();
        visitor.Client.Disconnect();
        world.Until(() => world.Server.Connections.Count == 0);
        world.Time.Advance(world.Server.LoginTimeout);
        world.Step();

        Assert.Equal(2, closed.Count);
        Assert.Contains(kicked, closed);
    }

    [Fact]
    public void AServerAndItsClientsCanStartOver()
    {
        var (client, own, _, market) = world.Join();
        world.Market.prices[1] = 1;
        world.Until(() => market.prices.Count == 1);

        world.Server.Stop();
        world.Until(() => !client.IsActive);
        // The old price is removed while the client is away. After the restart the client must
        // hold key 2 alone, so its old copy has to be emptied and not added to.
        world.Market.prices.Clear();
        world.Market.prices[2] = 2;
        world.Server.Start(network.Listen(IPAddress.Loopback, world.Port));
        world.Server.Spawn(world.Market.NetworkObject!);
        client.Connected += () => client.Send(new Login("again", []));
        client.Connect(network.Connect("127.0.0.1", world.Port));
        world.Until(() => client.Player is not null);

        Assert.NotSame(own, client.Player!.Get<Player>());
        Assert.Equal([2], market.prices.Keys);
    }

    /// <summary>
    /// The world's own server is already listening on this port.
    /// </summary>
    [Fact]
    public void ATakenPortIsRefused() =>
        Assert.Throws<PortUnavailableException>(() => network.Listen(IPAddress.Loopback, world.Port));

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("0.0.0.0")]
    [InlineData("::1")]
    public void ConnectingToNobodyFails(string host)
    {
        // Stopping the server leaves nobody listening on the port.
        world.Server.Stop();
        var client = new NetworkClient(Player.Create);
        List<string> events = [];
        client.Connected += () => events.Add("connected");
        client.Disconnected += () => events.Add("disconnected");

        client.Connect(network.Connect(host, world.Port));
        world.Until(() =>
        {
            // This client is made here, outside the world, so the test polls it itself.
            client.Poll();
            return !client.IsActive;
        });

        Assert.Equal(["disconnected"], events);
    }

    [Fact]
    public void AServerThatIsBusyStillLetsAClientInAndIsWokenByIt()
    {
        var client = new NetworkClient(Player.Create);
        client.Connect(network.Connect("127.0.0.1", world.Port));
        // The server is not polled here, so the client must get connected without the game loop's
        // help.
        SpinWait.SpinUntil(() =>
        {
            client.Poll();
            return client.IsConnected || !client.IsActive;
        });
        Assert.True(client.IsConnected);

        // The waiting client must end this wait early, long before the minute is up, and one poll
        // must then be enough to take it in.
        world.Server.WaitForEvent(TimeSpan.FromMinutes(1));
        world.Server.Poll();

        Assert.Single(world.Server.Connections);
        client.Disconnect();
    }

    [Fact]
    public void AFloodDoesNotHoldAPollUp()
    {
        var (client, _, _, _) = world.Join();
        var handled = 0;
        world.Server.Handle<Chat>(
            (_, chat) =>
            {
                // Each chat handled makes the client send the next, and the pause gives it time to
                // arrive during the same poll. A poll that took in whatever had arrived would go
                // on and on; one chat per poll is expected. The limit of 100 lets a failing run
                // end.
                if (++handled < 100)
                    client.Send(chat);
                client.Flush();
                Thread.Sleep(10);
            }
        );

        client.Send(new Chat("again"));
        world.Until(() => handled > 0);

        Assert.Equal(1, handled);
    }

    public sealed class InMemory() : ConnectionTests(new MemoryNetwork());

    /// <summary>
    /// The short time-out keeps the tests that connect to nobody quick.
    /// </summary>
    public sealed class OverUdp()
        : ConnectionTests(new UdpNetwork { ConnectTimeout = TimeSpan.FromSeconds(1) });
}
