namespace Thornvale.Game;

/// <summary>Has the caster attack once more, or set off its on-kill skills without a kill.</summary>
public sealed class ApplySkillSkill : ScriptableSkill
{
    public required SkillMode applySkillType { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        ApplyNextSkill(caster, target, level);
        if (applySkillType == SkillMode.normal)
            caster.Attack();
        else if (applySkillType == SkillMode.probableKill)
            caster.skills.ApplyAll(SkillMode.probableKill, target);
    }
}
