/*
 * Screens chest requests on the client, so that a full bag, a missing chest or too few coins is
 * explained without a trip to the server. The server decides again and rolls the contents, which
 * return through OnTargetShowReward.
 */
namespace Thornvale.Game;

public sealed partial class PlayerChest
{
    /// <summary>Opens up to <paramref name="amount"/> chests.</summary>
    /// <returns>Whether the request was sent.</returns>
    public bool ClientOpenChest(int rarity, int amount)
    {
        if (!RequireClient() || !CheckOpening(rarity))
            return false;

        // Asking for 10 with 3 owned sends 3. CheckOpening has already made sure of at least one.
        CmdOpenChest(rarity, Math.Min(amount, inventory.GetAmount(ChestOf(rarity))));
        return true;
    }

    /// <returns>Whether the request was sent.</returns>
    public bool ClientOpenTargetChest(int rarity, int suit, int type, int attr)
    {
        if (!RequireClient() || !CheckOpening(rarity))
            return false;
        // The full price must be at hand even though the server spends it only when the roll gives
        // equipment.
        if (!inventory.IsEnough(TargetChestConsume(rarity, suit, type, attr)))
            return Refuse("荣誉币不足");

        CmdOpenTargetChest(rarity, suit, type, attr);
        return true;
    }

    public void ClientExchangeChest()
    {
        if (RequireClient() && coin >= requireCoin)
            CmdExchangeChest();
    }

    private bool CheckOpening(int rarity)
    {
        if (!player.equipment.canAdd)
            return Refuse("背包内装备持有数量已达上限，请先清理");
        return inventory.IsEnough(ChestOf(rarity), 1) || Refuse("暂无该宝箱");
    }

    private void OnTargetShowReward(IReadOnlyList<RewardData> rewards)
    {
        RefreshWindow<ChestUI>();
        // Looks the window up again when the callback runs, as it may be gone by then.
        RewardUI.ShowReward(rewards, () => UIMgr.GetUI<ChestUI>()?.CloseChest());
    }

    private void OnTargetExchangeChest() => RefreshWindow<ChestUI>();
}
