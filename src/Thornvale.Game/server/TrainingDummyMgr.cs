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

    public TrainingDummyRecord Record => new(data, lastRefresh);

    /// <summary>Writes a new day's record, once the server's saves have begun.</summary>
    public Action<TrainingDummyRecord>? DayTurned { get; set; }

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
        // Written whole, and the base of every later save whether this write succeeds or not. Before the
        // server's saves begin, at its start, it is written there and then.
        var record = Record;
        if (DayTurned is { } turned)
            turned(record);
        else if (Database.I is { } database)
            database.TryWrite("the training dummy", () => database.SaveTrainingDummy(record));
        Log.Info($"0点刷新{now.DateTimeToString()}");
    }

    /// <summary>Replaces the entry under the player's name. A new entry ranks below its equals.</summary>
    public void TryAddRank(Player player, long damage)
    {
        if (!RequireServer())
            return;

        var entry = new TrainingDummyRankData(player.playerName ?? "", player.level.current, damage);
        data = Ranked(data, entry, damage);
        player.sharedActions.Fought(Clock.DateOf(lastRefresh), entry);
    }

    /// <summary>Puts the fights of a player kept unsaved by an earlier server in the record that this one read.</summary>
    public void Replay(SharedActions actions)
    {
        if (actions.fights is { } fights && fights.day == Clock.DateOf(lastRefresh))
            data = Ranked(data, fights.entry, fights.damage);
    }

    /// <summary>The record with the entry in place of any other under its name, below its equals.</summary>
    /// <param name="damage">What to add to the day's total.</param>
    internal static TrainingDummyData Ranked(TrainingDummyData data, TrainingDummyRankData entry, long damage)
    {
        var ranking = (data.damageRankList ?? []).Where(other => other.Name != entry.Name).ToList();
        // A stored ranking that is overlong takes no entry until it is renewed.
        if (ranking.Count <= Const.maxRankData)
        {
            ranking.Insert(ranking.FindLastIndex(other => other.damage >= entry.damage) + 1, entry);
            ranking = [.. ranking.Take(Const.maxRankData)];
        }

        return data with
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
