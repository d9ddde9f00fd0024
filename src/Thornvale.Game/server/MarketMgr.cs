namespace Thornvale.Game;

/// <summary>The market's pools, which all players trade with and every client follows.</summary>
public sealed partial class MarketMgr : NetworkComponent
{
    /// <summary>The pools as the file holds them: the trades of the players whose stored rows hold them.</summary>
    private readonly Dictionary<int, MarketData> stored = [];

    /// <summary>The server's market, while a server runs. A window shows <see cref="Local"/>.</summary>
    public static MarketMgr? I { get; private set; }

    /// <summary>The market as this program's client sees it.</summary>
    public static MarketMgr? Local => MyNetworkManager.singleton?.Market;

    public SyncedDictionary<int, MarketData> marketData { get; } = new();

    /// <summary>Puts a player's trade in its pool, and in what the player's next save adds to the file.</summary>
    public void Trade(Player player, MarketData after)
    {
        player.sharedActions.Traded(marketData[after.id], after);
        marketData[after.id] = after;
    }

    /// <summary>The stored pools that the player traded with, with the player's trades, and no one else's, added.</summary>
    public List<MarketData> StoredWith(SharedActions actions) =>
        [
            .. actions
                .trades.Where(trade => stored.ContainsKey(trade.Key))
                .Select(trade =>
                {
                    var pool = stored[trade.Key];
                    // A trade can take out what another's unsaved trade put in; a pool that is empty or
                    // less than empty would take no more trades, nor price any.
                    return pool with
                    {
                        itemX = Math.Max(1, pool.itemX + trade.Value.itemX),
                        itemY = Math.Max(1, pool.itemY + trade.Value.itemY),
                    };
                }),
        ];

    /// <summary>Notes pools that a save has written.</summary>
    public void Stored(IEnumerable<MarketData> pools)
    {
        foreach (var pool in pools)
            stored[pool.id] = pool;
    }

    /// <summary>Puts the trades of a player kept unsaved by an earlier server in the pools that this one read.</summary>
    public void Replay(SharedActions actions)
    {
        foreach (var (id, (x, y)) in actions.trades)
            if (marketData.TryGetValue(id, out var pool))
                marketData[id] = pool with { itemX = pool.itemX + x, itemY = pool.itemY + y };
    }

    protected override void OnServerSpawn()
    {
        I = this;
        Database.I?.LoadServerMarket(this);
        Stored(marketData.Values);
    }

    protected override void OnServerDespawn() => I = null;
}
