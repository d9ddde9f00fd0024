namespace Thornvale.Game;

/// <summary>The row of what something costs, each line red or green by what the player owns.</summary>
public sealed class ConsumeSlot : Row
{
    private const float CellSize = 72;

    public ConsumeSlot()
        : base(gap: 10) => Height = CellSize;

    public void SetData(params IReadOnlyList<RewardData> cost)
    {
        BaseUI.BalancePrefabs(NewCell, cost.Count, this);
        foreach (var (cell, line) in Children.Cast<ItemSlot>().Zip(cost))
            cell.SetData(Player.localPlayer.inventory.GetItem(line.itemId), line.amount);
    }

    // On a plate of its own: green figures would be lost on a green frame.
    private static ItemSlot NewCell() =>
        new ItemSlot(CellSize).With(cell =>
            cell.textAmount.On(Theme.Glass with { Fill = Theme.Night }).Padded(7, 0).At(Anchor.Bottom, 0, 3)
        );
}
