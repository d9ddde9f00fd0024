using System.Net;

namespace Thornvale.Net;

/// <summary>
/// Listens for UDP clients. The library's own threads accept, receive, acknowledge and keep links alive, so a
/// long save on the main thread turns nobody away; events still reach the game only through a poll.
/// </summary>
internal sealed class UdpServerTransport : UdpTransport
{
    public UdpServerTransport(IPAddress address, int port)
    {
        // The library tells a client that it is accepted before it lists it. Unless the thread that receives
        // is the one that accepts, the client's first packet can come in between, and it is sent away.
        Manager.UnsyncedEvents = true;
        Listener.ConnectionRequestEvent += request => request.AcceptIfKey(ConnectionKey);
        if (!Manager.Start(address, IPAddress.IPv6None, port))
            throw new PortUnavailableException(port);
    }

    public override void Flush()
    {
        if (HasUnflushed)
            Manager.TriggerUpdate();

        HasUnflushed = false;
    }
}
