/*
 * Stacks a square icon, with the level over its lower right corner, above the skill's name;
 * SetData overwrites all of them, so a cell can be reused.
 */
namespace Thornvale.Game;

/// <summary>A fighter's skill: its icon, its name and maybe its level.</summary>
public sealed class SkillSlot : Button
{
    private readonly Image icon = new();
    private readonly Label textName = new("", Theme.Small);
    private readonly Label textLevel = new Label("", Theme.OutlinedSmall).At(Anchor.BottomRight, -4, -2);

    public SkillSlot(float size = 68) =>
        Add(new Column(gap: 2) { new Node { icon, textLevel }.Square(size), textName });

    public void SetData(Skill skill, bool level)
    {
        icon.Picture = skill.data.icon;
        textName.Text = skill.skillName;
        textLevel.Text = $"Lv{skill.level}";
        // Set on every call, since an earlier skill may have hidden the level.
        textLevel.Active = level;
    }
}
