/*
 * Pays the sign-in rewards one per request, with weekSignIn serving both as the count of claimed
 * days and as the table row of the next reward. Days missed between claims stay waiting and can be
 * collected one after another.
 */
namespace Thornvale.Game;

// One reward for each day with a login, claimed in order until the table ends.
public sealed partial class PlayerPurchase
{
    /// <summary>Sign-in days reached and not yet claimed.</summary>
    public int WaitingSignIns => Math.Min(WeekSignInCfg.Get.Count, player.loginDays) - weekSignIn;

    public static IReadOnlyList<RewardData> WeekSignInReward(int progress) =>
        WeekSignInCfg.Get[progress].ToRewardData();

    [Command]
    public partial void CmdGetWeekSignInReward();

    [TargetRpc]
    public partial void TargetGetWeekSignInReward();

    private void OnCmdGetWeekSignInReward()
    {
        if (WaitingSignIns <= 0)
            return;
        // The row is read before the count moves: with 2 days claimed, row 2 is paid and the count
        // becomes 3.
        player.Grant(WeekSignInReward(weekSignIn++));
        TargetGetWeekSignInReward();
    }

    public void ClitenGetWeekSignInReward()
    {
        if (RequireClient() && weekSignIn < player.loginDays)
            CmdGetWeekSignInReward();
    }

    private void OnTargetGetWeekSignInReward()
    {
        Congratulate("领取成功");
        if (UIMgr.GetUI<WeekSignInUI>() is { } window)
        {
            // Selects the next day, counted from 1, and stays on the last once all are claimed.
            window.selectDay = Math.Min(weekSignIn + 1, WeekSignInCfg.Get.Count);
            window.Refresh();
        }
        RedpointMgr.Refresh(RedpointType.weekSignIn);
    }
}
