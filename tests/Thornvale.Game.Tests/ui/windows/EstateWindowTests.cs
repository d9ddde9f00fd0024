/*
 * Covers the estate and daily windows: idle rewards, buildings, missions, quests, mail, gems and
 * curios. Each test walks in by captions, and Changes compares what the player owns before and
 * after an action with the gains and payments listed; with none listed, nothing may change.
 * Rig.Pass moves the clock for timed things, while data set on Server, or inserted into the
 * database, reaches the windows through a settled request or a reconnect.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class EstateWindowTests : EconomyWindowTest
{
    [Fact]
    public void Idle_rewards_stop_at_the_warehouse_limit_and_are_collected_as_previewed()
    {
        Rig.Pass(TimeSpan.FromHours(7));
        Rig.Click(Rig.Shown<IdleRewardButton>().Single());
        // Seven hours have passed, but production stops at six.
        Sees("产出时长：06:00:00");
        var preview = Local.building.PreviewIdleReward();
        Assert.Equal(preview.Count, UIMgr.GetUI<IdleRewardUI>()!.Descendants<ItemSlot>().Count());

        Changes(() => Walk("领取", "确认"), preview);

        Sees("产出时长：00:00:00", "建筑正在生产");
        // Claiming again at once must yield nothing but the message with the seconds left.
        Changes(() => Walk("领取"));
        Assert.EndsWith("秒后即可领取挂机奖励", Rig.Messages[^1]);
    }

    [Fact]
    public void A_building_is_raised_when_its_price_and_level_are_met()
    {
        var cost = Local.building.UpgradeConsume(BuildingType.房屋)!;
        // Exactly one price is given, so the second 升级 below has nothing to pay with and changes
        // nothing.
        Rig.Give(cost);

        Changes(() => Walk("领地", "建筑", "房屋", "升级"), cost.Select(Pay));
        Sees("Lv1 ⇒ Lv2", "人口\n4 ⇒ 5");
        Changes(() => Walk("升级"));

        UIMgr.Close<BuildingUpgradeUI>();
        // The base class sets level 20, short of the 50 the castle asks for.
        Refused(() => Walk("城堡", "升级"), "需要冒险团达到50级");
    }

    [Fact]
    public void A_mission_is_started_counted_down_and_collected()
    {
        var missions = Server.dispatch.dispatchDataList;
        // With a single hero the first mission, which needs two, is refused however many points
        // there are. The second costs 720 of the 900 points, which leaves the 180 read later.
        missions[0] = new DispatchData(DispatchType.采集钻石, rarity: 2, endTime: 0);
        missions[1] = new DispatchData(DispatchType.采集钻石, rarity: 1, endTime: 0);
        Rig.Give(DispatchPoint, 900);
        Walk("领地", "派遣");
        var starts = Rig.Shown<DispatchSlot>().Select(slot => ButtonsOf(slot).Single()).ToList();
        Sees(" 3小时", "需要英雄：2", "需要情报点：840");

        Refused(() => Rig.Click(starts[0]), "空闲英雄不足");
        Changes(() => Rig.Click(starts[1]), Pay(DispatchPoint, 720));
        Rig.Pass(TimeSpan.FromHours(1.5));
        Sees("空闲英雄：0/1", "情报点：180", "任务进行中\n00:");
        // After 1.5 hours the mission is still running, so collecting all must change nothing; the
        // next half hour completes it.
        Changes(() => Walk("一键领取"));

        Rig.Pass(TimeSpan.FromHours(0.5));
        Sees("任务已完成");
        Changes(() => Walk("一键领取", "确认"), Gain(Diamond, 40));
        Sees("空闲英雄：1/1");
        Assert.False(Rig.Shows("任务已完成"));

        // Together with the 40 just earned this makes the 100 that a refresh costs.
        Rig.Give(Diamond, 60);
        Changes(() => Walk("刷新任务", "确认"), Pay(Diamond, 100));
    }

    [Fact]
    public void Daily_quests_are_listed_by_urgency_and_their_points_open_the_boxes()
    {
        Rig.Request(() => Server.chest.chestCount += 12);
        Walk("更多", "每日任务", "完成");
        var listed = Rig.Shown<DailyQuestSlot>()
            .Select(slot => slot.Descendants<Label>().First().Text)
            .ToList();
        // The quest ready to be collected comes first, the login quest last.
        Assert.Equal(("开启宝箱", "登录游戏"), (listed[0], listed[^1]));

        // With too little activity, a click on the box only shows what is inside.
        Changes(() => Walk("40"));
        Assert.Single(Rig.Shown<PopupRewardUI>());

        Walk("完成");
        Sees("活跃度\n40");
        // Reaching 40 opens the box at 20 as well, so one click pays out both.
        var boxes = DailyQuestRewardCfg.Get.Take(2).SelectMany(box => box.rewards.ToRewardData());
        Changes(() => Walk("40", "确认"), boxes);

        Rig.Step(1);
        // The lower box was emptied along with the other, so it only shows its contents now.
        Changes(() => Walk("20"));
        Assert.Single(Rig.Shown<PopupRewardUI>());
    }

    [Fact]
    public void Mail_leaves_the_list_once_claimed_or_read()
    {
        Rig.Sql.Insert(
            new MailRow
            {
                isAll = true,
                title = "礼物",
                info = "请查收",
                items = "1_500",
            }
        );
        Rig.Sql.Insert(
            new MailRow
            {
                isAll = true,
                title = "问候",
                info = "你好",
            }
        );
        // The rows go straight into the database, so the player has to connect again to receive
        // them.
        Rig.Reconnect();
        Assert.Equal(2, RedpointNotify.GetCount(RedpointType.mail));

        Changes(() => Walk("更多", "邮箱", "礼物", "领取", "确认", "确认"), Gain(GoldCoin, 500));
        Walk("问候", "确认");

        Assert.Empty(Rig.Shown<MailSlot>());
        Assert.Equal(0, RedpointNotify.GetCount(RedpointType.mail));
        // Opening a claimed letter again must not pay a second time.
        Changes(() => Walk("显示已读邮件", "礼物", "确认"));
        Assert.Equal(2, Rig.Shown<MailSlot>().Count());
    }

    [Fact]
    public void Every_attempt_on_a_gem_tells_its_outcome_and_a_failure_raises_the_chance()
    {
        const int Level = 9;
        Server.gem.gemData[1] = new GemData(GemType.橙宝石, Level, exp: 0);
        // The chance starts at 10% and rises by 10 points with each failure, so the tenth attempt
        // is certain. Ten times the price, Level + 1, therefore always suffices.
        Rig.Give(PlayerGem.Consume(Level)!.Select(cost => cost with { amount = cost.amount * (Level + 1) }));
        Walk("领地", "宝石", "Lv9");

        var attempts = 0;
        while (Local.gem.gemData[1].level == Level)
        {
            // The attempt's number is the tens digit: the third attempt reads 30.00%.
            Sees($"成功率{++attempts}0.00%");
            Changes(() => Walk("强化"), PlayerGem.Consume(Level)!.Select(Pay));
        }

        Assert.True(attempts > 1, "The seed should fail at least once.");
        Assert.Equal(
            [.. Enumerable.Repeat("强化失败", attempts - 1), "强化成功"],
            Rig.Messages.Where(message => message.StartsWith("强化"))
        );
        Sees("等级 10 ⇒ 11", "Lv10");
    }

    [Fact]
    public void The_gem_window_gives_way_to_the_gem_realm()
    {
        Walk("领地", "宝石", "宝石秘境");

        // Single proves that the gem window left the stack and was not just covered.
        Assert.IsType<GemBattleUI>(Assert.Single(UIMgr.Stack));
    }

    [Fact]
    public void A_curio_can_be_raised_as_soon_as_its_pieces_arrive()
    {
        var curio = CollectionCfg.allCollection.First(curio => curio.rarity == HeroRarity.黄铜);
        Walk("领地", "奇物");
        UIMgr.Show<CollectionInfoUI>(curio.id);
        Sees("还没有奇物", "0/12");
        // Without pieces there is no 升级 to click, and Walk throws.
        Assert.Throws<InvalidOperationException>(() => Walk("升级"));

        // The info window stays open while the pieces arrive, so it has to refresh itself for the
        // next click to work.
        Rig.Request(() => Server.collection.AddCollection(curio, 13));
        Walk("升级");

        Sees("3/12");
        UIMgr.Close<CollectionInfoUI>();
        // Three pieces of twelve do not pay for another level, so the curio stays at level 1.
        Walk("Lv1", "升级");
        Assert.Equal(1, Server.collection.collectionDic[curio.id].level);
    }
}
