namespace Thornvale.Game;

/// <summary>What the profiteer may give in a trade.</summary>
public static class ProfiteerRewardCfg
{
    public static IReadOnlyList<RewardData> Get =>
        GameContent.Table<ScriptableProfiteerRewardCfg>().profiteerRewardCfg;
}

/// <summary>The fields of <c>config/ProfiteerRewardConfig.yaml</c>.</summary>
public sealed class ScriptableProfiteerRewardCfg : ConfigTable
{
    public IReadOnlyList<RewardData> profiteerRewardCfg { get; init; } = [];
}
