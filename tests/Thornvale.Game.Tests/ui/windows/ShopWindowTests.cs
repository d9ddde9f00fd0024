/*
 * Trades in the shops and windows that exchange items: shop offers, market, gift packs, energy,
 * diamonds, adverts, profiteer and coupon codes. A test sets up stock or quota, opens a window,
 * usually with Walk along its captions, and checks the texts with Sees. Changes wraps an action
 * together with the gains and payments expected of it, and Refused pairs an action with the
 * message that turns it down.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class ShopWindowTests : EconomyWindowTest
{
    /// <summary>
    /// The trading tests count on lots of ten, so a market with that amount is picked instead of a
    /// fixed id.
    /// </summary>
    private static MarketInfo Market => MarketCfg.All.Values.First(market => market.amount == 10);

    [Fact]
    public void The_rest_of_an_offers_stock_is_bought_and_it_is_sold_out()
    {
        var offer = PlayerShop.TypeShopInfo(ShopType.勋章)[0];
        var (price, item) = (offer.price.rewardData, offer.item.rewardData);
        Server.shop.shopBuyDic[offer.id] = offer.dailyAmount - 2;
        // Money for five meets a stock of two, so the slider must stop at the stock, not at what
        // can be paid.
        Rig.Give(price.itemId, 5 * price.amount);
        Walk("更多", "商店", "勋章");
        Sees($"库存2/{offer.dailyAmount}");

        ClickFirstOffer();
        SlideToMost();
        Sees("购买数量：2", $"{5 * price.amount}/{2 * price.amount}");
        Changes(() => Walk("购买"), Pay(price), Pay(price), item, item);

        Sees($"库存0/{offer.dailyAmount}", "已售罄");
        ClickFirstOffer();
        Assert.False(UIMgr.IsActive<BuyItemUI>());
    }

    [Fact]
    public void An_offer_without_a_daily_amount_sells_as_many_as_can_be_paid_for()
    {
        using var content = new EditedContent();
        // A daily amount of 0 means no limit. The content must be loaded before the shop is
        // opened.
        content
            .Write(
                "config/ShopConfig.yaml",
                "shopCfg: [{id: 1, type: 杂物, price: {item: Diamond, amount: 2}, item: {item: Wood, amount: 3}, dailyAmount: 0}]"
            )
            .Load();
        Rig.Give(Diamond, 81);
        Walk("更多", "商店");

        ClickFirstOffer();
        // The 81 diamonds cover 40 purchases at 2 each, with 1 left over, and 40 times 3 wood
        // makes 120.
        SlideToMost();
        Changes(() => Walk("购买"), Pay(Diamond, 80), Gain(Wood, 120));

        Sees("不限量");
        Assert.False(Rig.Shows("已售罄"));
    }

    [Fact]
    public void The_market_trades_both_ways_at_the_rates_it_shows()
    {
        MarketMgr.I!.marketData[Market.id] = new MarketData(Market.id, 1000, 2000);
        Rig.Give(Gain(Market.ItemX, 500), Gain(Market.ItemY, 500));
        Walk("更多", "贸易");
        // Row 0 gives X for Y and row 1 gives Y for X; in each row button 0 trades one lot and
        // button 1 ten.
        var rows = Rig.Shown<MarketSlot>().Select(ButtonsOf).ToList();
        Sees("10:18", "20:10");

        Changes(() => Rig.Click(rows[1][0]), Pay(Market.ItemY, 20), Gain(Market.ItemX, 10));
        Sees("10:19", "当日贸易次数：1 / 12");
        Rig.Step(1);
        // Ten lots count as ten trades, so the counter goes from 1 to 11. They bring 176 where ten
        // times the single rate of 19 would be 190: a larger trade gets a poorer rate.
        Changes(() => Rig.Click(rows[0][1]), Pay(Market.ItemX, 100), Gain(Market.ItemY, 176));
        Sees("当日贸易次数：11 / 12");
    }

    /// <summary>
    /// A lot is 10 and ten lots are 100. The pool must hold more than it hands out: exactly 10 or
    /// 100 is not enough, 101 is.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(10, false, false)]
    [InlineData(100, true, false)]
    [InlineData(101, true, true)]
    public void The_market_draws_only_known_pools_and_prices_only_what_they_cover(
        int held,
        bool one,
        bool ten
    )
    {
        var pools = MarketMgr.I!.marketData;
        // No market is configured under 999, so this pool must not produce a row.
        Rig.Request(() => pools[999] = new MarketData(999, 1000, 1000));
        Walk("更多", "贸易");
        Sees("市场还没有开张");

        Rig.Request(() => pools[Market.id] = new MarketData(Market.id, held, 2000));

        var rows = Rig.Shown<MarketSlot>().ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal([one, ten], ButtonsOf(rows[1]).Select(button => button.Interactable));
        Assert.Equal(!one, Rig.Shows("暂时缺货"));
    }

    /// <summary>
    /// With 50 held, ten lots still bring something while one brings nothing. The out-of-stock
    /// label follows the single lot, so it shows in that case too.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(50, false, true)]
    [InlineData(2000, true, true)]
    public void A_sale_that_would_pay_nothing_is_not_offered(int held, bool one, bool ten)
    {
        Walk("更多", "贸易");
        Rig.Request(() => MarketMgr.I!.marketData[Market.id] = new MarketData(Market.id, 1000, held));

        var sale = Rig.Shown<MarketSlot>().First();
        Assert.Equal([one, ten], ButtonsOf(sale).Select(button => button.Interactable));
        Assert.Equal(!one, Rig.Shows("暂时缺货"));
    }

    [Fact]
    public void A_month_card_is_bought_and_claimed_once_a_day()
    {
        var card = GiftPackCfg.Get[GiftType.MonthCard];
        Walk("更多", "礼包");
        Refused(() => Walk("购买", "购买"), "高级钻石不足");

        Rig.Give(card.price);
        Changes(() => Walk("购买", "购买", "确认"), Pay(card.price), Gain(Diamond, 5 * card.price.amount));
        Assert.Equal(1, RedpointNotify.GetCount(RedpointType.giftPack_Month));

        var claim = Assert.Single(ButtonsOf(Rig.Shown<GiftPackSlot>().ElementAt(1)));
        Changes(() => Rig.Click(claim), card.rewards);
        Walk("确认");
        // No changes are listed: a second claim on the same day must leave the inventory as it
        // was.
        Changes(() => Rig.Click(claim));
        Sees("已领取", "还可领取29次");
        Assert.Equal(0, RedpointNotify.GetCount(RedpointType.giftPack_Month));
    }

    [Fact]
    public void Energy_is_bought_with_items_up_to_the_brim_and_with_diamonds_up_to_the_allowance()
    {
        (Server.energy, Server.dailyEnergy) = (200, 470);
        Rig.Give(Gain(Diamond, 300), Gain(Energy, 100));
        Rig.Click(UIMgr.Show<AddEnergyUI>().Descendants<ChestSlot>().Last());
        // Energy is 40 short of 240, and 40 times six minutes is four hours. With 470 already
        // counted today, 10 more can be exchanged, which puts the daily allowance at 480.
        Sees("使用10钻石兑换5体力\n(今日还能兑换10点体力)", "下次恢复：06:00\n全部恢复：04:00:00");
        Changes(() => Walk("兑换"), Pay(Diamond, 10));

        Rig.Step(1);
        Rig.Click(UIMgr.Show<AddEnergyUI>().Descendants<ChestSlot>().First());
        SlideToMost();
        // The diamonds brought energy to 205, so 35 of the 100 items fill it to 240 and the slider
        // goes no further.
        Changes(() => Walk("兑换"), Pay(Energy, 35));
        Assert.Equal(Player.maxEnergy, Local.energy);
    }

    [Fact]
    public void The_diamond_exchange_pays_what_it_shows_across_the_end_of_the_quota()
    {
        Server.purchase.exDiamond = 19_990;
        Rig.Give(PremiumDiamon, 40);
        UIMgr.Show<ExchangeDiamondUI>();
        // The exchange crosses the quota. The total of 150 fits ten at 1:10, up to 20,000, and ten
        // at the displayed 1:5.
        Sees("兑换数量20 ⇒ 150\n兑换比例1:5");

        Changes(() => Walk("兑换"), Pay(PremiumDiamon, 20), Gain(Diamond, 150));
    }

    [Fact]
    public void An_advert_pays_and_then_makes_the_player_wait()
    {
        Changes(() => Walk("更多", "广告", "观看广告", "观看广告"), PlayerPurchase.adReward);
        Sees("广告填充中：剩余");

        Rig.Pass(TimeSpan.FromSeconds(61));
        Sees("今日剩余次数：9");
    }

    [Fact]
    public void The_profiteer_asks_for_a_higher_level_with_each_trade()
    {
        var price = Local.purchase.profiteerConsume!.Value;
        // Three payments are given for two trades, so the third is refused for the level and not
        // for lack of money.
        Rig.Give(price, price, price);

        Walk("更多", "奸商", "交易", "交易");

        Sees("今日已交易2次");
        Refused(() => Walk("交易"), "冒险团达到30级可继续交易");
        Assert.Equal(price.amount, Local.inventory.GetAmount(GoldCoin));
    }

    [Fact]
    public void A_typed_code_pays_once_and_the_next_is_kept_through_the_cool_down()
    {
        Rig.Sql.Insert(new CouponRow { key = "HARVEST", items = "2_88" });
        var input = UIMgr.Show<CouponUI>().Descendants<InputField>().Single();
        Assert.Same(input, Screen.Current.Keyboard.Focus);
        // Submitting the empty field must not start the cool-down, since the code typed next is
        // accepted at once.
        Walk("兑换");

        Rig.Type(input, "HARVEST");
        Changes(() => Walk("兑换", "确认"), Gain(Diamond, 88));
        Assert.Equal("", input.Value);

        Rig.Type(input, "HARVEST");
        // Enter and the button both fall within the cool-down: the text stays in the field. After
        // three seconds the same code is sent and refused as used.
        Screen.Current.Keyboard.Press(Key.Enter);
        Walk("兑换");
        Assert.Equal("HARVEST", input.Value);
        Rig.Step(3);
        Refused(() => Walk("兑换"), "该兑换码已被使用");
    }

    /// <summary>
    /// Single requires the first offer to have exactly one button, sold out or not.
    /// </summary>
    private void ClickFirstOffer() => Rig.Click(ButtonsOf(Rig.Shown<ShopSlot>().First()).Single());
}
