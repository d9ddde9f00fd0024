namespace Thornvale.Game;

/// <summary>One line of the training dummy's ranking.</summary>
public readonly record struct TrainingDummyRankData(string Name, int level, long damage);

/// <summary>The day's fights against the training dummy.</summary>
/// <param name="damageRankList">Highest damage first.</param>
/// <param name="dailyBuff">Stored and sent, without effect.</param>
/// <param name="allDamage">What all players have dealt today.</param>
/// <param name="expBouns">The experience bonus that yesterday's damage earned, in 1/1000.</param>
/// <param name="dailyCount">In a player's copy, that player's fights today.</param>
public readonly record struct TrainingDummyData(
    IReadOnlyList<TrainingDummyRankData>? damageRankList,
    int dailyBuff,
    long allDamage,
    int expBouns,
    int dailyCount
)
{
    /// <summary>A player's copy of a record, with a ranking list of its own.</summary>
    public TrainingDummyData(TrainingDummyData data, int dailyCount)
        : this([.. data.damageRankList ?? []], data.dailyBuff, data.allDamage, data.expBouns, dailyCount) { }
}

/// <summary>The training dummy's record, as the file holds it.</summary>
/// <param name="lastRefresh">When the day of <paramref name="data"/> began.</param>
public readonly record struct TrainingDummyRecord(TrainingDummyData data, DateTimeOffset lastRefresh);
