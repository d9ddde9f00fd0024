namespace Thornvale.Game;

/// <summary>The items of a mail, grey once they are claimed. Hidden when there are none.</summary>
public sealed class Attachments : Node
{
    private readonly CellGrid<ItemSlot> grid;

    public Attachments(int columns, float cellSize) =>
        grid = Add(new CellGrid<ItemSlot>(columns, () => new ItemSlot(cellSize)));

    public void SetData(IReadOnlyList<RewardData> items, bool claimed)
    {
        Active = items.Count > 0;
        grid.Show(items, (cell, item) =>
        {
            // Operators write the attachments, and one that no cell can show must not look like the last.
            cell.ClearData();
            cell.SetData(item);
            cell.itemIcon.Tint = claimed ? Color.Grey : Color.White;
        });
    }
}
