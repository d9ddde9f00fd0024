namespace Thornvale.Game;

/// <summary>Shows how long the buildings have been storing their yield.</summary>
public sealed class IdleRewardButton : Button
{
    private readonly Image icon = new("entrances/Idle", 46);
    private readonly Label textIdleReward = new("", Theme.OutlinedTiny);
    private readonly Bar imageIdleRewardProgress = new(Theme.Gold, 20);

    public IdleRewardButton()
    {
        imageIdleRewardProgress.Add(textIdleReward);
        this.On(Theme.Glass).Padded(4, 4);
        Add(new Column(gap: 2) { icon, imageIdleRewardProgress }.Sized(width: 74));
    }

    public void SetData(int idleSeconds, int maxSeconds)
    {
        var isFull = idleSeconds > maxSeconds;
        // A device whose clock is behind the server's would count from below zero.
        textIdleReward.Text = isFull ? "奖励已满" : TimeHelper.ToHHMMSS(Math.Max(idleSeconds, 0));
        imageIdleRewardProgress.Fill = (float)idleSeconds / maxSeconds;
        icon.Pulse(isFull);
    }
}
