/*
 * Runs a server and a client in one process over a memory network. The constructor starts the
 * server and wires the handlers, but the client stays idle until Connect is called. The server
 * then accepts the connection, the client asks for its player, and the server hands over the one
 * made here. Frames must run for these messages to travel.
 */
using System.Net;
using Thornvale.Game;
using Thornvale.Net;

namespace Thornvale.Harness;

/// <summary>A server with one new player and that player's client, joined in memory and polled each frame.</summary>
internal sealed class LocalWorld : SceneObject
{
    private const int UID = 1_000_001;

    private readonly MemoryNetwork network = new();
    private readonly NetworkServer server = new(Clock.Source);
    private readonly NetworkObject player = Player.Create();
    private readonly NetworkClient client;

    public LocalWorld()
    {
        NetworkLog.Warning = Log.Warning;
        NetworkLog.Error = Log.Error;
        ServerPlayer.InitNewPlayer(UID);
        ServerPlayer.playerName = "旅人";

        server.Connected += connection => connection.Accept();
        // A client that connects again is given this same player object.
        server.PlayerRequested += connection => server.AddPlayer(connection, player);
        server.Start(network.Listen(IPAddress.Loopback, LaunchOptions.DefaultPort));
        server.Spawn(new NetworkObject(new MarketMgr()));
        server.Spawn(new NetworkObject(new TrainingDummyMgr()));

        // The client has manager instances of its own, and MarketMgr.Local refers to the client's.
        client = new NetworkClient(
            Player.Create,
            new NetworkObject(MarketMgr.Local = new MarketMgr()),
            new NetworkObject(new TrainingDummyMgr())
        );
        client.Connected += client.RequestPlayer;
    }

    public Player ServerPlayer => player.Get<Player>();

    public bool IsLoggedIn => client.Player is not null;

    public void Connect() => client.Connect(network.Connect("localhost", LaunchOptions.DefaultPort));

    public void Disconnect() => client.Disconnect();

    protected override void FrameTick()
    {
        // Flushing first lets the server's poll meet what the client has queued.
        client.Flush();
        server.Poll();
        client.Poll();
    }

    protected override void OnDestroyed()
    {
        client.Disconnect();
        server.Stop();
        // This state is static and would otherwise outlast this world.
        Player.ForgetAll();
        Player.AdministratorUID = null;
    }
}
