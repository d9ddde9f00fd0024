/*
 * Serves the hero, weapon and item pools of the draws as plain lists. Each public property reads
 * its pool from the table that Pools fetches anew, so the static class keeps no state. Check ties
 * the hero and weapon pools to one rarity each.
 */
namespace Thornvale.Game;

/// <summary>The pools of the hero and weapon draws.</summary>
public static class HeroCardCfg
{
    public static IReadOnlyList<Hero> cardListHero2 => Pools.hero2;

    public static IReadOnlyList<Hero> cardListHero3 => Pools.hero3;

    public static IReadOnlyList<ScriptableItem> cardListItem1 => Pools.item1;

    public static IReadOnlyList<ScriptableWeapon> cardListWeapon2 => Pools.weapon2;

    public static IReadOnlyList<ScriptableWeapon> cardListWeapon3 => Pools.weapon3;

    private static ScriptableHeroCardCfg Pools => GameContent.Table<ScriptableHeroCardCfg>();
}

/// <summary>The fields of <c>config/HeroCardConfig.yaml</c>.</summary>
public sealed class ScriptableHeroCardCfg : ConfigTable
{
    /// <summary>Silver heroes.</summary>
    public IReadOnlyList<Hero> hero2 { get; init; } = [];

    /// <summary>Gold heroes.</summary>
    public IReadOnlyList<Hero> hero3 { get; init; } = [];

    /// <summary>What a draw yields in place of a hero or a weapon.</summary>
    public IReadOnlyList<ScriptableItem> item1 { get; init; } = [];

    /// <summary>Silver weapons.</summary>
    public IReadOnlyList<ScriptableWeapon> weapon2 { get; init; } = [];

    /// <summary>Gold weapons.</summary>
    public IReadOnlyList<ScriptableWeapon> weapon3 { get; init; } = [];

    internal override string MissingText => "未配置ScriptableHeroCardConfig";

    public override void Check(ContentCheck check)
    {
        // The digit in a pool's name is one above the number of its rarity: hero2 holds 白银, which
        // is 1, and hero3 holds 黄金, which is 2. All is true for an empty list, so an empty pool
        // passes, and item1 has no rule here.
        check.That(hero2.All(hero => hero.rarity == HeroRarity.白银), "hero2 is for 白银 heroes");
        check.That(hero3.All(hero => hero.rarity == HeroRarity.黄金), "hero3 is for 黄金 heroes");
        check.That(weapon2.All(weapon => weapon.rarity == HeroRarity.白银), "weapon2 is for 白银 weapons");
        check.That(weapon3.All(weapon => weapon.rarity == HeroRarity.黄金), "weapon3 is for 黄金 weapons");
    }
}
