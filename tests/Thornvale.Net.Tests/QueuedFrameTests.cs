using System.Diagnostics;
using System.Net;
using System.Reflection;
using LiteNetLib;

namespace Thornvale.Net.Tests;

/// <summary>
/// The library's thread takes a link's channel out of its round once it finds the channel's queue empty. A frame
/// that the main thread queues in that instant must still be sent: at a login it is the answer that the client
/// waits for, and nothing else would follow it.
/// </summary>
public sealed class QueuedFrameTests
{
    private static readonly Type channelType = typeof(NetPeer).Assembly.GetType("LiteNetLib.BaseChannel")!;

    private static readonly FieldInfo inRound = channelType.GetField(
        "_isAddedToPeerChannelSendQueue",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    [Fact]
    public void AFrameQueuedAsTheLibraryTakesItsChannelOutOfTheRoundStillReachesTheClient()
    {
        using var server = new UdpNetwork().Listen(IPAddress.Loopback, 0);
        using var client = new UdpNetwork().Connect("127.0.0.1", server.Port);
        var link = Connect(server, client);
        link.Send([1]);
        Assert.Equal([1], Receive(server, client));
        var channel = ChannelOf(link);
        // Once the first frame is acknowledged, the library's thread takes the channel out of its round.
        Until(() => (int)inRound.GetValue(channel)! == 0, server, client);

        // The library's thread has found the queue empty but not yet said so when the frame is queued, and
        // then says so.
        inRound.SetValue(channel, 1);
        link.Send([2]);
        inRound.SetValue(channel, 0);

        Assert.Equal([2], Receive(server, client));
    }

    /// <summary>The server's end of the link, once both ends have it.</summary>
    private static ILink Connect(Transport server, Transport client)
    {
        var (serverEnd, clientEnd) = ((ILink?)null, (ILink?)null);
        Until(
            () =>
            {
                serverEnd ??= Take(server, TransportEventKind.Connected)?.Link;
                clientEnd ??= Take(client, TransportEventKind.Connected)?.Link;
                return serverEnd is not null && clientEnd is not null;
            },
            server,
            client
        );
        return serverEnd!;
    }

    private static byte[] Receive(Transport server, Transport client)
    {
        byte[]? frame = null;
        Until(
            () => (frame = Take(client, TransportEventKind.Received)?.Frame.ToArray()) is not null,
            server,
            client
        );
        return frame!;
    }

    private static TransportEvent? Take(Transport transport, TransportEventKind kind)
    {
        transport.Poll();
        while (transport.TryTake(out var happened))
            if (happened.Kind == kind)
                return happened;
        return null;
    }

    /// <summary>The library's reliable, ordered channel of the link's peer.</summary>
    private static object ChannelOf(ILink link)
    {
        var peer = (NetPeer)
            link.GetType()
                .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                .Single(field => field.FieldType == typeof(NetPeer))
                .GetValue(link)!;
        var channels = (object?[])
            typeof(NetPeer)
                .GetField("_channels", BindingFlags.NonPublic | BindingFlags.Instance)!
                .GetValue(peer)!;
        return Assert.Single(channels, channel => channel is not null)!;
    }

    /// <summary>Flushes both ends, as their frames do, until it is done.</summary>
    private static void Until(Func<bool> done, Transport server, Transport client)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "Timed out.");
            server.Flush();
            client.Flush();
        }
    }
}
