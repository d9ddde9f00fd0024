using static Thornvale.Game.AttributeType;

namespace Thornvale.Game.Tests;

public sealed class BonusTests : ArenaTest
{
    [Fact]
    public void Attribute_points_and_the_stars_reached_feed_the_hero()
    {
        SetRecord(HeroData.NewHeroData() with { star = 3, strength = 3, dexterity = 2, intelligence = 1 });
        var granted = new Probe(SkillMode.probableNormal);
        var might = new AttrBuff { attrs = [new(额外攻击, 7, 100, false)] };
        var boost = new SkillPlusBuff { skill = granted, buffs = [new(SkillPlusType.技能等级, 2)] };
        var hero = NewHero(stars: [might, new SkillBuff { skills = [granted] }, boost, might]);
        hero.Attack();

        var combat = hero.combat;
        Assert.Equal((1_030_000, 1027, -200), (combat.maxHealth, combat.attack, combat.reduceDamage));
        Assert.Equal(2, granted.Casts.Single().Level);
    }

    [Theory]
    [InlineData(1051, 1, new[] { 0, 1, 2, 3, 4 }, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(1082, 4, new[] { 1, 2, 3, 4, 0 }, new[] { 0, 0, 0, 0, 0 })]
    public void The_level_picks_six_curses(int level, int lastRowEntry, int[] rows, int[] entries)
    {
        var table = HeroCfg.curseAttr;
        var picked = rows.Zip(entries, (row, entry) => table[row].list[entry])
            .Prepend(table[5].list[lastRowEntry]);
        var expected = picked
            .Select(entry => entry with { value = (level - 1050) * entry.value / 5 })
            .ToList();
        Assert.Equal(expected, HeroCurseBonus.GetShowBonus(level));
        Assert.Empty(HeroCurseBonus.GetShowBonus(1050));

        Local._monsterLevel = level;
        var totals = expected.AggregateBy(entry => entry.type, 0, (sum, entry) => sum + entry.value);
        Assert.Equal(totals.ToDictionary(), new HeroCurseBonus().GetBonus());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_suit_gives_its_buffs_from_two_and_from_four_pieces(int pieces)
    {
        foreach (var (serial, piece) in EquipmentCfg.AllEquipment[0].Take(pieces).Index())
            Server.equipment.equipmentDic[serial] = new EquipmentData(
                serial,
                piece.id,
                HeroId,
                0,
                1,
                false,
                0,
                [],
                []
            );
        Rig.Settle();

        var suit = EquipmentSuitCfg.suits[EquipmentCfg.AllEquipment[0][0].suitId];
        List<ScriptableBuff> buffs = [.. pieces >= 2 ? suit.attr2 : [], .. pieces >= 4 ? suit.attr4 : []];
        var gear = NewHero().equipment;
        Assert.Equal(
            buffs.OfType<AttrBuff>().SelectMany(buff => buff.attrs).Sum(attr => attr.baseValue),
            gear.GetBonus().Values.Sum()
        );
        Assert.Equal(buffs.GrantedSkills(), gear.GetBouns());
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 2)]
    [InlineData(30, 5)]
    public void A_tower_gives_its_modifiers_once_per_five_levels(int level, int times)
    {
        var tower = TowerCfg.AllTower.Values.MaxBy(tower => tower.skillPlusList.Count)!;
        Server.tower.towerDic[tower.id] = new TowerData(tower.id, 0, level, isLock: false);
        Rig.Settle();
        Assert.Equal(
            times * tower.skillPlusList.Sum(buff => buff.buffs.Count),
            NewHero().equipment.GetSkillBouns().Values.Sum(modifiers => modifiers.Count)
        );
    }
}
