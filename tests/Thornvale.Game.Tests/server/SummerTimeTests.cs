/*
 * Runs missions, energy and the parsing of stored times across New York's clock changes. The
 * constructor sets the zone and the wall clock before the login, so that the player's session
 * begins at 01:30 summer time. The tests then move time through the repeated hour and compare real
 * elapsed seconds with what the server grants.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>A server in a zone whose clock goes back an hour when summer time ends, on 1 November 2026.</summary>
public sealed class SummerTimeTests : IDisposable
{
    /// <summary>01:30 summer time, half an hour before the clock reads 01:00 again.</summary>
    private static readonly DateTimeOffset beforeTheRepeat = new(
        2026,
        11,
        1,
        1,
        30,
        0,
        TimeSpan.FromHours(-4)
    );

    private readonly GameRig rig = new();

    public SummerTimeTests()
    {
        rig.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
        rig.WallClock.SetWall(beforeTheRepeat);
        rig.LogIn();
    }

    private Player Server => rig.Server;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_mission_begun_before_the_hour_repeats_takes_its_own_length()
    {
        rig.Request(() =>
            Server.dispatch.dispatchDataList[0] = new DispatchData(DispatchType.采集钻石, 1, 0)
        );
        rig.Give(DispatchPoint, 5000);
        rig.Request(() => rig.Local.dispatch.CmdStartDispatch(0));

        var slot = Server.dispatch.dispatchDataList[0];
        Assert.Equal(7200, slot.endTime - beforeTheRepeat.ToUnixTimeSeconds());
        // Two real hours after 01:30 the clock's face reads 02:30, only one hour on. A length
        // taken from local time would be an hour out, so the end is checked to the second: nothing
        // at 7199, the reward at 7200.
        rig.Skip(TimeSpan.FromSeconds(7199));
        Assert.Empty(rig.Request(rig.Local.dispatch.CmdCompleteDispatch));
        rig.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal(40, rig.Request(rig.Local.dispatch.CmdCompleteDispatch)[Diamond]);
    }

    [Fact]
    public void A_player_online_across_the_change_gains_a_point_every_six_minutes()
    {
        Server.energy = 0;
        // To the first mark, then two hours of marks, one of them repeated on the clock's face.
        rig.Step(Player.SecondsToNextEnergy + 2 * 3600, frame: 1);

        // At six minutes a point this is 1 + 20 = 21, where the clock's face alone would account
        // for one hour less.
        Assert.Equal(1 + 2 * 3600 / Const.timePerEnergy, Server.energy);
        Assert.Equal(Clock.Present, Server.lastEnergy);
    }

    /// <summary>
    /// 01:30 is taken at offset -5, its second pass. 00:59:59 occurs once, at -4. 02:30 on 8 March
    /// is skipped by the clock, so it is read at -5 and shown as 03:30.
    /// </summary>
    [Theory]
    [InlineData("2026-11-01 01:30:00", "2026-11-01 06:30:00")]
    [InlineData("2026-11-01 00:59:59", "2026-11-01 04:59:59")]
    [InlineData("2026-03-08 02:30:00", "2026-03-08 07:30:00")]
    public void A_stored_time_that_the_clock_showed_twice_reads_as_the_later(string local, string utc)
    {
        Assert.True(TimeHelper.TryParseInstant(local, out var instant));
        Assert.Equal(utc, instant.UtcDateTime.DateTimeToString());
        Assert.Equal(
            local == "2026-03-08 02:30:00" ? "2026-03-08 03:30:00" : local,
            instant.DateTimeToString()
        );
    }
}
