namespace Thornvale.Game;

/// <summary>The player's defence towers: drawn with military books, raised with pieces.</summary>
public sealed partial class PlayerTower : PlayerComponent
{
    public const int MaxLevel = 30;

    public SyncedDictionary<int, TowerData> towerDic { get; } = new();

    /// <summary>The towers that are switched on.</summary>
    public List<TowerData> openTower => [.. towerDic.Values.Where(tower => !tower.isLock)];

    /// <remarks>Counted wide: an edited save may hold a level far below 0, which would wrap to a gift.</remarks>
    public static long pieceConsume(int level) => MyUtils.GetMathAmount1_long(level + 2L);

    [Command]
    public partial void CmdDrawTower(int amount);

    [Command]
    public partial void CmdLockTower(int id);

    [Command]
    public partial void CmdUpgradeTower(int id);

    [TargetRpc]
    public partial void TargetDrawTower(IReadOnlyList<RewardData> rewards);
}
