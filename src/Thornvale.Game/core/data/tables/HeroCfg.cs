namespace Thornvale.Game;

/// <summary>The heroes, and the curses that weaken them on the highest levels.</summary>
public static class HeroCfg
{
    public static IReadOnlyDictionary<int, Hero> heroDic => GameContent.Table<ScriptableHeroCfg>().ById;

    public static IReadOnlyList<AttributeTypeAndValueList> curseAttr =>
        GameContent.Table<ScriptableHeroCfg>().curseAttrs;
}

/// <summary>The fields of <c>config/HeroConfig.yaml</c>.</summary>
public sealed class ScriptableHeroCfg : ConfigTable
{
    public IReadOnlyList<Hero> heroCfg { get; init; } = [];

    // A table may name these two, though the game reads neither.
    public Hero? preview { get; init; }
    public IReadOnlyList<ScriptableWeapon> weaponCfg { get; init; } = [];

    public IReadOnlyList<AttributeTypeAndValueList> curseAttrs { get; init; } = [];

    internal IReadOnlyDictionary<int, Hero> ById => field ??= heroCfg.ToDictionary(hero => hero.id);

    public override void Check(ContentCheck check)
    {
        check.Unique(heroCfg, hero => hero.id);
        check.That(
            HeroCurseBonus.Fits(curseAttrs),
            "curseAttrs needs five rows of two entries, then one of seven"
        );
    }
}

/// <summary>One row of curses.</summary>
public readonly record struct AttributeTypeAndValueList(IReadOnlyList<AttributeTypeAndValue> list);
