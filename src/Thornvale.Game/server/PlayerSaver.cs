using System.Diagnostics;
using SQLite;

namespace Thornvale.Game;

/// <summary>
/// A running server's saves. None that fails stops the server or loses a player: one who has left is kept
/// in <paramref name="unsaved"/> until a later try succeeds.
/// </summary>
/// <param name="stopWait">How long the stop save goes on trying.</param>
internal sealed class PlayerSaver(
    Database database,
    MarketMgr market,
    TrainingDummyMgr dummy,
    Dictionary<int, Player> unsaved,
    TimeSpan stopWait
) : SceneObject
{
    private const double RetrySeconds = 15;

    /// <summary>Whether the last save of everything failed, so that the next try is of everything.</summary>
    private bool owed;

    /// <summary>
    /// The bytes free on the database's disk when the last save of everything found it full; none otherwise. A
    /// try on a disk that has no more room would write until it is full again, which holds up the game far
    /// longer than a leave save's try, so the next waits until room has been made.
    /// </summary>
    private long? roomWhenFull;

    /// <summary>The stop save's tries begin this far apart; a lock takes up the pause by itself.</summary>
    private static readonly TimeSpan stopRetry = TimeSpan.FromSeconds(1);

    /// <summary>How often the stop save says that it is still waiting.</summary>
    private static readonly TimeSpan stopReport = TimeSpan.FromSeconds(5);

    /// <summary>The stored player; none if it cannot be read whole, or newer progress waits to be written.</summary>
    public Player? Load(int uid)
    {
        if (!SaveIfLeftUnsaved(uid))
            return null;
        try
        {
            return database.PlayerLoad(uid);
        }
        catch (SQLiteException fault)
        {
            Log.Error($"Could not read player {uid}: {fault.Message}");
            return null;
        }
    }

    /// <returns>False while the player is one who left and is still unsaved.</returns>
    public bool SaveIfLeftUnsaved(int uid) => !unsaved.TryGetValue(uid, out var kept) || SaveLeaving(kept);

    /// <summary>
    /// Saves a player who has left, and adds to the shared rows on disk the player's own trades and ranking
    /// entry: the others' are not in their stored rows yet, and a kill would keep them twice.
    /// </summary>
    public bool SaveLeaving(Player player)
    {
        unsaved[player.UID] = player;
        var pools = market.StoredWith(player.sharedActions);
        var record = dummy.StoredWith(player.sharedActions);
        if (!database.TryWrite($"player {player.UID}", () =>
            {
                database.SaveServerMarket(pools);
                database.SaveTrainingDummy(record);
                database.PlayerSave(player, online: false);
            }))
            return false;

        market.Stored(pools);
        dummy.Stored(record);
        player.sharedActions.Clear();
        unsaved.Remove(player.UID);
        Log.Info($"saved:{player.UID}  {TimeHelper.MyDateTimeNowString}");
        return true;
    }

    /// <summary>The timed save, and the administrator's. One that fails is tried again every 15 seconds.</summary>
    public bool SaveAll() =>
        SaveAll(fault => Log.Error($"Could not save the server: {Database.Describe(fault)}"));

    /// <summary>
    /// Saves everything, with every player offline. Nothing comes after it, so it waits out a lock or a full
    /// disk for as long as the settings allow, and holds up the thread meanwhile.
    /// </summary>
    /// <returns>What is lost, in a sentence for the operator; none when everything was saved.</returns>
    public string? OnStopServerSavePlayers()
    {
        Log.Info("OnStopServerSavePlayers Begin");
        var players = Player.onlinePlayers.Values;
        var watch = Stopwatch.StartNew();
        var nextReport = TimeSpan.Zero;
        for (var start = TimeSpan.Zero; ; start = watch.Elapsed)
        {
            if (database.Write(() => WriteAll(players, online: false)) is not { } fault)
                break;
            var left = stopWait - watch.Elapsed;
            if (left <= TimeSpan.Zero || !Database.MayPass(fault))
                return GiveUp(fault);

            if (watch.Elapsed >= nextReport)
            {
                Log.Warning(
                    $"The stop save is waiting for the database ({Database.Describe(fault)}), "
                        + $"at most {Math.Ceiling(left.TotalSeconds)} s more."
                );
                nextReport = watch.Elapsed + stopReport;
            }
            var nextTry = start + stopRetry < stopWait ? start + stopRetry : stopWait;
            var pause = nextTry - watch.Elapsed;
            if (pause > TimeSpan.Zero)
                Thread.Sleep(pause);
        }

        Saved(players);
        return null;
    }

    protected override void OnCreated()
    {
        // Players that an earlier server of this process could not save: their trades and fights are in what
        // this one is to save, and were in no file that it read.
        foreach (var player in unsaved.Values)
        {
            market.Replay(player.sharedActions);
            dummy.Replay(player.sharedActions);
        }
        Retry();
    }

    // The market and ranking rows share the players' transaction: a trade or a dummy fight changes them
    // and a player together, and a fault between two transactions would keep the one without the other.
    private void WriteAll(IEnumerable<Player> players, bool online)
    {
        database.SaveServerMarket(market.marketData.Values);
        database.SaveTrainingDummy(dummy.Record);
        database.PlayerSaveMany(unsaved.Values, online: false);
        database.PlayerSaveMany(players, online);
    }

    /// <summary>After a save of everything: the file now holds every trade and fight.</summary>
    private void Saved(ICollection<Player> players)
    {
        market.Stored(market.marketData.Values);
        dummy.Stored(dummy.Record);
        foreach (var player in unsaved.Values.Concat(players))
            player.sharedActions.Clear();
        unsaved.Clear();
        if (players.Count > 0)
            Log.Info($"saved {players.Count} player(s){TimeHelper.MyDateTimeNowString}");
    }

    /// <summary>Keeps the players for a later start in this process, and names all that the file lacks.</summary>
    private string GiveUp(Exception fault)
    {
        foreach (var (uid, player) in Player.onlinePlayers)
            unsaved[uid] = player;

        List<string> lost = [];
        if (unsaved.Count > 0)
            lost.Add($"{(unsaved.Count == 1 ? "player" : "players")} {Numbers(unsaved.Keys)}");
        if (market.marketData.Count > 0)
            lost.Add(
                $"{(market.marketData.Count == 1 ? "the market pool" : "the market pools")} "
                    + Numbers(market.marketData.Keys)
            );
        lost.Add("the training dummy's ranking");

        var sentence =
            $"The stop save failed ({Database.Describe(fault)}). Lost since the last save: {string.Join("; ", lost)}.";
        Log.Error(sentence);
        return sentence;

        static string Numbers(IEnumerable<int> numbers) => string.Join(", ", numbers.Order());
    }

    private bool SaveAll(Action<Exception> complain)
    {
        var players = Player.onlinePlayers.Values;
        if (database.Write(() => WriteAll(players, online: true)) is { } fault)
        {
            owed = true;
            roomWhenFull = Database.IsDiskFull(fault) ? database.FreeBytes : null;
            complain(fault);
            return false;
        }

        (owed, roomWhenFull) = (false, null);
        Saved(players);
        return true;
    }

    /// <summary>A try every 15 seconds: of everything while that is owed, and otherwise of each player who has left.</summary>
    private void Retry()
    {
        After(RetrySeconds, Retry, Pace.Real);
        if (owed && roomWhenFull is { } room && database.FreeBytes <= room)
            Log.Warning(
                $"Could not save the server again: the disk is still full ({room:N0} bytes free). It is tried "
                    + "again once space is freed."
            );
        else if (owed)
            SaveAll(fault =>
                Log.Warning(
                    $"Could not save the server again ({Database.Describe(fault)}); the next try is in "
                        + $"{RetrySeconds} s."
                )
            );
        else
            foreach (var player in unsaved.Values.ToArray())
                if (!SaveLeaving(player))
                    break;
    }
}
