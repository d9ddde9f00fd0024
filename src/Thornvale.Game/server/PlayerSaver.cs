using System.Diagnostics;

namespace Thornvale.Game;

/// <summary>
/// A running server's saves and loads. The main thread cuts a player's rows and hands them to the database's
/// writer, which writes them in the order they were cut, while the game goes on; the outcome comes back here.
/// None that fails stops the server or loses a player: one who has left is kept in <paramref name="unsaved"/>
/// until a later try succeeds.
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

    /// <summary>The stop save's tries begin this far apart; a lock takes up the pause by itself.</summary>
    private static readonly TimeSpan stopRetry = TimeSpan.FromSeconds(1);

    /// <summary>How often the stop save says that it is still waiting.</summary>
    private static readonly TimeSpan stopReport = TimeSpan.FromSeconds(5);

    /// <summary>The shared rows as the file holds them. Only the writer's work touches it.</summary>
    private readonly StoredShared stored = new(market.marketData.Values, dummy.Record);

    /// <summary>By UID, the writes handed over that hold the player's rows and have not come back.</summary>
    private readonly Dictionary<int, int> writing = [];

    /// <summary>By UID, what waits until none of the player's writes is still out: a login, say.</summary>
    private readonly Dictionary<int, List<Action>> whenWritten = [];

    /// <summary>
    /// By UID, players whose redemption of a code is being written, with what waits for it: the player's rows
    /// are not cut again until it is known whether the code's rewards are theirs.
    /// </summary>
    private readonly Dictionary<int, List<Action>> redeeming = [];

    /// <summary>Whether the last save of everything failed, so that the next try is of everything.</summary>
    private bool owed;

    /// <summary>Whether a save of everything is being written.</summary>
    private bool savingAll;

    /// <summary>
    /// At most this many players are read, or cut, ahead of the thread that takes them. Rows that wait outlive the
    /// collections of young objects, and a collection that must keep many rows holds up the whole server.
    /// </summary>
    private const int MostLoadsAhead = 16;

    /// <inheritdoc cref="MostLoadsAhead"/>
    private const int MostCutAhead = 64;

    /// <summary>Loads waiting for their turn with the reader.</summary>
    private readonly Queue<Action> loads = [];

    /// <summary>Loads handed to the reader whose player the main thread has not made yet.</summary>
    private int loadsAhead;

    /// <summary>How long a frame gives to cutting a save of everything.</summary>
    private static readonly TimeSpan cutBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>The save of everything whose players are being cut; none between such saves.</summary>
    private Cutting? cutting;

    /// <summary>The players whose leave save has been handed to the writer and has not come back.</summary>
    private readonly HashSet<int> leaving = [];

    /// <summary>A save of everything that was asked for while it could not be cut, and what complains if it fails.</summary>
    private Action<Exception>? wanted;

    /// <summary>
    /// The bytes free on the database's disk when the last save of everything found it full; none otherwise. A
    /// try on a disk that has no more room would write until it is full again, so the next retry waits until
    /// room has been made.
    /// </summary>
    private long? roomWhenFull;

    /// <summary>
    /// Loads the player once no write of it is still out; none if it cannot be read whole, or newer progress
    /// waits to be written.
    /// </summary>
    public void Load(int uid, Action<Player?> loaded) => WhenSaved(uid, saved =>
        {
            if (!saved)
            {
                loaded(null);
                return;
            }
            loads.Enqueue(() =>
                database.Read(
                    file => Database.ReadPlayer(file, uid),
                    (rows, fault) =>
                    {
                        loadsAhead--;
                        if (fault is not null)
                            Log.Error($"Could not read player {uid}: {Database.Describe(fault)}");
                        loaded(rows is null ? null : database.PlayerLoad(rows));
                        ReadAhead();
                    }
                )
            );
            ReadAhead();
        });

    /// <summary>Hands the next loads to the reader, as long as few of its players wait for the main thread.</summary>
    private void ReadAhead()
    {
        for (; loadsAhead < MostLoadsAhead && loads.TryDequeue(out var load); loadsAhead++)
            load();
    }

    /// <summary>Marks a player who has come in online in the file. Only the operator reads the mark.</summary>
    public void MarkOnline(int uid) =>
        database.Write(
            file => Database.MarkOnline(file, uid),
            fault =>
            {
                if (fault is not null)
                    Log.Error($"Could not save the online mark of {uid}: {Database.Describe(fault)}");
            }
        );

    /// <summary>
    /// Once none of the player's writes is still out, tells whether its rows on disk hold its progress: a player
    /// who left and is still unsaved is tried once more, and false means it is still unsaved.
    /// </summary>
    public void WhenSaved(int uid, Action<bool> saved) => WhenWritten(uid, () =>
        {
            if (!unsaved.TryGetValue(uid, out var kept))
                saved(true);
            else
            {
                SaveLeaving(kept);
                WhenWritten(uid, () => saved(!unsaved.ContainsKey(uid)));
            }
        });

    /// <summary>
    /// Saves a player who has left, and adds to the shared rows on disk the player's own trades and ranking
    /// entry: the others' are not in their stored rows yet, and a kill would keep them twice.
    /// </summary>
    /// <param name="then">Runs once the save's outcome is known, with whether it was stored.</param>
    public void SaveLeaving(Player player, Action<bool>? then = null)
    {
        unsaved[player.UID] = player;
        AfterRedemption(player.UID, () =>
        {
            var (rows, taken) = (database.RowsOf(player, online: false), player.sharedActions.Take());
            leaving.Add(player.UID);
            Hand(
                [rows.UID],
                file =>
                {
                    stored.SaveLeaving(file, rows, taken);
                    return true;
                },
                fault =>
                {
                    leaving.Remove(player.UID);
                    if (fault is not null)
                        Log.Error($"Could not save player {player.UID}: {Database.Describe(fault)}");
                    else
                    {
                        Log.Info("SaveServerMarket");
                        Log.Info("SaveTrainingDummy");
                        Saved(player);
                        Log.Info($"saved:{player.UID}  {TimeHelper.MyDateTimeNowString}");
                    }
                    then?.Invoke(fault is null);
                }
            );
        });
    }

    /// <summary>The timed save, and the administrator's. One that fails is tried again every 15 seconds.</summary>
    public void SaveAll() =>
        SaveAll(fault => Log.Error($"Could not save the server: {Database.Describe(fault)}"));

    /// <summary>
    /// Redeems a code for the player. A code of rewards is used up together with a save of the player that holds
    /// them, and only once that is stored do the rewards reach the player.
    /// </summary>
    /// <param name="answer">What the player is told, once it is known.</param>
    public void Redeem(Player player, string key, Action<IReadOnlyList<RewardData>, CouponResult> answer) =>
        database.Read(
            file => Database.ReadCoupon(file, key),
            (coupon, fault) =>
            {
                if (coupon is null)
                {
                    Log.Error($"Could not read the coupon of {player.UID}: {Database.Describe(fault!)}");
                    answer([], CouponResult.Error);
                    return;
                }
                AfterRedemption(player.UID, () => Redeem(player, coupon, answer));
            }
        );

    /// <summary>
    /// Saves everything, with every player offline, once what was handed to the writer is done. Nothing comes
    /// after it, so it waits out a lock or a full disk for as long as the settings allow, and holds up the
    /// thread meanwhile.
    /// </summary>
    /// <returns>What is lost, in a sentence for the operator; none when everything was saved.</returns>
    public string? OnStopServerSavePlayers()
    {
        Log.Info("OnStopServerSavePlayers Begin");
        while (cutting is not null)
            CutSome(TimeSpan.MaxValue, paced: false);
        database.Settle();
        stored.GiveBack(unsaved.Concat(Player.onlinePlayers).ToDictionary());

        var players = Player.onlinePlayers.Values;
        var watch = Stopwatch.StartNew();
        var nextReport = TimeSpan.Zero;
        for (var start = TimeSpan.Zero; ; start = watch.Elapsed)
        {
            // Cut at each try, so that the rows say when they were saved.
            var save = new BulkSave { Live = ([.. market.marketData.Values], dummy.Record) };
            foreach (var player in unsaved.Values.Concat(players))
                save.Pieces.Add((database.RowsOf(player, online: false), new()));
            save.Pieces.CompleteAdding();
            if (database.WriteNow(file => stored.SaveAll(file, save)) is not { } fault)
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

        foreach (var player in unsaved.Values.Concat(players))
            player.sharedActions.Clear();
        unsaved.Clear();
        LogSaved(players.Count);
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
        dummy.DayTurned = TurnDay;
        Retry();
    }

    protected override void FrameTick()
    {
        if (cutting is not null)
            CutSome(cutBudget);
        if (wanted is { } complain && !savingAll && redeeming.Count == 0)
        {
            wanted = null;
            SaveAll(complain);
        }
    }

    protected override void OnDestroyed() => dummy.DayTurned = null;

    private void TurnDay(TrainingDummyRecord day) =>
        database.Post(
            file =>
            {
                stored.TurnDay(file, day);
                return true;
            },
            (_, fault) =>
            {
                if (fault is not null)
                    Log.Error($"Could not save the training dummy: {Database.Describe(fault)}");
            }
        );

    /// <summary>
    /// Begins a save of everything: of every player online and every one who left unsaved, and of the shared
    /// rows. Its writes land after all that was handed over before, and before all after, while its players'
    /// rows are cut a few milliseconds a frame.
    /// </summary>
    private void SaveAll(Action<Exception> complain)
    {
        if (savingAll || redeeming.Count > 0)
        {
            wanted ??= complain;
            return;
        }

        savingAll = true;
        database.IsCutting = true;
        var cut = cutting = new Cutting(
            new(unsaved.Values.Concat(Player.onlinePlayers.Values)),
            new BulkSave()
        );
        Hand(
            [.. cut.Players.Select(player => player.UID)],
            file =>
            {
                stored.SaveAll(file, cut.Save);
                return true;
            },
            fault =>
            {
                savingAll = false;
                if (fault is not null)
                {
                    owed = true;
                    roomWhenFull = Database.IsDiskFull(fault) ? database.FreeBytes : null;
                    complain(fault);
                    return;
                }
                (owed, roomWhenFull) = (false, null);
                Log.Info("SaveServerMarket");
                Log.Info("SaveTrainingDummy");
                cut.Leavers.ForEach(Saved);
                LogSaved(cut.Online);
            }
        );
        CutSome(cutBudget);
    }

    /// <summary>
    /// Cuts the next players of the save of everything for about as long as the budget allows. A player who left
    /// meanwhile is cut as it left, unless its leave save is under way: that one then brings its rows and its
    /// actions to the file together, after this save.
    /// </summary>
    /// <param name="paced">Whether it waits for the writer to take what was cut before, so that few rows wait.</param>
    private void CutSome(TimeSpan budget, bool paced = true)
    {
        var (cut, watch) = (cutting!, Stopwatch.StartNew());
        while (
            watch.Elapsed < budget
            && (!paced || cut.Save.Pieces.Count < MostCutAhead)
            && cut.Players.TryDequeue(out var player)
        )
        {
            var online = Player.onlinePlayers.GetValueOrDefault(player.UID) == player;
            if (!online && (unsaved.GetValueOrDefault(player.UID) != player || leaving.Contains(player.UID)))
                continue;
            cut.Save.Pieces.Add((database.RowsOf(player, online), player.sharedActions.Take()));
            if (online)
                cut.Online++;
            else
                cut.Leavers.Add(player);
        }
        if (cut.Players.Count > 0)
            return;
        cut.Save.Pieces.CompleteAdding();
        cutting = null;
        database.IsCutting = false;
    }

    private void Redeem(
        Player player,
        Database.StoredCoupon coupon,
        Action<IReadOnlyList<RewardData>, CouponResult> answer
    )
    {
        var result = database.ParseCoupon(coupon, player, out var redemption);
        if (redemption is null)
        {
            answer([], result);
            return;
        }

        var (uid, time) = (player.UID, TimeHelper.MyDateTimeNowString);
        redeeming[uid] = [];
        Hand(
            [uid],
            file =>
            {
                var used = false;
                file.Transaction(() => used = Database.Redeem(file, redemption, time));
                return used;
            },
            (used, fault) =>
            {
                if (fault is not null)
                {
                    Log.Error($"Could not save the redemption by {uid}: {Database.Describe(fault)}");
                    answer([], CouponResult.Error);
                }
                else if (!used)
                    answer([], CouponResult.Fail);
                else
                {
                    Database.Grant(player, redemption);
                    answer(redemption.Rewards, CouponResult.Success);
                }
                if (redeeming.Remove(uid, out var waiting))
                    waiting.ForEach(then => then());
            }
        );
    }

    /// <summary>Hands work that writes the players' rows to the writer, and counts it out and back in.</summary>
    private void Hand(List<int> uids, Func<DatabaseFile, bool> work, Action<Exception?> done) =>
        Hand(uids, work, (_, fault) => done(fault));

    private void Hand<T>(List<int> uids, Func<DatabaseFile, T> work, Action<T?, Exception?> done)
    {
        foreach (var uid in uids)
            writing[uid] = writing.GetValueOrDefault(uid) + 1;
        database.Post(work, (result, fault) =>
        {
            done(result, fault);
            foreach (var uid in uids)
                if ((writing[uid] -= 1) == 0)
                {
                    writing.Remove(uid);
                    if (whenWritten.Remove(uid, out var waiting))
                        waiting.ForEach(then => then());
                }
        });
    }

    private void WhenWritten(int uid, Action then)
    {
        if (!writing.ContainsKey(uid))
            then();
        else if (whenWritten.TryGetValue(uid, out var waiting))
            waiting.Add(then);
        else
            whenWritten[uid] = [then];
    }

    private void AfterRedemption(int uid, Action then)
    {
        if (redeeming.TryGetValue(uid, out var waiting))
            waiting.Add(then);
        else
            then();
    }

    /// <summary>After a write of the rows of a player who had left: its progress is on disk.</summary>
    private void Saved(Player player)
    {
        if (unsaved.TryGetValue(player.UID, out var kept) && kept == player)
            unsaved.Remove(player.UID);
    }

    private static void LogSaved(int players)
    {
        if (players > 0)
            Log.Info($"saved {players} player(s){TimeHelper.MyDateTimeNowString}");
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
            RetryLeavers(unsaved.Values.Where(player => !writing.ContainsKey(player.UID)).ToList());
    }

    /// <summary>Tries the players who left unsaved one after another, and stops at the first that fails again.</summary>
    private void RetryLeavers(List<Player> left)
    {
        if (left is [var first, .. var rest])
            SaveLeaving(first, stored =>
            {
                if (stored)
                    RetryLeavers(rest);
            });
    }

    /// <summary>A save of everything while its players are cut: who is still to come, and who came.</summary>
    private sealed class Cutting(Queue<Player> players, BulkSave save)
    {
        public Queue<Player> Players => players;

        public BulkSave Save => save;

        public int Online { get; set; }

        /// <summary>The players who had left, whose rows the save holds as they left.</summary>
        public List<Player> Leavers { get; } = [];
    }
}
