/*
 * Holds the casting step that derived buffs call from their own callbacks, which decide when it
 * happens.
 */
namespace Thornvale.Game;

/// <summary>A buff that casts skills, at its own level.</summary>
public abstract class CastingBuff : ScriptableBuff
{
    public required IReadOnlyList<ScriptableSkill> skills { get; init; }

    /// <summary>Who casts on whom.</summary>
    public UseSkillBuffType targetType { get; init; }

    /// <summary>
    /// Works on a copy of the held buff, so its level and caster stay the same even if a cast
    /// removes the buff.
    /// </summary>
    private protected void Cast(Buff held, Entity carrier)
    {
        foreach (var skill in skills)
        {
            // Chosen again for each skill, because an earlier one may have changed a fighter's
            // target. Any other type lets the carrier cast without a target.
            var (caster, target) = targetType switch
            {
                UseSkillBuffType.Caster2Target => (held.caster, carrier),
                UseSkillBuffType.Caster2Caster => (held.caster, held.caster),
                UseSkillBuffType.Caster2CasterTarget => (held.caster, held.caster.target),
                UseSkillBuffType.Target2TargetTarget => (carrier, carrier.target),
                _ => (carrier, null),
            };
            new Skill(skill, held.level).Apply(caster, target);
        }
    }
}
