/*
 * Follows skills that work through effects on the field over time: shots, areas, bounces, fans and
 * delayed strikes. A test casts one at monsters standing in a row, lets the rig's clock run, then
 * reads the wounds and the list of live effects, which has to empty once the skill is spent. A
 * bonus of 10000 means 100% of the hero's attack, so a full hit does 1000. The heroes are not set
 * to act on their own, so wounds come from the cast skill or from a direct kill.
 */
using static Thornvale.Game.SkillMode;

namespace Thornvale.Game.Tests;

public sealed class EffectTests : ArenaTest
{
    private static MissileSkill Shot(bool curved, float speed = 10) =>
        curved
            ? new BezierSkill
            {
                mode = onRevive,
                baseBonus = 10000,
                effect = Instant,
                speed = speed,
            }
            : new TargetProjectileSkill
            {
                mode = onRevive,
                baseBonus = 10000,
                effect = Instant,
                speed = speed,
            };

    [Theory]
    [InlineData(false, 10)]
    [InlineData(false, 500)]
    [InlineData(true, 10)]
    [InlineData(true, 500)]
    public void A_shot_arrives_on_time_however_fast_it_flies(bool curved, float speed)
    {
        var (monster, start) = (NewMonster(distance: 5), Time.Now);
        Cast(Shot(curved, speed), NewHero(), monster);
        Rig.StepUntil(() => Effects.Count == 0, limit: 1);
        Assert.Equal(1000, Wounds(monster));
        // Over 5 units at speed 10 the bounds are 0.4 and 0.62 s, which lets contact come a unit
        // early or a little late. At speed 500 the flight takes about 0.01 s, so a shot that leaps
        // past its target between steps must still hit.
        Assert.InRange(Time.Now - start, 4 / speed, 5.2 / speed + 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heros_shot_turns_to_its_next_target_only_once(bool curved)
    {
        var (hero, first, second, third) = (NewHero(), NewMonster(3), NewMonster(5), NewMonster(7));
        Cast(Shot(curved), hero, first);
        hero.combat.DealDamageAt(first, Health);
        Rig.Step(1);
        Assert.Equal(1000, Wounds(second));

        Cast(Shot(curved), hero, second);
        hero.combat.DealDamageAt(second, Health);
        Rig.Step(0.1);
        // The fourth monster appears only after the shot has turned to the third. Had it been
        // there sooner, the first turn could have chosen it. Once the third dies, the shot has to
        // vanish instead of turning again.
        var fourth = NewMonster(9);
        hero.combat.DealDamageAt(third, Health);
        Rig.Step(2);
        Assert.Equal((0, 0), (Wounds(fourth), Effects.Count));
    }

    [Fact]
    public void An_area_pulses_on_the_nearest_monsters_within_its_radius()
    {
        // From the centre at 5 the distances are 1.8, 0, 1.4 and 4. The radius admits three, and
        // maxEntity keeps the nearest two, so the monster at 3.2 stays unhurt.
        Monster[] row = [NewMonster(3.2f), NewMonster(5), NewMonster(6.4f), NewMonster(9)];
        var skill = new TargetAreaDamageSkill
        {
            mode = onRevive,
            baseBonus = 10000,
            effect = Effect(radius: 2),
            maxEntity = 2,
            repeat = 2,
            baseSkillPlus = [new(SkillPlusType.技能重复, 1)],
        };
        Cast(skill, NewHero(), row[1]);
        // Repeat 2 plus 1 from the modifier makes three pulses: two within 1.5 s and the third
        // before 2.9 s. The effect outlives its last pulse and goes at about 3 s.
        Rig.Step(1.5);
        Assert.Equal([0, 2000, 2000, 0], row.Select(Wounds));
        Rig.Step(1.4);
        Assert.Equal((3000, 1), (Wounds(row[1]), Effects.Count));
        Rig.Step(0.2);
        Assert.Empty(Effects);
    }

    /// <summary>
    /// Each leap takes 20% of the starting rate, not of the previous hit: 1500, 1200, 900. The
    /// three hits go first, second, first again. With range 0.1 the neighbour 2 units away is out
    /// of reach, so the shot ends after one hit.
    /// </summary>
    [Theory]
    [InlineData(3, 1500 + 900, 1200)]
    [InlineData(0.1f, 1500, 0)]
    public void A_bounce_weakens_with_each_leap_and_needs_a_neighbour(float range, long first, long second)
    {
        Monster[] pair = [NewMonster(5), NewMonster(7)];
        var skill = new TargetBounceSkill
        {
            mode = onRevive,
            baseBonus = 15000,
            effect = Instant,
            speed = 20,
            range = range,
            maxEntity = 3,
            reduce = 2000,
        };
        Cast(skill, NewHero(), pair[0]);
        Rig.Step(1);
        Assert.Equal([first, second], pair.Select(Wounds));
        Assert.Empty(Effects);
    }

    [Fact]
    public void A_fan_pierces_so_many_and_the_misses_end_at_the_casters_range()
    {
        Probe first = new(),
            each = new();
        Monster[] row = [NewMonster(3), NewMonster(5), NewMonster(7), NewMonster(9)];
        var skill = new TargetlessProjectileSkill
        {
            mode = onRevive,
            baseBonus = 10000,
            effect = Instant,
            speed = 10,
            maxEntity = 3,
            reduce = 6000,
            firstSkill = [first],
            nextSkill = [each],
            baseSkillPlus = [new(SkillPlusType.投射物数量, 3)],
        };
        Cast(skill, NewHero(), row[0]);
        // The modifier adds three shots to the usual one, spread 30 degrees apart.
        Assert.Equal(
            [-150, -120, -90, -60],
            Effects.Select(shot => MathF.Round(float.RadiansToDegrees(shot.Rotation)))
        );

        Rig.Step(0.9);
        // The shot along the row loses 60% per monster pierced: 1000, 400, then -20%, which counts
        // as 0 and does not heal. The third monster still sets off nextSkill, and the limit of
        // three spares the fourth.
        Assert.Equal([1000, 400, 0, 0], row.Select(Wounds));
        Assert.Equal(row[..1], first.Targets);
        Assert.Equal(row[..3], each.Targets);
        Assert.Equal(3, Effects.Count);
        // The three misses have flown 9 units by now and are gone by 10.5.
        Rig.Step(0.15);
        Assert.Empty(Effects);
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 0)]
    public void A_delayed_strike_lands_once_unless_the_field_is_cleared(bool cleared, long wounds)
    {
        var monster = NewMonster();
        Cast(
            new TargetDamageSkill
            {
                mode = onRevive,
                baseBonus = 10000,
                effect = Effect(delay: 0.5f),
            },
            NewHero(),
            monster
        );
        Rig.Step(0.4);
        // At 0.4 s the strike is still waiting out its 0.5 s delay. ClearEffect hands back a
        // routine for Scene.Root to run, and the step after it passes the delay to show whether
        // the strike was really dropped.
        if (cleared)
            Scene.Root.Run(EffectPool.I.ClearEffect());
        Rig.Step(0.7);
        Assert.Equal((wounds, 0), (Wounds(monster), Effects.Count));
    }
}
