/*
 * Feeds the tier browser from VipRewardCfg and the player's purchase data. A tier is reached once
 * vipPoints is at least its targetPoint, and vipReward is the number of tiers already claimed.
 */
namespace Thornvale.Game;

/// <summary>The rewards for VIP points.</summary>
[UI(UIType.Window)]
public sealed class VipRewardUI() : TierBrowserUI("贵宾奖励", "entrances/Vip", "Help_Vip")
{
    /// <summary>
    /// Setting it neither clamps nor redraws, so pass 1 to TierCount and refresh afterwards.
    /// </summary>
    public int selectDay
    {
        get => ShownTier;
        set => ShownTier = value;
    }

    protected override int TierCount => VipRewardCfg.Get.Count;

    protected override int ClaimedTiers => player.purchase.vipReward;

    protected override bool IsReached(int tier) => player.purchase.vipPoints >= PointsFor(tier);

    protected override IReadOnlyList<RewardData> RewardsOf(int tier) =>
        PlayerPurchase.VipPointReward(tier - 1);

    protected override string Describe(int tier) =>
        $"需要积分：{MyUtils.TextNumberACompareB(player.purchase.vipPoints, PointsFor(tier))}";

    protected override string ClaimFirstMessage(int tier) => $"请先领取第{tier}档奖励";

    protected override void Claim() => player.purchase.ClientGetVipRewardReward();

    /// <summary>
    /// Tiers count from 1 but the table from 0, so tier 1 reads entry 0.
    /// </summary>
    private static int PointsFor(int tier) => VipRewardCfg.Get[tier - 1].targetPoint;
}
