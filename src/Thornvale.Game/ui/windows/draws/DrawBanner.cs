namespace Thornvale.Game;

/// <summary>The hero draw or the weapon draw of the local player, as it stands now, in one shape for the windows.</summary>
public sealed record DrawBanner(
    string Noun,
    DrawRules Rules,
    int Drawn,
    IReadOnlyList<int> Wishes,
    Action<int> Draw,
    Action<IEnumerable<int>> SetWishes
)
{
    public const int Heroes = 0;
    public const int Weapons = 1;

    /// <summary>The draws it takes to open the wish list.</summary>
    public const int DrawsForWishes = 50;

    public bool CanWish => Drawn >= DrawsForWishes;

    public string WishCondition => $"累计召唤{DrawsForWishes}次{Noun}后开启许愿单";

    /// <param name="type"><see cref="Heroes"/> or <see cref="Weapons"/>.</param>
    public static DrawBanner Of(int type)
    {
        var (hero, weapon) = (Player.localPlayer.hero, Player.localPlayer.weapon);
        return type == Heroes
            ? new(
                "英雄",
                DrawRules.Heroes,
                hero.cardAll,
                hero.wishList,
                hero.ClientDrawHeroCard,
                hero.SetWishList
            )
            : new(
                "武器",
                DrawRules.Weapons,
                weapon.cardAll,
                weapon.wishList,
                weapon.ClientDrawWeaponCard,
                weapon.SetWishList
            );
    }

    public CardFace FaceOf(int id) => CardFace.Of(Rules.Kind, id);

    /// <inheritdoc cref="CardFace.Find"/>
    public CardFace? FindFace(int id) => CardFace.Find(Rules.Kind, id);
}
