namespace Thornvale.Game;

// A whole player, to and from its eighteen tables.
public sealed partial class Database
{
    /// <summary>Writes every table of the player in one transaction, while this thread waits.</summary>
    public void PlayerSave(Player player, bool online) => PlayerSaveMany([player], online);

    /// <summary>Writes all of the players or none, while this thread waits.</summary>
    public void PlayerSaveMany(IEnumerable<Player> players, bool online)
    {
        List<PlayerRows> rows = [.. players.Select(player => RowsOf(player, online))];
        writer.Run(file =>
        {
            file.Transaction(() => rows.ForEach(player => player.Write(file)));
            return true;
        });
    }

    /// <summary>The rows that a save of the player writes, as it stands now.</summary>
    public PlayerRows RowsOf(Player player, bool online) =>
        new()
        {
            Player = PlayerRow.Of(player, online, Clock.Present),
            Heroes = SaveHero(player),
            Weapons = SaveWeapon(player),
            Equipment = SaveEquipment(player),
            Rings = SaveRing(player),
            Pets = SavePet(player),
            Inventory = SaveInventory(player),
            Scene = SaveSceneInfo(player),
            Mailbox = SaveMail(player),
            KeptMail = malformedMail.Count > 0 ? [.. malformedMail] : [],
            Collection = SaveCollection(player),
            Dispatch = SaveDispatch(player),
            Building = SaveBuilding(player),
            Shop = SaveShop(player),
            Formation = SaveFormation(player),
            Gem = SaveGem(player),
            Towers = SaveTower(player),
            Purchase = SavePurchase(player),
            DailyQuest = SaveDailyQuest(player),
        };

    /// <summary>The stored player, not yet spawned, while this thread waits; none if it has no rows.</summary>
    public Player? PlayerLoad(int UID)
    {
        if (writer.Run(file => ReadPlayer(file, UID)) is not { } stored)
            return null;
        var player = PlayerLoad(stored);
        TryWrite($"the online mark of {UID}", () => MarkOnline(file, UID));
        return player;
    }

    /// <summary>
    /// Makes the player object from its rows, not yet spawned. This is where a player's day changes, and where
    /// the energy of the time away is added. The caller marks the player online in the file.
    /// </summary>
    internal Player PlayerLoad(StoredPlayer stored)
    {
        var (rows, row) = (stored.Rows, stored.Rows.Player);
        var player = Player.Create().Get<Player>();
        // The server's present never lies before a time that the file holds, so no day changes twice, nor
        // does energy come twice for the same time.
        var now = Clock.Present;
        row.CopyCountersTo(player);
        LoadName(player, row.playerName, stored.Account);
        player.trainingDummyData = new TrainingDummyData(TrainingDummyMgr.I?.data ?? default, row.DailyDummy);
        LoadComponents(player, stored);
        player.building.StartIdlePeriod(DateOf(row.lastReward) ?? now);

        if (DateOf(row.lastLoad) is { } lastLoad && Clock.DateOf(lastLoad) >= Clock.DateOf(now))
            LoadDailyQuest(player, rows);
        else
            player.StartNewDay();

        if (DateOf(row.lastEnergy) is { } lastEnergy)
            player.RegainEnergy((long)(now - lastEnergy).TotalSeconds / Const.timePerEnergy);
        player.lastLoad = player.lastEnergy = player.PlayStarted = now;
        player.purchase.LimitAdvertPause();

        if (stored.Notice is { } newest)
            player.notice = new Notice(newest.id, newest.info ?? "");
        return player;
    }

    /// <summary>Everything that a load reads, on whichever thread holds the file.</summary>
    internal static StoredPlayer? ReadPlayer(DatabaseFile file, int UID)
    {
        StoredPlayer? stored = null;
        // One read transaction, so that a save that lands meanwhile is seen whole or not at all.
        file.Transaction(
            () =>
            {
                if (PlayerRows.Read(file, UID) is not { } rows)
                    return;
                stored = new StoredPlayer(
                    rows,
                    file.RowOf<AccountRow>(UID),
                    file.Query<MailRow>("SELECT * FROM mail WHERE isAll=?", true),
                    file.Query<MailRow>(
                        "SELECT * FROM mail WHERE id IN (SELECT id FROM player_mail WHERE UID=?)",
                        UID
                    ),
                    file.Find<NoticeRow>("SELECT * FROM notice ORDER BY id DESC LIMIT 1")
                );
            },
            write: false
        );
        return stored;
    }

    /// <summary>Only the operator reads the mark, so a login goes on without it.</summary>
    internal static void MarkOnline(DatabaseFile file, int UID) =>
        file.Connection.Execute("UPDATE player_data SET online=1  WHERE UID=?", UID);

    private void LoadComponents(Player player, StoredPlayer stored)
    {
        var rows = stored.Rows;
        LoadHero(player, rows);
        LoadWeapon(player, rows);
        LoadEquipment(player, rows);
        LoadRing(player, rows);
        LoadPet(player, rows);
        LoadInventory(player, rows);
        LoadSceneInfo(player, rows);
        LoadMail(player, stored);
        LoadCollection(player, rows);
        LoadDispatch(player, rows);
        LoadShop(player, rows);
        LoadFormation(player, rows);
        LoadGem(player, rows);
        LoadTower(player, rows);
        LoadBuilding(player, rows);
        LoadPurchase(player, rows);
    }

    private static void LoadName(Player player, string? ownName, AccountRow? account)
    {
        player.TapOpenid = account?.TapOpenid ?? "";
        player.playerName = PlayerName.Clean(ownName.IsNullOrEmpty() ? account?.TapName : ownName);
    }
}

/// <summary>What a load reads from the file: the player's rows, its account, the mails it may hold and the newest notice.</summary>
/// <param name="AllMail">The mails for everybody.</param>
/// <param name="BoxMail">The mails that the player's mailbox rows name.</param>
internal sealed record StoredPlayer(
    PlayerRows Rows,
    AccountRow? Account,
    List<MailRow> AllMail,
    List<MailRow> BoxMail,
    NoticeRow? Notice
);
