/*
 * Casts one skill at a time and checks what it works out: whether its gate passes, its level and
 * rate, the amounts it gives, whom it selects and what its tooltip says. Cast runs the skill
 * directly, so no fight has to be on. Probes placed as follow-up or event skills show whether, and
 * on whom, a chain went on. Amounts build on the arena's plain stats, an attack of 1000 and a
 * health of 1,000,000.
 */
using static Thornvale.Game.AttributeType;
using static Thornvale.Game.SkillMode;

namespace Thornvale.Game.Tests;

public sealed class SkillTests : ArenaTest
{
    /// <summary>
    /// Health gates include the limit: at exactly 30% the hero passes less than 3000 but not
    /// greater than 3001, and a full target passes greater than 10000. An event mode such as
    /// onMonsterDeath does not pass as a follow-up.
    /// </summary>
    [Theory]
    [InlineData(probableApply, 10000, true)]
    [InlineData(probableApply, 0, false)]
    [InlineData(onMonsterDeath, 10000, false)]
    [InlineData(casterHealthLess, 3000, true)]
    [InlineData(casterHealthGreater, 3001, false)]
    [InlineData(targetHealthLess, 9999, false)]
    [InlineData(targetHealthGreater, 10000, true)]
    [InlineData(TargetIsFire, 10000, true)]
    [InlineData(TargetIsElectric, 10000, false)]
    public void A_follow_up_must_pass_its_own_gate(SkillMode mode, int value, bool passes)
    {
        var (hero, burning, probe) = (NewHero(), NewMonster(), new Probe(mode, value));
        // Multiplying first matters: 3 / 10 alone is 0 in whole numbers.
        hero.combat.currentHealth = Health * 3 / 10;
        Give(burning, new DamageBuff { type = BuffLayerType.每秒 });
        Cast(new EmptySkill { mode = onRevive, nextSkill = [probe] }, hero, burning);
        Assert.Equal(passes, probe.Casts.Count == 1);
    }

    [Fact]
    public void A_skill_that_always_sets_itself_off_is_cut_short()
    {
        var (hero, probe) = (NewHero(), new Probe());
        List<ScriptableSkill> next = [];
        var endless = new EmptySkill { mode = onRevive, nextSkill = next };
        // The skill already holds this list, so filling it now closes the loop. Two entries double
        // the casts at every level, so a limit on depth alone would still leave an enormous number
        // of them.
        next.AddRange(endless, endless);

        Cast(endless, hero, hero);
        // An ordinary cast afterwards must still work, so cutting the chain may not leave skills
        // blocked.
        Cast(probe, hero, hero);

        Assert.Single(Rig.LogLines, line => line.Contains("without end"));
        Assert.Single(probe.Casts);
    }

    [Fact]
    public void A_skill_takes_its_level_from_a_base_skill_and_its_modifiers()
    {
        SetRecord(HeroData.NewHeroData() with { skillLevel = [1, 5, 9] });
        var hero = NewHero([new(技能等级, 1)]);
        var probe = new Probe(normal, value: 20)
        {
            skillLevelIndex = 2,
            baseSkillPlus = [new(SkillPlusType.技能等级, 2), new(SkillPlusType.技能类型参数, 5)],
        };
        // The level passed in, 99, is ignored because the skill names a base skill: the second
        // entry, 5, plus 1 from the hero's stat and 2 from the modifier makes 8. The value 20 + 5
        // arrives as energy, and BaseSkillLevel(3) yields 0 instead of failing.
        Cast(probe, hero, hero, level: 99);
        Assert.Equal(
            (8, 25, 0),
            (probe.Casts.Single().Level, hero.combat.currentEnergy, hero.BaseSkillLevel(3))
        );
    }

    /// <summary>
    /// The rate is 1000 plus 100 times a factor for the level. At level 7 the factors are 0, 7, 28
    /// (the sum of 1 to 7) and 4, the seventh term of 1, 2, 2, 3, 3, 3, 4.
    /// </summary>
    [Theory]
    [InlineData(SkillFormulaType.s00000, 1000)]
    [InlineData(SkillFormulaType.s12345, 1700)]
    [InlineData(SkillFormulaType.s1361015, 3800)]
    [InlineData(SkillFormulaType.s122333, 1400)]
    public void The_rate_at_level_7_is(SkillFormulaType formula, int rate) =>
        Assert.Equal(
            rate,
            new Probe
            {
                baseBonus = 1000,
                levelBonus = 100,
                formula = formula,
            }.SkillRate(7)
        );

    /// <summary>
    /// Without the base rate, attack is 1000 × 1.5 = 1500, and the 20% boost makes 1800. With it,
    /// the amount before the same boost is 2500.
    /// </summary>
    [Theory]
    [InlineData(true, 3000)]
    [InlineData(false, 1800)]
    public void Heals_and_shields_scale_with_a_stat_and_their_boost(bool isBaseRate, long amount)
    {
        Probe healing = new(probableHeal),
            shielding = new(probableShield);
        var hero = NewHero(
            [new(攻击加成, 5000), new(治疗效果, 2000), new(护盾强度, 2000)],
            [healing, shielding]
        );
        // Starting at 1 leaves room for the whole heal, which would otherwise be lost at full
        // health.
        hero.combat.currentHealth = 1;
        Cast(
            new HealSkill
            {
                mode = onRevive,
                attrType = 攻击,
                isBaseRate = isBaseRate,
                baseBonus = 10000,
            },
            hero,
            hero
        );
        Cast(
            new ShieldSkill
            {
                mode = onRevive,
                attrType = 攻击,
                isBaseRate = isBaseRate,
                baseBonus = 10000,
            },
            hero,
            hero
        );
        Assert.Equal((1 + amount, amount), (hero.combat.currentHealth, hero.combat.currentShield));
        Assert.Equal((1, 1), (healing.Casts.Count, shielding.Casts.Count));
    }

    /// <summary>
    /// The stat raises the maximum from 10000 to 12000, so 5000 read as a share gives 6000, and
    /// read as an amount stays 5000.
    /// </summary>
    [Theory]
    [InlineData(true, 6000)]
    [InlineData(false, 5000)]
    public void Energy_is_an_amount_or_a_share_of_the_maximum(bool isPercent, int energy)
    {
        var hero = NewHero([new(能量, 2000)]);
        Cast(
            new EnergySkill
            {
                mode = onRevive,
                isPercent = isPercent,
                baseBonus = 5000,
            },
            hero,
            hero
        );
        Assert.Equal(energy, hero.combat.currentEnergy);
    }

    [Fact]
    public void An_attribute_buff_skill_passes_on_a_share_of_the_casters_stat()
    {
        var (hero, friend) = (NewHero(), NewHero());
        var might = new AttrBuff { maxLayer = 3, attrs = [new(额外攻击, 0, 1, isLayerRate: true)] };
        var skill = new AttrBuffSkill
        {
            mode = onRevive,
            targetType = SkillTarget.target,
            type = 攻击,
            baseBonus = 2000,
            buffData = might,
            layer = 5,
            baseSkillPlus = [new(SkillPlusType.buff层数, 1)],
        };
        Cast(skill, hero, friend);
        // A layer is worth 20% of the caster's 1000 attack. Five layers are asked for, but the
        // limit of 3, raised by 1 through the modifier, lets 4 count.
        Assert.Equal(1000 + 4 * 200, friend.combat.attack);
    }

    /// <summary>
    /// The chance is 10000 + 2000 for the hero's accuracy, less the resistance: 0 for the immune
    /// monster and 10000 for the open one. It is settled once, on the target given to the cast, and
    /// then holds for all monsters, which is why the immune one gets the curse from the second
    /// cast.
    /// </summary>
    [Fact]
    public void A_debuff_lands_on_all_by_the_given_targets_resistance_and_can_be_cleansed()
    {
        var hero = NewHero([new(效果命中, 2000)]);
        var (immune, open) = (
            NewMonster(stats: [new(效果抵抗, 12000)]),
            NewMonster(stats: [new(效果抵抗, 2000)])
        );
        var curse = new IdDamageBuff
        {
            name = "Curse",
            type = BuffLayerType.永久,
            isDebuff = true,
            show = true,
        };
        var ward = new IdDamageBuff
        {
            name = "Ward",
            type = BuffLayerType.永久,
            show = true,
        };
        var skill = new BuffSkill
        {
            mode = onRevive,
            targetType = SkillTarget.allMonster,
            baseBonus = 10000,
            buffData = curse,
        };

        Cast(skill, hero, immune);
        Assert.Equal(0, Layers(open, curse));
        Cast(skill, hero, open);
        Assert.Equal(1, Layers(immune, curse));

        Give(immune, ward);
        // Without buffData the skill removes debuffs and leaves the ward alone; naming the ward
        // removes it although it is no debuff. Both buffs are permanent, so neither can simply
        // have run out.
        Cast(new RemoveBuffSkill { mode = onRevive }, immune, immune);
        Assert.Equal((0, 1), (Layers(immune, curse), Layers(immune, ward)));
        Cast(new RemoveBuffSkill { mode = onRevive, buffData = ward }, immune, immune);
        Assert.Equal(0, Layers(immune, ward));
    }

    /// <summary>
    /// allMonster ignores the amount, and an amount of 0 still selects one monster. Just one of the
    /// four is a boss, so asking for three bosses kills one.
    /// </summary>
    [Theory]
    [InlineData(SkillTarget.allMonster, 1, 4)]
    [InlineData(SkillTarget.monster, 0, 1)]
    [InlineData(SkillTarget.monster, 3, 3)]
    [InlineData(SkillTarget.boss, 3, 1)]
    [InlineData(SkillTarget.targetArea, 3, 0)]
    public void A_skill_may_kill_each_monster_that_it_selects(SkillTarget selection, int amount, int kills)
    {
        var hero = NewHero([new(攻击, Health)]);
        // ToList creates the monsters once. Left as a lazy query, the later Count would build four
        // new ones and look at those.
        var monsters = Enumerable.Range(0, 4).Select(i => NewMonster(isBoss: i == 2)).ToList();
        // Monsters die while the skill works through its selection, so the deaths must not disturb
        // the choice of those still to be struck. The target given is the hero, so the victims
        // come from the selection alone.
        Cast(
            new TargetTypeSkill
            {
                mode = onRevive,
                targetType = selection,
                maxEntity = amount,
                skill = Strike(),
            },
            hero,
            hero
        );
        Assert.Equal(kills, monsters.Count(monster => monster.isDeath));
    }

    [Fact]
    public void Skills_can_swap_the_roles_attack_again_and_feign_a_kill()
    {
        Probe swapped = new(),
            attack = new(normal),
            kill = new(probableKill);
        var (hero, monster) = (NewHero(skills: [attack, kill]), NewMonster());
        // The monster becomes the caster and the hero the target, and level 3 is handed on.
        Cast(new TargetUseSkill { mode = onRevive, skill = swapped }, hero, monster, level: 3);
        Cast(new ApplySkillSkill { mode = onRevive, applySkillType = normal }, hero, monster);
        // Runs the hero's kill skills on a monster that is still alive, without any death.
        Cast(new ApplySkillSkill { mode = onRevive, applySkillType = probableKill }, hero, monster);

        Assert.Equal([(monster, hero, 3)], swapped.Casts);
        Assert.Single(attack.Casts);
        Assert.Equal([monster], kill.Targets);
    }

    [Fact]
    public void Tooltips_quote_the_real_numbers()
    {
        var bounce = new TargetBounceSkill
        {
            mode = probableNormal,
            value = 3050,
            baseBonus = 15000,
            effect = Instant,
            speed = 1,
            range = 4.3f,
            reduce = 1250,
            maxEntity = 4,
        };
        string[] placeholders = ["{条件}", "{倍率}", "{范围}", "{弹射}", "{衰减}", "{状态}"];
        // Range is shown times 100, and a shot that may hit 4 times bounces 3 times, since the
        // first hit is no bounce. A placeholder with nothing to show becomes an empty string.
        Assert.Equal(
            ["普攻时有30.5%固定概率", "<color=#ffff11>150%</color>", "430", "3", "12.5%", ""],
            placeholders.Select(placeholder => bounce.GetValue(placeholder, level: 1))
        );
        Assert.Equal("普攻时", new Probe(probableNormal).GetValue("{条件}", 1));

        var buff = new AttrBuff { attrs = [new(攻击, 0, 300, false), new(防御, -50, 0, false)] };
        // At level 2 the attack is 0 + 2 × 300. A negative value changes the verb and loses its
        // sign.
        Assert.Equal("攻击提高600，防御降低50", buff.GetValue("{属性}", level: 2));
        Assert.Equal("降低12.5%", new IdDamageBuff { baseValue = -1250 }.GetValue("{属性}", 1));
    }
}
