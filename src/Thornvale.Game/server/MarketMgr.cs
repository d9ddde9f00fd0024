namespace Thornvale.Game;

/// <summary>The market's pools, which all players trade with and every client follows.</summary>
public sealed partial class MarketMgr : NetworkComponent
{
    /// <summary>The server's market, while a server runs. A window shows <see cref="Local"/>.</summary>
    public static MarketMgr? I { get; private set; }

    /// <summary>The market as this program's client sees it.</summary>
    public static MarketMgr? Local => MyNetworkManager.singleton?.Market;

    public SyncedDictionary<int, MarketData> marketData { get; } = new();

    protected override void OnServerSpawn()
    {
        I = this;
        Database.I?.LoadServerMarket(this);
    }

    protected override void OnServerDespawn() => I = null;
}
