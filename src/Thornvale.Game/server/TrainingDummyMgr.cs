namespace Thornvale.Game;

/// <summary>
/// The day's training-dummy ranking and total damage, which becomes everybody's experience bonus for the
/// next day. Clients see it through the copy that each player holds.
/// </summary>
public sealed partial class TrainingDummyMgr : NetworkComponent
{
    private const long DamagePerBonusUnit = 1_000_000;
    private const int MaxExpBouns = 100;

    /// <summary>The server's record, while a server runs.</summary>
    public static TrainingDummyMgr? I { get; private set; }

    /// <summary>The monster that stands for the dummy.</summary>
    public static Monster mosnter => MonsterPool.Dummy;

    public TrainingDummyData data { get; set; } = new([], 0, 0, 0, 0);

    public DateTimeOffset lastRefresh { get; set; }

    /// <summary>The bonus, in thousandths, that a day's total earns.</summary>
    public static int ExpBouns(long allDamage) =>
        (int)Math.Clamp(MyUtils.GetMathAmount2_long(allDamage / DamagePerBonusUnit), 0, MaxExpBouns);

    /// <summary>Starts a new day's record, if the date has changed.</summary>
    public void DailyRefresh()
    {
        var now = Clock.Present;
        if (Clock.DateOf(now) <= Clock.DateOf(lastRefresh))
            return;

        data = new([], data.dailyBuff, allDamage: 0, ExpBouns(data.allDamage), dailyCount: 0);
        lastRefresh = now;
        if (Database.I is { } database)
            database.TryWrite("the training dummy", () => database.SaveTrainingDummy(this));
        Log.Info($"0点刷新{now.DateTimeToString()}");
    }

    /// <summary>Replaces the entry under the player's name. A new entry ranks below its equals.</summary>
    public void TryAddRank(Player player, long damage)
    {
        if (!RequireServer())
            return;

        var ranking = (data.damageRankList ?? []).Where(entry => entry.Name != player.playerName).ToList();
        // A stored ranking that is overlong takes no entry until it is renewed.
        if (ranking.Count <= Const.maxRankData)
        {
            var place = ranking.FindLastIndex(entry => entry.damage >= damage) + 1;
            ranking.Insert(
                place,
                new TrainingDummyRankData(player.playerName ?? "", player.level.current, damage)
            );
            ranking = [.. ranking.Take(Const.maxRankData)];
        }

        data = data with
        {
            damageRankList = ranking,
            allDamage = long.CreateSaturating((Int128)data.allDamage + damage),
        };
    }

    protected override void OnServerSpawn()
    {
        I = this;
        Database.I?.LoadTrainingDummy(this);
        DailyRefresh();
    }

    protected override void OnServerDespawn() => I = null;
}
