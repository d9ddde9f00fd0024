namespace Thornvale.Game;

/// <summary>The pairs of items that the market trades.</summary>
public static class MarketCfg
{
    public static IReadOnlyDictionary<int, MarketInfo> All => GameContent.Table<ScriptableMarketCfg>().ById;
}

/// <summary>The fields of <c>config/MarketConfig.yaml</c>.</summary>
public sealed class ScriptableMarketCfg : ConfigTable
{
    public IReadOnlyList<MarketInfo> shopCfg { get; init; } = [];

    internal IReadOnlyDictionary<int, MarketInfo> ById => field ??= shopCfg.ToDictionary(row => row.id);

    public override void Check(ContentCheck check) => check.Unique(shopCfg, row => row.id);
}

/// <summary>A traded pair and the size of one batch.</summary>
public readonly record struct MarketInfo(int id, ItemId ItemX, ItemId ItemY, int amount);
