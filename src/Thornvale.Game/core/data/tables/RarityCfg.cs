/*
 * Looks up colours and frames by item rarity, hero rarity or star tier. The YAML lists share one
 * row type, and the table turns each into a dictionary on first read, casting the key to suit the
 * list. The lookup methods fall back to a basic row when a value has none, whereas indexing the
 * public dictionaries with a missing key throws.
 */
namespace Thornvale.Game;

/// <summary>The colours and frames of item rarities, hero rarities and star tiers.</summary>
public static class RarityCfg
{
    public static IReadOnlyDictionary<Rarity, RarityColor> rarityToColor => Table.Items;

    public static IReadOnlyDictionary<HeroRarity, RarityColor> heroRarityToColor => Table.Heroes;

    public static IReadOnlyDictionary<int, RarityColor> starRarityToColor => Table.Stars;

    public static IReadOnlyDictionary<HeroRarity, Picture> HeroRarityToPiece => Table.Pieces;

    private static ScriptableRarityCfg Table => GameContent.Table<ScriptableRarityCfg>();

    public static Color RarityToColor(Rarity rarity) => RowOrLowest(rarityToColor, rarity).color;

    public static Picture RarityToBackgorund(Rarity rarity) => RowOrLowest(rarityToColor, rarity).backgorund;

    public static Color HeroRarityToColor(HeroRarity rarity) => RowOrLowest(heroRarityToColor, rarity).color;

    public static Picture HeroRarityToSprite(HeroRarity rarity) =>
        RowOrLowest(heroRarityToColor, rarity).backgorund;

    /// <summary>
    /// An unknown tier takes the colour of the item rarity 普通, not that of star row 0: with star
    /// rows 0 to 2, tier 3 gets the 普通 colour.
    /// </summary>
    public static Color StarRarityToColor(int tier) =>
        starRarityToColor.TryGetValue(tier, out var row) ? row.color : RarityToColor(Rarity.普通);

    /// <summary>
    /// For an enum, default is the value 0, here 普通 or 黄铜; without a row for it the fallback itself
    /// throws.
    /// </summary>
    private static RarityColor RowOrLowest<T>(IReadOnlyDictionary<T, RarityColor> rows, T rarity)
        where T : struct, Enum => rows.TryGetValue(rarity, out var row) ? row : rows[default];
}

/// <summary>The fields of <c>config/RarityConfig.yaml</c>.</summary>
public sealed class ScriptableRarityCfg : ConfigTable
{
    public IReadOnlyList<RarityColor> RarityToColor { get; init; } = [];

    public IReadOnlyList<RarityColor> HeroRarityToColor { get; init; } = [];

    public IReadOnlyList<RarityColor> HeroRarityToPiece { get; init; } = [];

    public IReadOnlyList<RarityColor> StarToColor { get; init; } = [];

    internal IReadOnlyDictionary<Rarity, RarityColor> Items =>
        field ??= RarityToColor.ToDictionary(row => row.rarity);

    /// <summary>
    /// The cast keeps the number and drops the name: a row marked 高级, which is 1, becomes 白银.
    /// </summary>
    internal IReadOnlyDictionary<HeroRarity, RarityColor> Heroes =>
        field ??= HeroRarityToColor.ToDictionary(row => (HeroRarity)row.rarity);

    internal IReadOnlyDictionary<HeroRarity, Picture> Pieces =>
        field ??= HeroRarityToPiece.ToDictionary(row => (HeroRarity)row.rarity, row => row.backgorund);

    internal IReadOnlyDictionary<int, RarityColor> Stars =>
        field ??= StarToColor.ToDictionary(row => (int)row.rarity);

    public override void Check(ContentCheck check)
    {
        foreach (var rows in new[] { RarityToColor, HeroRarityToColor, HeroRarityToPiece, StarToColor })
        {
            check.Unique(rows, row => row.rarity);
            // RowOrLowest relies on this row in the item and hero lists.
            check.That(rows.Any(row => row.rarity == 0), "every list needs a row for rarity 0");
        }
    }
}

/// <summary>The look of a rarity. In the hero and star lists only the number of the rarity counts.</summary>
public readonly record struct RarityColor(Rarity rarity, Color color, Picture backgorund);
