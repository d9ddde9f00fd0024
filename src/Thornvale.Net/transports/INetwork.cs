using System.Net;

namespace Thornvale.Net;

/// <summary>A way for clients to reach a server: real UDP, or memory within one process.</summary>
public interface INetwork
{
    /// <exception cref="PortUnavailableException">The port is taken, or may not be used.</exception>
    Transport Listen(IPAddress address, int port);

    /// <summary>Starts connecting. Success or failure is reported by a later poll.</summary>
    Transport Connect(string host, int port);
}
