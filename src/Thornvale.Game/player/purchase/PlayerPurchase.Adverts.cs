namespace Thornvale.Game;

// A few diamonds for each advert. The server keeps the daily limit; the pause between two is the client's.
public sealed partial class PlayerPurchase
{
    private const int AdvertPauseSeconds = 60;

    public static RewardData adReward => new(ItemId.Diamond, 50);

    /// <summary>Seconds until the next advert; negative once that moment has passed.</summary>
    public int clientADremainTime => adCold - Clock.UnixNow;

    public bool HasAdvertsLeft => dailyADCount < Const.maxDailyAD;

    /// <summary>
    /// Cuts a pause that reaches further than one pause from now, as one from a file whose clock ran ahead does,
    /// so that the owner's client does not wait for the clock to catch up.
    /// </summary>
    public void LimitAdvertPause() => adCold = Math.Min(adCold, Clock.UnixNow + AdvertPauseSeconds);

    [Command]
    public partial void CmdWatchAD();

    [TargetRpc]
    public partial void TargetWatchAD(RewardData reward);

    private void OnCmdWatchAD()
    {
        if (!HasAdvertsLeft)
            return;
        adCold = Clock.UnixNow + AdvertPauseSeconds;
        ADCount++;
        dailyADCount++;
        TargetWatchAD(inventory.Add(adReward));
    }

    public void WatchAD()
    {
        if (clientADremainTime <= 0)
            ClientWatchAD();
    }

    public void ClientWatchAD()
    {
        if (RequireClient() && HasAdvertsLeft)
            CmdWatchAD();
    }

    private void OnTargetWatchAD(RewardData reward) => PopupMessagePool.ShowRewardMessage(reward);
}
