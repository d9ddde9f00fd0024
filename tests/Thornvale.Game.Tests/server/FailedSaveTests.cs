/*
 * Checks that a failed save loses nothing: it is undone as a whole, the state stays in memory, and
 * a later save stores it. Shell works on the same file as the server and causes the failures,
 * either by Break, which makes writes to a table fail until Mend, or by holding a transaction
 * open. The tests cover bulk, timed, logout and stop saves as well as new accounts and coupons.
 * Time moves only as the rig is told, so retries can be counted exactly.
 */
using System.Diagnostics;
using SQLite;
using SQLitePCL;

namespace Thornvale.Game.Tests;

public sealed class FailedSaveTests : ServerTest
{
    /// <summary>The last table that a save writes.</summary>
    private const string LastTable = "player_dailyQuest";

    [Fact]
    public void A_bulk_save_that_fails_stores_nothing_and_the_next_stores_everything()
    {
        // The row is written behind the running server's back, so a restart is needed before
        // MarketMgr knows of it.
        Shell.Execute("INSERT INTO market VALUES (1, 5, 5)");
        Rig.RestartServer();
        var other = Rig.AddPlayer("乙");
        Server.level.current = other.OnServer.level.current = 9;
        MarketMgr.I!.Trade(other.OnServer, new MarketData(1, 6, 4));
        TrainingDummyMgr.I!.TryAddRank(Server, 77);
        // Counts two players at level 9, one traded market row and one training dummy row, so a
        // complete save gives 4 and any part of one gives something between.
        const string Stored =
            "SELECT (SELECT count(*) FROM player_data WHERE level = 9) + (SELECT count(*) FROM market WHERE itemX = 6)"
            + " + (SELECT count(*) FROM trainingDummy WHERE allDamage = 77)";

        // The failure comes at the last table, when the others have already been written, so a
        // count of 0 proves that those writes were rolled back.
        Shell.Break(LastTable);
        Rig.Manager.SavePlayers();
        Rig.Settle();
        AssertErrorLogged("disk full");
        Assert.Equal(0, Shell.Number(Stored));

        Shell.Mend();
        Rig.Manager.SavePlayers();
        Rig.Settle();
        Assert.Equal(4, Shell.Number(Stored));
    }

    [Fact]
    public void A_timed_save_that_fails_is_tried_every_15_seconds_and_the_next_keeps_its_time()
    {
        Server.level.current = 9;
        Shell.Execute("BEGIN IMMEDIATE");
        Rig.Pass(TimeSpan.FromMinutes(6));
        AssertErrorLogged("Could not save the server: database is locked");
        // Thirty seconds hold two retries, both against the lock, which are the two lines counted
        // below. The third comes 15 seconds later, after the COMMIT, and succeeds at 09:06:45.
        Rig.Step(30, frame: 1);
        Shell.Execute("COMMIT");
        Rig.Step(15, frame: 1);
        Assert.Equal(9, Shell.Number("SELECT level FROM player_data"));

        // The clock goes from 09:06:45 to 09:35:45 and then to 09:36:15. The save falls at
        // 09:36:00, 30 minutes after the first attempt and not after the late success.
        Rig.Pass(TimeSpan.FromMinutes(29));
        Rig.Step(30, frame: 1);

        Assert.Equal(
            2,
            Rig.LogLines.Count(line =>
                line.StartsWith("Could not save the server again (database is locked)")
            )
        );
        Assert.Equal(
            ["saved 1 player(s)2026-03-02 09:06:45", "saved 1 player(s)2026-03-02 09:36:00"],
            Rig.LogLines.Where(line => line.StartsWith("saved 1 player(s)"))
        );
    }

    [Fact]
    public void A_player_who_left_unsaved_is_not_loaded_from_older_rows_and_is_saved_later()
    {
        var other = Rig.AddPlayer("乙");
        var uid = other.Player.UID;
        other.OnServer.level.current = 9;
        Shell.Break(LastTable);

        var logged = Rig.LogLines.Count;
        // Joining again ends the old session, whose save fails. The rows in the file are now older
        // than the level 9 in memory, so letting the player in from them would lose it.
        Rig.Join(other);
        // As a newcomer is told, whose account cannot be stored yet.
        Assert.Equal("服务器暂时无法保存，请稍后再试", Assert.Single(other.Errors).text);
        Assert.DoesNotContain(Rig.LogLines.Skip(logged), line => line.Contains($"login successful: {uid}"));
        AssertErrorLogged("disk full");

        Shell.Mend();
        // Twenty seconds cover one retry, which stores the player while nobody is logged in as
        // them. The query takes the maximum because the rig's own player has a row too.
        Rig.Pass(TimeSpan.FromSeconds(20));
        Assert.Equal(9, Shell.Number("SELECT max(level) FROM player_data"));
        Assert.Equal(9, Rig.Join(other).Player.level.current);
    }

    [Fact]
    public void A_stop_save_that_failed_is_made_good_by_the_next_start()
    {
        Server.level.current = 9;
        Shell.Break(LastTable);
        Rig.Manager.StopServer();
        AssertErrorLogged("disk full");

        Shell.Mend();
        // The same manager still holds the players that the stop could not store, and starting
        // writes them once the table works again. Unsaved must then be empty, or they would be
        // saved over newer rows later.
        Rig.Manager.StartServer(ServerMode.Host);
        Rig.Settle();

        Assert.Equal(9, Shell.Number("SELECT level FROM player_data"));
        Assert.Empty(Rig.Manager.Unsaved);
    }

    [Fact]
    public void A_stop_save_waits_for_room_on_the_disk()
    {
        // The player is kept in a variable because the heroes are counted after the server has
        // stopped.
        var veteran = Server;
        Veteran.Fill(veteran);
        // The file may then grow no more, and the veteran's rows do not fit in it.
        Rig.Sql.ExecuteScalar<int>("PRAGMA max_page_count = 1");
        StopServerAndWhileItWaits(() => Rig.Sql.ExecuteScalar<int>("PRAGMA max_page_count = 1000000"));

        Assert.Null(Rig.Manager.Lost);
        Assert.Contains(Rig.LogLines, line =>
            line.Contains("waiting for the database (database or disk is full)")
        );
        Assert.Equal(veteran.hero.heroDic.Count, Shell.Number("SELECT count(*) FROM player_hero"));
    }

    [Fact]
    public void A_stop_save_gives_up_at_once_on_a_lock_within_the_server()
    {
        Server.level.current = 9;
        // A connection that shares the server's cache locks it from within the process, where no wait of the
        // server's thread can see it lifted.
        raw.sqlite3_enable_shared_cache(1);
        try
        {
            // Shared cache applies to connections opened after it is switched on, so the server
            // must reopen its own here. The switch holds for the whole process and is therefore
            // turned back in the finally block.
            Rig.RestartServer();
        }
        finally
        {
            raw.sqlite3_enable_shared_cache(0);
        }
        using var within = new SQLiteConnection(
            OperatorShell.FilePath,
            SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.SharedCache
        );
        within.Execute("BEGIN IMMEDIATE");

        var watch = Stopwatch.StartNew();
        Rig.Manager.StopServer();

        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        // A lock inside a shared cache is reported as a locked table, while another connection's
        // lock in the other tests reads as a locked database. Only the latter is worth waiting
        // for.
        Assert.Contains("The stop save failed (database table is locked)", Rig.Manager.Lost);
        AssertErrorLogged("The stop save failed");
        Assert.DoesNotContain(Rig.LogLines, line => line.Contains("The stop save is waiting"));
    }

    [Fact]
    public void An_operators_open_transaction_only_puts_a_save_off()
    {
        Server.level.current = 9;
        Shell.Execute("BEGIN IMMEDIATE");
        Rig.LogOut();
        AssertErrorLogged("Could not save player");

        Shell.Execute("COMMIT");
        // The logout could not store level 9, so reading 9 here means that the login did not fall
        // back on the older row.
        Assert.Equal(9, Rig.LogIn().Local.level.current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_waits_for_a_lock_counts_only_the_time_played(bool serverStops)
    {
        // These 48 seconds are all that may be counted. Both branches then let 30 more pass while
        // the save is held up, so a playtime taken when the save finally succeeds would be 78 or
        // more.
        Rig.Step(48, frame: 1);
        Shell.Execute("BEGIN IMMEDIATE");
        if (serverStops)
        {
            StopServerAndWhileItWaits(() =>
            {
                // The stop save blocks the thread, so the clock is moved from inside its warning,
                // before the lock is released.
                Rig.Skip(TimeSpan.FromSeconds(30));
                Shell.Execute("COMMIT");
            });
            Assert.Null(Rig.Manager.Lost);
        }
        else
        {
            Rig.LogOut();
            Rig.Pass(TimeSpan.FromSeconds(30));
            AssertErrorLogged("Could not save");
            Shell.Execute("COMMIT");
            Rig.Step(15, frame: 1);
        }
        Assert.Equal(48, Shell.Number("SELECT playtime FROM player_data"));
    }

    [Fact]
    public void An_account_is_stored_with_its_player_or_not_at_all()
    {
        Shell.Break(LastTable);
        var newcomer = Rig.AddPlayer("乙");
        AssertErrorLogged("disk full");
        // The one account is that of the rig's own player. The newcomer's must have been rolled
        // back with the player's rows.
        Assert.Equal(
            ("服务器暂时无法保存，请稍后再试", 1),
            (newcomer.Errors[0].text, Shell.Number("SELECT count(*) FROM account"))
        );

        Shell.Mend();
        Assert.True(Rig.Join(newcomer).IsLoggedIn);
    }

    [Fact]
    public void A_code_whose_player_cannot_be_saved_stays_unused_and_gives_nothing()
    {
        Shell.Execute("INSERT INTO coupon (key, items, vipPoint) VALUES ('GIFT', '2_100,2_5', 30)");
        Shell.Break(LastTable);

        Refused(() => Local.CmdEnterCoupon("GIFT"), "无效的兑换码");

        AssertErrorLogged("disk full");
        // With no points given and the coupon's uid still 0, the code can be entered again later.
        // Marking it used without saving the player would have lost the gift.
        Assert.Equal((0, 0), (Local.purchase.vipPoints, Shell.Number("SELECT uid FROM coupon")));
        Shell.Mend();
    }

    /// <summary>The stop save waits where it stands, so what ends its wait is done when it says that it waits.</summary>
    private void StopServerAndWhileItWaits(Action meanwhile)
    {
        var done = false;
        Log.Written += WhenWaiting;
        try
        {
            Rig.Manager.StopServer();
        }
        finally
        {
            Log.Written -= WhenWaiting;
        }

        void WhenWaiting(LogLevel level, string text)
        {
            if (done || level != LogLevel.Warning || !text.StartsWith("The stop save is waiting"))
                return;
            // Set before the call, so that neither a warning written by meanwhile itself nor a
            // repeated one runs it a second time.
            done = true;
            meanwhile();
        }
    }
}
