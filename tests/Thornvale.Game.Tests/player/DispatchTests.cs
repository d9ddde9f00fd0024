/*
 * Takes dispatch missions through their life: a slot is filled, started for points, left to run
 * and collected. The tests write slots straight into the server's list to fix kind, rarity and end
 * time, then act through the client or the server commands. An endTime of 0 marks a slot not yet
 * started. Further tests cover rerolling slots for diamonds and the odds of the rarities.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class DispatchTests : PlayerTest
{
    private PlayerDispatch Dispatch => Local.dispatch;

    private SyncedList<DispatchData> Slots => Server.dispatch.dispatchDataList;

    [Fact]
    public void A_mission_costs_points_and_keeps_its_hero_until_it_is_collected()
    {
        // Written inside a request so that the client has the new slots before it is asked to
        // start one.
        Rig.Request(() => Slots[0] = Slots[1] = new DispatchData(DispatchType.采集钻石, 1, 0));
        Refused(() => Dispatch.ClientStartDispatch(0), "情报点不足");
        Rig.Give(DispatchPoint, 5000);

        Changes(() => Dispatch.ClientStartDispatch(0), Pay(DispatchPoint, 720));
        Changes(() => Dispatch.CmdStartDispatch(0));
        // One minute short of the two hours the mission takes.
        Rig.Skip(TimeSpan.FromMinutes(119));
        Changes(Dispatch.CmdCompleteDispatch);
        Rig.Skip(TimeSpan.FromMinutes(1));
        // The mission is over but not collected, so its hero still counts as busy.
        Refused(() => Dispatch.ClientStartDispatch(1), "空闲英雄不足");
        Changes(() => Dispatch.CmdStartDispatch(1));

        Changes(Dispatch.ClientCompleteDispatch, Gain(Diamond, 40));
        Assert.Equal(14, Assert.Single(Local.collection.collectionDic.Values).piece);
        Assert.Equal((1, 1), (Dispatch.idleHero(), Dispatch.dispatchCount));
    }

    [Fact]
    public void A_mission_starts_only_when_paid_and_only_once()
    {
        // 719 is one point short of the mission's price of 720.
        Rig.Give(Gain(HeroItem, 3), Gain(DispatchPoint, 719));
        Rig.Request(() => Slots[0] = new DispatchData(DispatchType.采集钻石, 1, 0));
        Changes(() => Dispatch.CmdStartDispatch(0));
        Assert.False(Dispatch.dispatchDataList[0].isStart);

        Rig.Give(DispatchPoint, 5000);
        Changes(() => Dispatch.CmdStartDispatch(0), Pay(DispatchPoint, 720));
        var end = Dispatch.dispatchDataList[0].endTime;
        Rig.Skip(TimeSpan.FromMinutes(30));
        // Half an hour in, a second start would move the end time, which is compared with the
        // first one below.
        Changes(() => Dispatch.CmdStartDispatch(0));

        Assert.Equal((end, 1), (Dispatch.dispatchDataList[0].endTime, Dispatch.dispatchCount));
    }

    [Fact]
    public void A_mission_begun_while_the_clock_is_behind_takes_its_whole_time_once_the_clock_is_right()
    {
        Rig.Request(() => Slots[0] = new DispatchData(DispatchType.采集钻石, 1, 0));
        Rig.Give(DispatchPoint, 5000);
        Rig.WallClock.MoveWall(TimeSpan.FromHours(-1));

        Changes(() => Dispatch.CmdStartDispatch(0), Pay(DispatchPoint, 720));
        Rig.Skip(TimeSpan.FromMinutes(119));
        // By the wall clock 179 minutes now seem to have passed since the start, but only 119
        // really have, so nothing may be paid yet.
        Rig.WallClock.MoveWall(TimeSpan.FromHours(1));
        Changes(Dispatch.CmdCompleteDispatch);
        Rig.Skip(TimeSpan.FromMinutes(1));
        Changes(Dispatch.CmdCompleteDispatch, Gain(Diamond, 40));
    }

    [Theory]
    [InlineData(DispatchType.寻找宝藏, Diamond, 0, 33)]
    [InlineData(DispatchType.进行贸易, GoldCoin, 96, 18)]
    [InlineData(DispatchType.战斗训练, HeroExpGreen, 96, 18)]
    [InlineData(DispatchType.采集木材, Wood, 480, 18)]
    [InlineData(DispatchType.战士任务, Career_Warrior, 3, 18)]
    [InlineData(DispatchType.探索山脉, HonorCoin_5, 120, 18)]
    [InlineData((DispatchType)77, Diamond, 0, 18)]
    public void A_mission_pays_by_its_kind(DispatchType type, ItemId item, int amount, int pieces)
    {
        // The end time lies far in the past, so the slot counts as started and finished without a
        // wait.
        Slots[4] = new DispatchData(type, rarity: 2, endTime: 1);

        // An amount of 0 stands for no item at all; those rows still pay hero pieces, even for the
        // unknown kind 77.
        Changes(Dispatch.CmdCompleteDispatch, Gain(item, amount));

        Assert.Equal(pieces, Local.collection.collectionDic.Values.Sum(collection => collection.piece));
    }

    [Fact]
    public void A_reroll_passes_over_started_slots_and_stops_when_the_diamonds_do()
    {
        // Kind 77 is not a real one, so a rerolled slot shows by its changed type. Rarity 5 is the
        // highest, and a reroll must not lower it.
        var stale = new DispatchData((DispatchType)77, rarity: 5, endTime: 0);
        for (var index = 0; index < Slots.Count; index++)
            Slots[index] = stale with { endTime = index == 0 ? int.MaxValue : 0 };
        Rig.Give(Diamond, 50);
        Refused(() => Dispatch.ClientRefreshDispatch(4), "钻石不足");

        // A reroll costs 20 a slot, so 50 diamonds cover slots 1 and 2 and the 10 left over do not
        // reach slot 3. Slot 0 is under way and costs nothing.
        Changes(Dispatch.CmdRefreshDispatch, Pay(Diamond, 40));

        Assert.Equal(
            [false, true, true, false, false],
            Dispatch.dispatchDataList.Select(slot => slot.type != stale.type)
        );
        Assert.All(Dispatch.dispatchDataList, slot => Assert.Equal(5, slot.rarity));
    }

    /// <summary>
    /// With a least rarity of 3 the odds 12, 6 and 2 are scaled up to fill the whole: out of 20
    /// they make 60, 30 and 10 percent.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 30, 30, 20, 12, 6, 2 })]
    [InlineData(3, new[] { 0, 0, 0, 60, 30, 10 })]
    public void Rarities_come_at_their_odds(int least, int[] percents)
    {
        var counts = new int[percents.Length];
        for (var roll = 0; roll < 100_000; roll++)
            counts[PlayerDispatch.RandomRarity(least)]++;

        // 1000 of the 100,000 rolls are one percent, and rounding lets a count stray by up to
        // about 500.
        Assert.Equal(percents, counts.Select(count => (int)Math.Round(count / 1000.0)));
    }
}
