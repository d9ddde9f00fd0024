namespace Thornvale.Game.Tests;

/// <summary>A start on a file whose times lie ahead of the clock.</summary>
public sealed class StoredPresentTests : IDisposable
{
    private const int Mission = 7200;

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
        rig.Step(30 * 60, frame: 1);
        Assert.Equal(saved, Clock.Present);
        rig.Step(20 * 60, frame: 1);
        Assert.Equal(Clock.Wall, Clock.Present);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_further_ahead_is_refused_unchanged_unless_the_clock_is_trusted(bool byAMission)
    {
        var (now, ahead) = (Clock.Present, Clock.Present.AddDays(365));
        Store(lastSave: byAMission ? now : ahead, missionStart: byAMission ? ahead : now.AddMinutes(-1));
        var before = File.ReadAllBytes(OperatorShell.FilePath);

        var refusal = Assert.Throws<ClockBehindException>(() => rig.Launch(Role.Server)).Message;
        Assert.Equal(before, File.ReadAllBytes(OperatorShell.FilePath));
        Assert.Contains($"reads {Text(now)}", refusal);
        Assert.Contains($"database, {Text(ahead)}", refusal);
        Assert.Contains("--trust-clock", refusal);
        rig.TakeErrors();

        rig.Launch(Role.Server, trustsClock: true);
        Assert.Contains(rig.LogLines, line => line.Contains("trusted") && line.Contains(Text(ahead)));
        var row = rig.Sql.Query<DispatchRow>("SELECT * FROM player_dispatch").Single();
        var start = (byAMission ? now : now.AddMinutes(-1)).ToUnixTimestamp();
        Assert.Equal(start + Mission, row.endTime1);
        Assert.Equal(
            Text(now),
            rig.Sql.ExecuteScalar<string>("SELECT max(lastSave) FROM player_data WHERE lastSave GLOB '2*'")
        );
    }

    [Fact]
    public void A_host_tells_the_player_the_refusal_in_the_window_and_again_at_the_enter_button()
    {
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
        var logged = rig.LogLines.Count;
        rig.Click("进入游戏");
        Assert.All(told, text => Assert.True(rig.Shows(text), text));
        Assert.Contains(rig.LogLines.Skip(logged), line => line.Contains("start was refused"));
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

    /// <summary>A file that holds one player, saved at the time given, with a two-hour mission.</summary>
    private static void Store(DateTimeOffset lastSave, DateTimeOffset? missionStart = null)
    {
        Database.Connect().Dispose();
        using var shell = new OperatorShell();
        shell.Execute("INSERT INTO player_data (UID, lastSave) VALUES (1000000, ?)", Text(lastSave));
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
