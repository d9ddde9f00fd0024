namespace Thornvale.Game;

/// <summary>Five slots of missions that idle heroes run for hours, for items and collection pieces.</summary>
public sealed partial class PlayerDispatch : PlayerComponent
{
    public const int maxDispatch = 5;

    /// <summary>The price of rerolling one slot.</summary>
    public static RewardData dispatchRefreshConsume => new(ItemId.Diamond, 20);

    public SyncedList<DispatchData> dispatchDataList { get; } = new();

    /// <summary>Missions started in the player's life.</summary>
    [Synced]
    public partial int dispatchCount { get; set; }

    public int idleHero() =>
        player.hero.heroDic.Count - dispatchDataList.Sum(slot => slot.isStart ? slot.hero : 0);

    public bool CanStart(DispatchData slot) =>
        !slot.isStart && inventory.IsEnough(slot.consume) && slot.hero <= idleHero();

    [Command]
    public partial void CmdRefreshDispatch();

    [Command]
    public partial void CmdStartDispatch(int index);

    [Command]
    public partial void CmdCompleteDispatch();

    [TargetRpc]
    public partial void TargetCompleteDispatch(IReadOnlyList<RewardData> rewards);
}
