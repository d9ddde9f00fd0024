/*
 * Exercises purchases from shop offers and trades with a market pool, both through the client
 * methods, which can refuse with a message, and through the bare commands, where the server has to
 * hold the limits itself. A test hands out items, then states the expected inventory difference
 * with Changes, where an empty list means no difference, or the expected message with Refused.
 * Market tests first replace the pool's MarketData, since the prices follow from its two amounts.
 * The last test sends no request and looks only at the configured offers.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class ShopTests : PlayerTest
{
    /// <summary>
    /// The expected numbers below assume batches of ten, so the market is picked by its amount;
    /// First throws if none is configured that way.
    /// </summary>
    private static MarketInfo Market => MarketCfg.All.Values.First(market => market.amount == 10);

    private static MarketData Pool
    {
        get => MarketMgr.I!.marketData[Market.id];
        set => MarketMgr.I!.marketData[Market.id] = value;
    }

    [Fact]
    public void Every_offer_sells_its_daily_stock_at_its_price_and_no_more()
    {
        foreach (var (id, offer) in ShopCfg.AllItem)
        {
            var (price, item, stock) = (offer.price.rewardData, offer.item.rewardData, offer.dailyAmount);
            // One unit more than the stock costs is handed out, so the single purchase after the
            // stock is gone cannot fail for want of money.
            Rig.Give(price.itemId, price.amount * (stock + 1));

            Changes(
                () => Local.shop.CmdBuy(id, stock),
                Pay(price.itemId, price.amount * stock),
                Gain(item.itemId, item.amount * stock)
            );
            Changes(() => Local.shop.CmdBuy(id, 1));
            Changes(() => Local.shop.CmdBuy(id, int.MaxValue));
        }
    }

    [Fact]
    public void The_client_says_why_it_cannot_buy()
    {
        var offer = ShopCfg.AllItem.Values.First();

        // Nothing has been given to the player yet, and still the message names the stock: that
        // check comes before the one for the price.
        Refused(() => Local.shop.ClientBuy(offer.id, offer.dailyAmount + 1), "库存不足");
        Rig.Step(1.1);
        Refused(() => Local.shop.ClientBuy(offer.id, 1), "道具不足");
        Rig.Step(1.1);
        Rig.Give(offer.price.rewardData);
        Changes(() => Local.shop.ClientBuy(offer.id, 1), Pay(offer.price.rewardData), offer.item.rewardData);
        Assert.Contains("购买成功", Rig.Messages);
    }

    /// <summary>
    /// The prices fit a constant product, rounded down: paying 10 X into 1000/1000 yields 1000 * 10
    /// / 1010 = 9.9, so 9 Y, and taking 10 X out costs 1000 * 10 / 990 = 10.1, so 10 Y. Rows with x
    /// at 10 or 5 cannot give up a batch of ten. The two rows with ten billion Y would move 5 and
    /// 100 billion, more than an int holds, and so do not trade.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, -10, 9)]
    [InlineData(1000, 1000, false, 10, -10)]
    [InlineData(1000, 0, true, -10, 0)]
    [InlineData(1000, 0, false, 0, 0)]
    [InlineData(10, 1000, false, 0, 0)]
    [InlineData(5, 1000, false, 0, 0)]
    [InlineData(10, 10_000_000_000, true, 0, 0)]
    [InlineData(11, 10_000_000_000, false, 0, 0)]
    public void What_a_trade_gives_the_player_it_takes_from_the_pool(
        long x,
        long y,
        bool isBuy,
        int gainX,
        int gainY
    )
    {
        Pool = new MarketData(Market.id, x, y);
        Rig.Give(Market.ItemX, 5000);
        Rig.Give(Market.ItemY, 5000);

        Changes(
            () => Local.shop.ClientMarketBuy(Market.id, 1, isBuy),
            Gain(Market.ItemX, gainX),
            Gain(Market.ItemY, gainY)
        );

        // What the player gains the pool loses, and the reverse; the daily counter moves only when
        // a trade took place.
        Assert.Equal(new MarketData(Market.id, x - gainX, y - gainY), Pool);
        Assert.Equal(gainX == 0 ? 0 : 1, Local.shop.dailyMarket);
    }

    /// <summary>
    /// Ten batches are asked for but one is left, so the price is that of a single batch: 100,000 *
    /// 10 / 990 gives 1010, and 500 * 10 / 990 gives 5, both rounded down.
    /// </summary>
    [Theory]
    [InlineData(100_000, 1010)]
    [InlineData(500, 5)]
    public void Taking_goods_out_asks_for_the_price_of_the_batches_left_today(long y, int price)
    {
        Pool = new MarketData(Market.id, 1000, y);
        Server.shop.dailyMarket = Server.shop.maxMarket - 1;
        // One item short is refused and the exact sum accepted, which pins the price from both
        // sides.
        Rig.Give(Market.ItemY, price - 1);
        Refused(TakeOutTen, "道具不足");
        Rig.Step(1.1);
        Rig.Give(Market.ItemY, 1);

        Changes(TakeOutTen, Gain(Market.ItemX, 10), Pay(Market.ItemY, price));

        // The 10 counts batches, not items; a request for 1 already moves ten X.
        void TakeOutTen() => Local.shop.ClientMarketBuy(Market.id, 10, isBuy: false);
    }

    [Fact]
    public void A_large_order_trades_the_batches_left_today()
    {
        Pool = new MarketData(Market.id, 1000, 1000);
        Server.shop.dailyMarket = Server.shop.maxMarket - 1;
        Rig.Give(Market.ItemX, 5000);

        // The order is cut down to the one remaining batch rather than refused, and pays 10 for 9
        // as in the table of trades above.
        Changes(
            () => Local.shop.CmdMarketBuy(Market.id, int.MaxValue, true),
            Pay(Market.ItemX, 10),
            Gain(Market.ItemY, 9)
        );
        Changes(() => Local.shop.CmdMarketBuy(Market.id, 1, true));
        Refused(() => Local.shop.ClientMarketBuy(Market.id, 1, true), "当日贸易次数已达上限");
    }

    /// <summary>
    /// A market only moves items between players and its pool, so new items come from the shop alone. With
    /// every offer limited and no chain of offers leading back to its start, no loop can run for ever.
    /// </summary>
    [Fact]
    public void No_loop_of_trades_yields_unlimited_profit()
    {
        Assert.All(ShopCfg.AllItem.Values, offer =>
            Assert.True(offer is { dailyAmount: > 0, price.amount: > 0 })
        );

        // Each offer is an edge from the item it costs to the item it sells. A lookup keeps
        // several offers for one price item and returns an empty sequence for an item that buys
        // nothing, which ends a chain.
        var goods = ShopCfg.AllItem.Values.ToLookup(
            offer => offer.price.rewardData.itemId,
            offer => offer.item.rewardData.itemId
        );
        foreach (var start in goods)
        {
            var reached = start.ToHashSet();
            // A chain without repeats passes each price item at most once, so goods.Count rounds
            // reach everything. The inner collection expression copies the finds first, because
            // adding to the set while enumerating it would throw.
            for (var step = 0; step < goods.Count; step++)
                reached.UnionWith([.. reached.SelectMany(item => goods[item])]);
            Assert.DoesNotContain(start.Key, reached);
        }
    }
}
