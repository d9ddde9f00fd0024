/*
 * Runs a monster from spawn to its return to the pool. Refresh sizes it and, if it is live, casts
 * the spawn skills. From then on FrameTick takes one step per due round: find a target, stride
 * towards it, wind up or strike. The casting flag links the last two steps and outlasts a stride
 * or a change of target, so a finished wind-up is not repeated. AfterDeath sets off the heroes'
 * elite-death skills before it gives the monster back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game;

/// <summary>A pooled enemy: it picks a hero by taunt, walks into range and attacks.</summary>
public sealed class Monster : Entity
{
    public const string Layer = "Monster";

    private const float Radius = 0.62f;
    private const float EliteScale = 1.5f;
    private const float BossMass = 8;
    private const int LevelsPerSkillLevel = 5;

    public Monster(MonsterDefinition definition)
        : base(definition, Layer, Radius * definition.size, definition.isBoss ? BossMass : 1)
    {
        this.definition = definition;
        eliteBonus = Attach(new MonsterEliteBonus(this));
        if (definition.isTrainingDummy)
            Attach(new TrainingDummyBonus());
    }

    public MonsterDefinition definition { get; }

    public MonsterEliteBonus eliteBonus { get; }

    public int speed => definition.speed;

    /// <summary>The level outside a fight, for the windows that show the monster.</summary>
    public int showLevel { get; private set; }

    /// <summary>
    /// During a fight the setter has no visible effect, since the getter then reads the player's
    /// monster level.
    /// </summary>
    public override int level
    {
        get => Fight.IsRunning ? Player.localPlayer.monsterLevel : showLevel;
        set => showLevel = value;
    }

    /// <summary>
    /// Grows with the square of the level: 0 gives 0.01, 25 gives 0.03 and 50 gives 0.06.
    /// </summary>
    public override float GetLevelRate(int level) => (level / 25f + 1) * (level / 25f + 2) / 200;

    /// <summary>
    /// The same for each base skill, whatever the index. The division drops the remainder, so level
    /// 12 adds 2 and level 4 adds nothing.
    /// </summary>
    public override int BaseSkillLevel(int index) => combat.skillLevel + level / LevelsPerSkillLevel;

    public override void FindTarget() => target = Fight.Lineup.RandomTargetHero();

    /// <summary>
    /// Null passes the first test, so the base method has to turn it down.
    /// </summary>
    public override bool CanAttack([NotNullWhen(true)] Entity? entity) =>
        entity is not Monster && base.CanAttack(entity);

    public override void Refresh()
    {
        // Elite status must be settled before this runs. An elite of size 2 gets scale 3 and
        // radius 1.86.
        sprite.Scale = definition.size * (eliteBonus.isElite ? EliteScale : 1);
        collider.Radius = Radius * sprite.Scale;
        base.Refresh();
        combat.weakElementCount = 0;
        // A template that a window looks at must not set off skills on the field.
        if (IsLive)
            CastSpawnSkills();
    }

    protected override void AfterDeath()
    {
        if (eliteBonus.isElite)
            foreach (var hero in Fight.Lineup.aliveHero)
                hero.skills.ApplyAll(SkillMode.onEliteDeath, hero.target);
        MonsterPool.I.DestroyMonster(this);
    }

    protected override void OnEnabled() => sprite.Appear();

    /// <summary>
    /// A monster taken off the field without being killed must count as dead too, so that code
    /// testing isDeath passes it over.
    /// </summary>
    protected override void OnDisabled() => MarkDead();

    protected override void FrameTick()
    {
        base.FrameTick();
        if (isDeath || !IsRoundDue)
            return;

        if (!CanAttack(target))
        {
            FindTarget();
            animator.Speed = 1;
            WaitRound(1);
            return;
        }

        direction = Physics.Direction(Position, target.Position);
        animator.Look(direction);
        if (!IsTargetInRange)
            Stride();
        else if (casting)
            Strike();
        else
            WindUp();
    }

    private void CastSpawnSkills()
    {
        skills.ApplyAll(SkillMode.onRevive, target);
        foreach (var hero in Fight.Lineup.aliveHero)
        {
            if (!combat.containWeakElement(hero.combat.element))
                continue;
            // Raised before the hero's skills go off, so the second matching hero's skills already
            // find a count of 2.
            combat.weakElementCount++;
            hero.skills.ApplyAll(SkillMode.onElementRevive, this);
        }
        // Filled last, because the skills above may have changed the maximum or the current
        // health.
        combat.currentHealth = combat.maxHealth;
    }

    private void Stride()
    {
        // Set once per stride: the heading is not corrected until the next round.
        rigidbody.Velocity = direction * speed;
        animator.Play(FigureAnimator.Rest);
        animator.Speed = 1;
        WaitRound(1);
    }

    private void WindUp()
    {
        casting = true;
        animator.Play(FigureAnimator.Strike);
        // Holds the strike animation still until Strike sets it going at the attack speed.
        animator.Speed = 0;
        WaitRound(1 / combat.attackSpeed);
        buffs.ReduceBuffLayer(BuffLayerType.攻击);
    }

    private void Strike()
    {
        casting = false;
        Attack();
        animator.Speed = combat.attackSpeed;
        // Wind-up and strike each wait a full 1 / attackSpeed, so at a speed of 2 the cycle takes
        // 1.
        WaitRound(1 / combat.attackSpeed);
    }
}
