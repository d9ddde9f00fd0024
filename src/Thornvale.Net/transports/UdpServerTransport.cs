using System.Net;

namespace Thornvale.Net;

/// <summary>
/// Listens for UDP clients. The library's own threads receive, acknowledge and keep links alive, so a long
/// save on the main thread disconnects nobody; events still reach the game only through a poll.
/// </summary>
internal sealed class UdpServerTransport : UdpTransport
{
    public UdpServerTransport(IPAddress address, int port)
    {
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
