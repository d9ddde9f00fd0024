using System.Net;
using System.Runtime;

namespace Thornvale.Game;

// The server's start and stop, and its two timers.
public sealed partial class MyNetworkManager
{
    private const int SaveSeconds = 1800;

    private Database? database;
    private PlayerSaver? saver;
    private SceneObject? timers;

    public NetworkServer Server { get; }

    /// <summary>The running server's saves and loads.</summary>
    internal PlayerSaver? Saver => saver;

    /// <summary>What the threads beside the main one hand back to the server: the disk's work, and the proofs' checks.</summary>
    public Outcomes Outcomes { get; } = new();

    public ServerMode Mode { get; private set; }

    public bool IsServerActive => Server.IsActive;

    /// <summary>The port to serve on. Where 0 leaves the choice to the system, the chosen one is kept.</summary>
    public int Port { get; private set; }

    /// <summary>The path of the SQL with which a host fills a new database.</summary>
    public string? StarterScript { get; init; }

    /// <summary>Whether a start brings the database's times that lie ahead of the clock back to it.</summary>
    public bool TrustsClock { get; init; }

    /// <summary>Players who have left and whose progress could not be written yet, by UID.</summary>
    public Dictionary<int, Player> Unsaved { get; } = [];

    /// <summary>What the last stop could not save, in a sentence for the operator; none when it saved everything.</summary>
    public string? Lost { get; private set; }

    /// <summary>Starts the server, stopping one that runs already.</summary>
    /// <exception cref="StartupException">The port or the database cannot be had.</exception>
    public void StartServer(ServerMode mode)
    {
        StopServer();
        var isHost = mode == ServerMode.Host;
        var listener = Listen(isHost ? IPAddress.Loopback : IPAddress.Any);
        Server.Start(listener);
        try
        {
            database = Database.Connect(isHost ? StarterScript : null, TrustsClock, Outcomes);
            OnServerUp(database);
        }
        catch
        {
            Release();
            throw;
        }
        (Mode, Port) = (mode, listener.Port);
    }

    /// <summary>Saves everything and closes every connection, if the server runs.</summary>
    public void StopServer()
    {
        if (Mode == ServerMode.Stopped)
            return;

        Mode = ServerMode.Stopped;
        OnServerDown();
        Release();
    }

    /// <summary>Saves the market, the training dummy and every player, all or none.</summary>
    public void SavePlayers() => saver?.SaveAll();

    /// <summary>Regenerates the online players' energy, and lets the training dummy notice a new day.</summary>
    public static void AddEnergy()
    {
        var now = Clock.Present;
        foreach (var player in Player.onlinePlayers.Values)
        {
            // A point a mark since the last count, not one a tick: marks slept through would be lost for good.
            player.RegainEnergy(Player.MarksBetween(player.lastEnergy, now));
            player.lastEnergy = now;
        }
        TrainingDummyMgr.I?.DailyRefresh();
    }

    /// <summary>
    /// How the runtime collects garbage: its settings and the environment choose, before anything runs, so that a
    /// way of starting which misses them shows here. See docs/server.md.
    /// </summary>
    private static string Collector
    {
        get
        {
            if (!GCSettings.IsServerGC)
                return "as a workstation";
            var settings = GC.GetConfigurationVariables();
            var heaps =
                $"{settings.GetValueOrDefault("GCDynamicAdaptationMode")}" == "1"
                    ? "as a server, on as many heaps as it finds needed"
                    : $"as a server, on {settings.GetValueOrDefault("HeapCount")} heaps";
            var young = Convert.ToInt64(settings.GetValueOrDefault("GCGen0MaxBudget") ?? 0L);
            return young > 0
                ? $"{heaps}, each collecting its young objects after at most {young / 1048576.0:0.#} MB"
                : heaps;
        }
    }

    private void Release()
    {
        Server.Stop();
        database?.Dispose();
        database = null;
    }

    private Transport Listen(IPAddress address)
    {
        try
        {
            return Network.Listen(address, Port);
        }
        catch (PortUnavailableException fault)
        {
            throw new StartupException($"{fault.Message} Choose another with --port.", fault);
        }
    }

    private void OnServerUp(Database database)
    {
        Log.Info($"Collecting garbage {Collector}");
        authenticator.OnServerUp();
        var (market, dummy) = (new MarketMgr(), new TrainingDummyMgr());
        foreach (var shared in SceneObjects(market, dummy))
            Server.Spawn(shared);

        timers = Add(new SceneObject { Name = "Timers" });
        var stopWait = TimeSpan.FromSeconds(Settings.stopSaveSeconds);
        saver = timers.Add(new PlayerSaver(database, market, dummy, Unsaved, stopWait));
        timers.Add(new PresentTimer(Player.SecondsToNextEnergy, Const.timePerEnergy, AddEnergy));
        // A start that holds the present at the file's latest time holds it for up to an hour, which is too long
        // to go unsaved.
        var untilMark = Player.SecondsToMarkAfter(Clock.Unheld);
        timers.Add(new PresentTimer(untilMark, SaveSeconds, SavePlayers, keepsRealTime: true));
        timers.Add(new ClockWatch());
    }

    private void OnServerDown()
    {
        timers?.Destroy();
        foreach (var player in Player.onlinePlayers.Values)
            player.EndPlay();
        Lost = saver?.OnStopServerSavePlayers();
        // Without a saver, the connections that close next are not saved a second time.
        saver = null;
        authenticator.OnServerDown();
    }
}
