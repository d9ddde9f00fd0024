/*
 * Checks the waiting counts that RedpointMgr works out for each RedpointType and that
 * RedpointNotify then reports. Both tests write the state on the Server side, call Rig.Settle,
 * refresh, and only then read the counts. The first refreshes all kinds at once and compares every
 * non-zero count; the second loads an edited reward table and refreshes the daily quests alone.
 */
namespace Thornvale.Game.Tests;

public sealed class RedpointTests : PlayerTest
{
    [Fact]
    public void Each_kind_counts_what_waits()
    {
        Server.mail.AddMail(new Mail(1, get: false, "", "", "", []));
        // This mail has already been collected, so it must not count: the expected mail count
        // stays at 1.
        Server.mail.AddMail(new Mail(2, get: true, "", "", "", []));
        (Server.level.current, Server.level.rewardProgress) = (7, 5);
        Server.quest.dailyQuestProgress = DailyQuestRewardCfg.Get[1].target;
        Server.collection.AddCollection(CollectionCfg.allCollection[0], 10);
        // Nine pieces fall one short of the ten that the curio above holds, so only that one
        // counts.
        Server.collection.AddCollection(CollectionCfg.allCollection[1], 9);
        Server.dispatch.dispatchDataList[0] = new DispatchData(DispatchType.采集钻石, rarity: 0, endTime: 1);
        Server.inventory.Add(ItemId.DispatchPoint, 5000);
        Server.purchase.weekSignIn = Server.loginDays + 3;
        Server.purchase.vipPoints = int.MaxValue;
        Server.purchase.freeGet = true;
        Server.purchase.monthCard = 30;
        Rig.Settle();

        RedpointMgr.RefreshAll();

        // The comparison covers every kind with a non-zero count, so a kind that is missing from
        // this table but reports something fails the test as well.
        Assert.Equal(
            new Dictionary<RedpointType, int>
            {
                [RedpointType.mail] = 1,
                [RedpointType.levelReward] = 2,
                [RedpointType.dailyQuest] = 3,
                [RedpointType.collection] = 1,
                [RedpointType.dispatch] = 1,
                [RedpointType.vipReward] = 1,
                [RedpointType.giftPack_Month] = 1,
            },
            Enum.GetValues<RedpointType>()
                .Where(type => RedpointNotify.GetCount(type) != 0)
                .ToDictionary(type => type, RedpointNotify.GetCount)
        );
    }

    [Fact]
    public void Every_reached_box_counts_wherever_it_stands_in_the_table()
    {
        using var content = new EditedContent();
        // The targets descend, so progress 30 misses the first row and reaches the two after it; a
        // scan that stopped at the first unreached row would count none. Flag 4 marks one of the
        // two reached boxes as taken, which leaves the 1 added below.
        content
            .Write(
                "config/DailyQuestRewardConfig.yaml",
                """
                QuestRewardCfg:
                  - {target: 40, flag: reward1, rewards: []}
                  - {target: 20, flag: reward2, rewards: []}
                  - {target: 10, flag: reward3, rewards: []}
                """
            )
            .Load();
        (Server.quest.dailyQuestProgress, Server.quest.dailyQuestRewardGetFlag) = (30, 4);
        Rig.Settle();
        // The quests that can be completed share this count with the boxes, so they are counted
        // separately and added to the expectation.
        var quests = Local.quest.dailyQuestDatas.Count(Local.quest.CanComplete);

        RedpointMgr.Refresh(RedpointType.dailyQuest);

        Assert.Equal(quests + 1, RedpointNotify.GetCount(RedpointType.dailyQuest));
    }
}
