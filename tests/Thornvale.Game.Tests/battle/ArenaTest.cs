/*
 * Clears the player's gems and heroes and then lets derived tests build fighters, skills and buffs
 * with known numbers. Server data is written directly and settled through the rig before a test
 * relies on it. Heroes made here share HeroId with the stored record, which is how stars, points
 * and gear reach them. Probe records casts, so tests can check who cast on whom and at what level.
 */
using static Thornvale.Game.AttributeType;

namespace Thornvale.Game.Tests;

/// <summary>An empty field for fighters, skills and buffs that the test makes up, whatever the content holds.</summary>
public abstract class ArenaTest : PlayerTest
{
    /// <summary>
    /// Far above the base attack of 1000, so a fighter outlasts many strikes and its wounds can be
    /// read as plain differences.
    /// </summary>
    protected const int Health = 1_000_000;
    /// <summary>
    /// The record, the hero definition and any gear a test hands out must all use this id to belong
    /// together.
    /// </summary>
    protected const int HeroId = 2;

    private static readonly Picture anyPicture = Resources.Picture("effects/Smoke");
    /// <summary>
    /// Counts the monster kinds made by this test, to keep their names and ids distinct.
    /// </summary>
    private int kinds;

    protected ArenaTest()
    {
        Server.gem.gemData.Clear();
        SetRecord(HeroData.NewHeroData() with { level = 0 });
        Local.hero.DestroyAllHero();
        // Entering the scene has its effects cleared a frame later.
        Rig.Step();
    }

    /// <summary>Hits in the very moment it is cast.</summary>
    protected static EffectDefinition Instant { get; } = Effect();

    protected static IReadOnlyList<SkillEffect> Effects => EffectPool.I.ActiveEffects;

    /// <summary>
    /// This is the gap to the maximum, so a buff that changes maxHealth can move it without a hit.
    /// </summary>
    protected static long Wounds(Entity fighter) => fighter.combat.maxHealth - fighter.combat.currentHealth;

    protected static EffectDefinition Effect(float delay = 0, float duration = 1, float radius = 0.4f) =>
        new()
        {
            picture = anyPicture,
            motion = EffectMotion.Burst,
            delay = delay,
            duration = duration,
            radius = radius,
        };

    /// <summary>Deals the caster's attack at once.</summary>
    protected static TargetDamageSkill Strike(
        SkillMode mode = SkillMode.onRevive,
        params ScriptableSkill[] next
    ) =>
        new()
        {
            mode = mode,
            value = Combat.Whole,
            baseBonus = Combat.Whole,
            effect = Instant,
            nextSkill = next,
        };

    /// <summary>
    /// The skill is applied directly and need not be among the caster's own skills.
    /// </summary>
    protected static void Cast(ScriptableSkill skill, Entity caster, Entity target, int level = 0) =>
        new Skill(skill, level).Apply(caster, target);

    /// <summary>
    /// Without a giver, the carrier counts as the caster of its own buff.
    /// </summary>
    protected static void Give(
        Entity carrier,
        ScriptableBuff buff,
        int layer = 1,
        int level = 0,
        Entity? from = null
    ) => carrier.buffs.AddBuff(new Buff(buff, level, from ?? carrier, layer, extraLayer: 0));

    /// <summary>
    /// A buff that is not held counts as zero layers, so tests can compare without checking for it
    /// first.
    /// </summary>
    protected static int Layers(Entity carrier, ScriptableBuff buff) =>
        carrier.buffs.TryGet(buff, out var held) ? held.layer : 0;

    protected void SetRecord(HeroData record)
    {
        // Replaces the whole record, so anything not set in the new one is lost.
        Server.hero.heroDic[HeroId] = record;
        Rig.Settle();
    }

    /// <summary>Heroes act only while the player is in a fight.</summary>
    protected void LetHeroesAct() => Local._monsterLevel = 1;

    /// <summary>A hero of level 0 at the origin, with 1000 attack, outside the lineup.</summary>
    protected static Hero NewHero(
        AttributeTypeAndValue[]? stats = null,
        ScriptableSkill[]? skills = null,
        ScriptableBuff[]? stars = null,
        int attackSpeed = 10000
    )
    {
        var definition = new HeroDefinition
        {
            id = HeroId,
            icon = anyPicture,
            rarity = HeroRarity.白银,
            career = Career.战士,
            element = Element.火焰,
            baseEnergy = 10000,
            baseAttackSpeed = attackSpeed,
            baseCastRange = 100000,
            baseBonus = [new(生命, Health), new(攻击, 1000), .. stats ?? []],
            baseSkill = skills ?? [],
            starBuff = stars ?? [],
        };
        // Several heroes in one test have the same id and therefore share one record.
        var hero = Battlefield.I.Add(new Hero(definition));
        hero.Refresh();
        return hero;
    }

    /// <summary>A monster that is weak to the heroes' element, straight below the origin, where a new hero looks.</summary>
    protected Monster NewMonster(
        float distance = 5,
        AttributeTypeAndValue[]? stats = null,
        ScriptableSkill[]? skills = null,
        AttributeTypeAndValue[]? growth = null,
        Element weakness = Element.火焰,
        int speed = 0,
        bool isBoss = false,
        bool isElite = false
    )
    {
        // Initialisers run from top to bottom, so name raises the counter before id reads it: the
        // first monster is Kind1 with id 901. Swapping the two lines would pair each name with the
        // id before it.
        var definition = new MonsterDefinition
        {
            name = $"Kind{++kinds}",
            id = 900 + kinds,
            icon = anyPicture,
            weakElement = weakness,
            speed = speed,
            isBoss = isBoss,
            baseAttackSpeed = 10000,
            baseCastRange = 30000,
            baseBonus = [new(生命, Health), .. stats ?? []],
            baseRate = growth ?? [],
            baseSkill = skills ?? [],
        };
        // The pool may hand back a monster that died earlier, so its place is set after spawning.
        var monster = MonsterPool.I.Spawn(definition, isElite);
        monster.Position = new Vector2(0, -distance);
        return monster;
    }

    /// <summary>A skill that only notes how it was cast.</summary>
    protected sealed class Probe : ScriptableSkill
    {
        /// <summary>
        /// Tells the compiler that the constructor sets the required members, which allows a bare
        /// new Probe().
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public Probe(SkillMode mode = SkillMode.probableApply, int value = Combat.Whole) =>
            (this.mode, this.value, name) = (mode, value, nameof(Probe));

        public List<(Entity Caster, Entity Target, int Level)> Casts { get; } = [];

        /// <summary>
        /// Evaluated on each enumeration, so it includes casts made after it was obtained.
        /// </summary>
        public IEnumerable<Entity> Targets => Casts.Select(cast => cast.Target);

        /// <summary>
        /// The level arrives with level modifiers already added, so plus is not recorded: level 1
        /// with three layers of +2 is noted as 7.
        /// </summary>
        public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus) =>
            Casts.Add((caster, target, level));
    }
}
