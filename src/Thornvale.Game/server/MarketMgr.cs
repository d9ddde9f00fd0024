namespace Thornvale.Game;

/// <summary>The market's pools, which every player sees and trades against.</summary>
public sealed partial class MarketMgr : NetworkComponent
{
    /// <summary>The running server's copy.</summary>
    public static MarketMgr? I { get; private set; }

    /// <summary>The client's copy, which the market window shows.</summary>
    public static MarketMgr? Local { get; set; }

    public SyncedDictionary<int, MarketData> marketData { get; } = new();

    protected override void OnServerSpawn() => I = this;

    protected override void OnServerDespawn() => I = null;
}
