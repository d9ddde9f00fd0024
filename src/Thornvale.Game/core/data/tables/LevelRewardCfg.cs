namespace Thornvale.Game;

/// <summary>The reward for each player level, from level 1.</summary>
public static class LevelRewardCfg
{
    public static IReadOnlyList<LevelRewardData> Get =>
        GameContent.Table<ScriptableLevelRewardCfg>().LevelRewardCfg;
}

/// <summary>The fields of <c>config/LevelRewardConfig.yaml</c>.</summary>
public sealed class ScriptableLevelRewardCfg : ConfigTable
{
    public IReadOnlyList<LevelRewardData> LevelRewardCfg { get; init; } = [];
}

/// <summary>The reward for one player level.</summary>
public sealed class LevelRewardData : RewardRow;
