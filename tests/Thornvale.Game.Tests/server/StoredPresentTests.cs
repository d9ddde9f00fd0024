/*
 * Starts servers on database files whose stored times lie ahead of the wall clock. Store or an
 * operator's shell writes the file first, and a launch or login then reads it. At 40 or 50 minutes
 * ahead, Clock.Present stays at the stored time until the wall clock passes it. At two hours or a
 * year ahead the start is refused, unless the launch trusts the clock. The last tests cover times
 * that must not count as ahead: those of a repeated hour, and ends that lie in the future by
 * design.
 */
namespace Thornvale.Game.Tests;

/// <summary>A start on a file whose times lie ahead of the clock.</summary>
public sealed class StoredPresentTests : IDisposable
{
    /// <summary>
    /// The mission's length in seconds, two hours. Store adds it to a start to get the stored end,
    /// so the expected ends must use it too.
    /// </summary>
    private const int Mission = 7200;
    /// <summary>
    /// Stands among the theory's table.column places for the case where a mission's start is ahead.
    /// It has no dot, so it must not reach Column or Put.
    /// </summary>
    private const string AMission = "a mission";

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_file_less_than_an_hour_ahead_holds_the_present_until_the_clock_passes_it()
    {
        var saved = Clock.Present.AddMinutes(40);
        Store(lastSave: saved);

        rig.Launch(Role.Server);

        Assert.Contains(rig.LogLines, line =>
            line.Contains("40 min 0 s earlier") && line.Contains(Text(saved))
        );
        // After 30 of the 40 minutes the present still stands at the saved time. After 20 more the
        // wall clock is 10 minutes past it, and the two agree.
        rig.Step(30 * 60, frame: 1);
        Assert.Equal(saved, Clock.Present);
        rig.Step(20 * 60, frame: 1);
        Assert.Equal(Clock.Wall, Clock.Present);
    }

    [Fact]
    public void The_saves_keep_to_real_time_while_the_present_is_held_and_energy_to_the_present()
    {
        // Another player's save, 50 minutes ahead of the clock, which reads a six-minute mark.
        var held = Clock.Present.AddMinutes(50);
        // Opening the database once, before the shell does, gives the insert its table.
        Database.Connect().Dispose();
        using (var shell = new OperatorShell())
            shell.Execute("INSERT INTO player_data (UID, lastSave) VALUES (1, ?)", Text(held));
        rig.LogIn();
        rig.Server.energy = 100;

        // Steps of 360 + 1799 = 2159 seconds show one save, and the 2160th second brings the next.
        // That is 36 minutes, less than the 50 ahead, so the present has not moved and energy is
        // still 100 although real time has passed several six-minute marks.
        rig.Step(360, frame: 1);
        Assert.Equal(1, Saves());
        rig.Step(1799, frame: 1);
        Assert.Equal(1, Saves());
        rig.Step(1, frame: 1);
        Assert.Equal(2, Saves());
        Assert.Equal((held, 100), (Clock.Present, rig.Server.energy));

        int Saves() => rig.LogLines.Count(line => line.StartsWith("saved 1 player(s)"));
    }

    [Theory]
    [InlineData("player_data.lastLoad")]
    [InlineData("player_data.lastSave")]
    [InlineData("player_data.lastReward")]
    [InlineData("player_data.lastEnergy")]
    [InlineData("trainingDummy.lastRefresh")]
    [InlineData(AMission)]
    public void A_file_further_ahead_is_refused_unchanged_unless_the_clock_is_trusted(string ahead)
    {
        var (now, later) = (Clock.Present, Clock.Present.AddDays(365));
        var byAMission = ahead == AMission;
        // With the mission ahead the file holds only its end, later plus two hours. The refusal
        // must still name later, so the start is worked back from the end.
        Store(lastSave: now, missionStart: byAMission ? later : now.AddMinutes(-1));
        if (!byAMission)
            using (var shell = new OperatorShell())
                shell.Execute(Put(ahead), Text(later));
        // Read once the shell is closed, so that a difference after the refusal can come only from
        // the refused launch.
        var before = File.ReadAllBytes(OperatorShell.FilePath);

        var refusal = Assert.Throws<ClockBehindException>(() => rig.Launch(Role.Server)).Message;
        Assert.Equal(before, File.ReadAllBytes(OperatorShell.FilePath));
        Assert.Contains($"reads {Text(now)}", refusal);
        Assert.Contains($"database, {Text(later)}", refusal);
        Assert.Contains("--trust-clock", refusal);
        rig.TakeErrors();

        rig.Launch(Role.Server, trustsClock: true);
        Assert.Contains(rig.LogLines, line => line.Contains("trusted") && line.Contains(Text(later)));
        var row = rig.Sql.Query<DispatchRow>("SELECT * FROM player_dispatch").Single();
        // A trusted clock pulls a mission's start from the future back to now, so it ends at now +
        // 7200. One begun a minute ago keeps its end, now + 7140.
        var start = (byAMission ? now : now.AddMinutes(-1)).ToUnixTimestamp();
        Assert.Equal(start + Mission, row.endTime1);
        // The time that was ahead is rewritten to the present in the file itself, not only in
        // memory.
        if (!byAMission)
            Assert.Equal(
                Text(now),
                rig.Sql.ExecuteScalar<string>($"SELECT {Column(ahead)} FROM {Table(ahead)}")
            );
    }

    [Fact]
    public void A_host_tells_the_player_the_refusal_in_the_window_and_again_at_the_enter_button()
    {
        // Taken before the login. The two hours must match the distance that RelaunchBehindTheFile
        // puts between file and clock, since the window's texts are compared with both times.
        var (now, ahead) = (Clock.Present, Clock.Present.AddHours(2));
        rig.LogIn();

        rig.RelaunchBehindTheFile();
        rig.Step();

        Assert.Equal(ServerMode.Stopped, rig.Manager.Mode);
        string[] told =
        [
            "无法启动服务器",
            $"本机时钟：{Text(now)}",
            $"存档时间：{Text(ahead)}",
            "本机时钟比存档慢了2小时0分钟。",
            "请把时钟调准",
            "./play --trust-clock",
        ];
        Assert.All(told, text => Assert.True(rig.Shows(text), text));
        // The operator's words are for the log.
        Assert.False(rig.Shows("The clock reads"));
        Assert.Contains(rig.LogLines, line => line.StartsWith($"The clock reads {Text(now)}"));

        rig.Click("确认");
        Assert.False(rig.Shows("无法启动服务器"));
        // Marks the end of the log before the click, so that the refusal found below is the one
        // the enter button caused.
        var logged = rig.LogLines.Count;
        rig.Click("进入游戏");
        Assert.All(told, text => Assert.True(rig.Shows(text), text));
        Assert.Contains(rig.LogLines.Skip(logged), line => line.Contains("start was refused"));
    }

    [Theory]
    // Left in the hour's first pass, and started again in it.
    [InlineData("Europe/Berlin", "2027-10-31T02:09:03+02:00", "2027-10-31T02:23:46+02:00")]
    // Left in the first pass, and started again in the second.
    [InlineData("America/New_York", "2027-11-07T01:50:00-04:00", "2027-11-07T01:05:00-05:00")]
    public void A_time_of_the_hour_that_summer_time_repeats_is_no_sign_of_a_clock_behind(
        string zone,
        string left,
        string back
    )
    {
        rig.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        rig.WallClock.SetWall(DateTimeOffset.Parse(left));
        // The stored text has no offset. In the Berlin case 02:09:03 reads as the hour's second
        // pass, 01:09:03 UTC, while the clock returns at 00:23:46 UTC, so the file seems 45
        // minutes 17 seconds ahead. In New York it seems 45 minutes ahead, though 15 have really
        // passed.
        Store(lastSave: Clock.Present);
        rig.WallClock.SetWall(DateTimeOffset.Parse(back));

        rig.Launch(Role.Server);

        Assert.DoesNotContain(rig.LogLines, line => line.Contains("The clock reads"));
        // The present follows the wall clock at once and is not held at the stored time.
        Assert.Equal(DateTimeOffset.Parse(back), Clock.Present);
    }

    [Fact]
    public void Times_that_lie_ahead_by_design_are_no_present()
    {
        // A mission begun a minute ago ends two hours from now; an advert's pause and a ban end later still.
        Store(lastSave: Clock.Present, missionStart: Clock.Present.AddMinutes(-1));
        using (var shell = new OperatorShell())
            shell.Execute(
                "INSERT INTO account (UID, banned) VALUES (1000000, ?)",
                Text(Clock.Present.AddDays(30))
            );

        rig.Launch(Role.Server);

        Assert.DoesNotContain(rig.LogLines, line => line.Contains("The clock reads"));
    }

    private static string Text(DateTimeOffset time) => time.DateTimeToString();

    private static string Table(string place) => place.Split('.')[0];

    /// <summary>
    /// Needs a place with a dot, as the second part is missing without one and the index throws.
    /// </summary>
    private static string Column(string place) => place.Split('.')[1];

    /// <summary>A statement that sets the time at a place, as <c>table.column</c>, to its one argument.</summary>
    private static string Put(string place) =>
        Table(place) == "trainingDummy"
            ? $"INSERT INTO trainingDummy (id, {Column(place)}) VALUES (0, ?)"
            : $"UPDATE {Table(place)} SET {Column(place)} = ?";

    /// <summary>A file that holds one player, saved at the time given, with a two-hour mission.</summary>
    private static void Store(DateTimeOffset lastSave, DateTimeOffset? missionStart = null)
    {
        Database.Connect().Dispose();
        using var shell = new OperatorShell();
        shell.Execute("INSERT INTO player_data (UID, lastSave) VALUES (1000000, ?)", Text(lastSave));
        // Without a start no dispatch row is written. With one, the slot stores only the end, as
        // Unix seconds.
        if (missionStart is { } start)
            shell.Insert(
                new DispatchRow
                {
                    UID = 1000000,
                    Slots = [new(DispatchType.采集钻石, 1, start.ToUnixTimestamp() + Mission)],
                }
            );
    }
}
