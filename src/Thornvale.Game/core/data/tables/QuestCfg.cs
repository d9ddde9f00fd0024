namespace Thornvale.Game;

/// <summary>The chain of main quests, in order.</summary>
public static class QuestCfg
{
    public static IReadOnlyList<Quest> Get => GameContent.Table<ScriptableQuestCfg>().QuestCfg;
}

/// <summary>The fields of <c>config/QuestConfig.yaml</c>.</summary>
public sealed class ScriptableQuestCfg : ConfigTable
{
    public IReadOnlyList<Quest> QuestCfg { get; init; } = [];
}

/// <summary>A main quest. A global one counts from the start of the game, any other from its own.</summary>
public readonly record struct Quest(
    int id,
    QuestType type,
    bool isGlobal,
    int requirement,
    ItemId rewardId,
    int rewardAmount
);
