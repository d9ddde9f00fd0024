namespace Thornvale.Game;

public sealed partial class PlayerChest
{
    /// <summary>Rolls what a chest of a rarity holds. The best chest has no better one to hold.</summary>
    public static ChestRewardType RewardType(int type)
    {
        var outcomes = ChestCfg.cfg[type].list;
        return type < TopRarity && outcomes.TryGetValue(RandomHelper.WeightRandom(outcomes), out var outcome)
            ? outcome.type
            : ChestRewardType.装备;
    }

    private void OnCmdOpenChest(int rarity, int amount)
    {
        if (!TakeChests(rarity, amount))
            return;

        List<RewardData> rewards = [];
        while (rewards.Count < amount)
            rewards.Add(RollBetterChest(rarity) ?? player.equipment.RewardEquipment(rarity));
        TargetShowReward(rewards);
    }

    private void OnCmdOpenTargetChest(int rarity, int suit, int type, int attr)
    {
        if (!PlayerEquipment.IsValidTarget(suit, type, attr))
            return;
        var price = TargetChestConsume(rarity, suit, type, attr);
        if (!inventory.IsEnough(price) || !TakeChests(rarity, 1))
            return;

        // The coins are spent only when the choice comes into play.
        if (RollBetterChest(rarity) is not { } reward)
        {
            inventory.Remove(price);
            reward = player.equipment.RewardTargetEquipment(rarity, suit, type, attr);
        }
        TargetShowReward([reward]);
    }

    private void OnCmdExchangeChest()
    {
        if (coin < requireCoin)
            return;

        coin -= requireCoin;
        inventory.Add(ChestOf(currentRewardType), 1);
        rewardCount++;
        TargetExchangeChest();
    }

    /// <summary>Takes chests out of the inventory and counts them, or changes nothing.</summary>
    private bool TakeChests(int rarity, int amount)
    {
        if (rarity is < 0 or > TopRarity || !Batch.IsAllowed(amount) || !player.equipment.canAdd)
            return false;

        // Widened first: a full meter would wrap to a negative one.
        var points = coin + (long)amount * ChestCfg.cfg[rarity].CoinReward;
        var opened = (long)chestCount + amount;
        if (!Fits(points) || !Fits(opened) || !inventory.Remove(ChestOf(rarity), amount))
            return false;

        (coin, chestCount) = ((int)points, (int)opened);
        return true;
    }

    /// <summary>Grants the next better chest when the roll says so; otherwise equipment is due.</summary>
    private RewardData? RollBetterChest(int rarity) =>
        RewardType(rarity) == ChestRewardType.宝箱 ? inventory.Add(ChestOf(rarity + 1), 1) : null;
}
