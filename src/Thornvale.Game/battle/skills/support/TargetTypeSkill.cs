/*
 * Uses ApplyToTarget to pick fighters and casts the inner skill once on each, after the follow-up
 * skills. The tooltip describes the inner skill at the same level as the cast.
 */
namespace Thornvale.Game;

/// <summary>Casts another skill on each fighter that it selects.</summary>
public sealed class TargetTypeSkill : ScriptableSkill
{
    public required ScriptableSkill skill { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        // The reach is maxEntity alone; the bonus sums are not used here.
        ApplyToTarget(caster, target, maxEntity, CastOn);

        void CastOn(Entity fighter)
        {
            ApplyNextSkill(caster, fighter, level);
            // The fighter becomes the inner skill's target, so any targeting of its own starts
            // from there.
            new Skill(skill, level).Apply(caster, fighter);
        }
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{对象}" => SkillTargetGetValue(),
            "{子技能}" => ToolTips.Quote(skill.name),
            "{子效果}" => skill.ToolTip(level),
            _ => base.GetValue(placeholder, level),
        };
}
