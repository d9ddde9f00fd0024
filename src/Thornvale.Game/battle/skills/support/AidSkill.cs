namespace Thornvale.Game;

/// <summary>A heal or a shield: an amount that is a share of one of the caster's stats.</summary>
/// <param name="occasion">The mode of the caster's skills that go off before the aid lands.</param>
public abstract class AidSkill(AttributeType usualStat, SkillMode occasion) : ScriptableSkill
{
    public AttributeType attrType { get; init; } = usualStat;

    /// <summary>The flat part of the stat counts a second time.</summary>
    public bool isBaseRate { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        var stat = caster.combat.Total(attrType) + (isBaseRate ? caster.combat.Flat(attrType) : 0);
        var amount = stat * SkillRate(level) / Combat.Whole;
        caster.skills.ApplyAll(occasion, target);
        amount = amount * (Boost(caster.combat) + Combat.Whole) / Combat.Whole;
        ApplyToTarget(caster, target, MaxEntity(plus), Aid);

        void Aid(Entity fighter)
        {
            ApplyNextSkill(caster, fighter, level);
            Give(fighter, amount);
        }
    }

    private protected abstract int Boost(Combat caster);

    private protected abstract void Give(Entity fighter, long amount);
}
