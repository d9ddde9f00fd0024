namespace Thornvale.Game;

/// <summary>The steps that bring the game up, in the program and in the tests alike.</summary>
public static class Startup
{
    static Startup() => (NetworkLog.Warning, NetworkLog.Error) = (Log.Warning, Log.Error);

    /// <summary>Makes the folder if need be and reads the device's saved settings from it.</summary>
    public static void UseDataFolder(string folder)
    {
        try
        {
            Application.DataFolder = Directory.CreateDirectory(folder).FullName;
            SavedSettings.Open(Path.Combine(Application.DataFolder, "preferences.json"));
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot use '{folder}' as the data folder; choose another with --data. {fault.Message}",
                fault
            );
        }
    }

    public static void PrepareScreen() => Skin.Current = Theme.Skin;

    /// <summary>Starts what the role calls for: a server, the login screen, or both. Destroying the scene ends them.</summary>
    /// <exception cref="StartupException">The settings, the port or the database cannot be used.</exception>
    public static MyNetworkManager Begin(LaunchOptions options, INetwork network)
    {
        var stored = GameSettings.Load();
        var settings = stored with
        {
            port = options.Port ?? stored.port,
            serverIP = options.Connect ?? stored.serverIP,
        };
        Player.AdministratorUID = settings.administratorUID;

        var starterScript = options.UsesStarterData ? Path.Combine(Resources.Root, "starter.sql") : null;
        var manager = Scene.Root.Add(
            new MyNetworkManager(network, settings)
            {
                StarterScript = starterScript,
                TrustsClock = options.TrustsClock,
            }
        );
        StartupException? clockRefusal = null;
        try
        {
            if (options.Role != Role.Client)
                manager.StartServer(options.Role == Role.Host ? ServerMode.Host : ServerMode.ServerOnly);
        }
        catch (ClockBehindException fault) when (options.Role == Role.Host)
        {
            // Whoever plays is shown the way out in the window, where a console would go unseen.
            clockRefusal = fault;
        }
        if (options.Role != Role.Server)
        {
            Scene.Root.Add(new TapTapMgr { clientID = settings.clientID ?? "" });
            UIMgr.Show<LoginUI>();
        }
        if (clockRefusal is not null)
            manager.RefuseStart(clockRefusal);
        return manager;
    }
}
