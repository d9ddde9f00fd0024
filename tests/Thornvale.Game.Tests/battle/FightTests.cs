/*
 * Plays fights from the client's start call to the server's verdict, through a rig that holds both
 * sides and steps the clock. Most tests start a level, step until the player is out of combat,
 * then check the rewards, the loss messages and that the field has returned to rest. A new
 * player's rig is built for each test, and UseVeteran swaps it for a late-game one, so anything
 * read from the old rig is stale afterwards. The monster pool and battlefield are reached through
 * static instances, not through the rig.
 */
using static Thornvale.Game.LevelType;

namespace Thornvale.Game.Tests;

/// <summary>Whole fights, played by the client and reported to the server.</summary>
public sealed class FightTests : IDisposable
{
    /// <summary>
    /// Not readonly, because UseVeteran replaces it. Local and Losses read through this field on
    /// each call and so follow the swap.
    /// </summary>
    private GameRig rig = GameRig.NewPlayer();

    private Player Local => rig.Local;

    private int Losses => rig.Messages.Count(message => message == "失败");

    private static IReadOnlyList<Monster> Field => MonsterPool.I.currentMonster;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_hero_wins_the_first_level_and_is_paid()
    {
        var gains = rig.Request(() => Play(普通模式, 1));
        Assert.Equal((1, 8, 0), (rig.Server.sceneLevel[0], gains[ItemId.GoldCoin], Losses));
    }

    [Fact]
    public void A_hopeless_level_is_lost_before_its_time_is_up()
    {
        Assert.Empty(rig.Request(() => Play(普通模式, 500)));
        // Play has already let a further second pass after the defeat, so the fight itself ended
        // at least that much before the limit.
        Assert.True(Time.Now < Local.combatEndTime);
        Assert.Equal(1, Losses);
    }

    [Fact]
    public void A_stalemate_is_lost_when_the_time_is_up()
    {
        Local.ClientStartLevel(普通模式, 0, 10);
        var start = Time.Now;
        // The condition also does work: whenever it is polled it refills health and shield on both
        // sides, so nobody can die and only the clock can end the fight.
        rig.StepUntil(() =>
        {
            foreach (var fighter in Field.Concat<Entity>(Local.hero.battleHero))
                fighter.combat.currentHealth = fighter.combat.currentShield = int.MaxValue;
            return !Local.isInCombat;
        });
        Assert.Equal(67, Time.Now - start, tolerance: 0.05);
        AssertAtRest();
        Assert.Equal(1, Losses);
    }

    [Fact]
    public void Giving_up_in_the_middle_of_a_wave_loses_once_and_stops_it()
    {
        UseVeteran();
        Local.ClientStartLevel(普通模式, 0, 300);
        rig.Step(1);
        Assert.Empty(rig.Request(Local.hero.KillAllHero));
        // The loss is counted after the extra second in here, so a second defeat reported late by
        // the interrupted wave would show up as 2.
        AssertAtRest();
        Assert.Equal(1, Losses);
    }

    [Fact]
    public void Clearing_the_last_monsters_is_no_win()
    {
        Local.ClientStartLevel(普通模式, 0, 1);
        rig.Step(0.5);
        // Clearing brings the remaining count to 0, the same figure a won level would reach, yet
        // no reward may follow.
        Assert.Empty(rig.Request(MonsterPool.I.ClearMonster));
        Assert.Equal(0, MonsterPool.I.remainingAmount);
    }

    [Theory]
    [InlineData(领主模式, ItemId.ChallengeBook, -1)]
    [InlineData(宝石秘境, ItemId.Pearl, 3)]
    public void A_veteran_wins_the_special_modes(LevelType mode, ItemId item, int change)
    {
        UseVeteran();
        Assert.Equal(change, rig.Request(() => Play(mode, 3))[item]);
    }

    [Fact]
    public void Every_hero_reaches_the_dummy_which_stands_for_thirty_seconds()
    {
        UseVeteran();
        Local.ClientStartLevel(打桩模式, 0, Veteran.Level);
        // Stops just short of the thirty seconds, while the dummy still stands and the heroes'
        // totals can be read.
        rig.Step(29.9);
        Assert.Equal(new Vector2(0, 12), Field.Single().Position);
        // ConvertAll copies the numbers now, because the next step ends the fight. The reported
        // total may exceed this sum by what is dealt in the last tenth of a second, hence a range
        // and not an exact match.
        var dealt = Local.hero.battleHero.ConvertAll(hero => hero.damageDealt);
        Assert.DoesNotContain(0, dealt);

        AssertAtRest();
        Assert.Equal(1, Local.trainingDummyData.dailyCount);
        Assert.InRange(Local.trainingDummyData.allDamage, dealt.Sum(), 2 * dealt.Sum());
    }

    [Fact]
    public void A_cursed_level_curses_the_lineup_until_the_fight_ends()
    {
        // The lineup has to exist before the fight so that its uncursed bonuses can be copied.
        // ToDictionary takes a snapshot; holding beginBonus itself would compare the dictionary
        // with itself.
        Local.hero.Revive();
        var combat = Local.hero.battleHero[0].combat;
        var plain = combat.beginBonus.ToDictionary();
        Local.ClientStartLevel(普通模式, 0, 1100);
        var cursed = plain.ToDictionary();
        cursed.AddEntries(HeroCurseBonus.GetShowBonus(1100));
        Assert.Equal(cursed, combat.beginBonus);
        Local.hero.KillAllHero();
        Assert.Equal(plain, combat.beginBonus);
    }

    [Fact]
    public void Auto_play_climbs_from_level_to_level()
    {
        Local.autoPlay = true;
        Local.ClientStartLevel(普通模式, 0, 1);
        rig.StepUntil(() => rig.Server.sceneLevel[0] == 3);
        rig.Settle();
        // The server has recorded level 3 as won, and the client is already on the next one.
        Assert.Equal(4, Local._monsterLevel);
    }

    [Fact]
    public void A_death_skill_that_ends_the_fight_leaves_the_next_one_untouched()
    {
        // With auto play the defeat starts a new fight at once, while DealDamageAt for the old
        // kill is still running. The rest of that call must not lower the new count of 4, kill the
        // new monster or credit the hero.
        Local.autoPlay = true;
        Local.ClientStartLevel(普通模式, 0, 1);
        var (hero, bomb) = (Local.hero.battleHero[0], Field[0]);
        Lend(bomb, Blast(SkillMode.onDeath));
        // The death blast strikes the dying monster's target, so this has to be set before the
        // kill.
        bomb.target = hero;

        hero.combat.DealDamageAt(bomb, int.MaxValue);

        Assert.Equal((1, true), (Losses, Local.isInCombat));
        Assert.Equal((4, false), (MonsterPool.I.remainingAmount, Field.Single().isDeath));
        Assert.Equal((0, 0), (hero.damageDealt, hero.damageReceived));
    }

    [Fact]
    public void A_hit_whose_follow_up_ends_the_fight_is_not_felt_after_the_revival()
    {
        Local.ClientStartLevel(普通模式, 0, 1);
        var (hero, monster) = (Local.hero.battleHero[0], Field[0]);
        Lend(monster, Blast(SkillMode.probableDamage));

        // The blast follows the hit of 10, kills the hero and ends the fight inside this call. The
        // hero is then revived, and neither the 10 damage nor any energy for being hit may be
        // booked on it.
        monster.combat.DealDamageAt(hero, 10);

        Assert.Equal((1, 0, 0), (Losses, hero.damageReceived, hero.combat.currentEnergy));
    }

    /// <summary>
    /// The runs differ in speed, in frames per second and in painting, yet the lists must match
    /// number for number. At 4 frames per second one step spans 0.25 s, so the fight cannot depend
    /// on frame boundaries.
    /// </summary>
    [Fact]
    public void A_fight_goes_the_same_at_every_speed_and_frame_rate_painted_or_not()
    {
        var plain = Record(speed: 1, framesPerSecond: 64, painted: false);
        Assert.Equal(plain, Record(speed: 0.5f, framesPerSecond: 144, painted: false));
        Assert.Equal(plain, Record(speed: 1.5f, framesPerSecond: 30, painted: false));
        Assert.Equal(plain, Record(speed: 1.5f, framesPerSecond: 4, painted: true));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Every_hero_fights_in_every_scene_and_the_pools_get_everything_back()
    {
        UseVeteran();
        using var pixels = new Framebuffer(135, 240);
        // Chunk splits the heroes into full lineups, and the last one may be smaller.
        foreach (var lineup in HeroCfg.heroDic.Keys.Chunk(Const.maxBattleHero))
        {
            Local.hero.CreatHero(lineup);
            for (var scene = 0; scene < SceneCfg.AllScene.Count; scene++)
            {
                Local.ClientChangeScene(scene);
                Local.ClientStartLevel(领主模式, scene, Local.currentSceneMaxBossLevel);
                // Without this check a fight that failed to start would skip the loop below and
                // pass unnoticed.
                Assert.True(Local.isInCombat);
                for (; Local.isInCombat; rig.Step(0.25))
                    Screen.Current.PaintInto(pixels);
                AssertAtRest();
            }
        }
    }

    /// <summary>Kills at once.</summary>
    private static TargetDamageSkill Blast(SkillMode mode) =>
        new()
        {
            mode = mode,
            value = Combat.Whole,
            baseBonus = int.MaxValue,
            effect = new() { picture = Resources.Picture("effects/Smoke"), motion = EffectMotion.Burst },
        };

    /// <summary>
    /// The skill comes in through a buff, so it can be lent to a fighter that is already on the
    /// field.
    /// </summary>
    private static void Lend(Entity fighter, ScriptableSkill skill) =>
        fighter.buffs.AddBuff(new Buff(new SkillBuff { name = "Loan", skills = [skill] }, 0, fighter, 1, 0));

    private void UseVeteran()
    {
        // The old rig goes first, since both work on the same static pools. Dispose at the end of
        // the test then releases only the new one.
        rig.Dispose();
        rig = GameRig.LateGame();
    }

    private void Play(LevelType mode, int level)
    {
        Local.ClientStartLevel(mode, 0, level);
        // If the level did not start, StepUntil would return at once and the test would judge a
        // fight that never took place.
        Assert.True(Local.isInCombat);
        rig.StepUntil(() => !Local.isInCombat);
        AssertAtRest();
    }

    /// <summary>
    /// The second of stepping gives late effects and reports time to finish. After it, the active
    /// children must be exactly the lineup, in its order, so a leftover monster, shot or popup
    /// fails the test, and each hero must be back at full health.
    /// </summary>
    private void AssertAtRest()
    {
        rig.Step(1);
        Assert.False(Local.isInCombat || rig.Server.isInCombat);
        Assert.Equal(Local.hero.battleHero, Battlefield.I.Children.Where(child => child.Active));
        Assert.All(Local.hero.battleHero, hero => Assert.Equal(1, hero.combat.percentHealth));
    }

    /// <summary>What each hero has dealt and taken, and the monsters' health, at a fixed moment of a hard fight.</summary>
    private List<long> Record(float speed, int framesPerSecond, bool painted)
    {
        UseVeteran();
        using var pixels = new Framebuffer(54, 96);
        List<long> record = [];
        // Scheduled on the fixed pace before the level starts, so the numbers are taken at the
        // same moment of the simulation even when a coarse frame runs on past it.
        Scene.Root.After(6, Note, Pace.Fixed);
        Time.Scale = speed;
        Local.ClientStartLevel(普通模式, 0, 320);
        for (var frame = 1.0 / framesPerSecond; record.Count == 0; rig.Step(frame, frame))
            if (painted)
                Screen.Current.PaintInto(pixels);
        // Guards against four lists of zeros, which would match and prove nothing.
        Assert.NotEqual(0, record.Sum());
        return record;

        void Note()
        {
            record.AddRange(
                Local.hero.battleHero.SelectMany(hero => new[] { hero.damageDealt, hero.damageReceived })
            );
            record.AddRange(Field.Select(monster => monster.combat.currentHealth));
        }
    }
}
