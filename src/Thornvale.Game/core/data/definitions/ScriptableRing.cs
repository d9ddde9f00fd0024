namespace Thornvale.Game;

/// <summary>A ring, and the skills that it gives its wearer.</summary>
public sealed class ScriptableRing : ScriptableSlot
{
    public IReadOnlyList<ScriptableSkill> skillList { get; init; } = [];

    public static new ScriptableRing GetDataById(int id) => As<ScriptableRing>(Owned(id), "不是戒指");

    public string ToolTip() => Lines(skillList.Select(skill => skill.ToolTip(0)));

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Tooltip(ToolTip());
    }
}
