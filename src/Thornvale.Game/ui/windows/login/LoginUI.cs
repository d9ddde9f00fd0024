/*
 * Runs the title screen around a probe that tests whether the chosen server can be reached.
 * Refresh starts a repeating check that reconnects the probe when it is down, and SignIn and Enter
 * both need a connected probe before they go on. The test toggle decides which address is probed
 * and joined. Labels and buttons are not updated by events: ShowState derives them in each frame
 * from the login state, the network manager and the probe.
 */
namespace Thornvale.Game;

/// <summary>The title screen: it signs the player in, watches for the server, and enters the game.</summary>
[UI(UIType.Base)]
public sealed class LoginUI : BaseUI
{
    private const double cooldownTime = 0.5;
    private const double ProbeSeconds = 3;
    private const int TapsToRevealTest = 6;
    private const float ButtonWidth = 280;

    private readonly TitleScenery scenery = new();
    private readonly Button btnTapLogin = new("登录", Theme.Primary.Large);
    private readonly Button btnClient = new("进入游戏", Theme.Primary.Large);
    private readonly Button btnTapLoginOut = new("退出登录", Theme.Plain.Compact);
    private readonly Toggle toggleTest = new Toggle("测试服", Theme.OutlinedSmall).Hidden();
    private readonly Button OpenTest = new();
    private readonly Label textAccount = new("", Theme.Outlined) { Verbatim = true };
    private readonly Label textStatus = new("", Theme.Small);
    private readonly ServerProbe probe = new();

    private int openCount;
    private bool canClick = true;
    private Job? probing;

    private static MyNetworkManager Manager =>
        MyNetworkManager.singleton ?? throw new InvalidOperationException("The game has not begun.");

    /// <summary>
    /// Computed at each use, so the probe, the status line and Enter agree on the toggle's current
    /// setting.
    /// </summary>
    private ServerAddress Address =>
        toggleTest.Value ? Manager.Settings.AddressOf(Manager.Settings.testIP) : Manager.DefaultAddress;

    /// <summary>
    /// The first match wins, so the order matters: a dedicated server comes before any client
    /// state, and a connection attempt before the probe's result. In host mode with the probe
    /// connected, the line reads as single-player only while the test toggle is off; with it on,
    /// the address is shown.
    /// </summary>
    private string Status =>
        Manager.Mode == ServerMode.ServerOnly
            ? $"<color=green>●</color> 服务器运行中  端口 {Manager.Port}  在线 {Player.onlinePlayers.Count}"
        : Manager.Client.IsActive ? "<color=yellow>●</color> 正在连接"
        : !probe.IsConnected ? $"<color=red>●</color> 未连接  {Address}"
        : Manager.Mode == ServerMode.Host && !toggleTest.Value ? "<color=green>●</color> 单人游戏"
        : $"<color=green>●</color> {Address}";

    public override void Refresh()
    {
        if (!TapTapMgr.I.success)
            TapTapMgr.I.GetAccessToken();
        // Refresh can run again, and without this cancel each run would add another repeating
        // check.
        probing?.Cancel();
        probing = Every(ProbeSeconds, ProbeSeconds, CheckServerStatus, Pace.Real);
        // The repeating job first waits out its delay, so one check runs at once.
        CheckServerStatus();
        ShowState();
    }

    protected internal override void Initialize()
    {
        Add(probe);
        Mgr.I.startScene = scenery;
        btnTapLogin.SetListener(SignIn);
        btnClient.SetListener(Enter);
        btnTapLoginOut.SetListener(TapTapMgr.I.LoginOut);
        // The toggle changes Address, and a probe still tied to the former server would answer for
        // the wrong one.
        toggleTest.SetListener(_ => ProbeAnew());
        // Presses one to five keep the toggle hidden and the sixth shows it; the count is not
        // reset, so later presses leave it visible.
        OpenTest.SetListener(() => toggleTest.Active = ++openCount >= TapsToRevealTest);
    }

    protected override Node Template() =>
        new()
        {
            scenery,
            new Column(gap: 12)
            {
                textAccount,
                btnTapLogin.Sized(ButtonWidth, 72).At(Anchor.Center),
                btnClient.Sized(ButtonWidth, 72).At(Anchor.Center),
                btnTapLoginOut.At(Anchor.Center),
            }.At(Anchor.Top, y: 668),
            new Column(gap: 6)
            {
                toggleTest.At(Anchor.Center),
                new Row(gap: 4)
                {
                    textStatus,
                    OpenTest.With(area =>
                        area.Add(new Label($"v{Application.Version}", Theme.Quiet).Padded(8, 6))
                    ),
                },
            }.At(Anchor.Bottom, y: -62),
            new NetworkPanel(ProbeAnew).At(Anchor.Bottom, y: -16),
        };

    protected override void FrameTick() => ShowState();

    /// <summary>Where this program's own server was refused, the refusal says why better than the bare fact.</summary>
    private void ReportServerDown()
    {
        if (Manager.Refusal is not null && !toggleTest.Value)
            Manager.ShowRefusal();
        else
            PopupMessagePool.ShowMessage("服务器未开启", MessageType.fail);
    }

    /// <summary>
    /// Login and enter take turns: success shows one and hides the other. Both are disabled while
    /// this program runs as a dedicated server, since it then has no player of its own.
    /// </summary>
    private void ShowState()
    {
        var store = TapTapMgr.I;
        btnClient.Active = store.success;
        btnTapLogin.Active = !store.success;
        btnClient.Interactable = btnTapLogin.Interactable = Manager.Mode != ServerMode.ServerOnly;
        btnTapLoginOut.Interactable = store.success;
        textAccount.Text = store.success ? $"欢迎，{store.Name}" : "一段冒险正等着你";
        textStatus.Text = Status;
    }

    private void SignIn()
    {
        if (probe.IsConnected)
            TapTapMgr.I.TryLogin();
        else
            ReportServerDown();
    }

    private void Enter()
    {
        // Presses during the cooldown are dropped without a message. The cooldown starts before
        // the outcome is known, so failed attempts are throttled as well.
        if (!canClick)
            return;

        Run(ButtonCooldown());
        if (Manager.Client.IsActive)
            PopupMessagePool.ShowMessage("正在连接中，请稍等...", MessageType.success);
        else if (!probe.IsConnected)
            ReportServerDown();
        else
        {
            // The probe stays, so that after a refusal the next press finds the server at once.
            Manager.StartClient(Address);
            PopupMessagePool.ShowMessage("正在连接服务器...", MessageType.success);
        }
    }

    /// <summary>
    /// An iterator: calling it runs nothing, and canClick changes only as Run steps through it.
    /// </summary>
    private IEnumerable<Wait> ButtonCooldown()
    {
        canClick = false;
        yield return Wait.Seconds(cooldownTime);
        canClick = true;
    }

    private void CheckServerStatus()
    {
        Log.Info("CheckServerStatus");
        // A connected probe is left alone, as is one whose client is already joining; a hidden
        // window does not probe.
        if (Active && !probe.IsConnected && !Manager.Client.IsActive)
            ProbeAnew();
    }

    /// <summary>
    /// Connects the probe to the current Address, or drops it on a dedicated server, which joins no
    /// one. The repeating check, the test toggle and the buttons of NetworkPanel all come through
    /// here.
    /// </summary>
    private void ProbeAnew()
    {
        if (Manager.Mode == ServerMode.ServerOnly)
            probe.Disconnect();
        else
            probe.Connect(Manager.Network, Address);
    }
}
