/*
 * Hands out VIP tiers one at a time, with vipReward as both the count claimed and the next row.
 * The client checks CanClaimVipTier before sending the command, the server checks it again before
 * granting anything, and its reply refreshes the window and red dot.
 */
namespace Thornvale.Game;

// Tiers of rewards, unlocked by VIP points and claimed in order. The points are never spent.
public sealed partial class PlayerPurchase
{
    public bool CanClaimVipTier =>
        VipRewardCfg.Get.TryGetValue(vipReward, out var tier) && vipPoints >= tier.targetPoint;

    public static IReadOnlyList<RewardData> VipPointReward(int progress)
    {
        var tier = VipRewardCfg.Get[progress];
        var items = tier.rewardList.ToRewardData();
        return tier.collection is { } collection
            ? [new((ItemId)collection.id, tier.amount), .. items]
            : items;
    }

    [Command]
    public partial void CmdGetVipRewardReward();

    [TargetRpc]
    public partial void TargetGetVipRewardReward();

    private void OnCmdGetVipRewardReward()
    {
        if (!CanClaimVipTier)
            return;
        // Reads the row and moves past it in one step, so a repeated command is judged against the
        // next tier.
        var tier = VipRewardCfg.Get[vipReward++];
        inventory.Add(tier.rewardList.ToRewardData());
        if (tier is { collection: { } collection, amount: > 0 })
            player.collection.AddCollection(collection, tier.amount);
        TargetGetVipRewardReward();
    }

    public void ClientGetVipRewardReward()
    {
        if (RequireClient() && CanClaimVipTier)
            CmdGetVipRewardReward();
    }

    private void OnTargetGetVipRewardReward()
    {
        Congratulate("领取成功");
        if (UIMgr.GetUI<VipRewardUI>() is { } window)
        {
            // Stops at the last tier: of 10 tiers, 9 claimed gives 10, and so does 10.
            window.selectDay = Math.Min(vipReward + 1, VipRewardCfg.Get.Count);
            window.Refresh();
        }
        RedpointMgr.Refresh(RedpointType.vipReward);
    }
}
