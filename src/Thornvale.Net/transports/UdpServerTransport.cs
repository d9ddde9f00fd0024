using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Thornvale.Net;

/// <summary>
/// Listens for UDP clients. The library's own threads accept, receive, acknowledge and keep links alive, so a
/// long save on the main thread turns nobody away; events still reach the game only through a poll. On Linux it
/// listens on several sockets that share the port, each with a manager of its own, and the system keeps each
/// client to one of them.
/// </summary>
internal sealed class UdpServerTransport : UdpTransport
{
    /// <summary>
    /// What the socket may hold while a collection stops the thread that empties it. 10,000 players send about
    /// 35,000 datagrams a second, which filled the library's 1 MB in a pause of 80 ms; each one lost then
    /// waited for its resend, several times as long. Linux grants at most <c>net.core.rmem_max</c>, and
    /// reports twice what it grants.
    /// </summary>
    public const int WantedReceiveBuffer = 4 << 20;

    /// <summary>Where the library keeps the first channel's reliable, ordered one among a peer's channels.</summary>
    private const int OrderedChannel = 2;

    // The library opens the socket itself and has no setting for its buffer.
    private static readonly FieldInfo? socketField = typeof(LiteNetManager).GetField(
        "_udpSocketv4",
        BindingFlags.NonPublic | BindingFlags.Instance
    );

    // The library has no way to put a channel back in its peer's round.
    private static readonly FieldInfo? channelsField = typeof(NetPeer).GetField(
        "_channels",
        BindingFlags.NonPublic | BindingFlags.Instance
    );

    private static readonly MethodInfo? scheduleMethod = typeof(NetPeer)
        .Assembly.GetType("LiteNetLib.BaseChannel")
        ?.GetMethod("AddToPeerChannelSendQueue", BindingFlags.NonPublic | BindingFlags.Instance);

    private readonly List<NetManager> managers = [];

    /// <summary>The peers sent on whose frames had not all left their queue at the last flush.</summary>
    private readonly HashSet<NetPeer> unsent = [];

    private readonly HashSet<LiteNetManager> flushing = [];

    /// <param name="wantedReceiveBuffer">What to ask the system for, in bytes.</param>
    /// <param name="sockets">How many sockets share the port.</param>
    public UdpServerTransport(IPAddress address, int port, int wantedReceiveBuffer, int sockets)
    {
        var shared = sockets > 1;
        if (shared)
            port = Reserve(address, port);
        try
        {
            for (var i = 0; i < sockets; i++)
                Open(i == 0 ? (Listener, Manager) : NewManager(), address, port, shared);
        }
        catch
        {
            Dispose();
            throw;
        }
        WidenReceiveBuffers(wantedReceiveBuffer);
    }

    /// <summary>
    /// How many sockets a server listens on by default. Each has two threads of the library's, which receive and
    /// send for the clients that the system gives it, so that a storm of logins is spread over as many cores
    /// instead of one, and each round of sending goes over a share of the links. Only Linux shares a port's
    /// datagrams out among its sockets.
    /// </summary>
    public static int DefaultSockets =>
        OperatingSystem.IsLinux() ? Math.Clamp(Environment.ProcessorCount / 3, 1, 4) : 1;

    /// <summary>What the system has given each socket for datagrams that wait to be received, in bytes.</summary>
    public int ReceiveBuffer => SocketOf(Manager)?.ReceiveBufferSize ?? 0;

    /// <summary>
    /// Wakes the managers that have something to send. The library takes a channel out of its peer's round once
    /// it finds the channel's queue empty, and a frame that the main thread queues in that instant is left in
    /// the queue until the next frame to that peer: an idle player's reply, or the answer to a login, which then
    /// never came. So each flush puts the channel of every peer whose frames have not all left back in the round,
    /// which changes nothing where it is there already.
    /// </summary>
    public override void Flush()
    {
        unsent.UnionWith(SentOn);
        SentOn.Clear();
        unsent.RemoveWhere(peer =>
            peer.ConnectionState != ConnectionState.Connected
            || peer.GetPacketsCountInReliableQueue(ordered: true) == 0
        );
        foreach (var peer in unsent)
        {
            Schedule(peer);
            flushing.Add(peer.NetManager);
        }
        foreach (var manager in flushing)
            manager.TriggerUpdate();
        flushing.Clear();
    }

    public override void Dispose()
    {
        foreach (var manager in managers)
            manager.Stop();
    }

    private static Socket? SocketOf(NetManager manager) => (Socket?)socketField?.GetValue(manager);

    /// <summary>Puts the peer's channel in its round, unless it is there.</summary>
    private static void Schedule(NetPeer peer)
    {
        if (channelsField?.GetValue(peer) is object?[] channels && channels[OrderedChannel] is { } channel)
            scheduleMethod?.Invoke(channel, null);
    }

    /// <summary>
    /// Sockets that share a port let any other socket of their user that asks join them, and take a share of
    /// its datagrams: a second server would serve some of the first one's players. So the port is first taken
    /// alone, which fails where anybody has it, and is let go for the sockets that share it.
    /// </summary>
    /// <returns>The port, chosen by the system where <paramref name="port"/> is 0.</returns>
    private static int Reserve(IPAddress address, int port)
    {
        using var alone = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            alone.Bind(new IPEndPoint(address, port));
        }
        catch (SocketException)
        {
            throw new PortUnavailableException(port);
        }
        return ((IPEndPoint)alone.LocalEndPoint!).Port;
    }

    private void Open(
        (EventBasedNetListener Listener, NetManager Manager) end,
        IPAddress address,
        int port,
        bool shared
    )
    {
        var (listener, manager) = end;
        // The library tells a client that it is accepted before it lists it. Unless the thread that receives
        // is the one that accepts, the client's first packet can come in between, and it is sent away.
        manager.UnsyncedEvents = true;
        manager.ReuseAddress = shared;
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(ConnectionKey);
        managers.Add(manager);
        if (!manager.Start(address, IPAddress.IPv6None, port))
            throw new PortUnavailableException(port);
    }

    private void WidenReceiveBuffers(int wanted)
    {
        foreach (var manager in managers)
            if (SocketOf(manager) is { } socket)
                socket.ReceiveBufferSize = wanted;
        if (SocketOf(Manager) is null)
            return;
        // Linux reports twice what it grants.
        var granted = OperatingSystem.IsLinux() ? ReceiveBuffer / 2 : ReceiveBuffer;
        if (granted < wanted)
            NetworkLog.Warning(
                $"The system gives the server {granted >> 10} KB for arriving datagrams, of the {wanted >> 20} MB "
                    + "that it asks for, so that a pause of the server can lose some of many players' packets. On "
                    + $"Linux: sysctl -w net.core.rmem_max={wanted}"
            );
    }
}
