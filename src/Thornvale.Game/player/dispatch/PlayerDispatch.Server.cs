/*
 * Runs the missions on the server: it fills the slots, rerolls them for diamonds, starts them for
 * dispatch points and pays out those that have ended. Slots are replaced in place, so an index
 * keeps its meaning for the client. A slot's endTime carries its state: 0 while on offer, then a
 * Unix second that isEnd compares with the clock.
 */
namespace Thornvale.Game;

public sealed partial class PlayerDispatch
{
    /// <summary>By rarity, the least roll out of 100 that reaches it.</summary>
    private static readonly int[] rarityRolls = [0, 30, 60, 80, 92, 98];

    /// <summary>Dispatch points spent in the player's life.</summary>
    public int pointCount { get; set; }

    /// <summary>Slots rerolled in the player's life.</summary>
    public int refreshCount { get; set; }

    /// <summary>Rolls a rarity of at least <paramref name="rarity"/>.</summary>
    public static int RandomRarity(int rarity)
    {
        // Starting the roll at the threshold of the least rarity guarantees that rarity. From
        // rarity 2 the roll begins at 60, and an 85 gives 3, because 80 is the last threshold it
        // reaches.
        var roll = Chance.Range(rarityRolls.ElementAtOrDefault(rarity), 100);
        return Array.FindLastIndex(rarityRolls, least => roll >= least);
    }

    public IReadOnlyList<DispatchType> GetUnlockDispatch() =>
        [.. DispatchCfg.Get.Values.Where(row => row.unlockLevel <= playerLevel).Select(row => row.type)];

    /// <summary>Fills the slots that the player lacks.</summary>
    public void InitDispatch()
    {
        while (dispatchDataList.Count < maxDispatch)
            dispatchDataList.Add(NewMission());
    }

    private DispatchData NewMission(int leastRarity = 0) =>
        new(RandomHelper.Randm(GetUnlockDispatch()), RandomRarity(leastRarity), endTime: 0);

    private void OnCmdRefreshDispatch()
    {
        for (var index = 0; index < dispatchDataList.Count; index++)
        {
            var slot = dispatchDataList[index];
            // Payment is taken slot by slot, so when the diamonds run out the remaining slots keep
            // their missions. Started ones are skipped before anything is charged.
            if (slot.isStart || !inventory.Remove(dispatchRefreshConsume))
                continue;
            refreshCount++;
            // The old rarity is the floor of the new roll, so a paid reroll cannot lower it.
            dispatchDataList[index] = NewMission(slot.rarity);
        }
    }

    private void OnCmdStartDispatch(int index)
    {
        if (!dispatchDataList.TryGetValue(index, out var slot) || !CanStart(slot))
            return;
        // CanStart has just confirmed the points, so the result needs no test.
        inventory.Remove(slot.consume);
        dispatchCount++;
        pointCount += slot.consume.amount;
        dispatchDataList[index] = slot with { endTime = Clock.UnixNow + slot.time };
    }

    private void OnCmdCompleteDispatch()
    {
        List<RewardData> rewards = [];
        for (var index = dispatchDataList.Count - 1; index >= 0; index--)
        {
            var slot = dispatchDataList[index];
            if (!slot.isEnd)
                continue;
            // A treasure hunt of rarity 3 pays 5 * 4 = 20 pieces here and 4 * 3 + 10 = 22 below,
            // each for a collection picked separately.
            if (slot.type == DispatchType.寻找宝藏)
                rewards.Add(AddRandomCollection(slot.TreasurePieces));
            else if (slot.Reward(playerLevel) is { } reward)
                rewards.Add(inventory.Add(reward));
            rewards.Add(AddRandomCollection(slot.piece));
            // The fresh mission has no end time, so a repeated command finds nothing to pay.
            dispatchDataList[index] = NewMission();
        }
        if (rewards.Count > 0)
            TargetCompleteDispatch(rewards);
    }

    private RewardData AddRandomCollection(int pieces) =>
        player.collection.AddCollection(RandomHelper.Pick(CollectionCfg.allCollection), pieces);
}
