using Thornvale.Game;

namespace Thornvale.Harness;

// A player on a server and its owner's client, both in this process. Every message is really encoded.
public sealed partial class GameRig
{
    /// <summary>Enough for a request, its answer, and a request that the answer sets off.</summary>
    private const int RoundTrips = 3;

    /// <summary>The server's player. What a test changes here reaches the client with the next frame.</summary>
    public Player Server => Player.onlinePlayers[Local.UID];

    /// <summary>The client's copy of the player.</summary>
    public Player Local => Player.localPlayer;

    /// <summary>
    /// Enters the game under a name, through the real handshake and database, but with no clicks and no time
    /// passing. Unless the game was launched already, it is launched as a host.
    /// </summary>
    public GameRig LogIn(string name = "旅人")
    {
        if (MyNetworkManager.singleton is null)
            Launch();
        Unannounced(() =>
        {
            LocalAccounts.OpenOrCreate(name).Dispose();
            SavedSettings.Set(LocalLoginKit.SignedInKey, name);
            TapTapMgr.I.GetAccessToken();
            Manager.StartClient(Manager.DefaultAddress);
            Await(() => Manager.Client.Player is not null);
        });
        return this;
    }

    /// <summary>Leaves for the login screen, and waits until the server has saved the player.</summary>
    public void LogOut()
    {
        var uid = Local.UID;
        Unannounced(Manager.Client.Disconnect);
        Await(() => Manager.AccountLoggedIn(uid) is null);
    }

    /// <summary>Leaves and enters again, so that the player is saved and loaded.</summary>
    /// <param name="away">Time that passes in between. On a later date, the load starts a new day.</param>
    public void Reconnect(TimeSpan away = default)
    {
        LogOut();
        if (away > TimeSpan.Zero)
            Pass(away);
        LogIn(TapTapMgr.I.Name);
    }

    /// <summary>Lets the messages under way arrive and be answered, without any time passing.</summary>
    public void Settle()
    {
        for (var trip = 0; trip < RoundTrips; trip++)
            Play(0);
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

    /// <summary>Lets hours or days go by in one frame, so that the server's timers ring.</summary>
    public void Pass(TimeSpan time) => Step(time.TotalSeconds, time.TotalSeconds);

    /// <summary>Keeps the floating messages of coming and going out of the record and off the screen.</summary>
    private void Unannounced(Action action)
    {
        var before = Messages.Count;
        action();
        Messages.RemoveRange(before, Messages.Count - before);
        foreach (var message in Shown<PopupMessageUI>().ToList())
            message.Active = false;
    }
}
