using System.Diagnostics;
using Thornvale.Game;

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
            Play(options);
            return 0;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        Application.LinkRequested += OpenInBrowser;
        using var window = options.Role == Role.Server ? null : new GameWindow();
        using var speaker = window is null ? null : Speaker.Open();
        using var loop = new MainLoop(window, speaker);
        try
        {
            if (window is not null)
                Startup.PrepareScreen();
            PopupWindowUI.ShowWindow("欢迎来到荆棘谷", () =>
                PopupMessagePool.ShowMessage("冒险开始", MessageType.success)
            );
            loop.Run();
        }
        finally
        {
            // Destroying the scene is what stops a server and saves its players.
            Scene.Reset();
            SavedSettings.Flush();
        }
    }

    private static void OpenInBrowser(Uri link) =>
        Log.Guard(link, url =>
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose()
        );
}
