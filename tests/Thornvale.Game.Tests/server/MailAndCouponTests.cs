/*
 * Checks that rewards from coupon codes and mails are paid once, are stored with the mark that
 * says so, and survive malformed text, restarts and saves that overlap. Most tests put rows into
 * the server's database through the shell, act as a client through Local, and then read both the
 * game's state and the tables. Refused expects an error message, and Changes expects exactly the
 * gains listed, so a call without any means that nothing was gained. Rows changed by the shell may
 * need a reconnect or a restart before the server sees them.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class MailAndCouponTests : ServerTest
{
    /// <summary>
    /// Entries are id_amount, parted by commas. A third field is ignored, a sign is accepted and a
    /// repeated id stays a separate entry, as the first case shows. Null or empty text gives an
    /// empty list, while one bad entry makes the whole result null: a trailing comma does, and so
    /// does 2147483648, one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("2_100,1_+3_9,2_-1", "Diamond×100 GoldCoin×3 Diamond×-1")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("1001", null)]
    [InlineData("a_1", null)]
    [InlineData("2_1,", null)]
    [InlineData("2_2147483648", null)]
    public void Reward_text_is_read_whole_or_not_at_all(string? text, string? expected) =>
        Assert.Equal(
            expected,
            Database.SplitStringToRewardData(text) is { } read ? string.Join(' ', read) : null
        );

    [Fact]
    public void An_item_code_works_once_and_is_stored_with_its_rewards()
    {
        Shell.Execute("INSERT INTO coupon (key, items, vipPoint) VALUES ('Gift', '2_100,1_7', 30)");

        // Codes are matched with regard to case, and quotes in the input are part of the code
        // looked for, not of the query.
        Refused(() => Local.CmdEnterCoupon("gift"), "无效的兑换码");
        Refused(() => Local.CmdEnterCoupon("' OR ''='"), "无效的兑换码");
        Changes(() => Local.CmdEnterCoupon("Gift"), Gain(Diamond, 100), Gain(GoldCoin, 7));
        Refused(() => Local.CmdEnterCoupon("Gift"), "该兑换码已被使用");

        // The coupon row records who used the code and when. The sum of 107 is 100 diamonds and 7
        // coins, in the table without a logout.
        Assert.Equal(Local.UID, Shell.Number("SELECT uid FROM coupon WHERE time = '2026-03-02 09:00:00'"));
        Assert.Equal(107, Shell.Number("SELECT sum(amount) FROM player_inventory"));
        Assert.Equal(30, Shell.Number("SELECT vipPoints FROM player_purchase"));
    }

    [Fact]
    public void A_mail_code_gives_each_player_its_mail_once()
    {
        Shell.Execute("INSERT INTO mail (id, title, items) VALUES (12, '补偿', '2_5')");
        // With no items, the coupon's uid column holds the id of the mail to give. SORRY names
        // mail 12, which exists. LOST names mail 13, which does not, and gets the same answer as a
        // used code.
        Shell.Execute("INSERT INTO coupon (key, uid) VALUES ('SORRY', 12), ('LOST', 13)");
        var other = Rig.AddPlayer("乙");

        other.Player.CmdEnterCoupon("SORRY");
        // No gains are listed because the code brings only the mail; its items are claimed
        // separately.
        Changes(() => Local.CmdEnterCoupon("SORRY"));
        Rig.Reconnect();

        Assert.Equal(("补偿", "补偿"), (Local.mail.mailDic[12].title, other.Player.mail.mailDic[12].title));
        Refused(() => Local.CmdEnterCoupon("SORRY"), "该兑换码已被使用");
        Refused(() => Local.CmdEnterCoupon("LOST"), "该兑换码已被使用");
    }

    [Fact]
    public void A_code_used_while_the_saves_wait_for_the_file_pays_once_and_reaches_the_file_with_a_leave()
    {
        Shell.Execute("INSERT INTO coupon (key, items) VALUES ('GIFT', '2_100')");
        var (first, second) = (Rig.AddPlayer("甲"), Rig.AddPlayer("乙"));
        var uid = first.Player.UID;
        // More players than are cut ahead of the writer, which the shell keeps waiting: both uses of the code are
        // read as unused and queued behind the save of everything, and the first to ask leaves before either is
        // stored.
        for (var n = 0; n < 70; n++)
            Rig.AddPlayer($"丙{n}");
        // Takes the file's write lock until COMMIT, while the server can still read. That is how
        // both uses of the code can find it unused.
        Shell.Execute("BEGIN IMMEDIATE");
        Rig.Manager.SavePlayers();
        first.Player.CmdEnterCoupon("GIFT");
        second.Player.CmdEnterCoupon("GIFT");
        Rig.Settle();
        // The Settle before this lets both commands reach the server. The player then leaves with
        // its reward still undecided, so its last save has to come after the code's use or the 100
        // diamonds would be lost.
        Rig.Manager.KickOut(uid, "");
        Shell.Execute("COMMIT");
        Rig.StepUntil(() => Rig.LogLines.Any(line => line.StartsWith($"saved:{uid} ")));
        Rig.Settle();

        // The second gets nothing, and the first is stored with what it got.
        var granted = Rig
            .LogLines.Where(line => line.StartsWith("coupon:"))
            .Select(line => line.Split('@')[0]);
        Assert.Equal(
            ($"coupon: GIFT => {uid}", 0, uid, 100),
            (
                string.Join(" | ", granted),
                second.OnServer.inventory.items.GetValueOrDefault(Diamond),
                Shell.Number("SELECT uid FROM coupon"),
                Shell.Number(
                    $"SELECT sum(amount) FROM player_inventory WHERE UID = {uid} AND id = {(int)Diamond}"
                )
            )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_of_everything_that_comes_while_a_code_is_being_stored_holds_its_rewards(
        bool serverStops
    )
    {
        Shell.Execute("INSERT INTO coupon (key, items) VALUES ('GIFT', '2_100')");
        // Both are kept in variables because they are still read after the server has stopped.
        var (manager, player) = (Rig.Manager, Server);
        // Work of the operator's keeps the writer waiting until it is let go.
        using var writer = new HeldWriter(Database.I!);

        // The code is read, and its use is handed to the writer.
        Local.CmdEnterCoupon("GIFT");
        // The exchange is driven by hand, a step at a time: the command is sent, the server
        // receives it, and the outcome of reading the code is awaited and run. Running it queues
        // the code's use behind the held writer, which is the state that the test needs before the
        // save is asked for.
        manager.Client.Flush();
        manager.Server.Poll();
        manager.Outcomes.Wait(TimeSpan.FromSeconds(20));
        Assert.False(manager.Outcomes.IsEmpty);
        manager.Outcomes.Run(TimeSpan.MaxValue);

        // Meanwhile a save of everything is asked for, or the server stops, whose stop save lets the writer go.
        if (serverStops)
        {
            // StopServer does not return until its work is done, so the writer has to be let go
            // from inside the call, at the log line that opens the stop save. The handler is
            // removed in any case, or it would go on listening after this test.
            Log.Written += OpenAtTheStop;
            try
            {
                manager.StopServer();
            }
            finally
            {
                Log.Written -= OpenAtTheStop;
            }
            Assert.Null(manager.Lost);
        }
        else
        {
            manager.SavePlayers();
            writer.Open();
            Rig.StepUntil(() => Rig.LogLines.Any(line => line.StartsWith("saved 1 player(s)")));
        }
        // Joins the writer's thread and asserts that its work did not fail, so the tables are read
        // only after that.
        writer.Release();

        // The save came after the code's use, and holds the player with what it got.
        Assert.Equal(
            (100, 100, player.UID),
            (
                player.inventory.items.GetValueOrDefault(Diamond),
                Shell.Number(
                    $"SELECT sum(amount) FROM player_inventory WHERE UID = {player.UID} AND id = {(int)Diamond}"
                ),
                Shell.Number("SELECT uid FROM coupon")
            )
        );

        void OpenAtTheStop(LogLevel level, string text)
        {
            if (text == "OnStopServerSavePlayers Begin")
                writer.Open();
        }
    }

    /// <summary>
    /// The first text cannot be parsed. The second can, but its id names no item. Both must be
    /// turned down before the coupon is marked as used, which the mended code shows by paying
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData("2_x")]
    [InlineData("987654_1")]
    public void A_malformed_code_answers_with_an_error_and_stays_unused(string items)
    {
        Shell.Execute("INSERT INTO coupon (key, items) VALUES ('GIFT', ?)", items);
        Refused(() => Local.CmdEnterCoupon("GIFT"), "无效的兑换码");
        AssertErrorLogged(items);
        Assert.DoesNotContain(Rig.LogLines, line => line.Contains("GIFT"));

        Shell.Execute("UPDATE coupon SET items = '2_1'");
        Changes(() => Local.CmdEnterCoupon("GIFT"), Gain(Diamond, 1));
    }

    [Fact]
    public void A_malformed_mail_is_left_out_and_is_still_claimed_once_mended()
    {
        // Mail 2 has NULL for its items, which counts as no reward and not as malformed, so it
        // stays when mail 1 is left out.
        Shell.Execute("INSERT INTO mail (id, isAll, items) VALUES (1, 1, '2_5'), (2, 1, NULL)");
        Rig.Reconnect();
        Changes(() => Local.mail.CmdGetReward(1), Gain(Diamond, 5));

        Shell.Execute("UPDATE mail SET items = '2_5,' WHERE id = 1");
        Rig.RestartServer();
        AssertErrorLogged("Mail 1");
        Assert.Equal([2], Local.mail.mailDic.Keys);

        Shell.Execute("UPDATE mail SET items = '2_5' WHERE id = 1");
        Rig.Reconnect();
        // Mail 1 is still marked as claimed, though the player was loaded and saved while the mail
        // was missing. Had the mark been dropped with it, the mended mail could be claimed again.
        Assert.Equal((true, false), (Local.mail.mailDic[1].get, Local.mail.mailDic[2].get));
    }

    [Fact]
    public void A_mail_for_everybody_spoilt_after_the_server_read_it_stays_claimed()
    {
        Shell.Execute("INSERT INTO mail (id, isAll, items) VALUES (1, 1, '2_5')");
        Rig.Reconnect();
        Changes(() => Local.mail.CmdGetReward(1), Gain(Diamond, 5));

        // The server keeps the copy it read until its next start, and the player's row says it was claimed.
        Shell.Execute("UPDATE mail SET items = '2_5,' WHERE id = 1");
        Rig.Reconnect();
        AssertErrorLogged("Mail 1");

        Assert.True(Local.mail.mailDic[1].get);
        Changes(() => Local.mail.CmdGetReward(1));
    }
}
