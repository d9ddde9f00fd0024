namespace Thornvale.Game;

/// <summary>The shop's offers.</summary>
public static class ShopCfg
{
    public static IReadOnlyDictionary<int, ShopInfo> AllItem => GameContent.Table<ScriptableShopCfg>().ById;
}

/// <summary>The fields of <c>config/ShopConfig.yaml</c>.</summary>
public sealed class ScriptableShopCfg : ConfigTable
{
    public IReadOnlyList<ShopInfo> shopCfg { get; init; } = [];

    internal IReadOnlyDictionary<int, ShopInfo> ById => field ??= shopCfg.ToDictionary(row => row.id);

    public override void Check(ContentCheck check) => check.Unique(shopCfg, row => row.id);
}

/// <summary>An offer and how often a day it may be bought.</summary>
public readonly record struct ShopInfo(
    int id,
    ShopType type,
    ScriptableItemAndAmount price,
    ScriptableItemAndAmount item,
    int dailyAmount
)
{
    public bool IsUnlimited => dailyAmount == 0;
}
