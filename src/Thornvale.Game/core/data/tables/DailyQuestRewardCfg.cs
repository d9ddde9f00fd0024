namespace Thornvale.Game;

/// <summary>The rewards for a day's activity points, lowest tier first.</summary>
public static class DailyQuestRewardCfg
{
    public static IReadOnlyList<DailyQuestReward> Get =>
        GameContent.Table<ScriptableDailyQuestRewardCfg>().QuestRewardCfg;
}

/// <summary>The fields of <c>config/DailyQuestRewardConfig.yaml</c>.</summary>
public sealed class ScriptableDailyQuestRewardCfg : ConfigTable
{
    public IReadOnlyList<DailyQuestReward> QuestRewardCfg { get; init; } = [];
}

/// <summary>A reward tier and the activity points that reach it.</summary>
public readonly record struct DailyQuestReward(
    int target,
    DailyQuestRewardFlag flag,
    IReadOnlyList<ScriptableItemAndAmount> rewards
);
