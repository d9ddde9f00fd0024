/*
 * Drives the hero screens through simulated clicks and checks the captions they show against local
 * and server state. The constructor runs before each test: it lifts the player to level 20, stocks
 * the items that the tests spend and leaves the hero tab open, so a test can start by clicking a
 * hero or a button there. TrainUltimateAndStrength and ShownValue work on a hero's window that the
 * calling test has already opened.
 */
namespace Thornvale.Game.Tests;

public sealed class HeroWindowTests : PlayerTest
{
    private const int Starter = PlayerHero.StarterHero;
    private const int Archer = 2;

    public HeroWindowTests()
    {
        Rig.SetLevel(20);
        // Raising the level opens this window, which would otherwise sit above the tab clicked at
        // the end.
        UIMgr.Close<PlayerLevelUpUI>();
        // For HeroItem the second argument is the hero's id, not a quantity, so two copies take
        // two entries. They add one hero between them: with the starter, later tests find two.
        Rig.Give(
            Gain(ItemId.HeroItem, Archer),
            Gain(ItemId.HeroItem, Archer),
            Gain(ItemId.GoldCoin, 9000),
            Gain(ItemId.HeroExpGreen, 9000),
            Gain(ItemId.Career_Archer, 100),
            Gain(ItemId.Diamond, 200)
        );
        Rig.Click("英雄");
    }

    [Fact]
    public void AHeroRaisedInItsWindowFightsWithTheNumbersShown()
    {
        Rig.Click("莉芙");
        var healthBefore = ShownValue(AttributeType.生命);
        Rig.Click("升级");
        Rig.Click("升10级");
        Rig.Click("升1级");
        // Level 1 plus ten plus one makes 12, so the preview offers 13.
        Assert.True(Rig.Shows("Lv12 ⇒ Lv13"));
        Rig.Click("升星");
        // The text that opened this page is also the caption of its button, so the button is
        // picked by type. Single fails if several match.
        Rig.Click(Rig.Shown<Button>().Single(button => button.Caption == "升星"));
        Assert.True(Rig.Shows("星级：1") && Rig.Shows("0/10"));
        TrainUltimateAndStrength();

        Rig.Click("属性");
        var (health, attack) = (ShownValue(AttributeType.生命), ShownValue(AttributeType.攻击));
        Assert.True(long.Parse(health) > long.Parse(healthBefore));
        Rig.Click("上阵");
        Assert.Empty(UIMgr.Stack);
        Assert.Equal(2, Rig.Shown<Label>().Count(label => label.Text == "出战"));

        Rig.Click("冒险");
        Rig.Click("挑战");
        var fighter = Local.hero.battleHero.Single(hero => hero.id == Archer);
        Assert.True(Local.isInCombat);
        // Taking off the fighter's combat skill level leaves the one level trained in the window.
        Assert.Equal(1, fighter.skills.GetBouns()[(int)SkillType.大招].level - fighter.combat.skillLevel);
        // Skills that fire as the fight begins add to what the hero window showed.
        Assert.InRange(fighter.combat.maxHealth, long.Parse(health), long.Parse(health) * 1.3);
        Assert.InRange(fighter.combat.attack, long.Parse(attack), long.Parse(attack) * 1.3);

        Rig.Click("莉芙");
        Rig.Step(2);
        // During a fight the window follows the live fighter, so the match is exact here, without
        // the allowance made above.
        Assert.Equal($"{fighter.combat.attack}", ShownValue(AttributeType.攻击));
        Assert.Equal(fighter.buffs.GetShowBuff().Count, Rig.Shown<BuffInfoSlot>().Count());
    }

    [Fact]
    public void AResetReturnsTheMedalsSpentOnSkillsAndPoints()
    {
        Rig.Click("莉芙");
        TrainUltimateAndStrength();
        Assert.Equal(60, Server.inventory.GetAmount(ItemId.Career_Archer));

        Rig.Click("重置");
        // One skill level and one point cost 40 of the 100 medals. The reset pays those 40 back
        // and takes all 200 diamonds the constructor gave.
        Changes(() => Rig.Click("确认"), Gain(ItemId.Career_Archer, 40), Pay(ItemId.Diamond, 200));

        Assert.True(UIMgr.IsActive<RewardUI>());
        Assert.All(Rig.Shown<SkillSlot>(), skill =>
            Assert.Contains(skill.Descendants<Label>(), label => label.Text == "Lv0")
        );
    }

    [Fact]
    public void ThePickerFieldsHeroesAndOneKeyRaisesThemWithTheirWeapons()
    {
        Rig.Click("布阵");
        Rig.ClickAbove("莉芙");
        // The local lineup changes with the click, before it is saved. It has six positions, and 0
        // marks an empty one.
        Assert.Equal([Starter, Archer, 0, 0, 0, 0], Local.hero.battleHeroId);
        Rig.Click("保存");

        Rig.Click("一键升级");
        Rig.Click("确认");
        Assert.Equal([11, 11], Server.hero.heroDic.Values.Select(hero => hero.level));
        Assert.Equal(11, Assert.Single(Server.weapon.weaponDic.Values).level);
        Assert.True(Rig.Shows("Lv11"));

        Rig.Click("布阵");
        Rig.ClickAbove("艾登 · 骑士");
        // Removing the starter leaves a 0 behind; the archer keeps the second position instead of
        // moving up.
        Assert.Equal([0, Archer, 0, 0, 0, 0], Local.hero.battleHeroId);
        Assert.True(Rig.Shows("已上阵 1/5"));
    }

    [Fact]
    public void ThePickerMarksLessTauntGreenAndMoreTauntRed()
    {
        Server.formation.formationList[0] = Server.formation.DrawFormation() with { taunt = -3 };
        Server.formation.formationList[1] = Server.formation.DrawFormation() with { taunt = 5 };
        Rig.Settle();

        Rig.Click("布阵");

        // The expected order is that of the screen: the formation stored at index 1 is shown
        // before the one at index 0.
        Assert.Equal(
            ["<color=red>嘲讽+5</color>", "<color=green>嘲讽-3</color>"],
            Rig.Shown<Label>().Select(label => label.Text).Where(text => text.Contains("嘲讽"))
        );
    }

    [Theory]
    [InlineData("头部", nameof(HeroEquipmentUI))]
    [InlineData("武器", nameof(HeroWeaponUI))]
    [InlineData("戒指", nameof(HeroRingUI))]
    [InlineData("宠物", nameof(HeroPetUI))]
    public void AnEmptyGearCellOpensItsPicker(string caption, string picker)
    {
        Rig.Click("莉芙");
        Rig.Click(caption);

        Assert.Equal(picker, UIMgr.Stack[^1].Name);
    }

    [Fact]
    public void TheHandbookExplainsEveryHeroOwnedOrNotAndSellsNothing()
    {
        Rig.Click("图鉴");
        var cards = Rig.Shown<HeroCardSlot>().ToList();
        Assert.Equal(HeroCfg.heroDic.Count, cards.Count);

        foreach (var card in cards)
        {
            Rig.Click(card);
            Rig.Click(Rig.Shown<SkillSlot>().Last());
            Assert.True(Rig.Shows("Lv0"));
            Assert.Empty(Rig.Shown<ConsumeSlot>());
            Assert.Empty(UIMgr.Stack.SelectMany(LayoutAudit.FaultsOf));
            // Both windows are closed, the upper one first, so that the next card in the loop can
            // be clicked.
            UIMgr.Close<SkillInfoUI>();
            UIMgr.Close<HeroCardInfoUI>();
        }
    }

    [Fact]
    public void TheHeroShopOpensFromTheMainScreenWithEveryHeroOnItsShelf()
    {
        Rig.Click("更多");
        Rig.Click("英雄商店");

        var shop = Assert.IsType<HeroShopUI>(Assert.Single(UIMgr.Stack));
        var shelf = shop.Descendants<CaptionedSlot>().Where(cell => cell.IsLive).ToList();
        Assert.Equal(
            HeroCfg.heroDic.Values.Select(hero => hero.entityName),
            shelf.Select(cell => cell.caption.Text)
        );
        // The pattern also fails for a null picture, not just for one that does not exist.
        Assert.All(shelf, cell => Assert.True(cell.slot.itemIcon.Picture is { Exists: true }));

        var last = HeroCfg.heroDic.Values.Last();
        Rig.ClickAbove(last.entityName);
        var card = Assert.IsType<HeroCardInfoUI>(UIMgr.Stack[^1]);
        Assert.Equal(last.entityName, card.Descendants<Dialog>().Single().Title);
    }

    /// <summary>
    /// Level 1050 yields no lines and the window does not stay on the stack; 1051 yields six and it
    /// does.
    /// </summary>
    [Theory]
    [InlineData(1050, 0)]
    [InlineData(1051, 6)]
    public void TheCurseWindowStaysOpenOnlyForACursedLevel(int monsterLevel, int lines)
    {
        UIMgr.Show<CurseAttrUI>(monsterLevel);

        Assert.Equal(lines, Rig.Shown<HeroAttrSlot>().Count());
        Assert.Equal(lines > 0, UIMgr.Stack.Count > 0);
    }

    /// <summary>
    /// Needs a hero's window open and medals in stock, and closes both dialogs it opens so the
    /// caller can go on in that window. The ultimate is found by position, so the skill slots must
    /// stand in SkillType order. The two steps cost 40 medals, a sum the reset test relies on.
    /// </summary>
    private void TrainUltimateAndStrength()
    {
        Rig.Click("技能");
        Rig.Click(Rig.Shown<SkillSlot>().ElementAt((int)SkillType.大招));
        Rig.Click("升级");
        Assert.True(Rig.Shows("Lv1+0"));
        UIMgr.Close<SkillInfoUI>();

        Rig.Click("能力点");
        Rig.Click("加点");
        Assert.True(Rig.Shows("力量：1") && Rig.Shows("能力点：1/6"));
        UIMgr.Close<AttributeUI>();
    }

    /// <summary>
    /// Finds the attribute line whose first label equals the enum member's name and returns its
    /// second label as text. Single throws if no line or more than one matches, so the attribute
    /// must be in view exactly once.
    /// </summary>
    private string ShownValue(AttributeType type) =>
        Rig.Shown<HeroAttrSlot>()
            .Select(line => line.Descendants<Label>().ToList())
            .Single(labels => labels[0].Text == $"{type}")[1]
            .Text;
}
