/*
 * Checks each dispatch request on the owner's client before sending the matching command, which
 * the server tests again by its own rules. Rerolling first passes through a confirmation window,
 * while starting and collecting go straight to their commands. The server answers only a
 * collection, and OnTargetCompleteDispatch then shows what was gained.
 */
namespace Thornvale.Game;

public sealed partial class PlayerDispatch
{
    /// <summary>Offers to reroll every mission that has not been started.</summary>
    public void ShowRefreshWindow()
    {
        if (!RequireClient())
            return;
        // The count is captured for the confirm callback, so the price tested there is the one
        // shown, while the server charges by the slots it then finds waiting.
        var waiting = dispatchDataList.Count(slot => !slot.isStart);
        if (waiting == 0)
        {
            Remark("没有任务需要刷新");
            return;
        }
        ConfirmWindowUI.ShowWindow(
            $"有{waiting}项任务尚为开始，是否消耗{RefreshPrice(waiting).amount}钻石刷新\n（进行中的任务不受影响）",
            () => ClientRefreshDispatch(waiting)
        );
    }

    public void ClientRefreshDispatch(int count)
    {
        if (RequireClient() && CanPay(RefreshPrice(count), "钻石不足"))
            CmdRefreshDispatch();
    }

    public void ClientStartDispatch(int index)
    {
        if (!RequireClient() || !dispatchDataList.TryGetValue(index, out var slot) || slot.isStart)
            return;
        if (slot.hero > idleHero())
            Refuse("空闲英雄不足");
        else if (CanPay(slot.consume, "情报点不足"))
            CmdStartDispatch(index);
    }

    public void ClientCompleteDispatch()
    {
        if (RequireClient() && dispatchDataList.Any(slot => slot.isEnd))
            CmdCompleteDispatch();
    }

    /// <summary>
    /// Three waiting slots cost 3 * 20 = 60 diamonds.
    /// </summary>
    private static RewardData RefreshPrice(int slots) =>
        dispatchRefreshConsume with
        {
            amount = dispatchRefreshConsume.amount * slots,
        };

    private void OnTargetCompleteDispatch(IReadOnlyList<RewardData> rewards)
    {
        RewardUI.ShowReward(rewards);
        RedpointMgr.Refresh(RedpointType.collection);
    }
}
