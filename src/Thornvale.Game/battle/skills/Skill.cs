namespace Thornvale.Game;

/// <summary>A skill at a level.</summary>
public readonly record struct Skill(ScriptableSkill data, int level)
{
    public void Apply(Entity? caster, Entity? target) { }
}
