namespace Thornvale.Game;

/// <summary>
/// A pooled thing on the field that a damage skill launches. It decides whom it reaches and when, and calls
/// back into the skill, which deals the damage.
/// </summary>
public abstract class SkillEffect : WorldObject
{
    private double launchedAt;

    /// <summary>Set by the pool when it makes the effect.</summary>
    public EffectDefinition definition
    {
        get => field ?? throw new InvalidOperationException("Effects are made by the effect pool.");
        internal set;
    }

    public string effectName => definition.name;

    /// <summary>Radians, counterclockwise from the right.</summary>
    public float Rotation { get; set; }

    /// <summary>Seconds since the launch.</summary>
    public float Age => (float)(Time.Now - launchedAt);

    /// <summary>Seconds into the present run of the animation.</summary>
    public virtual float AnimationTime => Age;

    /// <summary>The picture's width in scene units.</summary>
    public virtual float Size => definition.size;

    public void DestroyEffect() => EffectPool.I.DestroyEffect(this);

    protected override void OnEnabled() => launchedAt = Time.Now;
}
