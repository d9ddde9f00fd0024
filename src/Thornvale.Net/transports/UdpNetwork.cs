using System.Net;

namespace Thornvale.Net;

/// <summary>The real network: reliable, ordered UDP over IPv4.</summary>
public sealed class UdpNetwork : INetwork
{
    /// <summary>How long a client tries to reach a server that does not answer.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(2.5);

    /// <summary>What a server asks the system to keep for datagrams that wait to be received, in bytes.</summary>
    public int ReceiveBuffer { get; init; } = UdpServerTransport.WantedReceiveBuffer;

    /// <summary>How many sockets a server listens on, each taking a share of the clients.</summary>
    public int Sockets { get; init; } = UdpServerTransport.DefaultSockets;

    public Transport Listen(IPAddress address, int port) =>
        new UdpServerTransport(address, port, ReceiveBuffer, Sockets);

    public Transport Connect(string host, int port) => new UdpClientTransport(host, port, ConnectTimeout);
}
