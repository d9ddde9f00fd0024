namespace Thornvale.Game;

/// <summary>Everything countable that a player owns. It has no commands: the other components pay from it.</summary>
public sealed partial class PlayerInventory : PlayerComponent
{
    public SyncedDictionary<ItemId, int> items { get; } = new();

    public int GetAmount(ItemId id) => items.TryGetValue(id, out var amount) ? amount : 0;

    public int GetAmount(ScriptableSlot item) => GetAmount((ItemId)item.id);

    public Item GetItem(ItemId id) => new((int)id, GetAmount(id));

    public Item GetItem(ScriptableItem item) => GetItem((ItemId)item.id);

    /// <summary>The amount is wide, so that a large order need not wrap to a small price on its way here.</summary>
    public bool IsEnough(ItemId id, long amount) => GetAmount(id) >= amount;

    public bool IsEnough(RewardData data) => IsEnough(data.itemId, data.amount);

    public bool IsEnough(ScriptableItem item, int amount) => IsEnough((ItemId)item.id, amount);

    /// <summary>Tests each line alone against the full count. No price (<see cref="Price"/>) is never met.</summary>
    public bool IsEnough(IReadOnlyList<RewardData>? dataList) => dataList?.All(IsEnough) ?? false;

    [TargetRpc]
    public partial void TargetItemMax(ItemId id);

    /// <summary>Takes a positive amount that the player holds, or nothing.</summary>
    public bool Remove(ItemId id, long amount)
    {
        if (amount <= 0 || !IsEnough(id, amount))
            return false;
        items[id] -= (int)amount;
        return true;
    }

    public bool Remove(RewardData data) => Remove(data.itemId, data.amount);

    public bool Remove(ScriptableSlot item, long amount) => Remove((ItemId)item.id, amount);

    /// <summary>
    /// Takes every line or none, and lines of one item add up. A line of 0 is free; a negative one is a cost
    /// that wrapped. No price at all (<see cref="Price"/>) takes nothing.
    /// </summary>
    public bool Remove(IReadOnlyList<RewardData>? removeList)
    {
        if (
            removeList is null
            || !removeList.All(line =>
                line.amount >= 0 && IsEnough(line.itemId, Total(removeList, line.itemId))
            )
        )
            return false;
        foreach (var line in removeList)
            Remove(line);
        return true;
    }

    /// <returns>What was asked for, even when the count is full or the id is no item.</returns>
    public RewardData Add(ItemId id, int amount)
    {
        if (Enum.IsDefined(id))
        {
            var total = (long)GetAmount(id) + amount;
            items[id] = (int)Math.Clamp(total, 0, int.MaxValue);
            if (total > int.MaxValue)
                TargetItemMax(id);
        }
        return new RewardData(id, amount);
    }

    public RewardData Add(ScriptableSlot item, int amount) => Add((ItemId)item.id, amount);

    public RewardData Add(ScriptableItemAndAmount itemAndAmount) => Add(itemAndAmount.rewardData);

    public RewardData Add(RewardData reward) => Add(reward.itemId, reward.amount);

    public void Add(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            Add(reward);
    }

    private static long Total(IReadOnlyList<RewardData> lines, ItemId id) =>
        lines.Where(line => line.itemId == id).Sum(line => (long)line.amount);

    private void OnTargetItemMax(ItemId id) =>
        PopupMessagePool.ShowMessage($"{LangMgr.GetLang(id.ToString())}数量已达上限", MessageType.info);
}
