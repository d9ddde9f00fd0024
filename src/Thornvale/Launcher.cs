using System.Diagnostics;
using Thornvale.Game;
using Thornvale.Net;

namespace Thornvale;

/// <summary>Runs the game from start to end in the role that was asked for.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        using var log = new LogFile(
            Path.Combine(options.DataFolder, $"{options.Role}.log".ToLowerInvariant())
        );
        try
        {
            Startup.UseDataFolder(options.DataFolder);
            GameContent.Verify();
            return Play(options).Lost is { } lost ? Fail(lost) : 0;
        }
        catch (StartupException fault)
        {
            // The operator finds it in the log too, beside what led up to it.
            Log.Error(fault.Message);
            return Fail(fault.Message);
        }
    }

    private static MyNetworkManager Play(LaunchOptions options)
    {
        Application.LinkRequested += OpenInBrowser;
        using var window = options.Role == Role.Server ? null : new GameWindow();
        using var speaker = window is null ? null : Speaker.Open();
        using var loop = new MainLoop(window, speaker);
        try
        {
            if (window is not null)
                Startup.PrepareScreen();
            var manager = Startup.Begin(options, new UdpNetwork());
            // The window tells the player; the error output tells whoever started the program, as for any refusal.
            if (manager.Refusal is { } refusal)
                Tell(refusal.Message);
            loop.Run(manager.Server);
            return manager;
        }
        finally
        {
            // Destroying the scene is what stops a server and saves its players.
            Scene.Reset();
            SavedSettings.Flush();
        }
    }

    private static int Fail(string reason)
    {
        Tell(reason);
        return 1;
    }

    private static void Tell(string reason) => Console.Error.WriteLine(reason.ReplaceLineEndings(" "));

    private static void OpenInBrowser(Uri link) =>
        Log.Guard(link, url =>
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose()
        );
}
