using System.Diagnostics;
using System.Reflection;
using LiteNetLib;

namespace Thornvale.Net;

/// <summary>
/// What the two UDP ends share: LiteNetLib managers whose peers are links, a client's one and a server's one for
/// each of its sockets. Each is the library's manager of channels, whose peers each keep a queue of the channels
/// with something to send. Its lighter manager goes over every channel of every peer in each of its rounds
/// instead, and a server flushes every frame: with 10,000 players, each of whom has sent something, a reply
/// waited for rounds of several milliseconds.
/// </summary>
internal abstract class UdpTransport : Transport
{
    /// <summary>Opens a connection request, so that strays and other protocol versions are turned away.</summary>
    protected const string ConnectionKey = "Thornvale/1";

    private const int SilenceTimeoutMilliseconds = 15_000;

    /// <summary>Bounds what a peer can make us reassemble, at about a kilobyte a fragment.</summary>
    private const ushort MaxFragments = 2048;

    /// <summary>Bounds the packets that wait for a peer which keeps asking and acknowledges nothing.</summary>
    private const int MaxBacklog = 8 * MaxFragments;

    /// <summary>A frame of this one byte is the last on its link.</summary>
    private const byte Goodbye = 0;

    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long a packet waits for its acknowledgement before it is sent again, until the first ping, a second
    /// after the connection, has timed the link. The library's own 27 ms is shorter than a client's frame, in
    /// which it acknowledges, and than many a link: in a storm of logins both ends sent the packets of the
    /// first second again and again, and the players already in waited behind them.
    /// </summary>
    private const float FirstResendMilliseconds = 200;

    // The library has no setting for the delay before a link is timed.
    private static readonly FieldInfo? firstResendField = typeof(LiteNetPeer).GetField(
        "_resendDelay",
        BindingFlags.NonPublic | BindingFlags.Instance
    );

    private readonly Queue<(NetPeer Peer, long Since)> closing = new();

    // The library would print to the console what we report as exceptions and events.
    static UdpTransport() => NetDebug.Logger = new NoLogger();

    protected UdpTransport() => (Listener, Manager) = NewManager();

    public override int Port => Manager.LocalPort;

    /// <summary>The first manager's, and a client's only one.</summary>
    protected EventBasedNetListener Listener { get; }

    /// <inheritdoc cref="Listener"/>
    protected NetManager Manager { get; }

    /// <summary>A manager whose peers are this transport's links.</summary>
    protected (EventBasedNetListener Listener, NetManager Manager) NewManager()
    {
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += peer =>
        {
            // Before either end can have sent a packet of its own that waits for an acknowledgement.
            firstResendField?.SetValue(peer, FirstResendMilliseconds);
            Report(TransportEventKind.Connected, LinkOf(peer));
        };
        listener.PeerDisconnectedEvent += (peer, _) => Report(TransportEventKind.Disconnected, LinkOf(peer));
        listener.NetworkReceiveEvent += (peer, packet, _, _) => Receive(peer, packet.GetRemainingBytesSpan());
        var manager = new NetManager(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = SilenceTimeoutMilliseconds,
            MaxFragmentsCount = MaxFragments,
        };
        return (listener, manager);
    }

    /// <summary>The peers sent on since the last flush.</summary>
    protected HashSet<NetPeer> SentOn { get; } = [];

    public override void Poll()
    {
        while (closing.TryPeek(out var oldest) && Stopwatch.GetElapsedTime(oldest.Since) >= GoodbyeTimeout)
            closing.Dequeue().Peer.Disconnect();
        base.Poll();
    }

    public override void Dispose() => Manager.Stop();

    private ILink LinkOf(NetPeer peer) => (ILink)(peer.Tag ??= new Link(this, peer));

    private void Receive(NetPeer peer, ReadOnlySpan<byte> frame)
    {
        if (frame is [Goodbye])
            peer.Disconnect();
        else
            Report(TransportEventKind.Received, LinkOf(peer), frame);
    }

    private sealed class Link(UdpTransport transport, NetPeer peer) : ILink
    {
        public string Address => $"{peer.Address}:{peer.Port}";

        public void Send(ReadOnlySpan<byte> frame)
        {
            if (peer.GetPacketsCountInReliableQueue(ordered: true) < MaxBacklog)
                peer.Send(frame, DeliveryMethod.ReliableOrdered);
            else
                peer.Disconnect();
            transport.SentOn.Add(peer);
        }

        // Disconnecting would discard frames still under way, so the peer is asked to hang up instead.
        public void Close()
        {
            if (peer.ConnectionState != ConnectionState.Connected)
                return;

            Send([Goodbye]);
            transport.closing.Enqueue((peer, Stopwatch.GetTimestamp()));
        }
    }

    private sealed class NoLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
