namespace Thornvale.Game;

/// <summary>A defence tower, and the skills and skill modifiers that it brings to a fight.</summary>
public sealed class ScriptableTower : ScriptableSlot
{
    public IReadOnlyList<ScriptableSkill> skillList { get; init; } = [];

    public IReadOnlyList<SkillPlusBuff> skillPlusList { get; init; } = [];

    public static new ScriptableTower GetDataById(int id) =>
        As<ScriptableTower>(Owned(id, nameof(ScriptableTower)), "不是防御塔");

    public string ToolTip(int level) =>
        Lines([$"Lv{level}", "技能", .. skillList.Select(skill => skill.ToolTip(level))]);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Tooltip(ToolTip(1));
    }
}
