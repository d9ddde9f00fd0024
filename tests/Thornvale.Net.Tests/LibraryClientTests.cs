/*
 * Plays a client built straight on LiteNetLib against the server in world, sending hand-built
 * frames and checking the ones that come back. The listener copies each received packet into
 * frames, which the test then reads. Nothing moves by itself on either side: Until polls the
 * client and steps the world in turn until a condition holds, so every wait has to go through it.
 */
using System.Diagnostics;
using LiteNetLib;

namespace Thornvale.Net.Tests;

/// <summary>
/// A client written from the protocol document, on the library's lighter manager as the document names it,
/// whichever of the library's managers the server runs.
/// </summary>
public sealed class LibraryClientTests : IDisposable
{
    private readonly World world = new(new UdpNetwork());
    private readonly EventBasedLiteNetListener listener = new();
    private readonly List<byte[]> frames = [];
    private readonly LiteNetManager client;

    public LibraryClientTests()
    {
        // The span points into the library's packet buffer, so the bytes are copied to outlive the
        // callback.
        listener.NetworkReceiveEvent += (_, packet, _) =>
            frames.Add(packet.GetRemainingBytesSpan().ToArray());
        client = new LiteNetManager(listener) { IPv6Enabled = false };
        client.Start();
    }

    public void Dispose()
    {
        client.Stop();
        world.Dispose();
    }

    [Fact]
    public void ItLogsInAndIsGivenTheSceneItsPlayerAndItsCalls()
    {
        var server = client.Connect("127.0.0.1", world.Port, "Thornvale/1");
        Until(() => server.ConnectionState == ConnectionState.Connected);

        server.Send(
            [
                (byte)FrameKind.Message,
                .. BitConverter.GetBytes(Frame.MessageId<Login>()),
                .. Hex.Bytes("0100 00000000"),
            ],
            DeliveryMethod.ReliableOrdered
        );
        // Sent without waiting for an answer to the login; ordered delivery keeps it behind the
        // login.
        server.Send([(byte)FrameKind.PlayerRequest], DeliveryMethod.ReliableOrdered);
        // The match is exact, so a fifth frame arriving in the same poll would end in the timeout.
        Until(() => frames.Count == 4);

        Assert.Equal(
            [FrameKind.Message, FrameKind.Spawn, FrameKind.Spawn, FrameKind.TargetedCall],
            frames.Select(frame => (FrameKind)frame[0])
        );
        Assert.Single(world.Players);
    }

    private void Until(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "Timed out.");
            client.PollEvents();
            world.Step();
            Thread.Sleep(1);
        }
    }
}
