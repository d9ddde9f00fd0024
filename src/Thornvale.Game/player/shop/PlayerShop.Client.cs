namespace Thornvale.Game;

public sealed partial class PlayerShop
{
    private const double CoolDownSeconds = 1;

    public void ClientBuy(int id, int amount)
    {
        if (!RequireClient() || !player.TryRiskyAction(CoolDownSeconds))
            return;
        if (amount <= 0 || !ShopCfg.AllItem.TryGetValue(id, out var offer))
            return;

        if (amount > Stock(offer))
            Refuse("库存不足");
        else if (!inventory.IsEnough(offer.price.rewardData.itemId, (long)offer.price.amount * amount))
            Refuse("道具不足");
        else
            CmdBuy(id, amount);
    }

    public void ClientMarketBuy(int id, int amount, bool isBuy)
    {
        if (!RequireClient() || !player.TryRiskyAction(CoolDownSeconds))
            return;
        if (amount <= 0 || !MarketCfg.All.TryGetValue(id, out var market))
            return;

        if (dailyMarket >= maxMarket)
            Refuse("当日贸易次数已达上限");
        else if (!CanAfford(market, amount, isBuy))
            Refuse("道具不足");
        else
            CmdMarketBuy(id, amount, isBuy);
    }

    private bool CanAfford(MarketInfo market, int amount, bool isBuy)
    {
        if (isBuy)
            return inventory.IsEnough(market.ItemX, (long)amount * market.amount);

        // Held against the pool's price, not the batch counted in the first item, which would stop a player
        // who can pay and pass one who cannot. Where the pool names no price there is nothing to lack, and
        // the server refuses the trade.
        var pool = MarketMgr.Local?.marketData.GetValueOrDefault(market.id);
        var units = int.CreateSaturating((long)BatchesTraded(amount) * market.amount);
        return inventory.IsEnough(market.ItemY, pool?.Price(units) ?? 0);
    }

    private void OnTargetBuy()
    {
        RefreshWindow<ShopUI>();
        Congratulate("购买成功");
    }

    private void OnTargetMarketBuy(RewardData reward)
    {
        RefreshWindow<MarketUI>();
        PopupMessagePool.ShowRewardMessage(reward);
    }
}
