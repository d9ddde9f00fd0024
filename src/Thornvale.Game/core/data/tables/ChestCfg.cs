namespace Thornvale.Game;

/// <summary>What each kind of chest holds, by rarity.</summary>
public static class ChestCfg
{
    public static IReadOnlyList<ChestRewardWeightList> cfg =>
        GameContent.Table<ScriptableChestCfg>().ChestCfg;
}

/// <summary>The fields of <c>config/ChestConfig.yaml</c>.</summary>
public sealed class ScriptableChestCfg : ConfigTable
{
    public IReadOnlyList<ChestRewardWeightList> ChestCfg { get; init; } = [];
}

/// <summary>One kind of chest: its rolls, the chest coins it gives, and its price in them.</summary>
public readonly record struct ChestRewardWeightList(
    IReadOnlyList<ChestRewardWeight> list,
    int CoinReward,
    int CoinConsume
);

/// <summary>One outcome of a chest roll.</summary>
public readonly record struct ChestRewardWeight(ChestRewardType type, int weight) : IWeight;
