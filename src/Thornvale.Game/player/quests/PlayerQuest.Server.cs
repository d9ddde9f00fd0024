namespace Thornvale.Game;

public sealed partial class PlayerQuest
{
    /// <summary>Deals the day's quests, each counting from where its counter stands now.</summary>
    public void RefreshDailyQuest()
    {
        dailyQuestProgress = dailyQuestRewardGetFlag = 0;
        dailyQuestDatas.Clear();
        foreach (var (index, quest) in DailyQuestCfg.Get.Index())
            dailyQuestDatas.Add(new DailyQuestData(index, Progress(quest.type), isGet: false));
    }

    private void OnCmdCompleteQuest()
    {
        if (!HasQuest)
            return;

        // The server cannot see the lineup, so it takes the client's word for a quest about it.
        var quest = currentQuest;
        if (quest.type != QuestType.上阵英雄 && progress < quest.requirement)
            return;

        inventory.Add(quest.rewardId, quest.rewardAmount);
        currentId++;
        startProgress = HasQuest ? Progress(currentQuest.type) : 0;
        TargetCompleteQuest();
    }

    private void OnCmdCompleteDailyQuest(int index)
    {
        if (!dailyQuestDatas.TryGetValue(index, out var data) || !CanComplete(data))
            return;
        dailyQuestDatas[index] = data with { isGet = true };
        dailyQuestProgress += data.quest.rewardAmount;
    }

    private void OnCmdGetDailyQuestReward()
    {
        foreach (var box in WaitingBoxes)
        {
            dailyQuestRewardGetFlag |= (int)box.flag;
            inventory.Add(box.rewards.ToRewardData());
        }
    }
}
