/*
 * Covers what is bought, exchanged or collected: cards, diamonds, adverts, sign-in, VIP tiers and
 * the profiteer. A test typically uses the client method for the accepted request and then repeats
 * it as a bare command, which shows that the server refuses by itself and does not rely on the
 * client's checks. The pause between adverts is the exception, and has a test of its own.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class PurchaseTests : PlayerTest
{
    private PlayerPurchase Purchase => Local.purchase;

    [Theory]
    [InlineData(GiftType.MonthCard, 29, 0)]
    [InlineData(GiftType.ForeverCard, 0, 2)]
    public void A_card_is_bought_with_premium_diamonds_and_gives_one_gift_a_day(
        GiftType card,
        int month,
        int forever
    )
    {
        var pack = GiftPackCfg.Get[card];
        Refused(() => Purchase.ClientBuyCard(card), "高级钻石不足");
        // The reward is claimed before the card is owned and must give nothing.
        Changes(() => Purchase.CmdGetCardReward(card));

        Rig.Give(pack.price);
        // Besides the card, the purchase pays 5 diamonds for each premium diamond of its price.
        Changes(() => Purchase.ClientBuyCard(card), Pay(pack.price), Gain(Diamond, 5 * pack.price.amount));
        Changes(() => Purchase.ClientGetCardReward(card), pack.rewards);
        Changes(() => Purchase.CmdGetCardReward(card));
        Assert.Equal((month, forever), (Purchase.monthCard, Purchase.foreverCard));

        Rig.Request(Server.StartNewDay);
        Changes(() => Purchase.ClientGetCardReward(card), pack.rewards);
    }

    [Fact]
    public void Neither_the_free_card_nor_a_second_forever_card_is_sold()
    {
        Server.purchase.foreverCard = 1;
        Rig.Give(PremiumDiamon, 100_000);

        Changes(() => Purchase.CmdBuyCard(GiftType.ForeverCard));
        Changes(() => Purchase.CmdBuyCard(GiftType.FreeCard));
    }

    [Fact]
    public void The_exchange_pays_double_within_the_quota_and_refuses_what_would_wrap()
    {
        // Ten premium diamonds remain of a double quota of 20,000. Exchanging 20 therefore pays 10
        // × 10 + 10 × 5 = 150, and the next one pays 5.
        Server.purchase.exDiamond = 19_990;
        Rig.Give(PremiumDiamon, int.MaxValue);
        Assert.Equal("兑换比例1:10\n(2倍额度剩余1)", Purchase.RemainExDiamond(9));
        Assert.Equal("兑换比例1:5", Purchase.RemainExDiamond(10));

        Changes(() => Purchase.ClientExchangeDiamond(20), Pay(PremiumDiamon, 20), Gain(Diamond, 150));
        Changes(() => Purchase.ClientExchangeDiamond(1), Pay(PremiumDiamon, 1), Gain(Diamond, 5));
        // The player can afford this, but 500,000,000 × 5 = 2,500,000,000 exceeds int.MaxValue.
        Changes(() => Purchase.ClientExchangeDiamond(500_000_000));
    }

    [Fact]
    public void Adverts_come_a_minute_apart_and_ten_a_day()
    {
        for (var advert = 0; advert < 10; advert++)
        {
            Changes(Purchase.WatchAD, Gain(Diamond, 50));
            Changes(Purchase.WatchAD);
            Rig.Skip(TimeSpan.FromMinutes(1));
        }

        // The last round has already skipped its minute, so only the daily limit can refuse this
        // advert.
        Changes(Purchase.CmdWatchAD);
    }

    [Fact]
    public void The_server_leaves_the_pause_between_adverts_to_the_client()
    {
        Changes(Purchase.CmdWatchAD, Gain(Diamond, 50));
        Changes(Purchase.CmdWatchAD, Gain(Diamond, 50));
    }

    [Fact]
    public void Sign_in_pays_one_row_for_each_login_day_until_the_table_ends()
    {
        for (var row = 0; row < WeekSignInCfg.Get.Count; row++)
        {
            Changes(Purchase.ClitenGetWeekSignInReward, Items(PlayerPurchase.WeekSignInReward(row)));
            Changes(Purchase.CmdGetWeekSignInReward);
            // Runs after the last row too, so the claim below fails because the table has ended
            // and not because the day was used.
            Rig.Request(Server.StartNewDay);
        }

        Changes(Purchase.ClitenGetWeekSignInReward);
        Assert.Equal(WeekSignInCfg.Get.Count, Purchase.weekSignIn);
    }

    [Fact]
    public void Vip_tiers_open_at_their_points_which_are_kept()
    {
        foreach (var (row, tier) in VipRewardCfg.Get.Index())
        {
            // One point short, so the bare command must pay nothing. One more point opens the
            // tier, and claiming it does not spend the points.
            Server.purchase.vipPoints = tier.targetPoint - 1;
            Changes(Purchase.CmdGetVipRewardReward);

            Rig.Request(() => Server.purchase.vipPoints++);
            Changes(Purchase.ClientGetVipRewardReward, Items(PlayerPurchase.VipPointReward(row)));
            Assert.Equal(tier.targetPoint, Purchase.vipPoints);
        }

        Changes(Purchase.CmdGetVipRewardReward);
        // Collection pieces do not go into the inventory, so Changes cannot see them and they are
        // totalled here.
        Assert.Equal(
            VipRewardCfg.Get.Sum(tier => tier.amount),
            Local.collection.collectionDic.Values.Sum(collection => collection.piece)
        );
    }

    [Fact]
    public void The_profiteer_trades_once_and_then_asks_for_a_higher_level()
    {
        // The price is 48, so 47 is one coin short. The reward may be any row of the table, which
        // is why the test looks it up there.
        Rig.Give(GoldCoin, 47);
        Refused(Purchase.ClientProfiteerReward, "金币不足");
        Rig.Give(GoldCoin, 1000);

        var change = Rig.Request(Purchase.ClientProfiteerReward);

        Assert.Equal(-48, change[GoldCoin]);
        var (item, amount) = Assert.Single(change, line => line.Key != GoldCoin);
        Assert.Contains(Gain(item, amount), ProfiteerRewardCfg.Get);
        Refused(Purchase.ClientProfiteerReward, "冒险团达到10级可继续交易");
        Changes(Purchase.CmdProfiteerReward);
    }
}
