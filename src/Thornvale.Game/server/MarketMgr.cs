namespace Thornvale.Game;

/// <summary>The market's pools, which all players trade with and every client follows.</summary>
public sealed partial class MarketMgr : NetworkComponent
{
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
    }

    protected override void OnServerDespawn() => I = null;
}
