using System.Collections;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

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

    /// <summary>
    /// Each client stays with the socket that the system gave its first datagram to, and is answered from it;
    /// a second server on the port would take some of them, so it is refused while the first listens.
    /// </summary>
    [Fact]
    public void ItSharesItsPortOutAmongItsSocketsAndKeepsItFromOthers()
    {
        const int clients = 40;
        using var server = new UdpNetwork { Sockets = 4 }.Listen(IPAddress.Loopback, 0);
        var ends = Enumerable
            .Range(0, clients)
            .Select(_ => new UdpNetwork().Connect("127.0.0.1", server.Port))
            .ToList();
        try
        {
            Assert.Throws<PortUnavailableException>(() =>
                new UdpNetwork().Listen(IPAddress.Loopback, server.Port)
            );
            Assert.Throws<PortUnavailableException>(() =>
                new UdpNetwork { Sockets = 1 }.Listen(IPAddress.Loopback, server.Port)
            );

            var answered = new HashSet<Transport>();
            for (var waited = Stopwatch.StartNew(); answered.Count < clients; Thread.Sleep(1))
            {
                Assert.True(
                    waited.Elapsed < TimeSpan.FromSeconds(20),
                    $"{answered.Count} of {clients} answered."
                );
                server.Poll();
                while (server.TryTake(out var happened))
                    if (happened.Kind == TransportEventKind.Received)
                        happened.Link.Send(happened.Frame.Span);
                server.Flush();
                foreach (var end in ends)
                {
                    end.Poll();
                    while (end.TryTake(out var happened))
                        if (happened.Kind == TransportEventKind.Connected)
                            happened.Link.Send([1, 2, 3]);
                        else if (happened.Kind == TransportEventKind.Received)
                            answered.Add(end);
                    end.Flush();
                }
            }

            // The transport is internal to the layer, as are its managers.
            var managers = (IEnumerable)
                server
                    .GetType()
                    .GetField("managers", BindingFlags.NonPublic | BindingFlags.Instance)!
                    .GetValue(server)!;
            var peers = managers
                .Cast<LiteNetManager>()
                .Select(manager => manager.ConnectedPeersCount)
                .ToList();
            Assert.Equal(4, peers.Count);
            Assert.Equal(clients, peers.Sum());
            Assert.True(
                peers.Count(count => count > 0) > 1,
                $"Every client went to one socket: {string.Join(", ", peers)}."
            );
        }
        finally
        {
            foreach (var end in ends)
                end.Dispose();
        }
    }
}
