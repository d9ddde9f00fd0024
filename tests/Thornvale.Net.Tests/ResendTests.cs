using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Thornvale.Net.Tests;

/// <summary>
/// Until the first ping has timed a link, an end that is slow to acknowledge is not sent the same packet again
/// and again. Each end here faces the library's own, run by hand, which acknowledges only when it is polled.
/// </summary>
public sealed class ResendTests
{
    /// <summary>Longer than a frame, shorter than the wait before a packet is sent again.</summary>
    private static readonly TimeSpan slow = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan firstResend = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void AServerWaitsForAClientThatAcknowledgesLate()
    {
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);
        var counted = new CountingLayer();
        var client = new NetManager(new EventBasedNetListener(), counted);
        try
        {
            client.StartInManualMode(0);
            var peer = client.Connect("127.0.0.1", server.Port, "Thornvale/1");
            var link = Until(
                () =>
                {
                    client.PollEvents();
                    client.ManualUpdate(1);
                },
                server
            );
            Until(() => peer.ConnectionState == ConnectionState.Connected, () => client.PollEvents());
            counted.Reliable = 0;

            var watch = Stopwatch.StartNew();
            link.Send([(byte)FrameKind.PlayerRequest]);
            server.Flush();
            // The library's thread sends again by itself; the client neither reads nor acknowledges meanwhile.
            Thread.Sleep(slow);
            client.PollEvents();

            Assert.InRange(counted.Reliable, 1, Allowed(watch.Elapsed));
        }
        finally
        {
            client.Stop();
        }
    }

    [Fact]
    public void AClientWaitsForAServerThatAcknowledgesLate()
    {
        var counted = new CountingLayer();
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey("Thornvale/1");
        var server = new NetManager(listener, counted);
        try
        {
            server.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6None, 0);
            using var client = new UdpNetwork().Connect("127.0.0.1", server.LocalPort);
            var link = Until(
                () =>
                {
                    server.PollEvents();
                    server.ManualUpdate(1);
                },
                client
            );
            counted.Reliable = 0;

            var watch = Stopwatch.StartNew();
            link.Send([(byte)FrameKind.PlayerRequest]);
            // The client sends again only when it is flushed, as every frame does; the server does not read.
            while (watch.Elapsed < slow)
            {
                client.Poll();
                client.Flush();
                Thread.Sleep(1);
            }
            server.PollEvents();

            Assert.InRange(counted.Reliable, 1, Allowed(watch.Elapsed));
        }
        finally
        {
            server.Stop();
        }
    }

    /// <summary>The packet, and once more for each wait that has passed in full, on a machine that was slow.</summary>
    private static int Allowed(TimeSpan elapsed) => 1 + (int)(elapsed / firstResend);

    /// <summary>Steps the other end until the transport reports the link as connected.</summary>
    private static ILink Until(Action step, Transport transport)
    {
        ILink? connected = null;
        Until(
            () =>
            {
                transport.Poll();
                transport.Flush();
                while (transport.TryTake(out var happened))
                    if (happened.Kind == TransportEventKind.Connected)
                        connected = happened.Link;
                return connected is not null;
            },
            step
        );
        return connected!;
    }

    private static void Until(Func<bool> done, Action step)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "Timed out.");
            step();
        }
    }

    /// <summary>Counts the datagrams that arrive with something sent reliably in them, and nothing else.</summary>
    private sealed class CountingLayer() : PacketLayerBase(0)
    {
        // The library's kinds of packet: one of a channel, several of a channel in one, and several packets in one.
        private const int Channeled = 1;
        private const int ReliableMerged = 2;
        private const int Merged = 13;

        public int Reliable { get; set; }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (length > 0 && (data[0] & 0x1F) is Channeled or ReliableMerged or Merged)
                Reliable++;
        }

        public override void ProcessOutBoundPacket(
            ref IPEndPoint endPoint,
            ref byte[] data,
            ref int offset,
            ref int length
        ) { }
    }
}
