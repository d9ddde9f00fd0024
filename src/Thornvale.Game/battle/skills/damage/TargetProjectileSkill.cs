/*
 * Launches a missile if the caster can attack the target, and lets the missile name the victim
 * when it calls back for the damage.
 */
namespace Thornvale.Game;

/// <summary>Shoots one homing missile.</summary>
public sealed class TargetProjectileSkill : MissileSkill
{
    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        if (!caster.CanAttack(target))
            return;
        PlayAudio(caster);
        Launch<TargetProjectileSkillEffect>(caster)
            .Initialize(caster, target, victim => Damage(caster, victim, level), speed);
    }
}
