namespace Thornvale.Game;

/// <summary>The shop's fixed offers and the market's shared pools, each with a daily limit.</summary>
public sealed partial class PlayerShop : PlayerComponent
{
    /// <summary>Units bought today, by offer id.</summary>
    public SyncedDictionary<int, int> shopBuyDic { get; } = new();

    /// <summary>Batches traded today.</summary>
    [Synced]
    public partial int dailyMarket { get; set; }

    public int maxMarket => 2 * MyUtils.GetMathAmount2(playerLevel);

    public static IReadOnlyList<ShopInfo> TypeShopInfo(ShopType shopType) =>
        [.. ShopCfg.AllItem.Values.Where(offer => offer.type == shopType)];

    public int BoughtToday(int id) => shopBuyDic.TryGetValue(id, out var amount) ? amount : 0;

    /// <summary>Units that the player may still buy today. An offer without a limit ends where its count does.</summary>
    public int Stock(ShopInfo offer) =>
        (offer.IsUnlimited ? int.MaxValue : offer.dailyAmount) - BoughtToday(offer.id);

    /// <summary>Of a market order, the batches that today's limit lets through.</summary>
    public int BatchesTraded(int amount) => Math.Min(amount, maxMarket - dailyMarket);

    [Command]
    public partial void CmdBuy(int id, int amount);

    /// <param name="id">The market.</param>
    /// <param name="amount">Batches; more than are left today trades those that are left.</param>
    /// <param name="isBuy">True to put the first item in, false to take it out.</param>
    [Command]
    public partial void CmdMarketBuy(int id, int amount, bool isBuy);

    [TargetRpc]
    public partial void TargetBuy();

    [TargetRpc]
    public partial void TargetMarketBuy(RewardData reward);
}
