namespace Thornvale.Game;

/// <summary>Opens the player's chests, and keeps the meter whose points buy better ones.</summary>
public sealed partial class PlayerChest : PlayerComponent
{
    private const int TopRarity = (int)Rarity.远古;

    // Honour coins for a chosen suit in a common chest.
    private const int AnyPiecePrice = 5;
    private const int ChosenPiecePrice = 15;

    /// <summary>Chests opened in total.</summary>
    [Synced]
    public partial int chestCount { get; set; }

    /// <summary>Chests bought with the meter.</summary>
    [Synced]
    public partial int rewardCount { get; set; }

    /// <summary>The meter's points.</summary>
    [Synced]
    public partial int coin { get; set; }

    /// <summary>The rarity of the chest that the meter buys next: 1 to 5 in turn.</summary>
    public int currentRewardType => rewardCount % TopRarity + 1;

    public int requireCoin => ChestCfg.cfg[currentRewardType].CoinConsume;

    public float requirePercent => coin >= requireCoin ? 1 : (float)coin / requireCoin;

    public static ItemId ChestOf(int rarity) => ItemId.Chest_0 + rarity;

    /// <summary>The price of choosing what a chest holds. Choosing the attribute is free.</summary>
    public static IReadOnlyList<RewardData> TargetChestConsume(int rarity, int suit, int type, int attr)
    {
        var price = type < 0 ? AnyPiecePrice : ChosenPiecePrice;
        return [new(ItemId.HonorCoin_0 + suit, price * MyUtils.GetMathAmount1(rarity + 1))];
    }

    [Command]
    public partial void CmdOpenChest(int rarity, int amount);

    [Command]
    public partial void CmdOpenTargetChest(int rarity, int suit, int type, int attr);

    [Command]
    public partial void CmdExchangeChest();

    [TargetRpc]
    public partial void TargetShowReward(IReadOnlyList<RewardData> rewards);

    [TargetRpc]
    public partial void TargetExchangeChest();
}
