namespace Thornvale.Game;

/// <summary>The row of what something costs, each line red or green by what the player owns.</summary>
public sealed class ConsumeSlot : Row
{
    private const float CellSize = 72;

    public ConsumeSlot()
        : base(gap: 10) => Height = CellSize;

    /// <param name="cost">Null for a price that nobody can pay (<see cref="Price"/>), which shows no line.</param>
    public void SetData(params IReadOnlyList<RewardData>? cost)
    {
        cost ??= [];
        BaseUI.BalancePrefabs(() => new ItemSlot(CellSize), cost.Count, this);
        foreach (var (cell, line) in Children.Cast<ItemSlot>().Zip(cost))
            cell.SetData(Player.localPlayer.inventory.GetItem(line.itemId), line.amount);
    }
}
