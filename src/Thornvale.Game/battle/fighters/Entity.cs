using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game;

/// <summary>A fighter: its parts, its life from reset to death, and the skills that each event sets off.</summary>
public abstract class Entity : WorldObject
{
    /// <summary>From the belly, which is the fighter's position, to the chest.</summary>
    private static readonly Vector2 mountOffset = new(0, 0.2f);

    private readonly List<object> components = [];
    private bool isDying;

    protected Entity(FighterDefinition definition, string layer, float radius, float mass)
    {
        const float Damping = 1.2f;

        Name = definition.name;
        id = definition.id;
        icon = definition.icon;
        collider = Add(new CircleCollider(this, radius, layer));
        rigidbody = Add(new Body(collider, mass, Damping));
        combat = Attach(new Combat(this, definition));
        skills = Attach(new Skills(this, definition.baseSkill));
        buffs = new Buffs(this);
    }

    public int id { get; }

    public Picture icon { get; }

    public string entityName => LangMgr.GetLang(Name);

    public CircleCollider collider { get; }

    public Body rigidbody { get; }

    public Sprite sprite { get; } = new();

    public FigureAnimator animator { get; } = new();

    public SoundSource audioSource { get; } = new(SoundMixer.Effect);

    /// <summary>Where shots start and where effects and damage numbers appear.</summary>
    public Vector2 effectMount => Position + mountOffset;

    public Combat combat { get; }

    public Skills skills { get; }

    public Buffs buffs { get; }

    /// <summary>Game time of the attack cycle's next step.</summary>
    public double nextRound { get; private set; }

    public double nextSecond { get; private set; }

    /// <summary>The wind-up is under way: the cycle's next step strikes.</summary>
    public bool casting { get; protected set; }

    public virtual int level { get; set; }

    public float levelRate => GetLevelRate(level);

    public bool isDeath { get; private set; }

    public Vector2 direction { get; protected set; } = -Vector2.UnitY;

    /// <summary>The fighter itself after a reset or its death, and nothing when a search found nobody.</summary>
    public Entity? target { get; set; }

    /// <summary>
    /// Counts the resets. A blow that ends the fight has everyone revived, and under auto-play the next fight
    /// begun, before it returns: what is left of it must not spill into the new life.
    /// </summary>
    internal int Life { get; private set; }

    /// <summary>Dead, or casting its death skills.</summary>
    internal bool IsDown => isDeath || isDying;

    protected bool IsRoundDue => nextRound < Time.Now;

    protected bool IsTargetInRange =>
        target is not null && Vector2.Distance(Position, target.Position) <= combat.castRange;

    public abstract float GetLevelRate(int level);

    public abstract int BaseSkillLevel(int index);

    public abstract void FindTarget();

    public virtual bool CanAttack([NotNullWhen(true)] Entity? entity) =>
        entity is { isDeath: false } && entity != this && !isDeath;

    /// <summary>Resets the fighter for a new fight, with the bonuses and skills that it has now.</summary>
    public virtual void Refresh()
    {
        Life++;
        casting = isDeath = isDying = false;
        target = this;
        animator.Play(FigureAnimator.Rest);
        buffs.ClearAll();
        combat.RefreshBeginBonus();
        skills.RefreshBeginSkill();
        skills.RefreshBeginSkillPlus();
        combat.currentEnergy = 0;
        combat.currentShield = 0;
        combat.currentHealth = combat.maxHealth;
    }

    public void Attack()
    {
        skills.ApplyAll(SkillMode.probableNormal, target);
        if (skills.GetSkills(SkillMode.normal) is [var skill, ..])
            skill.Apply(this, target);
        buffs.ReduceBuffLayer(BuffLayerType.普攻);
    }

    public void Ultimate()
    {
        skills.ApplyAll(SkillMode.probableUltimate, target);
        if (skills.GetSkills(SkillMode.ultimate) is [var skill, ..])
        {
            combat.currentEnergy = 0;
            skill.Apply(this, target);
        }
        buffs.ReduceBuffLayer(BuffLayerType.大招);
    }

    public virtual void OnKilledEnemy(Entity victim)
    {
        target = this;
        FindTarget();
        skills.ApplyAll(SkillMode.probableKill, target);
    }

    public virtual void OnDamageDealtTo(Entity victim, long damage)
    {
        skills.ApplyAll(SkillMode.probableDamage, victim);
        buffs.ReduceBuffLayer(BuffLayerType.击中);
    }

    public virtual void OnBuffDamageDealtTo(Entity victim, long damage) { }

    public virtual void OnReceivedDamage(Entity attacker, long damage)
    {
        sprite.Flash();
        skills.ApplyAll(SkillMode.probableInjured, attacker);
        buffs.ReduceBuffLayer(BuffLayerType.受击);
    }

    /// <summary>The fighter dies, once, however often this is reached.</summary>
    public void OnDeath()
    {
        if (IsDown)
            return;
        isDying = true;
        skills.ApplyAll(SkillMode.onDeath, target);
        // A death skill may have ended the fight, and the fighter been revived or taken off the field.
        if (!isDying)
            return;
        MarkDead();
        AfterDeath();
    }

    internal T[] FindComponents<T>() => [.. components.OfType<T>()];

    /// <summary>Adds a source of attributes, skills or skill modifiers.</summary>
    protected T Attach<T>(T component)
        where T : class
    {
        components.Add(component);
        return component;
    }

    protected abstract void AfterDeath();

    protected void MarkDead()
    {
        (isDying, isDeath) = (false, true);
        target = this;
    }

    protected override void FrameTick()
    {
        if (nextSecond < Time.Now)
        {
            nextSecond = Following(nextSecond, 1);
            combat.AddHealth(combat.healthRecovery);
            combat.AddEnergy(combat.energyRecovery);
            combat.DotDamage();
        }
        buffs.ReduceBuffLayer(BuffLayerType.持续);
    }

    protected void WaitRound(float seconds) => nextRound = Following(nextRound, seconds);

    // A beat that is on time counts from when it was due, or every wait would be rounded up to whole steps
    // and a small gain in attack speed would be worth nothing.
    private static double Following(double due, float seconds) =>
        (Time.Now - due <= Time.Delta ? due : Time.Now) + seconds;
}
