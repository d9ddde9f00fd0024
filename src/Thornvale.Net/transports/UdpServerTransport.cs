using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Thornvale.Net;

/// <summary>
/// Listens for UDP clients. The library's own threads accept, receive, acknowledge and keep links alive, so a
/// long save on the main thread turns nobody away; events still reach the game only through a poll.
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

    // The library opens the socket itself and has no setting for its buffer.
    private static readonly FieldInfo? socketField = typeof(LiteNetManager).GetField(
        "_udpSocketv4",
        BindingFlags.NonPublic | BindingFlags.Instance
    );

    /// <param name="wantedReceiveBuffer">What to ask the system for, in bytes.</param>
    public UdpServerTransport(IPAddress address, int port, int wantedReceiveBuffer)
    {
        // The library tells a client that it is accepted before it lists it. Unless the thread that receives
        // is the one that accepts, the client's first packet can come in between, and it is sent away.
        Manager.UnsyncedEvents = true;
        Listener.ConnectionRequestEvent += request => request.AcceptIfKey(ConnectionKey);
        if (!Manager.Start(address, IPAddress.IPv6None, port))
            throw new PortUnavailableException(port);
        WidenReceiveBuffer(wantedReceiveBuffer);
    }

    /// <summary>What the system has given the socket for datagrams that wait to be received, in bytes.</summary>
    public int ReceiveBuffer => Socket?.ReceiveBufferSize ?? 0;

    private Socket? Socket => (Socket?)socketField?.GetValue(Manager);

    public override void Flush()
    {
        if (HasUnflushed)
            Manager.TriggerUpdate();

        HasUnflushed = false;
    }

    private void WidenReceiveBuffer(int wanted)
    {
        if (Socket is not { } socket)
            return;
        socket.ReceiveBufferSize = wanted;
        // Linux reports twice what it grants.
        var granted = OperatingSystem.IsLinux() ? socket.ReceiveBufferSize / 2 : socket.ReceiveBufferSize;
        if (granted < wanted)
            NetworkLog.Warning(
                $"The system gives the server {granted >> 10} KB for arriving datagrams, of the {wanted >> 20} MB "
                    + "that it asks for, so that a pause of the server can lose some of many players' packets. On "
                    + $"Linux: sysctl -w net.core.rmem_max={wanted}"
            );
    }
}
