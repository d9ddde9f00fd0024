namespace Thornvale.Game;

/// <summary>What sets the growth of heroes apart from the growth of weapons.</summary>
/// <param name="Noun">What the messages call one member.</param>
/// <param name="SilverPieceWorth">Career material for one surplus piece of a silver member.</param>
/// <param name="GoldPieceWorth">Career material for one surplus piece of a gold member.</param>
public sealed record RosterRules(string Noun, int MaxStar, int SilverPieceWorth, int GoldPieceWorth)
{
    public static readonly RosterRules Heroes = new(
        Noun: "英雄",
        MaxStar: Const.HeroMaxStarLevel,
        SilverPieceWorth: 5,
        GoldPieceWorth: 25
    );

    public static readonly RosterRules Weapons = new(
        Noun: "武器",
        MaxStar: Const.WeaponMaxStarLevel,
        SilverPieceWorth: 4,
        GoldPieceWorth: 20
    );

    public int PieceWorth(HeroRarity rarity) =>
        rarity switch
        {
            HeroRarity.白银 => SilverPieceWorth,
            HeroRarity.黄金 => GoldPieceWorth,
            _ => 0,
        };
}
