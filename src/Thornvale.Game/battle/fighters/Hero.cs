/*
 * Drives a hero through a two-step attack cycle while the fight runs. FrameTick calls PlayRound
 * whenever a round is due, and PlayRound looks for a target, winds up or strikes. WindUp reads the
 * energy and sets either casting or ultimate; Strike later clears that flag and carries out the
 * matching attack. The On... hooks feed the energy that decides the next wind-up, and keep the
 * damage totals. Refresh clears the pending ultimate and the totals.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game;

/// <summary>A hero of the local player: it holds its spot and attacks the nearest monster in range.</summary>
public sealed class Hero : Entity
{
    public const string Layer = "Hero";

    private const float Radius = 0.8f;
    private const int EnergyPerHit = 100;

    // The search touches a monster's edge, while the range is measured to its centre.
    private const float SearchMargin = 0.5f;

    /// <summary>
    /// Infinite mass keeps other bodies from pushing the hero off its spot. Skills looks up an
    /// entity's components once and keeps the result, so a component attached after the first
    /// refresh would be left out of it.
    /// </summary>
    public Hero(HeroDefinition definition)
        : base(definition, Layer, Radius, mass: float.PositiveInfinity)
    {
        this.definition = definition;
        Attach(new HeroAttribute(this));
        Attach(new HeroCollection());
        Attach(new HeroCurseBonus());
        equipment = Attach(new HeroEquipment(this));
        starBonus = Attach(new HeroStarBonus(this));
    }

    public HeroDefinition definition { get; }

    /// <summary>The lineup slot.</summary>
    public int index { get; set; }

    public long damageDealt { get; set; }

    public long damageReceived { get; private set; }

    public FigureAnimator weaponAnimator { get; } = new();

    public HeroRarity rarity => definition.rarity;

    public Career career => definition.career;

    public HeroEquipment equipment { get; }

    public HeroStarBonus starBonus { get; }

    /// <summary>An ultimate's wind-up is under way: the cycle's next step casts it.</summary>
    public bool ultimate { get; private set; }

    /// <summary>Game time at which the last such wind-up began.</summary>
    public double ultimateBeganAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The local player's record of this hero, which it must own.</summary>
    public HeroData data => Fight.Lineup.heroDic[id];

    public int star => data.star;

    public override int level => data.level;

    /// <summary>
    /// Linear in the level: level 1 gives 0.016 and level 85 gives 0.1.
    /// </summary>
    public override float GetLevelRate(int level) => (level + 15) / 1000f;

    /// <summary>
    /// An index outside the record's list gives 0, without the combat bonus. With levels 3 and 1
    /// and a bonus of 2, index 0 gives 5 and index 2 gives 0.
    /// </summary>
    public override int BaseSkillLevel(int index)
    {
        var levels = data.skillLevel;
        return index >= 0 && index < levels.Count ? levels[index] + combat.skillLevel : 0;
    }

    /// <summary>
    /// Becomes null when the search finds nothing, which PlayRound then meets through CanAttack.
    /// </summary>
    public override void FindTarget() =>
        target = Physics.Nearest(Position, combat.castRange - SearchMargin, Monster.Layer) as Entity;

    public override bool CanAttack([NotNullWhen(true)] Entity? entity) =>
        entity is Monster && base.CanAttack(entity);

    public override void Refresh()
    {
        sprite.Color = Color.White;
        ultimate = false;
        damageDealt = damageReceived = 0;
        base.Refresh();
    }

    public override void OnKilledEnemy(Entity victim)
    {
        combat.AddEnergy(combat.killEnergy);
        base.OnKilledEnemy(victim);
    }

    /// <summary>
    /// The energy is the same for each hit, however large the damage.
    /// </summary>
    public override void OnDamageDealtTo(Entity victim, long damage)
    {
        base.OnDamageDealtTo(victim, damage);
        combat.AddEnergy(EnergyPerHit);
        damageDealt += damage;
    }

    /// <summary>
    /// Counts towards the total but gives no energy, unlike a direct hit.
    /// </summary>
    public override void OnBuffDamageDealtTo(Entity victim, long damage) => damageDealt += damage;

    public override void OnReceivedDamage(Entity attacker, long damage)
    {
        base.OnReceivedDamage(attacker, damage);
        combat.AddEnergy(combat.injuredEnergy);
        damageReceived += damage;
    }

    protected override void AfterDeath()
    {
        sprite.Color = Color.Grey;
        animator.Play(FigureAnimator.Fall);
        // PlayRound may have left the speed at 0, or WindUp at the attack speed.
        animator.Speed = 1;
        if (Fight.IsRunning && Fight.Lineup.allDeath)
            Player.localPlayer.ClientLoss();
    }

    protected override void FrameTick()
    {
        animator.Enabled = !isDeath && Fight.IsRunning;
        if (!animator.Enabled)
        {
            // The weapon has an animator of its own, so switching off the body's would leave a
            // running attack flag set.
            weaponAnimator.Attack = false;
            return;
        }
        base.FrameTick();
        if (IsRoundDue)
            PlayRound();
    }

    /// <summary>
    /// Neither search sets a wait or clears casting or ultimate, so a finished wind-up is kept and
    /// spent on the next target that comes into range.
    /// </summary>
    private void PlayRound()
    {
        if (!CanAttack(target))
        {
            animator.LookY = -1;
            animator.Play(FigureAnimator.Rest);
            animator.Speed = 0;
            LookForTarget();
            return;
        }

        animator.Speed = 1;
        // Measured anew at each step and from the effect mount, because missiles start there and
        // are turned by this direction.
        direction = Physics.Direction(effectMount, target.Position);
        if (!IsTargetInRange)
            LookForTarget();
        else if (casting || ultimate)
            Strike();
        else
            WindUp();
    }

    private void LookForTarget()
    {
        weaponAnimator.Attack = false;
        FindTarget();
    }

    private void Strike()
    {
        if (casting)
        {
            // Cleared before the attack, so whatever the attack sets off sees a hero that is no
            // longer winding up.
            casting = false;
            Attack();
        }
        else
        {
            ultimate = false;
            Ultimate();
        }
        WaitHalfAttack();
    }

    private void WindUp()
    {
        // Energy is read only here: if it fills up during a wind-up, the ultimate waits for the
        // next cycle.
        ultimate = combat.isMaxEnergy;
        casting = !ultimate;
        if (ultimate)
            ultimateBeganAt = Time.Now;

        animator.Look(direction);
        animator.Play(ultimate ? FigureAnimator.Skill : FigureAnimator.Rest);
        animator.Speed = ultimate ? combat.attackSpeed : 1;
        weaponAnimator.Attack = casting;
        weaponAnimator.Look(direction);
        weaponAnimator.Speed = combat.attackSpeed;
        weaponAnimator.Replay();

        // The wait is set before a buff layer is used up, so it still follows the attack speed the
        // hero had with that layer.
        WaitHalfAttack();
        buffs.ReduceBuffLayer(BuffLayerType.攻击);
        if (casting)
            Player.localPlayer.tower.HeroAttackCount(this);
    }

    /// <summary>
    /// Wind-up and strike each take half a period: at an attack speed of 2 that is 0.25 each and
    /// 0.5 for the cycle.
    /// </summary>
    private void WaitHalfAttack() => WaitRound(0.5f / combat.attackSpeed);
}
