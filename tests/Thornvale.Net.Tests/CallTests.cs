/*
 * Checks calls between the two copies of a player, the client's own and the server's: in what
 * order state and replies arrive, whom a call reaches and which side may run it. Join returns the
 * client, its copy of the player, the server's copy and the client's market. Both copies note in
 * Seen what ran on them, so the tests can tell the sides apart. Commands are sent first, and Step
 * then carries them to the server and the answers back.
 */
namespace Thornvale.Net.Tests;

public sealed class CallTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EachReplyFollowsTheStateOfItsOwnCommand()
    {
        var (_, own, onServer, _) = world.Join();

        // Both commands are sent before one step. If state went out once per step, the first reply
        // would already see energy 90; it must see 95, the result of its own command.
        own.CmdWin(LevelType.Normal, 0, 7);
        own.CmdWin(LevelType.Normal, 0, 8);
        world.Step();

        Assert.Equal(
            [
                "start 1",
                "version 1.0",
                "energy 100>95, levels 1",
                "won 7, energy 95",
                "energy 95>90, levels 2",
                "won 8, energy 90",
            ],
            own.Seen
        );
        // Change handlers and replies run on the client's copy, so the server's copy notes
        // nothing.
        Assert.Empty(onServer.Seen);
    }

    [Fact]
    public void ChangesToSceneObjectsAlsoPrecedeTheReply()
    {
        var (client, own, onServer, market) = world.Join();
        var pricesAtReply = 0;
        // The count is taken while the reply arrives; after the step the price would be there
        // whatever the order.
        client.CallReceived += (_, _) => pricesAtReply = market.prices.Count;
        onServer.OnWin = _ => world.Market.prices[1] = 10;

        own.CmdWin(LevelType.Normal, 0, 1);
        world.Step();

        Assert.Equal(1, pricesAtReply);
    }

    [Fact]
    public void ACommandCanCallOtherPlayersAndKickThemOut()
    {
        var (admin, told, kicked) = (world.Join(), world.Join(), world.Join());
        var connection = kicked.OnServer.Connection!;
        kicked.Client.Handle<Chat>(chat => kicked.Own.Seen.Add(chat.text));
        admin.OnServer.OnWin = _ =>
        {
            told.OnServer.TargetVersionEquals("2.0");
            world.Server.RemovePlayer(connection);
            // Removing the player leaves the connection open, so this text still gets through.
            connection.Send(new Chat("kicked"));
        };

        // The admin's command is handled first and removes the kicked player, so that player's own
        // command, sent in the same step, must not run and its energy stays at 100.
        admin.Own.CmdWin(LevelType.Normal, 0, 1);
        kicked.Own.CmdWin(LevelType.Normal, 0, 1);
        world.Step();

        Assert.Equal("version 2.0", told.Own.Seen[^1]);
        Assert.DoesNotContain("version 2.0", admin.Own.Seen);
        Assert.Equal("kicked", kicked.Own.Seen[^1]);
        Assert.Equal(["despawn"], kicked.OnServer.Seen);
        Assert.Equal(100, kicked.OnServer.energy);
        Assert.True(kicked.Client.IsConnected);
    }

    [Fact]
    public void ACallOfAGenericBaseBelongsToTheConcreteClass()
    {
        var own = world.Join().Own;

        own.swords.CmdStore(new Sword(4, [5, 6]));
        world.Step();

        // The signature must name the concrete bag and its item type, because a call is registered
        // under its signature.
        Assert.Equal(
            "System.Void SwordBag::CmdStore(Sword)",
            RemoteCalls.Of(typeof(SwordBag), "CmdStore").Signature
        );
        Assert.Equal([5, 6], own.swords.items[own.swords.count].runes);
    }

    [Fact]
    public void ACommandSeesTheFieldsItsClientJustWroteAndNoTextAsEmpty()
    {
        var (_, own, onServer, _) = world.Join();
        Assert.Equal(-1, onServer.settings.autoRing);

        // The field is written before the command is sent, so the server must have the value 3
        // when the command's body runs. The null text arrives as an empty one, of length 0.
        own.settings.autoRing = 3;
        own.CmdEnterCoupon(null!);
        world.Step();

        Assert.Equal(["coupon of 0, auto 3"], onServer.Seen);
    }

    [Fact]
    public void ASilentClientMirrorsStateAndReportsCallsButRunsNoClientCode()
    {
        var (client, own, _, _) = world.Join(silent: true);
        List<(string Name, object? Argument)> calls = [];
        client.CallReceived += (call, arguments) => calls.Add((call.Name, arguments[0]));

        own.CmdWin(LevelType.Lord, 2, 17);
        world.Step();

        // State is mirrored and the call is reported, but neither the change handler nor the
        // reply's body runs.
        Assert.Equal(95, own.energy);
        Assert.Empty(own.Seen);
        Assert.Equal("TargetWin", Assert.Single(calls).Name);
        Assert.Equal([new(2, 17)], (IReadOnlyList<RewardData>?)calls[0].Argument);
    }

    [Fact]
    public void AnObjectThatIsNotSpawnedIsOnTheServerAndDropsTargetedCalls()
    {
        // Without a spawn there is no connection to send to, so the targeted call is dropped
        // quietly, while server code still runs and returns its result.
        var player = Player.Create().Get<Player>();

        player.TargetWin([]);

        Assert.Equal(new RewardData(1, 1), player.AddExperience(1));
        Assert.Empty(player.Seen);
    }

    [Fact]
    public void TheWrongSideIsNamedInTheLogAndNothingRuns()
    {
        var (_, own, onServer, _) = world.Join();

        // On the wrong side a guarded method returns its default, false or an empty reward, and
        // leaves a warning.
        Assert.False(onServer.ClientWin([]));
        Assert.Equal(default, own.AddExperience(1));
        // The arguments are well formed, with twelve zero bytes for three numbers and four for an
        // empty list, so the refusal can come from the side alone.
        RemoteCalls.Of(typeof(Player), "CmdWin").Dispatch(own, new NetworkReader(new byte[12]));
        RemoteCalls.Of(typeof(Player), "TargetWin").Dispatch(onServer, new NetworkReader(new byte[4]));

        Assert.Equal(
            [
                "[Client] function 'System.Boolean Player::ClientWin(System.Collections.Generic.List`1<System.Int32>)' called when client was not active",
                "[Server] function 'RewardData Player::AddExperience(System.Int64)' called when server was not active",
            ],
            world.Warnings
        );
        Assert.Equal(
            ["Command CmdWin called on client.", "TargetRPC TargetWin called on server."],
            world.Errors
        );
        world.Errors.Clear();
    }
}
