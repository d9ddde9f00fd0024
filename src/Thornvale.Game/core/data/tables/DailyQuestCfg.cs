namespace Thornvale.Game;

/// <summary>The quests of every day.</summary>
public static class DailyQuestCfg
{
    public static IReadOnlyList<DailyQuest> Get => GameContent.Table<ScriptableDailyQuestCfg>().QuestCfg;
}

/// <summary>The fields of <c>config/DailyQuestConfig.yaml</c>.</summary>
public sealed class ScriptableDailyQuestCfg : ConfigTable
{
    public IReadOnlyList<DailyQuest> QuestCfg { get; init; } = [];
}

/// <summary>A daily quest, whose reward is activity points.</summary>
public readonly record struct DailyQuest(
    int id,
    QuestType type,
    bool isGlobal,
    int requirement,
    int rewardAmount
);
