/*
 * Checks the bounds of the inventory counts and the way experience becomes levels and level
 * rewards. The tests prepare the player on the server, and most let Changes compare the reported
 * differences with the expected ones. Where a result does not show in the counts, such as a
 * returned amount, a level or a new hero, it is asserted directly.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class InventoryTests : PlayerTest
{
    [Fact]
    public void A_full_count_stays_full_and_the_owner_is_told()
    {
        // Leaves room for 647 more. Add still reports the 1000 asked for, while the count rises by
        // 647.
        Rig.Give(GoldCoin, int.MaxValue - 647);

        Changes(() => Assert.Equal(1000, Server.inventory.Add(GoldCoin, 1000).amount), Gain(GoldCoin, 647));
        Assert.Contains("金币数量已达上限", Rig.Messages);
    }

    [Fact]
    public void A_grant_below_zero_empties_the_count_and_goes_no_lower()
    {
        Rig.Give(GoldCoin, 5);

        Changes(() => Server.inventory.Add(GoldCoin, -8), Pay(GoldCoin, 5));
    }

    [Fact]
    public void An_id_that_is_no_item_adds_nothing() => Changes(() => Server.inventory.Add((ItemId)1008, 5));

    /// <summary>
    /// The player owns 10 gold and 4 diamonds. Lines for the same item have to be summed: 6 + 4
    /// gold is paid, 6 + 5 is not. In the last row the sum would wrap to -2 in an int and must
    /// still be refused, as must a negative amount.
    /// </summary>
    [Theory]
    [InlineData(10, Diamond, 4, true)]
    [InlineData(10, Diamond, 5, false)]
    [InlineData(6, GoldCoin, 4, true)]
    [InlineData(6, GoldCoin, 5, false)]
    [InlineData(10, Wood, 0, true)]
    [InlineData(10, Wood, -1, false)]
    [InlineData(int.MaxValue, GoldCoin, int.MaxValue, false)]
    public void A_list_is_paid_whole_or_not_at_all(int gold, ItemId other, int amount, bool paid)
    {
        Rig.Give(GoldCoin, 10);
        Rig.Give(Diamond, 4);
        RewardData[] cost = [new(GoldCoin, gold), new(other, amount)];

        Changes(() => Assert.Equal(paid, Server.inventory.Remove(cost)), paid ? cost.Select(Pay) : []);
    }

    [Fact]
    public void One_grant_raises_one_level_and_keeps_the_rest()
    {
        (Server.level.current, Server.level.experience) = (3, 25);

        // 25 + 100 = 125, of which the step from level 3 to 4 takes 30 and 95 stay. The red point
        // shows 4 because no level reward has been claimed yet.
        Rig.Request(() => Server.level.AddExperience(100));

        Assert.Equal((4, 95L), (Local.level.current, Local.level.experience));
        Assert.Equal(4, RedpointNotify.GetCount(RedpointType.levelReward));
    }

    /// <summary>
    /// Below level 150 the bonus is ignored. From there a grant of 1000 gains the bonus itself,
    /// held between 0 and 100: 37 adds 37, 250 adds 100 and -2000 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(149, 37, 1000)]
    [InlineData(150, 37, 1037)]
    [InlineData(150, 250, 1100)]
    [InlineData(150, -2000, 1000)]
    public void The_dummy_bonus_raises_the_experience_of_high_levels(int level, int bonus, int gained)
    {
        Server.level.current = level;
        TrainingDummyMgr.I!.data = TrainingDummyMgr.I.data with { expBouns = bonus };

        Assert.Equal(Gain(Exp, gained), Server.level.AddExperience(1000));
    }

    [Fact]
    public void Level_rewards_are_claimed_once_each_up_to_the_level_and_the_end_of_the_table()
    {
        Changes(Local.level.ClitenGetLevelReward, Items(PlayerLevel.LevelReward(0)));
        Assert.Contains("领取成功", Rig.Messages);
        Assert.Equal(0, RedpointNotify.GetCount(RedpointType.levelReward));
        Changes(Local.level.CmdGetLevelReward);

        // The level now lies beyond the table, so the claim after the loop must be stopped by the
        // last row and not by the level.
        Rig.SetLevel(LevelRewardCfg.Get.Count + 5);
        for (var row = 1; row < LevelRewardCfg.Get.Count; row++)
            Changes(Local.level.ClitenGetLevelReward, Items(PlayerLevel.LevelReward(row)));
        Changes(Local.level.ClitenGetLevelReward);

        // Items leaves heroes out of the expected counts, so their arrival is checked here.
        Assert.All(LevelRewardCfg.Get.Select(row => row.hero).OfType<Hero>(), hero =>
            Assert.True(Local.hero.heroDic.ContainsKey(hero.id))
        );
    }
}
