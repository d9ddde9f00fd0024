/*
 * Checks how heroes and weapons grow by levels, stars, skills and attribute points, what that
 * costs and what comes back. Starting data is written to the server and read through the local
 * player, mostly by way of the Hero property. Client calls show the messages of a refusal, and Cmd
 * calls show that the server holds the same limits by itself. Amounts are chosen so that a given
 * limit, and not a shortage, stops the request, or the other way round.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class GrowthTests : PlayerTest
{
    // The starter is a silver knight with a silver sword; hero 2 is a gold archer.
    private const int Knight = 1;
    private const int Archer = 2;
    private const int Sword = (int)Weapon_1;

    /// <summary>
    /// Reads the client's copy but writes the server's, then settles. That makes "Hero = Hero with
    /// { ... }" work: the next read already has the new value.
    /// </summary>
    private HeroData Hero
    {
        get => Local.hero.heroDic[Knight];
        set
        {
            Server.hero.heroDic[Knight] = value;
            Rig.Settle();
        }
    }

    /// <summary>
    /// Experience is the level times 2 for silver and times 3 for gold, while the price in gold
    /// grows faster than the level.
    /// </summary>
    [Theory]
    [InlineData(1, HeroRarity.白银, 2, 1)]
    [InlineData(10, HeroRarity.黄金, 30, 47)]
    [InlineData(100, HeroRarity.黄金, 300, 1500)]
    public void A_level_costs_experience_and_gold(int level, HeroRarity rarity, int experience, int gold) =>
        Assert.Equal(
            [new(HeroExpGreen, experience), new(GoldCoin, gold)],
            PlayerHero.LevelUpConsume(level, rarity)
        );

    [Fact]
    public void Levels_stop_at_the_players_level_and_where_the_materials_end()
    {
        Refused(() => Local.hero.ClientLevelUp(Knight), "英雄等级不能超出冒险团等级");
        Refused(() => Local.weapon.ClientLevelUp10(Sword), "武器等级不能超出冒险团等级");
        Rig.SetLevel(5);
        Refused(() => Local.hero.ClientLevelUp(Knight), "物品不足");
        // The 20 take the hero from level 1 to 5, at 2 + 4 + 6 + 8. The 7 are for the sword, which
        // pays 2 + 4 and is left with 1 where the next level asks 6.
        Rig.Give(Gain(HeroExpGreen, 20 + 7), Gain(GoldCoin, 100));

        Changes(() => Local.hero.ClientLevelUp(Knight), Pay(HeroExpGreen, 2), Pay(GoldCoin, 1));
        // Ten levels are asked for but three bought, since the hero then stands at the player's
        // level of 5.
        Changes(
            () => Local.hero.ClientLevelUp10(Knight),
            Pay(HeroExpGreen, 4 + 6 + 8),
            Pay(GoldCoin, 2 + 5 + 8)
        );
        Changes(() => Local.hero.CmdLevelUp(Knight));
        // Here the experience runs out first, and the levels that could be paid are kept.
        Changes(() => Local.weapon.ClientLevelUp10(Sword), Pay(HeroExpGreen, 2 + 4), Pay(GoldCoin, 1 + 2));

        Assert.Equal((5, 3), (Hero.level, Local.weapon.weaponDic[Sword].level));
    }

    [Fact]
    public void Materials_to_spare_buy_no_level_above_the_players()
    {
        Rig.SetLevel(3);
        Rig.Give(Gain(HeroExpGreen, 1000), Gain(GoldCoin, 1000));

        Changes(() => Local.hero.CmdLevelUp10(Knight), Pay(HeroExpGreen, 2 + 4), Pay(GoldCoin, 1 + 2));
        Changes(() => Local.hero.CmdLevelUp(Knight));

        Assert.Equal(3, Hero.level);
    }

    [Fact]
    public void Duplicates_become_stars_up_to_the_fifteenth()
    {
        Hero = Hero with { star = 14, piece = 9 };
        Changes(() => Local.hero.CmdStarUp(Knight));
        Assert.Equal(14, Hero.star);

        // False tells that the hero was already owned; the duplicate goes into its pieces.
        Assert.False(Server.hero.AddHero(Knight));
        Assert.False(Server.hero.AddHero(Knight));
        Changes(() => Local.hero.ClientStarUp(Knight));
        // At star 15 the command must not take from the pieces, so 19 remain after the one star
        // that was paid.
        Changes(() => Local.hero.CmdStarUp(Knight));

        Assert.Equal((15, 19), (Hero.star, Hero.piece));
        Refused(() => Local.hero.ClientStarUp(Knight), "英雄星级已达到上限");
    }

    [Fact]
    public void Only_the_pieces_of_the_fully_starred_are_dismantled()
    {
        // Thirty pieces at star 14 are still of use for the last star, so they do not count as
        // spare.
        Hero = Hero with { star = 14, piece = 30 };
        Refused(Local.hero.ClientDisassemblePiece, "暂无多余的英雄碎片");
        Refused(Local.weapon.ClientDisassemblePiece, "暂无多余的武器碎片");
        Server.hero.heroDic[Archer] = HeroData.NewHeroData() with { star = 15, piece = 12 };
        Server.weapon.weaponDic[Sword] = Server.weapon.weaponDic[Sword] with { star = 15, piece = 7 };

        // The gold archer's 12 pieces bring 25 medals apiece; the silver sword's 7 below bring 4
        // apiece. The medals are those of the matching career.
        Changes(Local.hero.ClientDisassemblePiece, Gain(Career_Archer, 300));
        Changes(Local.weapon.ClientDisassemblePiece, Gain(Career_Knight, 28));
        Changes(Local.hero.CmdDisassemblePiece);

        Assert.Equal(30, Hero.piece);
    }

    [Fact]
    public void A_reset_returns_exactly_what_skills_and_points_cost()
    {
        Rig.SetLevel(4);
        Rig.Give(Gain(Career_Knight, 100), Gain(Diamond, 400));
        Hero = Hero with { star = 3, level = 4 };
        // Nothing has been spent yet, so the server neither refunds nor charges the diamonds.
        Changes(() => Local.hero.CmdResetSkill(Knight));

        Changes(() => Local.hero.ClientUpgradeSkill(Knight, 0), Pay(Career_Knight, 10));
        Changes(() => Local.hero.ClientUpgradeSkill(Knight, 0), Pay(Career_Knight, 20));
        Changes(() => Local.hero.ClientUpgradeSkill(Knight, 2), Pay(Career_Knight, 10));
        // Points share one rising price over all attributes: the first costs 10, and the next two
        // cost 20 and 30 although they go to another attribute. Skills are priced one by one, so
        // skill 2 began at 10 again.
        Changes(() => Local.hero.ClientAddAttribute(Knight, 2), Pay(Career_Knight, 10));
        Changes(() => Local.hero.ClientAddAttribute(Knight, 1), Pay(Career_Knight, 20));
        Changes(() => Local.hero.ClientAddAttribute(Knight, 1), Pay(Career_Knight, 30));
        Assert.Equal([2, 0, 1], Hero.skillLevel);
        Assert.Equal((0, 2, 1), (Hero.strength, Hero.dexterity, Hero.intelligence));
        // The purchases add up to the 100 medals given, so none is left, and the refund has to be
        // 100 as well.
        Refused(() => Local.hero.ClientUpgradeSkill(Knight, 1), "骑士勋章不足");

        // Only asks for confirmation; diamonds and medals move with the click that follows.
        Changes(() => Local.hero.ClientResetSkill(Knight));
        Changes(() => Rig.Click("确认"), Pay(Diamond, 200), Gain(Career_Knight, 100));
        Assert.Equal([0, 0, 0], Hero.skillLevel);
        // Stars and levels are not part of a reset.
        Assert.Equal((0, 3, 4), (Hero.attribute, Hero.star, Hero.level));
    }

    [Fact]
    public void A_reset_keeps_the_pieces_that_wait_for_the_next_star()
    {
        Rig.Give(Diamond, Const.resetHeroSkillConsume);
        Hero = Hero with { piece = 7, skillLevel = [1, 0, 0] };

        Changes(
            () => Local.hero.CmdResetSkill(Knight),
            Pay(Diamond, Const.resetHeroSkillConsume),
            Gain(Career_Knight, 10)
        );

        Assert.Equal([0, 0, 0], Hero.skillLevel);
        Assert.Equal(7, Hero.piece);
    }

    [Fact]
    public void Skills_and_points_have_their_caps_on_both_sides()
    {
        Rig.SetLevel(3);
        // Far more medals than needed, so the caps are what refuses.
        Rig.Give(Career_Knight, 10_000);
        Hero = Hero with { skillLevel = [15, 0, 0], strength = 2 };

        Refused(() => Local.hero.ClientUpgradeSkill(Knight, 0), "技能等级已达到上限");
        Refused(() => Local.hero.ClientAddAttribute(Knight, 0), "4级后可继续加点");
        Changes(() => Local.hero.CmdUpgradeSkill(Knight, 0));
        // A hero has three skills, 0 to 2; index 3 is past the end and must be turned away without
        // a charge.
        Changes(() => Local.hero.CmdUpgradeSkill(Knight, 3));
        Changes(() => Local.hero.CmdAddAttribute(Knight, 0));
    }

    [Fact]
    public void The_weapon_list_puts_the_worn_one_first_and_then_the_heros_career()
    {
        // The levels work against the expected order: the worn weapon has the lowest, 1, and the
        // one of another career the highest, 30. Sorting by level alone would turn the two around.
        // Within the career, level 9 comes before 5.
        var weapons = Server.weapon.weaponDic;
        foreach (
            var (id, level, hero) in new[]
            {
                (Weapon_1, 9, 0),
                (Weapon_10, 5, 0),
                (Weapon_3, 30, 0),
                (Weapon_4, 1, 1),
            }
        )
            weapons[(int)id] = WeaponData.NewWeaponData((int)id) with { level = level, hero = hero };

        var order = Server.weapon.SortWeaponData(Knight).Select(weapon => (ItemId)weapon.itemID);

        Assert.Equal([Weapon_4, Weapon_1, Weapon_10, Weapon_3], order);
    }
}
