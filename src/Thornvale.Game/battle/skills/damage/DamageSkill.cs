namespace Thornvale.Game;

/// <summary>A skill that deals a share of the caster's attack to whomever its effect reaches.</summary>
public abstract class DamageSkill : ScriptableSkill
{
    public required EffectDefinition effect { get; init; }

    /// <summary>One hit, weakened by <paramref name="reduceRate"/>. The follow-up skills act before it.</summary>
    protected void Damage(Entity caster, Entity target, int level, int reduceRate = 0)
    {
        ApplyNextSkill(caster, target, level);
        if (reduceRate >= Combat.Whole)
            return;
        var damage = caster.combat.attack * SkillRate(level) / Combat.Whole;
        caster.combat.DealDamageAt(target, damage * (Combat.Whole - reduceRate) / Combat.Whole);
    }
}
