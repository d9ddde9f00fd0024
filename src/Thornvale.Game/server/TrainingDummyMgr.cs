namespace Thornvale.Game;

/// <summary>Keeps the server-wide record of the training dummy.</summary>
public sealed partial class TrainingDummyMgr : NetworkComponent
{
    /// <summary>The running server's.</summary>
    public static TrainingDummyMgr? I { get; private set; }

    public static Monster mosnter => MonsterPool.Dummy;

    public TrainingDummyData data { get; set; }

    public void TryAddRank(Player player, long damage) =>
        data = data with { allDamage = data.allDamage + damage };

    protected override void OnServerSpawn() => I = this;

    protected override void OnServerDespawn() => I = null;
}
