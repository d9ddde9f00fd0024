namespace Thornvale.Game;

// A whole player, to and from its eighteen tables.
public sealed partial class Database
{
    /// <summary>Writes every table of the player in one transaction.</summary>
    public void PlayerSave(Player player, bool online) =>
        file.Transaction(() =>
        {
            file.Put(PlayerRow.Of(player, online, Clock.Present));
            SaveHero(player);
            SaveWeapon(player);
            SaveEquipment(player);
            SaveRing(player);
            SavePet(player);
            SaveInventory(player);
            SaveSceneInfo(player);
            SaveMail(player);
            SaveCollection(player);
            SaveDispatch(player);
            SaveBuilding(player);
            SaveShop(player);
            SaveFormation(player);
            SaveGem(player);
            SaveTower(player);
            SavePurchase(player);
            SaveDailyQuest(player);
        });

    /// <summary>Writes all of the players or none.</summary>
    public void PlayerSaveMany(IEnumerable<Player> players, bool online) =>
        file.Transaction(() =>
        {
            foreach (var player in players)
                PlayerSave(player, online);
        });

    /// <summary>
    /// The stored player, not yet spawned. This is where a player's day changes, and where the energy of the
    /// time away is added.
    /// </summary>
    public Player? PlayerLoad(int UID)
    {
        if (file.RowOf<PlayerRow>(UID) is not { } row)
            return null;

        var player = Player.Create().Get<Player>();
        // The server's present never lies before a time that the file holds, so no day changes twice, nor
        // does energy come twice for the same time.
        var now = Clock.Present;
        row.CopyCountersTo(player);
        LoadName(player, row.playerName);
        player.trainingDummyData = new TrainingDummyData(TrainingDummyMgr.I?.data ?? default, row.DailyDummy);
        LoadComponents(player);
        player.building.StartIdlePeriod(DateOf(row.lastReward) ?? now);

        if (DateOf(row.lastLoad) is { } lastLoad && Clock.DateOf(lastLoad) >= Clock.DateOf(now))
            LoadDailyQuest(player);
        else
            player.StartNewDay();

        if (DateOf(row.lastEnergy) is { } lastEnergy)
            player.RegainEnergy((long)(now - lastEnergy).TotalSeconds / Const.timePerEnergy);
        player.lastLoad = player.lastEnergy = player.PlayStarted = now;
        player.purchase.LimitAdvertPause();

        LoadNotice(player);
        // Only the operator reads the mark, so the login goes on without it.
        TryWrite($"the online mark of {UID}", () =>
            connection.Execute("UPDATE player_data SET online=1  WHERE UID=?", UID)
        );
        return player;
    }

    private void LoadComponents(Player player)
    {
        LoadHero(player);
        LoadWeapon(player);
        LoadEquipment(player);
        LoadRing(player);
        LoadPet(player);
        LoadInventory(player);
        LoadSceneInfo(player);
        LoadMail(player);
        LoadCollection(player);
        LoadDispatch(player);
        LoadShop(player);
        LoadFormation(player);
        LoadGem(player);
        LoadTower(player);
        LoadBuilding(player);
        LoadPurchase(player);
    }

    private void LoadName(Player player, string? ownName)
    {
        var account = file.RowOf<AccountRow>(player.UID);
        player.TapOpenid = account?.TapOpenid ?? "";
        player.playerName = PlayerName.Clean(ownName.IsNullOrEmpty() ? account?.TapName : ownName);
    }

    private void LoadNotice(Player player)
    {
        if (file.Find<NoticeRow>("SELECT * FROM notice ORDER BY id DESC LIMIT 1") is { } newest)
            player.notice = new Notice(newest.id, newest.info ?? "");
    }
}
