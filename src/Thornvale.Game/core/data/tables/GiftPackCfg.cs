/*
 * Serves the gift cards by GiftType, from a dictionary that the table builds out of giftPackList
 * on first read. A card's name and tip come from the language table, under keys made from its
 * type, so Check passes those keys on as well as looking for duplicates.
 */
namespace Thornvale.Game;

/// <summary>The cards that pay a gift every day.</summary>
public static class GiftPackCfg
{
    public static IReadOnlyDictionary<GiftType, GiftPack> Get =>
        GameContent.Table<ScriptableGiftPackCfg>().ByType;
}

/// <summary>The fields of <c>config/GiftPackConfig.yaml</c>.</summary>
public sealed class ScriptableGiftPackCfg : ConfigTable
{
    public IReadOnlyList<GiftPack> giftPackList { get; init; } = [];

    internal IReadOnlyDictionary<GiftType, GiftPack> ByType =>
        field ??= giftPackList.ToDictionary(row => row.type);

    public override void Check(ContentCheck check)
    {
        check.Unique(giftPackList, row => row.type);
        foreach (var pack in giftPackList)
        {
            // For FreeCard the keys are FreeCard and FreeCard_Tip, the same two that giftName and
            // giftInfo build, so change them together.
            check.Text(pack.type.ToString());
            check.Text($"{pack.type}_Tip");
        }
    }
}

/// <summary>A card's daily rewards and its price.</summary>
public readonly record struct GiftPack(
    GiftType type,
    Picture icon,
    IReadOnlyList<RewardData> rewards,
    RewardData price
)
{
    public string giftName => LangMgr.GetLang(type.ToString());

    public string giftInfo => LangMgr.GetLang($"{type}_Tip");
}
