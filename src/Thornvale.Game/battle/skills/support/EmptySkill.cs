namespace Thornvale.Game;

/// <summary>Does nothing itself: a gate in front of its follow-up skills.</summary>
public sealed class EmptySkill : ScriptableSkill
{
    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus) =>
        ApplyNextSkill(caster, target, level);
}
