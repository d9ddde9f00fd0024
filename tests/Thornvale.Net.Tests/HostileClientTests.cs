/*
 * Sends the server malformed, oversized, early and random input and checks that the damage ends
 * with the sender's connection. Raw clients from OpenRaw send frames written by hand as hex, so
 * they can say what the normal client would not. Several tests keep a bystander joined, whose
 * connection and state must come through unchanged or working as usual. Expected faults in a frame
 * count as warnings, whereas errors are for failures on the server's own side.
 */
namespace Thornvale.Net.Tests;

public sealed class HostileClientTests : IDisposable
{
    /// <summary>
    /// Kind 05 is a command, followed by the call's id 22668 with the low byte first, and the
    /// arguments 0, 2 and 17.
    /// </summary>
    private const string CmdWin = "05 8C58 00000000 02000000 11000000";
    /// <summary>
    /// Kind 04 carries state: object 0, component 1, a mask with bit 0 set and the new value 5.
    /// </summary>
    private const string SetAutoRing = "04 00 01 0100000000000000 05000000";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void HandWrittenFramesAreUnderstoodAndAnswered()
    {
        var client = world.OpenRaw(logIn: true);

        client.Send(Hex.Bytes(SetAutoRing));
        client.Send(Hex.Bytes(CmdWin));
        world.Step();

        Assert.Equal(5, world.Players[0].settings.autoRing);
        // State comes before the reply here as well. The first frame sets energy to 5F, which is
        // 95, and adds the level; the second calls TargetWin with one reward, 2 and 17.
        Assert.Equal(
            [
                Hex.Bytes("04 00 00 0400000000000000 5F000000 01 01000000 11000000"),
                Hex.Bytes("06 C42D 01000000 02000000 11000000"),
            ],
            client.TakeFrames()
        );
    }

    [Theory]
    [InlineData("an empty frame", true, "")]
    [InlineData("an unknown kind", true, "63")]
    [InlineData("a spawn", true, "03 00")]
    [InlineData("an unknown message", true, "01 0000")]
    [InlineData("an unknown call", true, "05 0000")]
    [InlineData("a targeted call as a command", true, "05 C42D 00000000")]
    [InlineData("short arguments", true, "05 8C58 00000000")]
    [InlineData("surplus arguments", true, CmdWin + "00")]
    [InlineData("writing its energy", true, "04 00 00 0400000000000000 E7030000 00")]
    [InlineData("writing the market", true, "04 01 00 0000000000000000 00")]
    [InlineData("writing a missing component", true, "04 00 09")]
    [InlineData("writing a missing field", true, "04 00 01 0200000000000000")]
    [InlineData("a command before the login", false, CmdWin)]
    [InlineData("a player request before the login", false, "02")]
    [InlineData("a player request with more after it", true, "02 00")]
    public void ABadFrameEndsOnlyItsSendersConnection(string fault, bool logIn, string hex)
    {
        var bystander = world.Join();
        var client = world.OpenRaw(logIn);

        client.Send(Hex.Bytes(hex));
        // A valid command follows the bad frame. It must not run any more, which the unchanged
        // energy of 100 shows.
        client.Send(Hex.Bytes(CmdWin));
        world.Step();

        Assert.Empty(client.TakeFrames());
        Assert.True(client.IsClosed, fault);
        // One warning per bad frame, so the valid frame after it must not add another.
        Assert.Single(world.Warnings);
        Assert.All(world.Players, player => Assert.Equal(100, player.energy));
        Assert.True(bystander.Client.IsConnected);
    }

    /// <summary>
    /// In the last case the letters alone reach the limit for a client's frame, and the text's
    /// prefix and the header take it past that.
    /// </summary>
    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]
    [InlineData(true, Frame.MaxClientBytes, false)]
    public void AMessageNeedsTheLoginAndASaneSize(bool logIn, int length, bool isHandled)
    {
        var handled = false;
        world.Server.Handle<Chat>((_, _) => handled = true);
        var client = logIn ? world.Join().Client : world.Connect();

        client.Send(new Chat(new string('a', length)));
        world.Step();

        Assert.Equal((isHandled, isHandled), (handled, client.IsConnected));
    }

    [Fact]
    public void AClientThatTakesNothingInCannotFillTheServersMemory()
    {
        // A real UDP network is used, because the test depends on messages waiting for an
        // acknowledgement.
        using var udp = new World(new UdpNetwork());
        var connection = udp.Join().OnServer.Connection!;

        // Only the server is polled, so the client acknowledges nothing.
        for (var sent = 0; sent < 100_000; sent++)
            connection.Send(new Welcome());
        udp.Server.Poll();

        // The server must give the connection up instead of keeping the unsent messages without
        // limit.
        Assert.False(connection.IsOpen);
    }

    [Fact]
    public void AThrowingBodyOrUnsendableStateEndsOnlyThatConnection()
    {
        var (thrower, bloated, bystander) = (world.Join(), world.Join(), world.Join());
        thrower.OnServer.OnWin = _ => throw new InvalidOperationException();
        // The body itself succeeds, but a text can hold at most 65534 bytes, so the failure comes
        // when the new state is written out.
        bloated.OnServer.OnWin = player => player.playerName = new string('a', 70_000);

        // The bystander's command comes last in the same step, so it is handled after both
        // failures.
        foreach (var visitor in (Visitor[])[thrower, bloated, bystander])
            visitor.Own.CmdWin(LevelType.Normal, 0, 1);
        world.Step();

        Assert.False(thrower.Client.IsConnected || bloated.Client.IsConnected);
        Assert.Equal("won 1, energy 95", bystander.Own.Seen[^1]);
        Assert.Equal(2, world.Errors.Count);
        world.Errors.Clear();
    }

    [Fact]
    public void MutatedFramesNeverRaiseAnErrorOrTouchAnotherPlayer()
    {
        // The fixed seed makes a failing run repeat exactly.
        var random = new Random(7);
        var bystander = world.Join();
        var store = Convert.ToHexString(
            BitConverter.GetBytes(RemoteCalls.Of(typeof(SwordBag), "CmdStore").Id)
        );
        string[] samples =
        [
            CmdWin,
            SetAutoRing,
            $"05 {store} 07000000 01000000 09000000 020061 01 FEFFFFFFFFFFFFFF",
        ];

        for (var round = 0; round < 5000; round++)
        {
            // The samples take turns, so all three kinds of frame are tried about equally often.
            var frame = Hex.Bytes(samples[round % samples.Length]);
            // The new byte can equal the old one, so some frames stay valid, and those must do no
            // harm either.
            frame[random.Next(frame.Length)] = (byte)random.Next(256);
            // Each frame gets a new connection, since a bad one ends its sender's. One in ten
            // comes without a login, and about half lose their last byte, as Next(2) gives 0 or 1.
            world.OpenRaw(logIn: round % 10 != 0).Send(frame[..^random.Next(2)]);
        }
        world.Step();

        Assert.Empty(world.Errors);
        Assert.True(bystander.Client.IsConnected);
        // These are the values a fresh player has, so no frame may have changed the bystander.
        Assert.Equal((100, -1), (bystander.OnServer.energy, bystander.OnServer.settings.autoRing));
    }
}
