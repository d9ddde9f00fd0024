namespace Thornvale.Game;

/// <summary>Swaps the roles: the target casts another skill on the caster.</summary>
public sealed class TargetUseSkill : ScriptableSkill
{
    public required ScriptableSkill skill { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        ApplyNextSkill(target, caster, level);
        new Skill(skill, level).Apply(target, caster);
    }
}
