/*
 * Feeds the tier browser with one tier for each entry of WeekSignInCfg. Day n is reached once
 * loginDays is at least n, and weekSignIn is the number of days already claimed.
 */
namespace Thornvale.Game;

/// <summary>The reward for each day with a login.</summary>
[UI(UIType.Window)]
public sealed class WeekSignInUI() : TierBrowserUI("每日签到", "entrances/SignIn", "Help_SignIn")
{
    /// <summary>
    /// Setting it neither clamps nor redraws.
    /// </summary>
    public int selectDay
    {
        get => ShownTier;
        set => ShownTier = value;
    }

    protected override int TierCount => WeekSignInCfg.Get.Count;

    protected override int ClaimedTiers => player.purchase.weekSignIn;

    protected override bool IsReached(int tier) => player.loginDays >= tier;

    /// <summary>
    /// Day 1 asks for index 0.
    /// </summary>
    protected override IReadOnlyList<RewardData> RewardsOf(int tier) =>
        PlayerPurchase.WeekSignInReward(tier - 1);

    protected override string Describe(int tier) => $"第{tier}天";

    protected override string ClaimFirstMessage(int tier) => $"请先领取第{tier}天奖励";

    protected override void Claim() => player.purchase.ClitenGetWeekSignInReward();
}
