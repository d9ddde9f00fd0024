namespace Thornvale.Game;

/// <summary>The skills that a fighter holds.</summary>
public sealed class Skills
{
    public IReadOnlyList<Skill> GetSkills(SkillMode mode) => [];
}
