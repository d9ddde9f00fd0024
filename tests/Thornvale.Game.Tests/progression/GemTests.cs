/*
 * Checks what raising a gem costs, how luck and failures decide it, and where its pearls come
 * from. A gem's exp counts the failed attempts at its present level, and once they equal the level
 * the next attempt succeeds. Tests set gems on the server and read them back through the local
 * player.
 */
using Thornvale.Game.Match3;
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class GemTests : PlayerTest
{
    private PlayerGem Gems => Local.gem;

    [Fact]
    public void The_first_level_is_certain_and_raises_the_gems_attribute()
    {
        Rig.Give(Gain(GoldCoin, 4875), Gain(Pearl, 3));

        Changes(() => Gems.ClientAddGemLevel(6), Pay(GoldCoin, 4875), Pay(Pearl, 1));
        // Two pearls are left, enough for level 1, but the gold is spent, so the server refuses.
        Changes(() => Gems.CmdAddGemLevel(6));

        var attr = GemCfg.AllGem[GemType.紫宝石].attr;
        Assert.Equal(new GemData(GemType.紫宝石, 1, 0), Gems.gemData[6]);
        // At level 1 the bonus is the base plus the rate once.
        Assert.Equal(attr.baseValue + attr.baseLevelRate, Gems.RefreshAttrBonus()[attr.type]);
    }

    [Fact]
    public void Every_attempt_is_paid_and_a_level_takes_at_most_one_more_than_itself()
    {
        Rig.Give(Gain(GoldCoin, 10_000_000), Gain(Pearl, 10_000));
        HashSet<int> attemptsNeeded = [];
        for (var round = 0; round < 40; round++)
        {
            Server.gem.gemData[0] = new GemData(GemType.红宝石, level: 3, exp: 0);
            var attempts = 0;
            // A failure adds 1 to exp, which then equals the count of attempts and keeps the loop
            // going. Success resets exp to 0 and ends it. After three failures at level 3 the
            // fourth attempt is certain, so the count stops at 4.
            do Changes(() => Gems.ClientAddGemLevel(0), Pay(GoldCoin, 6090), Pay(Pearl, 3));
            while (Gems.gemData[0].exp == ++attempts);

            Assert.Equal(new GemData(GemType.红宝石, 4, 0), Gems.gemData[0]);
            attemptsNeeded.Add(attempts);
        }
        // All four lengths have to turn up within the 40 rounds, which shows that success before
        // the certain attempt is a matter of chance.
        Assert.Equal([1, 2, 3, 4], attemptsNeeded.Order());
    }

    [Theory]
    [InlineData(0, 4875, 1)]
    [InlineData(1, 5265, 2)]
    [InlineData(2, 5670, 2)]
    [InlineData(3, 6090, 3)]
    [InlineData(10, 9450, 5)]
    [InlineData(16_895, 2_147_274_900, 184)]
    public void An_attempt_costs_gold_and_pearls_that_grow_with_the_level(int level, int gold, int pearls)
    {
        // The dearest row costs 2147274900, only 208747 below the largest int; the next level,
        // 16896, is where the refusals of the following test begin.
        Rig.Give(Gain(GoldCoin, int.MaxValue), Gain(Pearl, 1000));
        Server.gem.gemData[2] = new GemData(GemType.黄宝石, level, exp: 0);

        Changes(() => Gems.CmdAddGemLevel(2), Pay(GoldCoin, gold), Pay(Pearl, pearls));
    }

    [Theory]
    [InlineData(16_896)]
    [InlineData(65_535)]
    [InlineData(int.MaxValue)]
    public void A_level_whose_price_no_count_can_hold_is_refused_before_anything_is_taken(int level)
    {
        Rig.Give(Gain(GoldCoin, int.MaxValue), Gain(Pearl, int.MaxValue));
        // After as many failures as the level, the next attempt would be certain.
        var gem = Server.gem.gemData[2] = new GemData(GemType.黄宝石, level, exp: level);

        Changes(() => Gems.CmdAddGemLevel(2));
        Assert.Equal(gem, Gems.gemData[2]);

        // The client goes by the level it knows, and asks nothing of a server that would now take a price.
        Changes(() =>
        {
            // Changed inside the action, so that the client's call follows at once and still sees
            // the old level.
            Server.gem.gemData[2] = new GemData(GemType.黄宝石, level: 0, exp: 0);
            Gems.ClientAddGemLevel(2);
        });
    }

    [Fact]
    public void The_board_gives_pearls_from_its_threshold_on_while_the_allowance_lasts()
    {
        Server.gem.dailyGem = 1;
        // One point short of the threshold gives nothing and must leave the allowance of 1
        // untouched, or the next call would have none to spend.
        Match3Mgr.I.match3Point = 2999;
        Changes(Gems.ClientAddGemItem);
        Match3Mgr.I.match3Point = 3000;

        Changes(Gems.ClientAddGemItem, Gain(Pearl, 1));
        // The points still suffice, but the allowance is used up.
        Changes(Gems.CmdAddGemItem);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(295, 300)]
    public void A_new_day_adds_to_the_allowance(int before, int after)
    {
        (Server.gem.dailyGem, Server.gem.dailyBattle) = (before, 1);

        // A day adds 10 up to a limit of 300, so 295 becomes 300 and not 305. The count of battles
        // starts again at 0.
        Changes(Server.StartNewDay);

        Assert.Equal((after, 0), (Gems.dailyGem, Gems.dailyBattle));
    }
}
