/*
 * Checks how state written on the server reaches clients: who is sent it, when change handlers run
 * and what they see. Most tests write to the server's objects, call world.Step() to carry the
 * changes over, and then compare the client's copy, its event log or the raw frames. Writes made
 * between two steps travel as one batch, so where Step() stands decides what a test proves. xUnit
 * builds a new instance, and so a new world, for each test.
 */
namespace Thornvale.Net.Tests;

public sealed class StateTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AChangeHandlerRunsOnlyWhenADifferentValueArrives()
    {
        var (_, own, onServer, _) = world.Join();
        own.Seen.Clear();

        // Energy is back at the 100 the client already holds before the step, so the passing 1
        // never shows.
        onServer.energy = 1;
        onServer.energy = 100;
        world.Step();
        Assert.Empty(own.Seen);

        onServer.energy = 101;
        world.Step();
        Assert.Equal(["energy 100>101, levels 0"], own.Seen);
    }

    [Fact]
    public void CollectionEventsComeOncePerBatchAndSeeAllOfIt()
    {
        var (_, own, onServer, _) = world.Join();
        // Delivered before the handlers are attached, so that key 9 exists on the client and its
        // later removal raises an event.
        onServer.swords.items[9] = default;
        world.Step();
        List<string> events = [];
        own.sceneLevel.Changed += () => events.Add($"levels, newest {own.swords.newest.id}");
        own.swords.items.EntryChanged += key => events.Add($"sword {key}");
        own.swords.items.Changed += () => events.Add($"{own.swords.items.Count} swords");

        onServer.sceneLevel.AddRange([1, 2]);
        onServer.sceneLevel[0] = 3;
        onServer.swords.items.Remove(9);
        onServer.swords.items[1] = new Sword(1, null);
        // Key 1 is written twice in the batch but raises one event. The levels handler already
        // reads newest as 2, though newest is set last, so the whole batch is applied before
        // handlers run.
        onServer.swords.items[1] = onServer.swords.newest = new Sword(2, null);
        world.Step();
        // Writes the value that key 1 already holds; this second step must add no events.
        onServer.swords.items[1] = onServer.swords.newest;
        world.Step();

        Assert.Equal(["levels, newest 2", "sword 9", "sword 1", "1 swords"], events);
        Assert.Equal([3, 2], own.sceneLevel);
    }

    [Fact]
    public void ADictionaryKeepsOneOrderEverywhereEvenForThoseWhoJoinAmidChanges()
    {
        // The fixed seed repeats the same changes on each run of a given runtime.
        var random = new Random(1);
        var prices = world.Market.prices;
        void Shuffle()
        {
            for (var changes = random.Next(12); changes > 0; changes--)
            {
                // One change in a hundred clears, about a third of the rest remove, and the others
                // set. With only ten keys, removed ones soon return, which is what can upset the
                // order.
                if (random.Next(100) == 0)
                    prices.Clear();
                else if (random.Next(3) == 0)
                    prices.Remove(random.Next(10));
                else
                    prices[random.Next(10)] = random.Next(3);
            }
        }
        world.Server.Handle<Chat>((_, _) => Shuffle());
        List<Visitor> visitors = [world.Join()];

        for (var round = 0; round < 40; round++)
        {
            // These changes are made in the same poll as, and just before, the newcomer's player request.
            var market = new Market();
            var client = world.Connect(market);
            client.Send(new Login("late", []));
            client.Send(new Chat(""));
            client.RequestPlayer();
            client.Send(new Chat(""));
            world.Step();
            visitors.Add(new Visitor(client, client.Player!.Get<Player>(), world.Players[^1], market));

            // Arrays compare position by position, so equal entries in another order fail. Earlier
            // visitors are checked again each round, having followed by changes alone since they
            // joined.
            Assert.All(visitors, visitor => Assert.Equal(prices.ToArray(), visitor.Market.prices.ToArray()));
        }
    }

    [Fact]
    public void OnlyTheOwnerHearsOfAChangeAndAQuietFrameSendsNothing()
    {
        var (owner, other) = (world.OpenRaw(logIn: true), world.OpenRaw(logIn: true));

        world.Players[0].energy = 1;
        world.Step();
        // A second step with nothing changed; the single frame expected below shows that it sent
        // none.
        world.Step();

        Assert.Equal([Hex.Bytes("04 00 00 0400000000000000 01000000 00")], owner.TakeFrames());
        Assert.Empty(other.TakeFrames());
    }

    [Fact]
    public void OnlyThoseWithAPlayerHearOfTheScenesChanges()
    {
        var (player, stranger) = (world.OpenRaw(logIn: true), world.OpenRaw(logIn: false));

        world.Market.prices[1] = 1;
        world.Step();

        Assert.Equal(
            [(FrameKind.State, (byte)1)],
            player.TakeFrames().Select(frame => ((FrameKind)frame[0], frame[1]))
        );
        Assert.Empty(stranger.TakeFrames());
    }

    [Fact]
    public void AClientsCopyOfServerStateCannotBeWritten()
    {
        var own = world.Join().Own;

        Assert.Throws<InvalidOperationException>(() => own.energy = 999);
        Assert.Throws<InvalidOperationException>(() => own.sceneLevel.Add(1));
        Assert.Throws<InvalidOperationException>(() => own.swords.items[1] = default);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOthersStillRun()
    {
        var (client, own, _, _) = world.Join();
        own.sceneLevel.Changed += () => throw new InvalidOperationException("broken window");

        own.CmdWin(LevelType.Normal, 0, 1);
        world.Step();

        Assert.Contains("broken window", Assert.Single(world.Errors));
        // The entry logged last still arrives although the handler on sceneLevel threw in the same
        // step.
        Assert.Equal("won 1, energy 95", own.Seen[^1]);
        Assert.True(client.IsConnected);
        world.Errors.Clear();
    }
}
