using Thornvale.Game;

namespace Thornvale.Harness;

// A player on a server and its owner's client, both in this process. Every message is really encoded.
public sealed partial class GameRig
{
    /// <summary>Enough for a request, its answer, and a request that the answer sets off.</summary>
    private const int RoundTrips = 3;

    private LocalWorld? world;

    /// <summary>The server's player. What a test changes here reaches the client with the next frame.</summary>
    public Player Server => World.ServerPlayer;

    /// <summary>The client's copy of the player.</summary>
    public Player Local => Player.localPlayer;

    private LocalWorld World => world ?? throw new InvalidOperationException($"Call {nameof(LogIn)} first.");

    /// <summary>Starts a server and enters it as a new player.</summary>
    public GameRig LogIn()
    {
        world = Scene.Root.Add(new LocalWorld());
        Connect();
        return this;
    }

    /// <summary>Leaves and enters again as the same player.</summary>
    public void Reconnect()
    {
        Local.ClearField();
        Local.hero.DestroyAllHero();
        World.Disconnect();
        UIMgr.CloseAll();
        Settle();
        Connect();
    }

    /// <summary>Lets the messages under way arrive and be answered, without any time passing.</summary>
    public void Settle()
    {
        for (var trip = 0; trip < RoundTrips; trip++)
            Scene.Step(0);
    }

    /// <summary>Does something and settles.</summary>
    /// <returns>The counts in the client's inventory that changed, and by how much.</returns>
    public Dictionary<ItemId, int> Request(Action request)
    {
        Settle();
        var before = Local.inventory.items.ToDictionary();
        request();
        Settle();
        return Local
            .inventory.items.Select(item =>
                (item.Key, Change: item.Value - before.GetValueOrDefault(item.Key))
            )
            .Where(item => item.Change != 0)
            .ToDictionary();
    }

    public void Give(ItemId id, int amount) => Give(new RewardData(id, amount));

    /// <summary>Gives items, weapons, or heroes (<see cref="ItemId.HeroItem"/>, with the hero's id as the amount).</summary>
    public void Give(params IEnumerable<RewardData> rewards)
    {
        Server.Grant(rewards);
        Settle();
    }

    public void SetLevel(int level)
    {
        Server.level.current = level;
        Settle();
    }

    /// <summary>Moves the wall clock on without playing any frames.</summary>
    public void Skip(TimeSpan time) => WallClock.Advance(time);

    private void Connect()
    {
        World.Connect();
        StepUntil(() => World.IsLoggedIn, limit: 1);
        Settle();
    }
}
