/*
 * Stops before any sound or effect if the caster can't attack the target, and otherwise leaves the
 * damage to a callback held by the effect on the target's mount.
 */
namespace Thornvale.Game;

/// <summary>Strikes the target where it stands.</summary>
public sealed class TargetDamageSkill : DamageSkill
{
    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        if (!caster.CanAttack(target))
            return;
        PlayAudio(caster);
        EffectPool
            .I.CreatEffect<OneTimeTargetSkillEffect>(effect, target.effectMount)
            .Initialize(() => Damage(caster, target, level));
    }
}
