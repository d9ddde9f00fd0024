namespace Thornvale.Game;

/// <summary>The rewards for VIP points, lowest tier first.</summary>
public static class VipRewardCfg
{
    public static IReadOnlyList<VipRewardReward> Get =>
        GameContent.Table<ScriptableVipRewardCfg>().VipRewardCfg;
}

/// <summary>The fields of <c>config/VipRewardConfig.yaml</c>.</summary>
public sealed class ScriptableVipRewardCfg : ConfigTable
{
    public IReadOnlyList<VipRewardReward> VipRewardCfg { get; init; } = [];
}

/// <summary>A VIP tier: an amount of pieces of a collection item, and plain items.</summary>
public readonly record struct VipRewardReward(
    int targetPoint,
    ScriptableCollection? collection,
    int amount,
    IReadOnlyList<ScriptableItemAndAmount> rewardList
);
