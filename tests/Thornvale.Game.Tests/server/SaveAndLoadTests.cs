/*
 * Checks that a player's state survives being saved and loaded, and that time passed is paid for
 * correctly however the clock behaves. The usual path is to set values on Server, the server's own
 * player, log out or restart so that they are stored, perhaps edit the rows through the shell, log
 * in again, and read the result from Local or the tables. Edits come after the logout, because the
 * logout's save would overwrite them. Some tests hold up the database's writer to check the order
 * of saves and logins. The helpers at the end fill and compare a whole player by reflection.
 */
using System.Reflection;
using System.Text.Json;

namespace Thornvale.Game.Tests;

public sealed class SaveAndLoadTests : ServerTest
{
    [Fact]
    public void A_player_who_owns_some_of_everything_comes_back_the_same()
    {
        // Two mails, of which only the second is claimed, so both states of a mail have to come
        // back.
        Shell.Execute("INSERT INTO mail (id, isAll, items) VALUES (1, 1, '2_5'), (2, 1, '2_6')");
        Rig.Reconnect();
        Veteran.Fill(Server);
        Local.mail.CmdGetReward(2);
        Rig.Settle();
        FillTheRest(Server);
        var before = Snapshot(Server);

        Rig.RestartServer();

        Assert.Equal(before, Snapshot(Server));
        // A drawn pet that is still pending shares the table with the owned ones and is told apart
        // by a negative id: pending pet 7 would be stored as -7.
        Assert.Equal(-Server.pet.newPet.petId, Shell.Number("SELECT min(petId) FROM player_pet"));
    }

    [Fact]
    public void Rows_that_are_missing_or_name_nothing_do_not_keep_a_player_out()
    {
        Rig.LogOut();
        foreach (var table in "formation sceneInfo dailyQuest purchase dispatch building gem".Split(' '))
            Shell.Execute($"DELETE FROM player_{table}");
        // These rows name an item, an equipment, a ring and a pending pet that the game does not
        // define. They are expected to be skipped at load, hence the count of 0 and the pending
        // pet 0 below.
        Shell.Execute("INSERT INTO player_inventory VALUES (1000000, 987654, 1)");
        Shell.Execute("INSERT INTO player_equipment (UID, id, itemId) VALUES (1000000, 1, 5001)");
        Shell.Execute("INSERT INTO player_ring (UID, id, itemId) VALUES (1000000, 1, 1001)");
        Shell.Execute("INSERT INTO player_pet (UID, petId) VALUES (1000000, -987654)");
        Shell.Execute("UPDATE player_data SET lastReward = 'soon', lastEnergy = NULL, playerName = ''");

        Rig.LogIn();

        // The rows were deleted, so these counts come from the defaults filled in at login.
        Assert.Equal(
            (6, 10, 6, 5, 14, 7),
            (
                Local.formation.formationList.Count,
                Local.sceneLevel.Count,
                Local.quest.dailyQuestDatas.Count,
                Local.dispatch.dispatchDataList.Count,
                Local.building.buildingDic.Count,
                Local.gem.gemData.Count
            )
        );
        Assert.Equal(
            0,
            Local.inventory.items.Count + Local.equipment.equipmentDic.Count + Local.ring.ringDic.Count
        );
        Assert.Equal((0, Clock.Now, "旅人"), (Local.pet.newPet.petId, Server.lastReward, Local.playerName));
    }

    /// <summary>
    /// The rig's day starts at nine, so 14.9 hours away ends at 23:54 on the same date and 15.1
    /// hours at 00:06 on the next. Five days away still count as one new day, and a lastLoad that
    /// cannot be read counts as an earlier date.
    /// </summary>
    [Theory]
    [InlineData(14.9, null, false)]
    [InlineData(15.1, null, true)]
    [InlineData(5 * 24, null, true)]
    [InlineData(0, "yesterday", true)]
    public void A_load_on_a_later_date_starts_one_new_day(double hoursAway, string? lastLoad, bool isNewDay)
    {
        (Server.dailyEnergy, Server.gem.dailyGem, Server.purchase.freeGet) = (1, 100, true);
        Server.trainingDummyData = Server.trainingDummyData with { dailyCount = 1 };
        Server.quest.dailyQuestProgress = Server.shop.dailyMarket = 1;
        Rig.LogOut();
        // A null argument keeps the date that the logout stored.
        Shell.Execute("UPDATE player_data SET lastLoad = coalesce(?, lastLoad)", lastLoad);
        Rig.Pass(TimeSpan.FromHours(hoursAway));

        Rig.LogIn();

        // On a new day the login count goes from 1 to 2, dailyGem rises from 100 to 110, and
        // freeGet is cleared. On the same date all three stay as they were.
        Assert.Equal(
            isNewDay ? (2, 110, false) : (1, 100, true),
            (Local.loginDays, Local.gem.dailyGem, Local.purchase.freeGet)
        );
        Assert.All(
            [
                Local.dailyEnergy,
                Local.trainingDummyData.dailyCount,
                Local.quest.dailyQuestProgress,
                Local.shop.dailyMarket,
            ],
            used => Assert.Equal(isNewDay ? 0 : 1, used)
        );
    }

    /// <summary>
    /// A point returns for each full 360 seconds: 3600 give 10, and 359 give none. Returned energy
    /// stops at 240, so 235 gains 5 of its 20 points, but 250, already above that, is neither
    /// raised nor cut. A negative time away changes nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 3600, 110)]
    [InlineData(100, 359, 100)]
    [InlineData(235, 7200, 240)]
    [InlineData(250, 7200, 250)]
    [InlineData(123, -11 * 3600, 123)]
    public void Energy_returns_while_the_player_is_away(int energy, int secondsAway, int expected)
    {
        Server.energy = energy;
        Rig.LogOut();
        // Less than none is a clock that was set back, or a file that came from a machine whose clock ran ahead.
        Shell.Execute(
            "UPDATE player_data SET lastEnergy = ?",
            Clock.Now.AddSeconds(-secondsAway).DateTimeToString()
        );
        Rig.LogIn();
        Assert.Equal(expected, Local.energy);
    }

    [Fact]
    public void A_clock_set_back_takes_no_energy_away_on_the_mark_and_pays_its_time_once()
    {
        Server.energy = 100;
        Rig.WallClock.MoveWall(TimeSpan.FromHours(-1));
        // Steps exactly to the next mark. One point is due for reaching it, whatever the wall
        // clock says.
        Rig.Step(Player.SecondsToNextEnergy, frame: 1);
        Assert.Equal(101, Server.energy);

        // The clock is put right, and the mark after pays for itself alone.
        Rig.WallClock.MoveWall(TimeSpan.FromHours(1));
        Rig.Step(Const.timePerEnergy, frame: 1);
        Assert.Equal(102, Server.energy);
    }

    [Fact]
    public void A_visit_while_the_clock_is_set_back_gains_by_real_time_alone()
    {
        Server.energy = 100;
        Server.building.dailyReward = true;
        Rig.LogOut();
        var playtime = Shell.Number("SELECT playtime FROM player_data");

        // Two hours back, on the same day, for an hour of real time: half of it away and half of it in the game.
        Rig.WallClock.MoveWall(TimeSpan.FromHours(-2));
        Rig.Pass(TimeSpan.FromMinutes(30));
        Rig.LogIn(TapTapMgr.I.Name);
        Rig.Step(1800, frame: 1);

        // An hour of real time is ten marks of six minutes, so 100 becomes 110: five points for
        // the half hour away and five for the half hour in the game. Playtime below counts only
        // the 1800 seconds in the game.
        Assert.Equal(110, Server.energy);
        Assert.Equal(50, Rig.Request(Local.building.CmdGetIdleReward)[ItemId.Wood]);
        Rig.LogOut();
        Assert.Equal(playtime + 1800, Shell.Number("SELECT playtime FROM player_data"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_present_that_moves_past_two_marks_at_once_pays_two_points(bool byTheClock)
    {
        // In at a minute before a mark, and then seven minutes on, past it and the next, in one step.
        Rig.Step(Player.SecondsToNextEnergy - 60, frame: 1);
        // Logs in again so that the visit begins 60 seconds before a mark. Seven minutes are 420
        // seconds, 60 to the first mark and 360 to the second, so two points are due.
        Rig.Reconnect();
        Server.energy = 100;
        var jump = TimeSpan.FromMinutes(7);
        if (byTheClock)
            Rig.WallClock.MoveWall(jump);
        else
            Rig.Skip(jump);

        // A short step lets the frames notice the jump. The longer one after it checks that the
        // next mark pays one point, with nothing left over or paid twice.
        Rig.Step(2, frame: 1);
        Assert.Equal(102, Server.energy);
        Rig.Step(Player.SecondsToNextEnergy, frame: 1);
        Assert.Equal(103, Server.energy);
    }

    [Fact]
    public void An_advert_pause_that_a_clock_set_back_has_lengthened_is_cut_to_one_pause()
    {
        // Puts the end of the pause a day ahead, as if it had been set before the clock went back.
        // The login cuts it to 60 seconds from now.
        Server.purchase.adCold = Clock.UnixNow + 86_400;
        Rig.LogOut();
        Rig.LogIn();
        Assert.Equal(Clock.UnixNow + 60, Local.purchase.adCold);
    }

    [Fact]
    public void Both_timers_keep_to_the_six_minute_marks()
    {
        // The restart falls 200 seconds after a mark, so the next is 160 seconds off and not 360.
        // The faster time scale must not bring it nearer.
        Rig.Pass(TimeSpan.FromSeconds(200));
        Rig.RestartServer();
        Time.Scale = 1.5f;
        Server.energy = 100;

        // The restart stored a playtime of 200. At 360 seconds a point is paid and playtime is
        // stored; the marks at 720, 1080, 1440 and 1800 pay without storing it, and 2160, which is
        // 1800 seconds after the last store, does both.
        Assert.Equal((100, 200), After(159));
        Assert.Equal((101, 360), After(1));
        Assert.Equal((102, 360), After(360));
        Assert.Equal((105, 360), After(1439));
        Assert.Equal((106, 2160), After(1));
        Assert.Equal(1, Shell.Number("SELECT online FROM player_data"));

        // The machine sleeps for an hour and a bit, of which the frames know nothing.
        Rig.Skip(TimeSpan.FromSeconds(3600 + 100));
        // The skip ends at 5860 seconds, and 360 and 259 more make 6479, one short of the 18th
        // mark: 17 points on top of 100 are 117. The next second pays the 18th.
        After(360);
        Assert.Equal(117, After(259).Energy);
        Assert.Equal(118, After(1).Energy);

        (int Energy, int SavedPlaytime) After(int seconds)
        {
            Rig.Step(seconds, frame: 1);
            return (Server.energy, Shell.Number("SELECT playtime FROM player_data"));
        }
    }

    [Fact]
    public void A_login_marks_its_player_online_and_ending_the_scene_saves_it_offline()
    {
        Assert.Equal(1, Shell.Number("SELECT online FROM player_data"));
        Server.level.current = 9;
        Scene.Reset();
        // The query gives 1 only if the level was stored and the online flag cleared in the same
        // row.
        Assert.Equal(1, Shell.Number("SELECT level = 9 AND NOT online FROM player_data"));
    }

    [Fact]
    public void Saves_that_wait_for_the_file_land_in_the_order_that_they_were_cut()
    {
        var other = Rig.AddPlayer("乙").OnServer;
        var uid = Server.UID;
        Server.level.current = 8;
        // The shell keeps the writer waiting on the first save, with the later ones queued behind it.
        Shell.Execute("BEGIN IMMEDIATE");
        // This save is the one that waits for the lock. The save of everything then holds the
        // first player at level 8 and online, and its kick stores level 9 and offline. Were those
        // two stored the other way round, the row would end as 8 and 1.
        Rig.Manager.KickOut(other.UID, "测试");
        Rig.Manager.SavePlayers();
        Server.level.current = 9;
        Rig.Manager.KickOut(uid, "测试");
        Shell.Execute("COMMIT");
        Rig.Settle();

        Assert.Equal(
            (9, 0),
            (
                Shell.Number($"SELECT level FROM player_data WHERE UID = {uid}"),
                Shell.Number($"SELECT online FROM player_data WHERE UID = {uid}")
            )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_logins_that_wait_for_their_players_saves_one_gets_in(bool firstGivesUp)
    {
        var player = Rig.AddPlayer("乙");
        var (uid, manager) = (player.OnServer.UID, Rig.Manager);
        // More players than are cut ahead of the writer, which work of the operator's keeps waiting until it is
        // let go: the save of everything goes on over frames, and the frames go on meanwhile.
        for (var n = 0; n < 70; n++)
            Rig.AddPlayer($"丙{n}");
        using var writer = new HeldWriter(Database.I!);
        manager.SavePlayers();
        manager.KickOut(uid, "");

        // Two devices of the player's log in one after the other while its saves wait, and each comes to wait
        // for them; the first may give up meanwhile.
        var proved = 0;
        BareClient[] devices = [new("乙", player.Key), new("乙", player.Key)];
        foreach (var device in devices)
        {
            device.Prove = challenge =>
            {
                proved++;
                return device.Key.Prove(challenge);
            };
            device.Connect(manager.Network, new ServerAddress("127.0.0.1", manager.Port));
            Scene.Root.Add(device);
            // Waits until this device has answered its challenge before the next one connects, so
            // their logins reach the server in the order of the array.
            Rig.Await(() => proved == Array.IndexOf(devices, device) + 1);
        }
        // With the writer held, neither login can be decided, so both must still be waiting,
        // without an error.
        Assert.All(devices, device => Assert.False(device.IsLoggedIn || device.Errors.Count > 0));
        if (firstGivesUp)
        {
            devices[0].Destroy();
            Rig.Settle();
        }
        writer.Release();

        // Leaves out the device that gave up. If both waited, the first gets in and the second is
        // told that the account is online; if the first left, the second gets in and there are no
        // errors.
        var waiting = devices[(firstGivesUp ? 1 : 0)..];
        Rig.Await(() => waiting.All(device => device.IsLoggedIn || device.Errors.Count > 0));
        Assert.Equal(
            (true, firstGivesUp ? "" : "该账号已经登录，请重试"),
            (
                waiting[0].IsLoggedIn,
                string.Join(" | ", devices.SelectMany(device => device.Errors).Select(error => error.text))
            )
        );
        Assert.Equal(uid, waiting[0].OnServer.UID);
    }

    /// <summary>Gives every plain number and flag of the player a value of its own, and leaves things pending.</summary>
    private static void FillTheRest(Player player)
    {
        // Distinct numbers make two values swapped by the save show up as a difference; equal ones
        // would hide it.
        var next = 1;
        foreach (var (component, property) in StateOf(player).Where(state => state.Property.CanWrite))
        {
            // Only an int of 0 or a false is replaced, so what the player already has stays as it
            // is. A long does not match the pattern 0, which is one reason why experience is set
            // by hand below.
            if (property.GetValue(component) is 0)
                property.SetValue(component, next++);
            else if (property.GetValue(component) is false)
                property.SetValue(component, true);
        }

        // The loop sets whole properties, so values inside records and collections are set here
        // one at a time. The experience is far beyond the range of an int, so a save that narrowed
        // it would fail the comparison.
        player.level.experience = long.MaxValue / 2;
        player.trainingDummyData = player.trainingDummyData with { dailyCount = 1 };
        player.pet.newPet = player.pet.DrawPet();
        player.formation.newFormation = player.formation.DrawFormation();
        player.shop.shopBuyDic[3] = 2;
        player.gem.gemData[6] = player.gem.gemData[6] with { exp = 5 };
        player.quest.dailyQuestDatas[5] = new DailyQuestData(5, startProgress: 8, isGet: true);
        player.dispatch.dispatchDataList[4] = player.dispatch.dispatchDataList[4] with { endTime = 77 };
    }

    /// <summary>
    /// Turns each property into its name and JSON text, so that two lists compare by content and a
    /// failure names the property. Plain first reduces a record to the list of its stored fields,
    /// and a collection to the list of its reduced items. The order of properties comes from
    /// StateOf, and both snapshots of a test share it.
    /// </summary>
    private static List<string> Snapshot(Player player) =>
        [
            .. StateOf(player)
                .Select(state =>
                    $"{state.Property.Name} {JsonSerializer.Serialize(Plain(state.Property.GetValue(state.Component)))}"
                ),
        ];

    // Records have computed properties that look definitions up; only what they store is compared.
    private static object? Plain(object? value) =>
        value switch
        {
            null or string or Enum or int or long or bool => value,
            System.Collections.IEnumerable items => items.Cast<object>().Select(Plain).ToList(),
            _ => value
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
                .Select(field => Plain(field.GetValue(value)))
                .ToList(),
        };

    /// <summary>Everything that is synchronised, so that a field added later cannot be forgotten by the save.</summary>
    private static IEnumerable<(NetworkComponent Component, PropertyInfo Property)> StateOf(Player player) =>
        from component in player.NetworkObject!.Components
        where component is not PlayerClientToServer
        from property in component.GetType().GetProperties()
        where
            property.IsDefined(typeof(SyncedAttribute))
            || property.PropertyType.IsSubclassOf(typeof(SyncedCollection))
            || property.Name
                is "cardSmall"
                    or "cardBig"
                    or "pointCount"
                    or "refreshCount"
                    or "petExp"
                    or "playTime"
        select (component, property);
}
