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
        var stored = (pools: PoolsWith(actions), record: RecordWith(actions));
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

    /// <summary>Writes the live shared rows and every player of a cut, all or nothing.</summary>
    public void SaveAll(DatabaseFile file, ServerCut cut)
    {
        Commit(
            file,
            () =>
            {
                Database.SaveServerMarket(file, cut.Pools);
                Database.SaveTrainingDummy(file, cut.Record);
                foreach (var (rows, _) in cut.Players)
                    rows.Write(file);
            },
            committed: () =>
            {
                foreach (var pool in cut.Pools)
                    pools[pool.id] = pool;
                record = cut.Record;
                foreach (var (rows, _) in cut.Players)
                    unwritten.Remove(rows.UID);
            },
            failed: () =>
            {
                foreach (var (rows, taken) in cut.Players)
                    unwritten[rows.UID] = Unwritten(rows.UID, taken);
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
                .Select(trade =>
                {
                    var pool = pools[trade.Key];
                    // A trade can take out what another's unsaved trade put in; a pool that is empty or
                    // less than empty would take no more trades, nor price any.
                    return pool with
                    {
                        itemX = Math.Max(1, pool.itemX + trade.Value.itemX),
                        itemY = Math.Max(1, pool.itemY + trade.Value.itemY),
                    };
                }),
        ];

    /// <summary>The stored record with the player's fights of its day, and no one else's, added.</summary>
    private TrainingDummyRecord RecordWith(SharedActions actions) =>
        actions.fights is { } fights && fights.day == Clock.DateOf(record.lastRefresh)
            ? record with
            {
                data = TrainingDummyMgr.Ranked(record.data, fights.entry, fights.damage),
            }
            : record;
}

/// <summary>What a save of everything writes, fixed at one frame: the live shared rows, and each player's rows with the actions taken from it.</summary>
internal sealed record ServerCut(
    List<MarketData> Pools,
    TrainingDummyRecord Record,
    List<(PlayerRows Rows, SharedActions Taken)> Players
);
