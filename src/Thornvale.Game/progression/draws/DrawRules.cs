namespace Thornvale.Game;

/// <summary>The price, pools and odds of a card draw. Chances are in units of 1/10000.</summary>
public sealed record DrawRules
{
    public const int Certain = 10_000;
    public const int MaxWishes = 3;

    /// <summary>The one draw of a player's life that is gold whatever the roll.</summary>
    public const int GoldDrawNumber = 50;

    /// <summary>No more draws than this pass without a silver or gold card.</summary>
    public const int SilverPity = 10;

    public static readonly DrawRules Heroes = new()
    {
        Kind = CardKind.Hero,
        Ticket = ItemId.HeroCard,
        TicketName = "英雄召唤券",
        WishSetting = "HeroWishList",
        FirstCard = Const.firstCardHero,
        SilverPool = () => [.. HeroCardCfg.cardListHero2.Select(hero => hero.id)],
        GoldPool = () => [.. HeroCardCfg.cardListHero3.Select(hero => hero.id)],
        SilverChance = 600,
        BaseGoldChance = 80,
        SoftPity = 56,
        SoftPityStep = 400,
        HardPity = 75,
    };

    public static readonly DrawRules Weapons = new()
    {
        Kind = CardKind.Weapon,
        Ticket = ItemId.WeaponCard,
        TicketName = "武器召唤箱",
        WishSetting = "WeaponWishList",
        FirstCard = Const.firstCardWeapon,
        SilverPool = () => [.. HeroCardCfg.cardListWeapon2.Select(weapon => weapon.id)],
        GoldPool = () => [.. HeroCardCfg.cardListWeapon3.Select(weapon => weapon.id)],
        SilverChance = 1100,
        BaseGoldChance = 100,
        SoftPity = 45,
        SoftPityStep = 500,
        HardPity = 60,
    };

    public required CardKind Kind { get; init; }
    public required ItemId Ticket { get; init; }
    public required string TicketName { get; init; }
    public required string WishSetting { get; init; }
    public required int FirstCard { get; init; }
    public required Func<IReadOnlyList<int>> SilverPool { get; init; }
    public required Func<IReadOnlyList<int>> GoldPool { get; init; }
    public required int SilverChance { get; init; }
    public required int BaseGoldChance { get; init; }

    /// <summary>From this draw without gold on, each draw adds <see cref="SoftPityStep"/> to the chance.</summary>
    public required int SoftPity { get; init; }
    public required int SoftPityStep { get; init; }

    /// <summary>This draw without gold is gold for certain.</summary>
    public required int HardPity { get; init; }

    public int GoldChance(int drawsSinceGold) =>
        drawsSinceGold >= HardPity ? Certain
        : drawsSinceGold >= SoftPity ? SoftPityStep * (drawsSinceGold - SoftPity + 1)
        : BaseGoldChance;
}
