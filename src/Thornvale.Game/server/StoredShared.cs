using System.Collections.Concurrent;

namespace Thornvale.Game;

/// <summary>
/// The market's pools and the dummy's record as the file holds them, and the shared actions of players whose
/// write failed. Only the writer's thread touches it, in the work it is handed, so it follows what was really
/// committed, in the order it was: a leave save adds its player's actions, and nobody else's, to what the last
/// committed write left.
/// </summary>
internal sealed class StoredShared(IEnumerable<MarketData> pools, TrainingDummyRecord record)
{
    private readonly Dictionary<int, MarketData> pools = pools.ToDictionary(pool => pool.id);

    /// <summary>By UID, the actions that a failed write had taken, and that the player's next write adds.</summary>
    private readonly Dictionary<int, SharedActions> unwritten = [];

    private TrainingDummyRecord record = record;

    /// <summary>Writes a player who has left, with its own trades and fights added to the shared rows as stored.</summary>
    /// <param name="taken">What the player did since its last cut.</param>
    public void SaveLeaving(DatabaseFile file, PlayerRows rows, SharedActions taken)
    {
        var actions = Unwritten(rows.UID, taken);
        var stored = (pools: PoolsWith(actions), record: RecordWith(record, actions));
        Commit(
            file,
            () =>
            {
                Database.SaveServerMarket(file, stored.pools);
                Database.SaveTrainingDummy(file, stored.record);
                rows.Write(file);
            },
            committed: () =>
            {
                foreach (var pool in stored.pools)
                    pools[pool.id] = pool;
                record = stored.record;
            },
            failed: () => unwritten[rows.UID] = actions
        );
    }

    /// <summary>
    /// Writes every player of a save of everything as its rows come, and then the shared rows, all or nothing.
    /// Unless the cut gives them as they stand, the shared rows are those stored with the saved players' own
    /// actions added, by the leave save's rule, since the players were cut over several frames.
    /// </summary>
    public void SaveAll(DatabaseFile file, BulkSave save)
    {
        List<(int UID, SharedActions Actions)> saved = [];
        (List<MarketData> Pools, TrainingDummyRecord Record) written = ([], record);
        Commit(
            file,
            () =>
            {
                foreach (var (rows, taken) in save.Pieces.GetConsumingEnumerable())
                {
                    saved.Add((rows.UID, Unwritten(rows.UID, taken)));
                    rows.Write(file);
                }
                written = save.Live ?? With(saved.Select(player => player.Actions));
                Database.SaveServerMarket(file, written.Pools);
                Database.SaveTrainingDummy(file, written.Record);
            },
            committed: () =>
            {
                foreach (var pool in written.Pools)
                    pools[pool.id] = pool;
                record = written.Record;
            },
            failed: () =>
            {
                // The rest of the cut still comes, and its actions are as unwritten as those of the rows before.
                foreach (var (rows, taken) in save.Pieces.GetConsumingEnumerable())
                    saved.Add((rows.UID, Unwritten(rows.UID, taken)));
                foreach (var (uid, actions) in saved)
                    unwritten[uid] = actions;
            }
        );
    }

    /// <summary>
    /// A new day's record, empty, is the base of every later save whether or not it is written now: yesterday's
    /// fights that are still unsaved count in no ranking.
    /// </summary>
    public void TurnDay(DatabaseFile file, TrainingDummyRecord day)
    {
        record = day;
        file.Transaction(() => Database.SaveTrainingDummy(file, day));
    }

    /// <summary>The actions that a failed write took from the player, merged back into those taken since.</summary>
    /// <remarks>For the stop, once the writer has finished: the players then carry everything that is unwritten.</remarks>
    public void GiveBack(IReadOnlyDictionary<int, Player> players)
    {
        foreach (var (uid, actions) in unwritten)
            if (players.TryGetValue(uid, out var player))
                player.sharedActions.Prepend(actions);
        unwritten.Clear();
    }

    private static void Commit(DatabaseFile file, Action work, Action committed, Action failed)
    {
        try
        {
            file.Transaction(work);
        }
        catch
        {
            failed();
            throw;
        }
        committed();
    }

    /// <summary>Every stored pool, and the stored record, with the players' actions added one player after another.</summary>
    private (List<MarketData>, TrainingDummyRecord) With(IEnumerable<SharedActions> players)
    {
        var (sums, sum) = (new Dictionary<int, (long, long)>(), record);
        foreach (var actions in players)
        {
            foreach (var (id, (x, y)) in actions.trades)
            {
                var (sumX, sumY) = sums.GetValueOrDefault(id);
                sums[id] = (sumX + x, sumY + y);
            }
            sum = RecordWith(sum, actions);
        }
        return ([.. pools.Values.Select(pool => Added(pool, sums.GetValueOrDefault(pool.id)))], sum);
    }

    private SharedActions Unwritten(int uid, SharedActions taken)
    {
        if (!unwritten.Remove(uid, out var earlier))
            return taken;
        taken.Prepend(earlier);
        return taken;
    }

    /// <summary>The stored pools that the player traded with, with the player's trades, and no one else's, added.</summary>
    private List<MarketData> PoolsWith(SharedActions actions) =>
        [
            .. actions
                .trades.Where(trade => pools.ContainsKey(trade.Key))
                .Select(trade => Added(pools[trade.Key], trade.Value)),
        ];

    // A trade can take out what another's unsaved trade put in; a pool that is empty or less than empty would
    // take no more trades, nor price any.
    private static MarketData Added(MarketData pool, (long itemX, long itemY) trades) =>
        pool with
        {
            itemX = Math.Max(1, pool.itemX + trades.itemX),
            itemY = Math.Max(1, pool.itemY + trades.itemY),
        };

    /// <summary>The record with the player's fights of its day, and no one else's, added.</summary>
    private static TrainingDummyRecord RecordWith(TrainingDummyRecord record, SharedActions actions) =>
        actions.fights is { } fights && fights.day == Clock.DateOf(record.lastRefresh)
            ? record with
            {
                data = TrainingDummyMgr.Ranked(record.data, fights.entry, fights.damage),
            }
            : record;
}

/// <summary>
/// A save of everything. The main thread cuts the players' rows a few milliseconds a frame and hands over each,
/// with the actions taken from the player, while the writer writes them in its one transaction.
/// </summary>
internal sealed class BulkSave
{
    public BlockingCollection<(PlayerRows Rows, SharedActions Taken)> Pieces { get; } = [];

    /// <summary>The shared rows as they stand, for a cut made in one frame; none to add the cut's actions to those stored.</summary>
    public (List<MarketData> Pools, TrainingDummyRecord Record)? Live { get; init; }
}
