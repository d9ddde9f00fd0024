/*
 * Gives an area effect at the target's position the victim cap, the pulse count and a callback
 * through which it deals the damage.
 */
namespace Thornvale.Game;

/// <summary>Blasts the monsters around the target's position, once or in pulses.</summary>
public sealed class TargetAreaDamageSkill : DamageSkill
{
    public int repeat { get; init; } = 1;

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        PlayAudio(caster);
        // The bonus adds to the configured count, so repeat 1 with a bonus of 2 makes 3 pulses.
        // The tooltip's {重复} shows repeat alone.
        var pulses = repeat + plus[SkillPlusType.技能重复];
        EffectPool
            .I.CreatEffect<AreaSkillEffect>(effect, target.Position)
            .Initialize(caster, target, victim => Damage(caster, victim, level), MaxEntity(plus), pulses);
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{范围}" => ToolTips.Distance(effect.radius),
            "{重复}" => $"{repeat}",
            _ => base.GetValue(placeholder, level),
        };
}
