namespace Thornvale.Game;

/// <summary>A cell for each reward, in centred rows.</summary>
public sealed class RewardShelf : Node
{
    public const float FullSize = 84;

    private readonly Flow cells = new(gap: 5);
    private readonly Label emptyNote;
    private IReadOnlyList<RewardData> shown = [];

    public RewardShelf(string empty = "")
    {
        Add(cells);
        emptyNote = Add(new Label(empty, Theme.Quiet).Padded(0, 16));
    }

    public float CellSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            BaseUI.BalancePrefabs(NewCell, 0, cells);
            SetData(shown);
        }
    } = FullSize;

    public void SetData(IReadOnlyList<RewardData> rewards)
    {
        shown = rewards;
        emptyNote.Active = rewards.Count == 0;
        BaseUI.BalancePrefabs(NewCell, rewards.Count, cells);
        foreach (var (cell, reward) in cells.Children.Cast<ItemSlot>().Zip(rewards))
        {
            // A reward that a cell cannot show must not leave it showing one from the last list.
            cell.ClearData();
            cell.SetData(reward);
        }
    }

    private ItemSlot NewCell() => new(CellSize);
}
