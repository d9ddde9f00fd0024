using System.Net;

namespace Thornvale.Game;

public sealed partial class MyNetworkManager
{
    public NetworkClient Client { get; }

    /// <summary>The client's copy of the market.</summary>
    public MarketMgr Market { get; } = new();

    public NetworkState state { get; internal set; }

    /// <summary>Where the client plays unless it is switched to the test server: on a host, at home.</summary>
    public ServerAddress DefaultAddress =>
        Mode == ServerMode.Host
            ? new ServerAddress(IPAddress.Loopback.ToString(), Port)
            : Settings.AddressOf(Settings.serverIP);

    /// <summary>Connects and logs in with the identities of <see cref="TapTapMgr"/>.</summary>
    public void StartClient(ServerAddress address)
    {
        authenticator.OnClientUp();
        Client.Connect(Network.Connect(address.Host, address.Port));
    }

    /// <summary>Why the last start that was asked for at the screen failed; none once another is asked for.</summary>
    public StartupException? Refusal { get; private set; }

    /// <summary>Starts the server for someone at the screen, who is shown why if it cannot be done.</summary>
    public void TryStartServer(ServerMode mode)
    {
        Refusal = null;
        try
        {
            StartServer(mode);
        }
        catch (StartupException fault)
        {
            RefuseStart(fault);
        }
    }

    /// <summary>Shows someone at the screen why the server did not start.</summary>
    internal void RefuseStart(StartupException fault)
    {
        Refusal = fault;
        Log.Warning(fault.Message);
        PopupWindowUI.ShowWindow(RefusalText.Of(fault));
    }

    /// <summary>Tells again why the server is not there, to someone who asks for the game that it keeps out.</summary>
    public void ShowRefusal()
    {
        if (Refusal is null)
            return;
        Log.Info($"No server to enter, since its start was refused: {Refusal.Message}");
        PopupWindowUI.ShowWindow(RefusalText.Of(Refusal));
    }

    internal void OnClientAccepted()
    {
        Client.RequestPlayer();
        UIMgr.Close<LoginUI>(destroy: true);
        Mgr.I.startScene?.Destroy();
    }

    private void OnClientLost()
    {
        Log.Info("OnClientDisconnect");
        PopupMessagePool.ShowMessage("网络连接中断，请重试", MessageType.fail);
        var wasPlaying = state == NetworkState.Online;
        state = NetworkState.Offline;
        if (!wasPlaying)
            return;

        UIMgr.CloseAll();
        if (Player.HasLocalPlayer)
        {
            Player.localPlayer.ClearField();
            Player.localPlayer.hero.DestroyAllHero();
        }
        UIMgr.Show<LoginUI>();
    }

    private void OnClientError(ErrorMsg error)
    {
        Log.Info($"OnClientError: {error.text}");
        if (error.url is { Length: > 0 } url)
            PopupWindowUI.ShowWindow(error.text, () => Application.OpenLink(url), null, "前往", "关闭");
        else
            PopupWindowUI.ShowWindow(error.text);
        if (!error.causesDisconnect)
            return;

        Client.Disconnect();
        // The host stops with its client, and starts afresh so that the enter button works again.
        if (Mode == ServerMode.Host)
            TryStartServer(ServerMode.Host);
    }
}
