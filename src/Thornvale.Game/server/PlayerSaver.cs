using SQLite;

namespace Thornvale.Game;

/// <summary>
/// A running server's saves. None that fails stops the server or loses a player: one who has left is kept
/// in <paramref name="unsaved"/> until a later try succeeds.
/// </summary>
internal sealed class PlayerSaver(
    Database database,
    MarketMgr market,
    TrainingDummyMgr dummy,
    Dictionary<int, Player> unsaved
) : SceneObject
{
    private const double RetrySeconds = 15;

    /// <summary>Nothing comes after the stop save, so it waits out a lock for longer.</summary>
    private const int StopAttempts = 5;

    /// <summary>The stored player; none if it cannot be read whole, or newer progress waits to be written.</summary>
    public Player? Load(int uid)
    {
        if (unsaved.TryGetValue(uid, out var kept) && !SaveLeaving(kept))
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

    public bool SaveLeaving(Player player)
    {
        unsaved[player.UID] = player;
        if (!database.TryWrite($"player {player.UID}", () => database.PlayerSave(player, online: false)))
            return false;

        unsaved.Remove(player.UID);
        Log.Info($"saved:{player.UID}  {TimeHelper.MyDateTimeNowString}");
        return true;
    }

    public bool SaveAll(bool online = true)
    {
        var players = Player.onlinePlayers.Values;
        // The market and ranking rows share the players' transaction: a trade or a dummy fight changes them
        // and a player together, and a fault between two transactions would keep the one without the other.
        var stored = database.TryWrite("the server", () =>
        {
            database.SaveServerMarket(market);
            database.SaveTrainingDummy(dummy);
            database.PlayerSaveMany(unsaved.Values, online: false);
            database.PlayerSaveMany(players, online);
        });
        if (!stored)
            return false;

        unsaved.Clear();
        if (players.Count > 0)
            Log.Info($"saved {players.Count} player(s){TimeHelper.MyDateTimeNowString}");
        return true;
    }

    public void OnStopServerSavePlayers()
    {
        Log.Info("OnStopServerSavePlayers Begin");
        for (var attempt = 0; attempt < StopAttempts; attempt++)
            if (SaveAll(online: false))
                return;

        foreach (var (uid, player) in Player.onlinePlayers)
            unsaved[uid] = player;
    }

    protected override void OnCreated() => Retry();

    private void Retry()
    {
        After(RetrySeconds, Retry, Pace.Real);
        foreach (var player in unsaved.Values.ToArray())
            if (!SaveLeaving(player))
                break;
    }
}
