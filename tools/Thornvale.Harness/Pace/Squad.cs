using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Picks the heroes, raises them and their weapons, and fields them.</summary>
internal sealed class Squad(Hands hands)
{
    // What speaks for a hero or a weapon, counted in stars.
    private const int GoldWorth = 9;
    private const int OwnWeaponWorth = 6;
    private const int SameCareerWorth = 9;

    /// <summary>For one at the player's level: nobody likes to start over for a small gain.</summary>
    private const float LevelsWorth = 6;

    /// <summary>A favourite takes a place in the lineup at this share of its holder's level.</summary>
    private const float ReadyShare = 0.85f;

    private const int Strength = 0;
    private const int Intelligence = 2;

    private PlayerHero Heroes => hands.Me.hero;

    private PlayerWeapon Weapons => hands.Me.weapon;

    private int Places => PlayerHero.maxHero(hands.Level);

    /// <summary>Knights and warriors stand in front.</summary>
    public static IEnumerable<int> InBattleOrder(IEnumerable<int> heroes) =>
        heroes.OrderBy(id => (CareerOf(id) != Career.骑士, CareerOf(id) != Career.战士, id));

    /// <summary>Takes the stars that are waiting, and puts the best heroes on the field with the best weapons.</summary>
    public void Muster()
    {
        foreach (var id in Heroes.heroDic.Keys.ToList())
            hands.TapWhile(
                () => HasStarWaiting(Heroes.heroDic[id], Const.HeroMaxStarLevel),
                () => Heroes.ClientStarUp(id)
            );
        foreach (var id in Weapons.weaponDic.Keys.ToList())
            hands.TapWhile(
                () => HasStarWaiting(Weapons.weaponDic[id], Const.WeaponMaxStarLevel),
                () => Weapons.ClientStarUp(id)
            );
        hands.TapIf(
            Heroes.heroDic.Values.Any(hero => HasStarWaiting(hero, int.MaxValue)),
            Heroes.ClientDisassemblePiece
        );
        hands.TapIf(
            Weapons.weaponDic.Values.Any(weapon => HasStarWaiting(weapon, int.MaxValue)),
            Weapons.ClientDisassemblePiece
        );

        Field(Favourites());
        Arm();
    }

    public void Train()
    {
        var favourites = Favourites();
        RaiseLevels(favourites);
        favourites.ForEach(Teach);
    }

    private static Career CareerOf(int hero) => HeroCfg.heroDic[hero].career;

    private static bool HasStarWaiting(IGrowing member, int maxStar) =>
        member.star < maxStar && member.piece >= PlayerHero.pieceConsume(member.star);

    private float Worth(IGrowing member, HeroRarity rarity) =>
        member.star + (rarity == HeroRarity.黄金 ? GoldWorth : 0) + LevelsWorth * member.level / hands.Level;

    /// <summary>The best knight, the best cleric once there is room for one, and the best of the rest.</summary>
    private List<int> Favourites()
    {
        const int PlacesForCleric = 4;
        var ranked = Heroes
            .heroDic.Keys.OrderByDescending(id => Worth(Heroes.heroDic[id], HeroCfg.heroDic[id].rarity))
            .ToList();
        var knight = ranked.Where(id => CareerOf(id) == Career.骑士).Take(1);
        var cleric = ranked.Where(id => CareerOf(id) == Career.牧师 && Places >= PlacesForCleric).Take(1);
        var fighters = ranked.OrderBy(id => CareerOf(id) is Career.骑士 or Career.牧师);
        return [.. knight.Union(cleric).Union(fighters).Take(Places)];
    }

    private void Field(List<int> favourites)
    {
        var ready = Heroes.heroDic.Keys.OrderByDescending(id =>
            Heroes.heroDic[id].level * (favourites.Contains(id) ? 1 : ReadyShare)
        );
        List<int> lineup = [.. InBattleOrder(ready.Take(Places))];
        if (Heroes.battleHero.Select(hero => hero.id).SequenceEqual(lineup))
            return;
        hands.Tap(() => Heroes.CreatHero(lineup));
        Heroes.SaveBattleHero();
    }

    private void Arm()
    {
        var pairs =
            from hero in Heroes.battleHero
            from record in Weapons.weaponDic.Values
            let weapon = ScriptableWeapon.GetDataById(record.itemId)
            let fit = (weapon.HeroId == hero.id ? OwnWeaponWorth : 0)
                + (weapon.type == hero.career ? SameCareerWorth : 0)
            orderby fit + Worth(record, weapon.rarity) descending, record.hero == hero.id descending
            select (Hero: hero.id, Piece: weapon.id);
        foreach (var (hero, weapon) in Wardrobe.Match(pairs))
            hands.TapIf(Weapons.weaponDic[weapon].hero != hero, () => Weapons.ClientEquip(weapon, hero));
    }

    /// <summary>Always the lowest of the favourites and of the lineup's weapons, until it cannot be paid for.</summary>
    private void RaiseLevels(List<int> favourites)
    {
        while (Pupils(favourites).MinBy(pupil => pupil.Level) is { } next && next.Level < hands.Level)
        {
            if (!hands.CanPay(PlayerHero.LevelUpConsume(next.Level, next.Rarity)))
                return;
            hands.Tap(next.Raise);
        }
    }

    private IEnumerable<Pupil> Pupils(List<int> favourites)
    {
        foreach (var id in favourites)
            yield return new(Heroes.heroDic[id].level, HeroCfg.heroDic[id].rarity, () =>
                Heroes.ClientLevelUp10(id)
            );
        foreach (var hero in Heroes.battleHero)
            if (Weapons.TryGetHeroWeaponData(hero.id, out var worn))
                yield return new(worn.level, new Weapon(worn).rarity, () =>
                    Weapons.ClientLevelUp10(worn.itemId)
                );
    }

    /// <summary>Spends a career's material on whichever is cheaper: the lowest skill or an attribute point.</summary>
    private void Teach(int id)
    {
        var hero = HeroCfg.heroDic[id];
        while (true)
        {
            var data = Heroes.heroDic[id];
            var (skill, level) = data.skillLevel.Index().MinBy(entry => entry.Item);
            var skillIsOpen = level < Const.HeroMaxSkillLevel;
            var pointIsOpen = data.attribute < PlayerHero.maxAttribute(hands.Level);
            if (skillIsOpen && (level <= data.attribute || !pointIsOpen))
            {
                if (!hands.CanPay(PlayerHero.SkillConsume(hero.career, level, hero.rarity)))
                    return;
                hands.Tap(() => Heroes.ClientUpgradeSkill(id, skill));
            }
            else if (
                pointIsOpen
                && hands.CanPay(PlayerHero.AttributeConsume(hero.career, data.attribute, hero.rarity))
            )
                hands.Tap(() =>
                    Heroes.ClientAddAttribute(id, hero.career == Career.骑士 ? Strength : Intelligence)
                );
            else
                return;
        }
    }

    private sealed record Pupil(int Level, HeroRarity Rarity, Action Raise);
}
