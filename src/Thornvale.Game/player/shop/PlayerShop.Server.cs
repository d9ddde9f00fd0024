/*
 * Settles shop purchases and market trades on the server. Payment through inventory.Remove is the
 * last condition on each path, so a refusal leaves goods, counters and pools untouched. PutIn and
 * TakeOut return the changed pool, and only then are the batches counted and the pool passed to
 * Trade.
 */
namespace Thornvale.Game;

public sealed partial class PlayerShop
{
    /// <summary>Restocks the shop and opens the day's market batches again.</summary>
    public void RefreshShop()
    {
        shopBuyDic.Clear();
        dailyMarket = 0;
    }

    private void OnCmdBuy(int id, int amount)
    {
        if (amount <= 0 || !ShopCfg.AllItem.TryGetValue(id, out var offer) || amount > Stock(offer))
            return;

        // Widened first: a large order would wrap to a small price.
        var price = (long)offer.price.amount * amount;
        var goods = (long)offer.item.amount * amount;
        if (!Fits(goods) || !inventory.Remove(offer.price.item, price))
            return;

        inventory.Add(offer.item.item, (int)goods);
        // Cannot overflow: the stock check keeps amount within int.MaxValue minus what was bought
        // today.
        shopBuyDic[id] = BoughtToday(id) + amount;
        TargetBuy();
    }

    private void OnCmdMarketBuy(int id, int amount, bool isBuy)
    {
        // Trims the order to today's limit: with 10 allowed and 8 traded, an order of 5 becomes 2.
        // A result of 0 or less is refused below.
        var batches = BatchesTraded(amount);
        if (batches <= 0 || !MarketCfg.All.TryGetValue(id, out var market))
            return;
        if (MarketMgr.I is not { } pools || !pools.marketData.TryGetValue(id, out var pool))
            return;

        var units = (long)batches * market.amount;
        if (!Fits(units))
            return;
        if ((isBuy ? PutIn(market, pool, (int)units) : TakeOut(market, pool, (int)units)) is not { } traded)
            return;

        dailyMarket += batches;
        pools.Trade(player, traded);
    }

    /// <returns>The pool after the trade, or nothing when it is refused.</returns>
    private MarketData? PutIn(MarketInfo market, MarketData pool, int units)
    {
        // Rounded down after the fee. Before the fee, 1000 put into a 1000 by 1000 pool yields
        // 500.
        var proceeds = pool.Proceeds(units);
        if (!Fits(proceeds) || !inventory.Remove(market.ItemX, units))
            return null;
        TargetMarketBuy(inventory.Add(market.ItemY, (int)proceeds));
        return pool with { itemX = pool.itemX + units, itemY = pool.itemY - proceeds };
    }

    /// <inheritdoc cref="PutIn"/>
    private MarketData? TakeOut(MarketInfo market, MarketData pool, int units)
    {
        // No fee applies here: taking 500 from a 1000 by 1000 pool costs 1000 and leaves 500 by
        // 2000.
        var price = pool.Price(units);
        if (!inventory.Remove(market.ItemY, price))
            return null;
        TargetMarketBuy(inventory.Add(market.ItemX, units));
        return pool with { itemX = pool.itemX - units, itemY = pool.itemY + price };
    }
}
