namespace Thornvale.Game;

/// <summary>Shows what the player has just been granted.</summary>
[UI(UIType.Window)]
public sealed class RewardUI() : GoodNewsUI("获得奖励", "entrances/Gift", dockHeight: 0)
{
    /// <summary>The height of the docked window with one row of rewards, which is what a fight pays.</summary>
    public const float StripHeight = 124;

    private readonly RewardShelf content = new(empty: "没有获得任何物品");
    private Action? closeAction;

    /// <param name="closeAction">Runs once: when the window closes, or when another list replaces this one.</param>
    public static void ShowReward(IReadOnlyList<RewardData> rewards, Action? closeAction = null)
    {
        var window = UIMgr.Show<RewardUI>();
        window.RefreshReward(rewards);
        window.closeAction = closeAction;
    }

    public static void ShowReward(RewardData reward, Action? closeAction = null) =>
        ShowReward([reward], closeAction);

    public override void Show(object?[] data)
    {
        RunCloseAction();
        base.Show(data);
    }

    public override void Close(bool destroy = false)
    {
        RunCloseAction();
        base.Close(destroy);
    }

    protected override Node Body() => content.InWell(maxHeight: 330);

    protected override void FitBody()
    {
        content.CellSize = IsDocked ? 52 : RewardShelf.FullSize;
        content.Ancestor<Scroll>()?.Padded(IsDocked ? 6 : 14);
    }

    private void RefreshReward(IReadOnlyList<RewardData> rewardList)
    {
        content.SetData(rewardList);
        content.Ancestor<Scroll>()?.Position = 0;
    }

    private void RunCloseAction()
    {
        (var pending, closeAction) = (closeAction, null);
        pending?.Invoke();
    }
}
