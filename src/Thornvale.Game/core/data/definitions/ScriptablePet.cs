namespace Thornvale.Game;

/// <summary>A pet, and the skills and skill modifiers that it gives its hero.</summary>
public sealed class ScriptablePet : ScriptableSlot
{
    public IReadOnlyList<ScriptableSkill> skillList { get; init; } = [];

    public IReadOnlyList<SkillPlusBuff> skillPlusList { get; init; } = [];

    public static new ScriptablePet GetDataById(int id) =>
        As<ScriptablePet>(Owned(id, nameof(ScriptablePet)), "不是宠物");

    public string ToolTip(int level) =>
        Lines(["宠物技能", .. skillList.Select(skill => skill.ToolTip(level))]);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Tooltip(ToolTip(1));
    }
}
