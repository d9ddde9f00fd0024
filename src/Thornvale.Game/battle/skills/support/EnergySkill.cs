namespace Thornvale.Game;

/// <summary>Gives as much energy as the skill's rate, or that share of each receiver's maximum.</summary>
public sealed class EnergySkill : ScriptableSkill
{
    public bool isPercent { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        var energy = SkillRate(level);
        ApplyToTarget(caster, target, MaxEntity(plus), Give);

        void Give(Entity fighter)
        {
            ApplyNextSkill(caster, fighter, level);
            fighter.combat.AddEnergy(isPercent ? fighter.combat.maxEnergy * energy / Combat.Whole : energy);
        }
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{能量}" ? $"{SkillRate(level) / 100}" : base.GetValue(placeholder, level);
}
