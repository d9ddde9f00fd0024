/*
 * Carries a redeem code from the client to the saver and its outcome back. ClientEnterCoupon sends
 * the request, OnCmdEnterCoupon passes it to Redeem, whose callback replies through
 * TargetEnterCoupon, and OnTargetEnterCoupon shows the result.
 */
namespace Thornvale.Game;

// Redeem codes. Unlike other requests, one is answered even when it fails.
public sealed partial class Player
{
    private const double CouponCoolDownSeconds = 3;

    [Command]
    public partial void CmdEnterCoupon(string? coupon);

    [TargetRpc]
    public partial void TargetEnterCoupon(IReadOnlyList<RewardData> rewards, CouponResult result);

    private void OnCmdEnterCoupon(string? coupon)
    {
        if (coupon is null || MyNetworkManager.singleton?.Saver is not { } saver)
        {
            // A null code or a missing saver is answered at once, with an empty list instead of
            // null.
            TargetEnterCoupon([], CouponResult.Error);
            return;
        }

        saver.Redeem(this, coupon, (rewards, result) =>
        {
            // Logged before the check for presence, so that a redemption is recorded even if its
            // player has left.
            if (rewards.Count > 0)
                Log.Info($"coupon: {coupon} => {UID}@{TimeHelper.MyDateTimeNowString}");
            // The answer of a player who has left meanwhile has nowhere to go.
            if (onlinePlayers.GetValueOrDefault(UID) == this)
                TargetEnterCoupon(rewards, result);
        });
    }

    public void ClientEnterCoupon(string coupon)
    {
        // The order matters: when RequireClient fails, no cool-down is started. The cool-down is
        // the one that other costly requests share.
        if (RequireClient() && TryRiskyAction(CouponCoolDownSeconds))
            CmdEnterCoupon(coupon);
    }

    private void OnTargetEnterCoupon(IReadOnlyList<RewardData> rewards, CouponResult result)
    {
        switch (result)
        {
            case CouponResult.Error:
                Refuse("无效的兑换码");
                break;
            case CouponResult.Fail:
                Refuse("该兑换码已被使用");
                break;
            case CouponResult.Success:
                RewardUI.ShowReward(rewards);
                RedpointMgr.Refresh(RedpointType.vipReward);
                break;
            // The rewards wait in the mailbox here, so the list is not shown and the mail's red
            // point is refreshed instead.
            case CouponResult.Mail:
                PopupWindowUI.ShowWindow("兑换成功\n请前往邮箱领取奖励", null, "确认");
                RedpointMgr.Refresh(RedpointType.mail);
                break;
        }
    }
}
