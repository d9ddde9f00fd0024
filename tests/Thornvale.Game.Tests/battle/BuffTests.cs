/*
 * Gives made-up buffs to fighters and reads the effect from attack, wounds or recorded casts. Time
 * moves only through Rig.Step, and some tests skip it by calling Attack or DotDamage themselves.
 * Layers multiply a buff's value, its level raises the value per layer, and its group decides
 * which events use layers up. Expected numbers follow from the hero's 1000 attack, with rates
 * counted in ten-thousandths.
 */
using static Thornvale.Game.AttributeType;
using static Thornvale.Game.BuffLayerType;

namespace Thornvale.Game.Tests;

public sealed class BuffTests : ArenaTest
{
    /// <summary>
    /// Each layer is worth 100 plus 10 per level, with at most five layers. The attribute is
    /// written out in full because both static imports contain a 攻击.
    /// </summary>
    private static AttrBuff Might(BuffLayerType type, string name = "Might") =>
        new()
        {
            name = name,
            type = type,
            show = true,
            duration = 2,
            maxLayer = 5,
            attrs = [new(AttributeType.攻击, 100, 10, isLayerRate: true)],
        };

    [Fact]
    public void A_buff_given_again_adds_its_layers_takes_the_new_level_and_lasts_anew()
    {
        var (monster, might) = (NewMonster(), Might(持续));
        Give(monster, might, layer: 3, level: 9);
        Rig.Step(1.5);
        // 3 + 4 layers stop at the maximum of 5, and level 1 replaces level 9, so the attack is 5
        // × (100 + 10) = 550.
        Give(monster, might, layer: 4, level: 1);
        // Now 3.4 seconds after the first gift, which would have ended at 2; only a restarted
        // duration still holds.
        Rig.Step(1.9);
        Assert.Equal(5 * 110, monster.combat.attack);
        Rig.Step(0.2);
        Assert.Equal(0, monster.combat.attack);
    }

    /// <summary>
    /// The second number is what remains of five layers. 普攻 loses one for each of the two attacks,
    /// 大招 one for the ultimate, and 每秒 four by 3.25 seconds, as the first tick comes at once. 受击
    /// loses none because nobody hits the hero.
    /// </summary>
    [Theory]
    [InlineData(普攻, 3)]
    [InlineData(BuffLayerType.攻击, 1)]
    [InlineData(击中, 3)]
    [InlineData(大招, 4)]
    [InlineData(受击, 5)]
    [InlineData(每秒, 1)]
    [InlineData(永久, 5)]
    public void Layers_go_with_the_events_of_their_group(BuffLayerType type, int left)
    {
        // An attack, an ultimate and an attack, then the fourth second and its wind-up.
        var hero = NewHero(skills: [Strike(SkillMode.normal), new Probe(SkillMode.ultimate)]);
        NewMonster();
        Give(hero, Might(type), layer: 5);
        // Comes after the buff is given, so that the first attack already counts.
        LetHeroesAct();
        Rig.Step(3.25);
        Assert.Equal(1000 + left * 100, hero.combat.attack);
    }

    [Fact]
    public void Damage_over_time_ticks_once_per_layer_and_passes_shields()
    {
        var (hero, monster) = (NewHero(), NewMonster());
        var burn = new DamageBuff
        {
            type = 每秒,
            baseValue = 5000,
            baseLevelRate = 100,
            isLayerRate = true,
        };
        // A shield as large as the full health would leave no wounds at all if the ticks did not
        // pass it.
        monster.combat.AddShield(Health);
        Give(monster, burn, layer: 2, level: 10, from: hero);
        Rig.Step(0.5);
        // One layer deals (5000 + 10 × 100) / 10000 × 1000 = 600. The first tick has two layers
        // and deals 1200, the next has one and brings the total to 1800, and then the buff is
        // gone.
        Assert.Equal(1200, Wounds(monster));
        Rig.Step(3);
        Assert.Equal((1800, 1800), (Wounds(monster), hero.damageDealt));
    }

    [Fact]
    public void A_mark_raises_its_casters_damage_and_is_not_reborn_with_a_pooled_monster()
    {
        var (hero, monster) = (NewHero(), NewMonster());
        Give(monster, new IdDamageBuff { baseValue = 500, isLayerRate = true }, layer: 2, from: hero);
        hero.combat.DealDamageAt(monster, 1000);
        // Two layers of 500 add 1000 ten-thousandths, a tenth of the 1000 dealt.
        Assert.Equal(1100, Wounds(monster));

        monster.OnDeath();
        // Proves that the pool returned the same object; with a new monster the last check would
        // show nothing.
        Assert.Same(monster, MonsterPool.I.Spawn(monster.definition));
        hero.combat.DealDamageAt(monster, 1000);
        Assert.Equal(1000, Wounds(monster));
    }

    [Fact]
    public void A_charge_casts_and_leaves_exactly_when_it_is_full()
    {
        var (hero, burst) = (NewHero(), new Probe());
        var charge = new MaxUseSkillBuff
        {
            type = 蓄力,
            maxLayer = 3,
            skills = [burst],
        };
        Give(hero, charge, layer: 2);
        Assert.Empty(burst.Casts);
        // The third layer fills the charge: it casts at the newly given level 7 and leaves no
        // layers behind.
        Give(hero, charge, level: 7);
        Assert.Equal((7, 0), (burst.Casts.Single().Level, Layers(hero, charge)));
        // Four layers at once go past the maximum of three, and no second cast follows.
        Give(hero, charge, layer: 4);
        Assert.Single(burst.Casts);
    }

    [Theory]
    [InlineData(UseSkillBuffType.Caster2Target, 0, 1)]
    [InlineData(UseSkillBuffType.Caster2Caster, 0, 0)]
    [InlineData(UseSkillBuffType.Caster2CasterTarget, 0, 2)]
    [InlineData(UseSkillBuffType.Target2TargetTarget, 1, 3)]
    public void A_casting_buff_casts_with_each_layer(UseSkillBuffType roles, int caster, int target)
    {
        // The case numbers index this array: 0 gives the buff, 1 carries it, and 2 and 3 are their
        // targets in that order.
        Entity[] all = [NewHero(), NewHero(), NewMonster(), NewMonster()];
        (all[0].target, all[1].target) = (all[2], all[3]);
        var probe = new Probe();
        Give(
            all[1],
            new UseSkillBuff
            {
                type = 普攻,
                targetType = roles,
                skills = [probe],
            },
            2,
            4,
            all[0]
        );
        // Three attacks meet only two layers, so the third must not cast.
        for (var i = 0; i < 3; i++)
            all[1].Attack();
        Assert.Equal(Enumerable.Repeat((all[caster], all[target], 4), 2), probe.Casts);
    }

    [Fact]
    public void Lent_skills_and_modifiers_work_only_while_their_buff_is_held()
    {
        var (hero, lent) = (NewHero(), new Probe(SkillMode.probableNormal));
        var loan = new SkillBuff { name = "Loan", skills = [lent] };
        var boost = new SkillPlusBuff
        {
            skill = lent,
            buffs = [new(SkillPlusType.技能等级, 2, isLayer: true)],
        };
        Give(hero, loan, level: 1);
        Give(hero, boost, layer: 3);
        hero.Attack();
        hero.buffs.RemoveBuff(boost);
        hero.Attack();
        hero.buffs.RemoveBuff(loan);
        hero.Attack();
        // The loan's level 1 plus three layers of +2 makes 7. Without the boost it is 1, and
        // without the loan the third attack casts nothing.
        Assert.Equal([7, 1], lent.Casts.Select(cast => cast.Level));
    }

    [Fact]
    public void The_shown_list_has_no_passive_or_hidden_buffs_and_the_newest_first()
    {
        var hero = NewHero();
        Give(hero, Might(永久, "Old"));
        Give(hero, Might(被动, "Passive"));
        Give(hero, new IdDamageBuff { name = "Hidden", type = 永久 });
        Give(hero, Might(持续, "New"));
        var shown = hero.buffs.GetShowBuff();
        Assert.Equal(["New", "Old"], shown.Select(buff => buff.name));
        // An unchanged set of buffs yields the same list object again, so callers share it and
        // must not modify it.
        Assert.Same(shown, hero.buffs.GetShowBuff());
    }

    [Fact]
    public void Many_layers_of_a_huge_rate_do_not_wrap()
    {
        var (hero, monster) = (NewHero(), NewMonster());
        var burn = new DamageBuff
        {
            type = 每秒,
            baseLevelRate = 1,
            isLayerRate = true,
        };
        // 5 × 500,000,000 is 2.5 billion, more than an int can hold. A tenth of that is dealt,
        // because attack is 1000, and damageDealt counts it in full although the monster has only
        // a million health.
        Give(monster, burn, layer: 5, level: 500_000_000, from: hero);

        monster.combat.DotDamage();

        Assert.Equal(250_000_000, hero.damageDealt);
    }
}
