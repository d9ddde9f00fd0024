using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Thornvale.Net.Tests;

/// <summary>
/// Who may open a link, what it carries and how it ends, against the library's own ends, which do only what
/// each test asks: a server takes only clients that give its key, and puts together no frame of more pieces than
/// its own largest; a client takes nobody; and a last frame ends its link at the receiver's end or, where the
/// receiver keeps it open, at the sender's.
/// </summary>
public sealed class LinkEndTests : IDisposable
{
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager stranger;
    private readonly List<byte[]> frames = [];
    private DisconnectReason? hungUp;

    public LinkEndTests()
    {
        listener.NetworkReceiveEvent += (_, packet, _, _) =>
            frames.Add(packet.GetRemainingBytesSpan().ToArray());
        listener.PeerDisconnectedEvent += (_, info) => hungUp = info.Reason;
        stranger = new NetManager(listener) { IPv6Enabled = false };
    }

    public void Dispose() => stranger.Stop();

    [Theory]
    [InlineData("Thornvale/1", true)]
    [InlineData("Thornvale/2", false)]
    [InlineData("", false)]
    public void AServerLetsInOnlyClientsThatGiveItsKey(string key, bool letIn)
    {
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);
        stranger.Start();

        var peer = stranger.Connect("127.0.0.1", server.Port, key);
        Until(() => peer.ConnectionState == ConnectionState.Connected || hungUp is not null, server);

        Assert.Equal(letIn, peer.ConnectionState == ConnectionState.Connected);
        Assert.Equal(letIn ? null : DisconnectReason.ConnectionRejected, hungUp);
        Assert.Equal(letIn ? [TransportEventKind.Connected] : [], Take(server));
    }

    [Fact]
    public void AClientLetsNobodyConnectToIt()
    {
        using var client = ConnectToTheLibrarysServer();
        Assert.Equal([TransportEventKind.Connected], Take(client));

        // A client says nothing to a stranger, which gives up once it has asked a few times.
        var other = new NetManager(new EventBasedNetListener())
        {
            IPv6Enabled = false,
            ReconnectDelay = 100,
            MaxConnectAttempts = 5,
        };
        other.Start();
        try
        {
            var peer = other.Connect("127.0.0.1", client.Port, "Thornvale/1");
            Until(
                () => peer.ConnectionState is ConnectionState.Connected or ConnectionState.Disconnected,
                client
            );

            Assert.Equal(ConnectionState.Disconnected, peer.ConnectionState);
            Assert.Empty(Take(client));
        }
        finally
        {
            other.Stop();
        }
    }

    [Fact]
    public void AClientHangsUpOnTheServersLastFrame()
    {
        using var client = ConnectToTheLibrarysServer();
        Take(client);

        stranger.FirstPeer!.Send([0], DeliveryMethod.ReliableOrdered);
        Until(() => hungUp is not null, client);

        Assert.Equal(DisconnectReason.RemoteConnectionClose, hungUp);
        Assert.Equal([TransportEventKind.Disconnected], Take(client));
    }

    [Fact]
    public void AServerHangsUpOnAClientThatKeepsTheLinkOpenAfterItsLastFrame()
    {
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);
        stranger.Start();
        var peer = stranger.Connect("127.0.0.1", server.Port, "Thornvale/1");
        ILink? link = null;
        Until(
            () =>
                (link ??= TakeLink(server)) is not null && peer.ConnectionState == ConnectionState.Connected,
            server
        );

        link!.Send([7]);
        link.Close();
        var closed = Stopwatch.StartNew();
        Until(() => hungUp is not null, server, TimeSpan.FromSeconds(20));

        // The client heard both frames and kept the link, as the library's end does unless it is told.
        Assert.Equal(
            [
                [7],
                [0],
            ],
            frames
        );
        Assert.Equal(DisconnectReason.RemoteConnectionClose, hungUp);
        Assert.InRange(closed.Elapsed, TimeSpan.FromSeconds(2.5), TimeSpan.FromSeconds(15));
    }

    [Fact]
    public void AServerPutsTogetherNoFrameOfMorePiecesThanItsOwnLargest()
    {
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);
        stranger.Start();
        var peer = stranger.Connect("127.0.0.1", server.Port, "Thornvale/1");
        Until(() => peer.ConnectionState == ConnectionState.Connected, server);

        // Each piece carries less than 1,500 bytes, so this takes more pieces than the server's 2,048.
        peer.Send(new byte[2048 * 1500], DeliveryMethod.ReliableOrdered);
        peer.Send([5], DeliveryMethod.ReliableOrdered);
        byte[]? first = null;
        Until(
            () => (first ??= TakeFrame(server)) is not null || hungUp is not null,
            server,
            TimeSpan.FromSeconds(30)
        );

        Assert.Equal([5], first);
    }

    /// <summary>Our client, linked to the library's end as its server.</summary>
    private Transport ConnectToTheLibrarysServer()
    {
        listener.ConnectionRequestEvent += request => request.AcceptIfKey("Thornvale/1");
        stranger.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        var client = new UdpNetwork().Connect("127.0.0.1", stranger.LocalPort);
        Until(() => stranger.ConnectedPeersCount == 1, client);
        return client;
    }

    private static ILink? TakeLink(Transport transport)
    {
        transport.Poll();
        return transport.TryTake(out var happened) && happened.Kind == TransportEventKind.Connected
            ? happened.Link
            : null;
    }

    private static byte[]? TakeFrame(Transport transport)
    {
        transport.Poll();
        while (transport.TryTake(out var happened))
            if (happened.Kind == TransportEventKind.Received)
                return happened.Frame.ToArray();
        return null;
    }

    private static List<TransportEventKind> Take(Transport transport)
    {
        transport.Poll();
        List<TransportEventKind> kinds = [];
        while (transport.TryTake(out var happened))
            kinds.Add(happened.Kind);
        return kinds;
    }

    /// <summary>Runs the library's end and polls and flushes ours, as a frame would, until it is done.</summary>
    private void Until(Func<bool> done, Transport ours, TimeSpan? longest = null)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < (longest ?? TimeSpan.FromSeconds(10)), "Timed out.");
            stranger.PollEvents();
            ours.Poll();
            ours.Flush();
        }
    }
}
