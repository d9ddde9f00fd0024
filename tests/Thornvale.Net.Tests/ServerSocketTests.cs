using System.Net;
using System.Net.Sockets;

namespace Thornvale.Net.Tests;

/// <summary>The socket that the UDP server listens on.</summary>
public sealed class ServerSocketTests
{
    /// <summary>What Linux grants a socket at most, in bytes.</summary>
    private static readonly int limit = int.Parse(File.ReadAllText("/proc/sys/net/core/rmem_max"));

    /// <summary>
    /// Compared with a plain socket, since the system may grant less than is asked, or report more. Where the
    /// limit is low, a socket gets as much whether it asks for 4 MB or not at all; a small request, which any
    /// limit allows and which is less than the library takes by itself, shows that the server asks.
    /// </summary>
    /// <param name="bytes">What to ask for; none for what a server asks for.</param>
    [Theory]
    [InlineData(128 << 10)]
    [InlineData(null)]
    [InlineData(1 << 30)]
    public void ItAsksForRoomForWhatPlayersSendDuringAPauseAndWarnsWhenItGetsLess(int? bytes)
    {
        var (network, wanted) = bytes is { } asked
            ? (new UdpNetwork { ReceiveBuffer = asked }, asked)
            : (new UdpNetwork(), 4 << 20);
        using var plain = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveBufferSize = wanted,
        };
        List<string> warnings = [];
        var warn = NetworkLog.Warning;
        NetworkLog.Warning = warnings.Add;
        try
        {
            using var server = network.Listen(IPAddress.Loopback, 0);
            // The transport is internal to the layer, as is what it knows of its socket.
            Assert.Equal(
                plain.ReceiveBufferSize,
                server.GetType().GetProperty("ReceiveBuffer")!.GetValue(server)
            );
        }
        finally
        {
            NetworkLog.Warning = warn;
        }

        if (wanted <= limit)
            Assert.Empty(warnings);
        else
            Assert.StartsWith($"The system gives the server {limit >> 10} KB ", Assert.Single(warnings));
    }
}
