namespace Thornvale.Game;

/// <summary>Runs this program's server and its client, either or both, and gives them their turn each frame.</summary>
public sealed partial class MyNetworkManager : SceneObject
{
    private readonly MyNetworkAuthenticator authenticator;

    public MyNetworkManager(INetwork network, GameSettings settings)
    {
        (Network, Settings, Port) = (network, settings, settings.port);
        Server = new NetworkServer(Clock.Source);
        Outcomes.Wake = Server.Wake;
        Client = new NetworkClient(Player.Create, SceneObjects(Market, new()));
        authenticator = new MyNetworkAuthenticator(this, new AccountKeyCheck());

        Server.PlayerRequested += OnPlayerRequest;
        Server.Disconnected += DropConnection;
        Client.Disconnected += OnClientLost;
        Client.Handle<ErrorMsg>(OnClientError);
    }

    public static MyNetworkManager? singleton { get; private set; }

    public INetwork Network { get; }

    public GameSettings Settings { get; }

    public static void Quit() => Application.Quit();

    /// <summary>The objects that every player sees, in the order that both sides must keep.</summary>
    public static NetworkObject[] SceneObjects(MarketMgr market, TrainingDummyMgr dummy) =>
        [new(market), new(dummy)];

    /// <summary>Handles what has arrived on either side, and sends what that gave rise to.</summary>
    public void Poll()
    {
        if (Server.IsActive)
        {
            // On a host, what the client has just asked is then answered within this frame.
            Client.Flush();
            Server.Poll();
            Outcomes.Run();
        }
        Client.Poll();
    }

    protected override void OnCreated() => singleton = this;

    protected override void FrameTick() => Poll();

    protected override void OnDestroyed()
    {
        // No screen is left to go back to.
        Client.Disconnected -= OnClientLost;
        Client.Disconnect();
        StopServer();
        singleton = null;
        Player.ForgetAll();
    }
}
