namespace Thornvale.Game;

/// <summary>The reward for each day of signing in.</summary>
public static class WeekSignInCfg
{
    public static IReadOnlyList<WeekSignInReward> Get =>
        GameContent.Table<ScriptableWeekSignInCfg>().weekSignInCfg;
}

/// <summary>The fields of <c>config/WeekSignInConfig.yaml</c>.</summary>
public sealed class ScriptableWeekSignInCfg : ConfigTable
{
    public IReadOnlyList<WeekSignInReward> weekSignInCfg { get; init; } = [];
}

/// <summary>The reward for one day of signing in.</summary>
public sealed class WeekSignInReward : RewardRow;
