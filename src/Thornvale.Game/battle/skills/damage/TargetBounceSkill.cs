namespace Thornvale.Game;

/// <summary>Shoots a missile that leaps from monster to monster.</summary>
public sealed class TargetBounceSkill : MissileSkill
{
    /// <summary>How far it can leap, in scene units.</summary>
    public required float range { get; init; }

    /// <summary>The share of the damage that each leap loses.</summary>
    public int reduce { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        PlayAudio(caster);
        Launch<TargetBounceSkillEffect>(caster)
            .Initialize(caster, target, Hit, speed, range, MaxEntity(plus), reduce);

        void Hit(Entity victim, int reduceRate) => Damage(caster, victim, level, reduceRate);
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{范围}" => ToolTips.Distance(range),
            "{弹射}" => $"{maxEntity - 1}",
            "{衰减}" => ToolTips.Percent(reduce),
            _ => base.GetValue(placeholder, level),
        };
}
