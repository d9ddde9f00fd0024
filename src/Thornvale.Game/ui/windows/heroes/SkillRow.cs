namespace Thornvale.Game;

/// <summary>A hero's attack, ultimate and talent, side by side.</summary>
public sealed class SkillRow : Column
{
    private static readonly SkillType[] positions = Enum.GetValues<SkillType>();

    private readonly CellGrid<Label> headings = new(positions.Length, () => new Label("", Theme.Quiet));
    private readonly CellGrid<SkillSlot> cells;

    public SkillRow(float size)
        : base(gap: 4)
    {
        Add(headings);
        cells = Add(new CellGrid<SkillSlot>(positions.Length, () => new SkillSlot(size)));
    }

    /// <param name="open">Told the skill that was clicked, and its position.</param>
    public void SetData(IReadOnlyList<Skill> skills, bool showLevel, Action<Skill, int> open)
    {
        headings.Show(positions.Take(skills.Count), (heading, type) => heading.Text = $"{type}");
        cells.Show(skills, (cell, skill, position) =>
        {
            cell.SetData(skill, showLevel);
            cell.SetListener(() => open(skill, position));
        });
    }
}
