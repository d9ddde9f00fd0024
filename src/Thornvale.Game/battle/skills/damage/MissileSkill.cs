namespace Thornvale.Game;

/// <summary>A damage skill whose effect flies from the caster.</summary>
public abstract class MissileSkill : DamageSkill
{
    /// <summary>Scene units per second.</summary>
    public required float speed { get; init; }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.That(speed > 0, "the speed must be positive");
    }

    protected T Launch<T>(Entity caster)
        where T : SkillEffect, new() =>
        EffectPool.I.CreatEffect<T>(
            effect,
            caster.effectMount,
            MyUtils.DirectionToQuaternion(caster.direction)
        );
}
