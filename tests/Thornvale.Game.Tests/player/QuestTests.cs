/*
 * Checks when a quest counts as finished and that its reward is paid once, both for the chain and
 * for the daily quests with their boxes. The tests move the server's counters straight to the edge
 * of a requirement and then complete the quest from the client. Repeating the request afterwards
 * must change nothing.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class QuestTests : PlayerTest
{
    private PlayerQuest Quests => Local.quest;

    [Fact]
    public void A_quest_that_is_not_global_counts_from_its_beginning()
    {
        // Needs a chest quest that follows a stage quest, because the test completes the
        // predecessor by setting a scene level. The type is tested first, so the row before is
        // read only for chest quests.
        var (row, quest) = QuestCfg
            .Get.Index()
            .First(entry =>
                entry.Item is { type: QuestType.开启宝箱, isGlobal: false }
                && QuestCfg.Get[entry.Index - 1].type == QuestType.通关草原
            );
        Server.quest.currentId = row - 1;
        // The 1000 chests opened before the quest begins must not count, so its text starts at 0.
        Server.sceneLevel[0] = Server.chest.chestCount = 1000;
        Rig.Request(Quests.CmdCompleteQuest);
        Assert.Equal($"开启宝箱\n(<color=red>0</color>/{quest.requirement})", Quests.questDescribe);

        // One chest short: the claim pays nothing until the next chest is opened.
        Server.chest.chestCount += quest.requirement - 1;
        Changes(Quests.CmdCompleteQuest);
        Rig.Request(() => Server.chest.chestCount++);

        Changes(Quests.ClientCompleteQuest, Gain(quest.rewardId, quest.rewardAmount));
        Assert.Contains($"获得{LangMgr.GetLang($"{quest.rewardId}")}×{quest.rewardAmount}", Rig.Messages);
    }

    [Fact]
    public void The_server_cannot_count_the_lineup_and_so_no_daily_quest_asks_for_one()
    {
        const QuestType Lineup = QuestType.上阵英雄;

        // The client knows its lineup and counts 1, whereas the server's progress stays 0. A daily
        // quest of this type could therefore never be completed.
        Assert.Equal((0, 1), (Server.quest.Progress(Lineup), Quests.Progress(Lineup)));
        Assert.DoesNotContain(DailyQuestCfg.Get, quest => quest.type == Lineup);
    }

    [Fact]
    public void The_chain_ends_after_its_last_quest()
    {
        var last = QuestCfg.Get[^1];
        Server.quest.currentId = QuestCfg.Get.Count - 1;
        // Works as long as the last quest is a scene quest, since its type is turned into a scene
        // index.
        Server.sceneLevel[last.type - QuestType.通关草原] = last.requirement;

        Changes(Quests.CmdCompleteQuest, Gain(last.rewardId, last.rewardAmount));

        Changes(Quests.CmdCompleteQuest);
        Changes(Quests.ClientCompleteQuest);
        Assert.False(Quests.HasQuest);
    }

    [Fact]
    public void Only_a_finished_daily_quest_gives_its_points_and_only_once()
    {
        // Both rounds are sent before the rig settles, so the second claim does not wait for the
        // outcome of the first.
        for (var round = 0; round < 2; round++)
            foreach (var data in Quests.dailyQuestDatas)
                Quests.CmdCompleteDailyQuest(data.index);
        Rig.Settle();

        var done = Assert.Single(Quests.dailyQuestDatas, data => data.isGet);
        Assert.Equal(
            (QuestType.登录游戏, done.quest.rewardAmount),
            (done.quest.type, Quests.dailyQuestProgress)
        );
    }

    [Fact]
    public void A_claim_pays_the_boxes_reached_and_not_yet_taken()
    {
        var boxes = DailyQuestRewardCfg.Get;
        // The flag is a bit mask in which 1 marks box 0 as taken. With the target of box 2
        // reached, boxes 1 and 2 are paid and the mask becomes 1 + 2 + 4 = 7.
        Rig.Request(() =>
            (Server.quest.dailyQuestProgress, Server.quest.dailyQuestRewardGetFlag) = (boxes[2].target, 1)
        );

        Changes(
            Quests.ClientGetDailyQuestReward,
            [.. boxes[1].rewards.ToRewardData(), .. boxes[2].rewards.ToRewardData()]
        );

        Assert.Equal(7, Quests.dailyQuestRewardGetFlag);
        Changes(Quests.CmdGetDailyQuestReward);
    }
}
