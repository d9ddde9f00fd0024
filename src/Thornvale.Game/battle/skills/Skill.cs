namespace Thornvale.Game;

/// <summary>A skill at a level.</summary>
public readonly record struct Skill(ScriptableSkill data, int level)
{
    public string skillName => LangMgr.GetLang(data.name);

    public void Apply(Entity? caster, Entity? target) { }
}
