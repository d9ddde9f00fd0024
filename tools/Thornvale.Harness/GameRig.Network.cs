using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Harness;

// The program's start in one of its roles, its server, and the other players on that server.
public sealed partial class GameRig
{
    private static readonly TimeSpan networkPatience = TimeSpan.FromSeconds(20);

    public MyNetworkManager Manager =>
        MyNetworkManager.singleton ?? throw new InvalidOperationException($"Call {nameof(Launch)} first.");

    /// <summary>
    /// The server's own connection to its file, for the statements that an operator would run, once what was
    /// handed to the disk is done.
    /// </summary>
    public SQLite.SQLiteConnection Sql
    {
        get
        {
            var database = Database.I ?? throw new InvalidOperationException("No server is running.");
            database.Settle();
            return database.connection;
        }
    }

    /// <summary>Starts as the program does: up to the login screen, or as a server alone.</summary>
    /// <param name="udp">Real UDP on a free port. Wait for its answers with <see cref="Await"/>.</param>
    /// <param name="starterData">A host's pools, notice and welcome mail.</param>
    /// <param name="trustsClock">As <c>--trust-clock</c> asks.</param>
    public GameRig Launch(
        Role role = Role.Host,
        bool udp = false,
        bool starterData = false,
        bool trustsClock = false
    )
    {
        Startup.Begin(
            new LaunchOptions(role, Application.DataFolder, Port: udp ? 0 : null)
            {
                UsesStarterData = starterData,
                TrustsClock = trustsClock,
            },
            udp ? new UdpNetwork() : new MemoryNetwork()
        );
        return this;
    }

    /// <summary>
    /// Ends the game, as a closed window does, and starts it again as a host on a clock that reads two hours
    /// earlier than the file's latest save. The host refuses to serve it, and the login screen tells why.
    /// </summary>
    public void RelaunchBehindTheFile()
    {
        Scene.Reset();
        using (var file = Population.OpenFile())
            file.Execute("UPDATE player_data SET lastSave = ?", Clock.Present.AddHours(2).DateTimeToString());
        Launch();
        PopupMessagePool.I.Shown += line => Messages.Add(line.message);
    }

    /// <summary>Stops the server, with its stop save, and starts it again. A player who was in comes back.</summary>
    public void RestartServer()
    {
        var wasPlaying = Manager.state == NetworkState.Online;
        Unannounced(() =>
        {
            Manager.StartServer(Manager.Mode);
            Await(() => !Manager.Client.IsActive);
        });
        if (wasPlaying)
            LogIn(TapTapMgr.I.Name);
    }

    /// <summary>Logs another player in, under a new account.</summary>
    public BareClient AddPlayer(string name) => Join(new BareClient(name));

    /// <summary>Connects the client and polls it from now on. Returns when it has its player or an error.</summary>
    public BareClient Join(BareClient client)
    {
        client.Connect(Manager.Network, new ServerAddress("127.0.0.1", Manager.Port));
        Scene.Root.Add(client);
        Await(() => client.IsLoggedIn || !client.Network.IsActive || client.Errors.Count > 0);
        return client;
    }

    /// <summary>Lets messages travel, with no game time passing, until the condition holds; then settles.</summary>
    public void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Play(0))
        {
            if (watch.Elapsed > networkPatience)
                throw new TimeoutException($"Still waiting.\n{string.Join('\n', LogLines.TakeLast(10))}");
            if (Manager.Network is UdpNetwork)
                Thread.Sleep(1);
        }
        Settle();
    }
}
