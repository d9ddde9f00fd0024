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

    [Fact]
    public void Curses_of_one_type_add_up()
    {
        static string Row(int entries) =>
            $"{{list: [{string.Join(", ", Enumerable.Repeat("{type: 攻击加成, value: -5}", entries))}]}}";
        using var content = new EditedContent();
        var rows = Enumerable.Repeat(Row(2), 5).Append(Row(7));
        content.Write("config/HeroConfig.yaml", $"curseAttrs: [{string.Join(", ", rows)}]").Load();

        Local._monsterLevel = 1060;

        Assert.Equal(new(攻击加成, 6 * -10), Assert.Single(new HeroCurseBonus().GetBonus()));
    }

    [Theory]
    [InlineData(Career.战士, 100 + 3 * 10, new[] { 3, 0, 7 })]
    [InlineData(Career.法师, 0, new[] { 0, 7 })]
    public void A_weapon_of_the_heros_career_a_ring_and_a_pet_bring_their_skills(
        Career weaponCareer,
        int taunt,
        int[] skillLevels
    )
    {
        var gear = NewHero().equipment;
        using var content = new EditedContent();
        var yaml = $$"""
            Trick: {kind: EmptySkill, mode: onRevive}
            Lend: {kind: SkillBuff, skills: [Trick]}
            Boost: {kind: SkillPlusBuff, skill: Trick, buffs: [{type: 技能等级, value: 1}]}
            Loud: {kind: AttrBuff, attrs: [{type: 嘲讽, baseValue: 100, baseLevelRate: 10}]}
            Club: {kind: ScriptableWeapon, id: 10099, icon: x, type: {{weaponCareer}}, starBuff: [Loud, Lend]}
            Band: {kind: ScriptableRing, id: 5099, icon: x, skillList: [Trick]}
            Toad: {kind: ScriptablePet, id: 6099, icon: x, skillList: [Trick], skillPlusList: [Boost]}
            """;
        content.Write("items/~test.yaml", yaml).Load();
        Server.weapon.weaponDic[10099] = new WeaponData(10099, star: 3, piece: 0, level: 1, HeroId);
        Server.ring.ringDic[1] = new RingData(1, 5099, HeroId, 0, 0, 0, 0, false, [], []);
        Server.pet.petDic[6099] = new PetData(6099, HeroId, rarity: 2, petLevel: 7, 0, 0, 0, [], []);
        Rig.Settle();

        Assert.Equal(taunt, gear.GetBonus().GetValueOrDefault(嘲讽));
        Assert.Equal(skillLevels, gear.GetBouns().Select(skill => skill.level));
        Assert.Equal(2, gear.GetSkillBouns()["Trick"].Count);
    }
}
