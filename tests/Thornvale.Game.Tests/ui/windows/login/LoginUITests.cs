/*
 * Walks through the login screen of a launched game: signing in, changing players, running the
 * server from the panel, finding a server, and coming back after being put out. The rig is not
 * launched when it is made, because tests choose a role or write a settings file first. Enter is
 * the shared last step, which also checks that the game is online.
 */
namespace Thornvale.Game.Tests;

public sealed class LoginUITests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Three_clicks_lead_to_a_player_whom_the_same_name_finds_again()
    {
        rig.Launch().Step();
        Assert.False(rig.Shows("进入游戏"));
        rig.Click("登录");
        rig.Click("确认");
        Enter();
        var (name, uid) = (rig.Local.playerName!, rig.Local.UID);
        Assert.Null(UIMgr.GetUI<LoginUI>());
        Assert.True(UIMgr.IsActive<MainUI>());

        // Another name must give another UID, and the first name must lead back to the first UID.
        Assert.NotEqual(uid, SwitchTo("另一个人"));
        Assert.Equal(uid, SwitchTo(name));

        // Logs out, signs in under the given name and returns the UID of the player who then
        // enters.
        int SwitchTo(string other)
        {
            rig.LogOut();
            rig.Click("退出登录");
            rig.Click("登录");
            rig.Type(rig.Shown<InputField>().Single(), other);
            rig.Click("确认");
            Enter();
            return rig.Local.UID;
        }
    }

    [Fact]
    public void Closing_the_name_dialog_cancels()
    {
        rig.Launch().Step();
        rig.Click("登录");
        rig.Click(rig.Shown<UICloseButton>().Single());

        Assert.False(TapTapMgr.I.success);
        // Closing the dialog is reported as a cancelled login, and these must be the last three
        // log lines, in this order.
        Assert.Equal(
            ["encounter exception:80002 message:cancelled", "登录取消", "登录失败"],
            rig.LogLines.TakeLast(3)
        );
    }

    [Fact]
    public void The_panel_starts_and_stops_the_server_and_the_screen_follows()
    {
        // A client starts no server of its own, so the login can give nothing but the message that
        // the server is not running.
        rig.Launch(Role.Client).Step();
        Assert.False(File.Exists(OperatorShell.FilePath));
        rig.Click("登录");
        Assert.Equal(["服务器未开启"], rig.Messages);

        rig.Click("仅服务器");
        rig.AddPlayer("甲");
        Assert.True(rig.Shows("在线 1"));
        rig.Click("停止");
        // Stopping the server must also clear the list of players online, which had one entry.
        Assert.Empty(Player.onlinePlayers);

        rig.Click("主机");
        rig.Click("登录");
        Assert.True(UIMgr.IsActive<SignInUI>());
    }

    [Fact]
    public void The_probe_finds_a_late_server_and_outlasts_the_login_time_out()
    {
        rig.Launch(Role.Client).Step();
        // The server starts after the client's screen is up, so the client has to find it by
        // itself within 3.5 seconds.
        rig.Manager.StartServer(ServerMode.Host);
        rig.Step(3.5, frame: 0.1);

        // 700 frames of 0.1 seconds cover 70 seconds, and the check in each frame catches even a
        // short loss of the connection.
        for (var frame = 0; frame < 700; frame++)
        {
            Assert.False(rig.Shows("未连接"));
            rig.Step(0.1, 0.1);
        }
    }

    [Fact]
    public void The_sixth_tap_on_the_version_reveals_the_test_server()
    {
        // Written before the launch, so that the game finds the address when it starts.
        File.WriteAllText(
            Path.Combine(Application.DataFolder, GameSettings.FileName),
            "testIP: test.example:9"
        );
        rig.Launch();
        for (var tap = 0; tap < 6; tap++)
        {
            // Checked before each tap, so five taps must not be enough.
            Assert.Empty(rig.Shown<Toggle>());
            rig.Click($"v{Application.Version}");
        }

        rig.Click("测试服");
        Assert.True(rig.Shows("未连接  test.example:9"));
        rig.Click("测试服");
        Assert.True(rig.Shows("单人游戏"));
    }

    [Fact]
    public void A_host_that_is_put_out_in_a_fight_can_enter_again()
    {
        rig.LogIn().SetLevel(9);
        rig.Local.ClientStartLevel(LevelType.普通模式, 0, 1);
        rig.Step(3);

        rig.Manager.KickOut(rig.Local.UID, "账号被GM踢出");
        rig.Step(1);

        Assert.True(rig.Shows("账号被GM踢出"));
        Assert.Contains("网络连接中断，请重试", rig.Messages);
        // Being put out in the middle of a fight must leave no living fighters in the scene.
        Assert.DoesNotContain(Scene.Root.Descendants<Entity>(), fighter => fighter.IsLive);
        rig.Click("确认");
        Enter();
        Assert.Equal(9, rig.Local.level.current);
    }

    [Theory]
    [InlineData("https://example.org/", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void An_errors_link_is_opened_only_on_the_web(string url, int opened)
    {
        List<Uri> links = [];
        Application.LinkRequested += links.Add;
        rig.LogIn();
        MyNetworkManager.ServerSendError(rig.Server.Connection!, "请更新", url);
        rig.Step(0.5);

        rig.Click("前往");

        // This removes the handler added above, because two delegates for the same method of the
        // same list are equal.
        Application.LinkRequested -= links.Add;
        Assert.Equal(opened, links.Count);
    }

    private void Enter()
    {
        rig.Click("进入游戏");
        Assert.Equal(NetworkState.Online, rig.Manager.state);
    }
}
