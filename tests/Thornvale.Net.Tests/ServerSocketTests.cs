using System.Net;
using System.Net.Sockets;

namespace Thornvale.Net.Tests;

/// <summary>The socket that the UDP server listens on.</summary>
public sealed class ServerSocketTests
{
    private const int WantedBytes = 4 << 20;

    /// <summary>Compared with a plain socket, since the system may grant less than is asked, or report more.</summary>
    [Fact]
    public void ItHoldsWhatManyPlayersSendDuringAPause()
    {
        using var plain = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveBufferSize = WantedBytes,
        };
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);

        // The transport is internal to the layer, as is what it knows of its socket.
        Assert.Equal(
            plain.ReceiveBufferSize,
            server.GetType().GetProperty("ReceiveBuffer")!.GetValue(server)
        );
    }
}
