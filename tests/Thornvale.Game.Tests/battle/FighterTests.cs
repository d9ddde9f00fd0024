/*
 * Covers how fighters behave on their own: when they attack, whom they choose, how monsters
 * approach, and which skills the events of a hit or a death set off. Probes stand in for real
 * skills and record their casts and targets, so a test can count them and check who was hit.
 * Heroes stay idle until LetHeroesAct is called; tests without it drive the events through
 * DealDamageAt or OnDeath. The remaining count starts at 0 in the arena, so each counted death
 * takes it one below.
 */
using static Thornvale.Game.AttributeType;
using static Thornvale.Game.SkillMode;

namespace Thornvale.Game.Tests;

public sealed class FighterTests : ArenaTest
{
    [Theory]
    [InlineData(5000, 10)]
    [InlineData(23000, 46)]
    [InlineData(24000, 48)]
    public void A_hero_attacks_the_nearest_monster_at_exactly_its_attack_speed(int attackSpeed, int attacks)
    {
        // Speed 10000 is one attack a second, so 23000 gives 2.3 × 20 = 46. Its period of about
        // 0.435 s must not be rounded to whole steps, or the count would drift over the 20
        // seconds.
        var attack = new Probe(normal, value: 0);
        NewHero(skills: [attack], attackSpeed: attackSpeed);
        NewMonster(distance: 8);
        // Created after the farther monster, so picking the first on the list would fail.
        var near = NewMonster(distance: 4);
        LetHeroesAct();
        Rig.Step(20);
        Assert.Equal(Enumerable.Repeat(near, attacks), attack.Targets);
    }

    [Fact]
    public void A_hero_rests_outside_a_fight_and_while_nothing_is_in_range()
    {
        var attack = new Probe(normal);
        NewHero(skills: [attack]);
        var monster = NewMonster();
        // In the first two seconds a monster is in range but no fight is on. In the next two the
        // heroes may act, but the monster has been moved beyond their reach.
        Rig.Step(2);
        monster.Position = new Vector2(0, 10.5f);
        LetHeroesAct();
        Rig.Step(2);
        Assert.Empty(attack.Casts);
    }

    /// <summary>
    /// Each normal attack brings 5000 energy, so two fill the bar of 10000. The third action within
    /// the 3 seconds is then the ultimate, which spends the bar and leaves 500.
    /// </summary>
    [Fact]
    public void Full_energy_turns_the_next_attack_into_the_ultimate()
    {
        var (attack, special) = (new Probe(normal, value: 5000), new Probe(ultimate));
        var hero = NewHero(skills: [attack, special]);
        NewMonster();
        LetHeroesAct();
        Rig.Step(3);
        Assert.Equal((2, 1, 500), (attack.Casts.Count, special.Casts.Count, hero.combat.currentEnergy));
    }

    [Fact]
    public void A_monster_walks_into_range_halts_and_attacks_every_two_seconds()
    {
        Local.hero.CreatHero([PlayerHero.StarterHero]);
        var hero = Local.hero.battleHero[0];
        var attack = new Probe(normal);
        var monster = NewMonster(skills: [attack], speed: 3);
        monster.Position = hero.Position + new Vector2(0, 7);

        Rig.StepUntil(() => attack.Casts.Count == 1, limit: 10);
        // After the first attack, three more fall at 2, 4 and 6 s; the extra 0.1 s keeps the last
        // one clear of the edge.
        Rig.Step(6.1);
        Assert.Equal(Enumerable.Repeat(hero, 4), attack.Targets);
        Assert.InRange(Vector2.Distance(hero.Position, monster.Position), 1, 3);
    }

    /// <summary>
    /// The second hit strikes a victim that is already dead, and Single on each probe proves that
    /// it sets nothing off. The kill skill goes to the next living monster, the spawn skill to the
    /// victim itself, and the hurt and death skills to the hero.
    /// </summary>
    [Fact]
    public void Each_event_of_a_kill_sets_off_its_skills_on_the_right_fighter()
    {
        Probe before = new(probableAttack),
            after = new(probableDamage),
            kill = new(probableKill);
        Probe spawn = new(onRevive),
            hurt = new(probableInjured),
            death = new(onDeath);
        var hero = NewHero(skills: [before, after, kill]);
        var victim = NewMonster(distance: 3, skills: [spawn, hurt, death]);
        var next = NewMonster();
        victim.target = hero;

        hero.combat.DealDamageAt(victim, Health);
        hero.combat.DealDamageAt(victim, Health);

        Probe[] probes = [before, after, kill, spawn, hurt, death];
        Assert.Equal(
            [victim, victim, next, victim, hero, hero],
            probes.Select(probe => probe.Targets.Single())
        );
        Assert.Equal(1100, hero.combat.currentEnergy);
    }

    [Fact]
    public void Lineup_heroes_react_to_a_weak_spawn_and_an_elites_death_but_not_to_a_template()
    {
        Local.hero.CreatHero([PlayerHero.StarterHero]);
        var hero = Local.hero.battleHero[0];
        Probe spawn = new(onElementRevive),
            eliteDeath = new(onEliteDeath);
        Give(hero, new SkillBuff { skills = [spawn, eliteDeath] });

        NewMonster(weakness: Element.无).OnDeath();
        var elite = NewMonster(weakness: hero.combat.element, isElite: true);
        // Refreshing the template must not count as a spawn: the spawn probe has to list only the
        // elite, whose match count was raised once, by the one lineup hero of its element.
        elite.definition.Template.Refresh();
        elite.OnDeath();

        Assert.Equal([elite], spawn.Targets);
        Assert.Equal((1, 1), (elite.combat.weakElementCount, eliteDeath.Casts.Count));
    }

    [Fact]
    public void A_kill_counts_once_when_a_skill_or_a_second_tick_gets_there_too()
    {
        var kill = new Probe(probableKill);
        var hero = NewHero([new(攻击, Health)], [kill]);
        // The hero's attack is set from Health, so a single tick at 10000 is lethal. The third
        // monster, further off, gives the kill skill a living target.
        var (burning, struck) = (NewMonster(), NewMonster());
        NewMonster(distance: 8);

        foreach (var name in new[] { "Burn", "Poison" })
            Give(
                burning,
                new DamageBuff
                {
                    name = name,
                    type = BuffLayerType.每秒,
                    baseValue = 10000,
                },
                from: hero
            );
        // Two lethal ticks come due in one call, but the first has already killed.
        burning.combat.DotDamage();
        Assert.Single(kill.Casts);

        var spark = new DamageBuff { type = BuffLayerType.每秒, baseValue = 10000 };
        Give(struck, spark, from: hero);
        Give(hero, new SkillBuff { skills = [new SetOffTicks { mode = probableAttack, value = 10000 }] });
        // The lent skill runs before the hit and sets off the lethal tick, so the hit of 1 lands
        // on a monster that is already dead. Two monsters make two kills and a count of -2.
        hero.combat.DealDamageAt(struck, 1);
        Assert.Equal((2, -2), (kill.Casts.Count, MonsterPool.I.remainingAmount));
    }

    [Fact]
    public void A_fighter_dies_once_when_its_death_skill_is_answered()
    {
        var death = new Probe(onDeath);
        var hero = NewHero(skills: [Strike(probableInjured)]);
        var heal = new HealSkill { mode = onDeath, baseBonus = 10000 };
        var bomb = NewMonster(stats: [new(攻击, 1000)], skills: [death, Strike(onDeath), heal]);
        bomb.target = hero;

        // The dying bomb strikes the hero, whose answer hits the bomb while its death is still
        // being handled. The answer, the heal on death, the direct OnDeath call and the clearing
        // must not revive it or count it again. The hero's 700 is one strike; two would make 1400.
        hero.combat.DealDamageAt(bomb, Health);
        bomb.OnDeath();
        MonsterPool.I.ClearMonster();

        Assert.Equal((1, 700), (death.Casts.Count, Wounds(hero)));
        Assert.Equal((0, -1), (bomb.combat.currentHealth, MonsterPool.I.remainingAmount));
    }

    /// <summary>
    /// Makes the target's damage buffs tick at once, so a death can happen in the middle of someone
    /// else's attack.
    /// </summary>
    private sealed class SetOffTicks : ScriptableSkill
    {
        public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus) =>
            target.combat.DotDamage();
    }
}
