/*
 * Checks the battle lineup: how a login restores it from the saved setting, how BattleOrUnBattle
 * changes it, and how skills and monsters pick heroes from it. The lineup has six slots, 0 marks
 * an empty one, and a hero's index is its slot. The constructor gives heroes 2 to 7, which join
 * hero 1, owned from the start, to make the seven that the tests use.
 */
namespace Thornvale.Game.Tests;

public sealed class LineupTests : PlayerTest
{
    private const string Setting = "battleHeroData";

    public LineupTests() => Rig.Give(Enumerable.Range(2, 6).Select(id => Gain(ItemId.HeroItem, id)));

    private PlayerHero Heroes => Local.hero;

    /// <summary>
    /// Zero, repeated and unowned ids leave their slots empty without shifting the rest, and ids
    /// past the sixth are cut. With nothing usable left, hero 1 stands alone. 99999999999 overflows
    /// an int and spoils the whole text, so even the owned hero 2 is dropped.
    /// </summary>
    [Theory]
    [InlineData("[3,3,0,2]", "3,0,0,2,0,0")]
    [InlineData("[7,6,5,4,3,2,1]", "7,6,5,4,3,2")]
    [InlineData("[12,999,-1,4]", "0,0,0,4,0,0")]
    [InlineData("[12]", "1,0,0,0,0,0")]
    [InlineData("[]", "1,0,0,0,0,0")]
    [InlineData("null", "1,0,0,0,0,0")]
    [InlineData("[2,99999999999]", "1,0,0,0,0,0")]
    [InlineData("{\"a\":", "1,0,0,0,0,0")]
    public void Whatever_is_saved_a_lineup_of_owned_heroes_stands(string saved, string expected)
    {
        SavedSettings.Set(Setting, saved);

        Rig.Reconnect();

        Assert.Equal(expected, string.Join(',', Heroes.battleHeroId));
        Assert.Equal(Heroes.battleHero.Count, Battlefield.I.Descendants<Hero>().Count());
        Assert.All(Heroes.battleHero, hero => Assert.Same(hero, Heroes.battleHeroList[hero.index]));
    }

    [Fact]
    public void The_lineup_grows_with_the_level_and_keeps_one_hero()
    {
        Refused(() => Heroes.BattleOrUnBattle(1), "队伍至少保留一名角色");
        Rig.SetLevel(9);
        Heroes.BattleOrUnBattle(2);
        Refused(() => Heroes.BattleOrUnBattle(3), "10级后可上阵3个英雄");

        Rig.SetLevel(30);
        // Hero 1 leaves slot 0 and hero 3 takes it, then 4 to 7 fill the empty slots, which gives
        // 3,2,4,5,6,7 and no room for hero 1.
        foreach (var id in new[] { 1, 3, 4, 5, 6, 7 })
            Heroes.BattleOrUnBattle(id);
        Refused(() => Heroes.BattleOrUnBattle(1), "队伍已满");

        Assert.Equal("[3,2,4,5,6,7]", SavedSettings.GetString(Setting));
        Assert.Equal("[3,2,4,5,6,7]", Server.clientToServer.battleHeroData);
    }

    [Fact]
    public void The_lineup_is_fixed_during_a_fight()
    {
        Rig.SetLevel(30);
        Local.ClientStartLevel(LevelType.普通模式, currentScene: 0, level: 1);

        Refused(() => Heroes.BattleOrUnBattle(2), "战斗中无法上阵或下阵英雄");
        Assert.Single(Heroes.battleHero);
    }

    [Fact]
    public void Skills_and_monsters_choose_among_the_living()
    {
        Heroes.CreatHero([1, 2, 3, 4]);
        var heroes = Heroes.battleHero;
        // The damage totals differ only above the lower 32 bits, so comparing them as int would
        // see equal zeros.
        foreach (var (hero, health) in heroes.Zip([3, 1, 2, 4]))
            (hero.combat.currentHealth, hero.damageDealt) = (health, (long)health << 40);
        heroes[1].OnDeath();

        Assert.Equal([heroes[2], heroes[0]], Heroes.SortByHealthMin(2));
        Assert.Equal([heroes[2]], Heroes.SortByShieldMin(1));
        Assert.Equal([heroes[3]], Heroes.SortByDamageMax(1));
        // Asking for as many heroes as are alive returns them in lineup order: by health 3, 2, 4
        // the sorted order would begin with heroes[2].
        Assert.Equal([heroes[0], heroes[2], heroes[3]], Heroes.SortByHealthMin(3));
        Assert.Empty(Heroes.RandomAmountHero(-1));
        Assert.Equal(2, Heroes.RandomWeightHero(2).Count);
        Assert.Equal(
            [1, 3, 4],
            Enumerable.Range(0, 100).Select(_ => Heroes.RandomTargetHero()!.id).Distinct().Order()
        );

        Heroes.KillAllHero();
        Assert.True(Heroes.allDeath);
        Assert.Null(Heroes.RandomTargetHero());
    }

    [Fact]
    public void The_hero_list_goes_by_level_then_rarity_then_stars()
    {
        var heroes = Server.hero.heroDic;
        heroes[3] = heroes[3] with { level = 2 };
        heroes[1] = heroes[1] with { star = 1 };

        Assert.Equal([3, 7, 2, 1, 6, 5, 4], Server.hero.SortHeroData());
    }
}
