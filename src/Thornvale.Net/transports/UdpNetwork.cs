using System.Net;

namespace Thornvale.Net;

/// <summary>The real network: reliable, ordered UDP over IPv4.</summary>
public sealed class UdpNetwork : INetwork
{
    /// <summary>How long a client tries to reach a server that does not answer.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(2.5);

    public Transport Listen(IPAddress address, int port) => new UdpServerTransport(address, port);

    public Transport Connect(string host, int port) => new UdpClientTransport(host, port, ConnectTimeout);
}
