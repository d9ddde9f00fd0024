/*
 * Checks quest actions on the client before sending their commands, and shows the results. A main
 * quest that is still short of its requirement opens a tab instead. The server's changes come back
 * through an RPC or the change hooks of the synced values.
 */
namespace Thornvale.Game;

public sealed partial class PlayerQuest
{
    private const double BoxCoolDownSeconds = 0.5;

    public string questDescribe =>
        $"{QuestDescribe(currentQuest.type)}\n({MyUtils.TextNumberACompareB(progress, currentQuest.requirement)})";

    public static string QuestDescribe(QuestType type) => type.ToString();

    /// <summary>The main screen's tab where a quest of this type can be worked on.</summary>
    public static int? TabOf(QuestType type) =>
        type switch
        {
            (>= QuestType.通关草原 and <= QuestType.通关雪原) or QuestType.挑战领主 or QuestType.挑战关卡 =>
                MainUI.AdventureTab,
            (>= QuestType.召唤英雄 and <= QuestType.升级武器) or QuestType.穿戴装备 => MainUI.HeroesTab,
            QuestType.开启宝箱 or QuestType.获得装备 => MainUI.ChestsTab,
            QuestType.派遣任务 or QuestType.升级建筑 or QuestType.强化装备 or QuestType.分解装备 =>
                MainUI.TerritoryTab,
            _ => null,
        };

    public static void QuestGuide(QuestType type)
    {
        if (TabOf(type) is { } tab)
            UIMgr.GetUI<MainUI>()?.ShowTab(tab);
    }

    public void ClientCompleteQuest()
    {
        if (!RequireClient() || !HasQuest)
            return;
        // For 上阵英雄 this is the only test of progress, since the server skips its own.
        if (progress >= currentQuest.requirement)
            CmdCompleteQuest();
        else
            QuestGuide(currentQuest.type);
    }

    public void ClientCompleteDailyQuest(DailyQuestData data)
    {
        // The row index also serves as the position in dailyQuestDatas, because the day's quests
        // are dealt in table order.
        if (RequireClient() && CanComplete(data))
            CmdCompleteDailyQuest(data.index);
    }

    public void ClientGetDailyQuestReward()
    {
        if (!RequireClient() || !player.TryRiskyAction(BoxCoolDownSeconds))
            return;
        // Copied before the command goes out: WaitingBoxes is evaluated lazily and would drop
        // boxes once their claimed flags are set.
        List<RewardData> rewards = [.. WaitingBoxes.SelectMany(box => box.rewards.ToRewardData())];
        if (rewards.Count == 0)
            return;
        CmdGetDailyQuestReward();
        RewardUI.ShowReward(rewards);
    }

    private void OnTargetCompleteQuest()
    {
        // The server advances currentId before replying, so the finished quest is one row back: 5
        // now means row 4 was completed.
        var done = QuestCfg.Get[currentId - 1];
        PopupMessagePool.ShowRewardMessage(new RewardData(done.rewardId, done.rewardAmount));
    }

    private void TargetCompleteDailyQuest(int oldValue, int newValue) => RefreshWindow<DailyQuestUI>();

    private void TargetGetDailyQuestReward(int oldValue, int newValue) => RefreshWindow<DailyQuestUI>();
}
