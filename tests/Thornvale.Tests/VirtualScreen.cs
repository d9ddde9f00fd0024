using System.Buffers.Binary;
using System.Diagnostics;

namespace Thornvale.Tests;

/// <summary>An X server of the test's own, with a pointer to move and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>Only ever used up when a test fails, so it allows for a very busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // Just as wide as the game's screen, and tall enough for the window to open at full size, in the middle.
    private const int Width = 540;
    private const int Height = 1100;
    private const int WindowTop = (Height - 960) / 2;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thornvale-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-noreset",
            "-fbdir",
            folder.FullName,
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true }
            )!;
            // It names the display that it found free once it is ready, and closes its output if it fails.
            Display = $":{server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.")}";
        }
        catch
        {
            // Nobody disposes of a screen that never was.
            folder.Delete(recursive: true);
            throw;
        }
    }

    public string Display { get; }

    /// <summary>Looked up anew each time, since SDL may replace its window when it first paints.</summary>
    private string Window => Xdotool("search", "--onlyvisible", "--name", "^Thornvale$").Trim();

    public void WaitForWindow(Func<string> log, TimeSpan? patience = null) =>
        WaitUntil(() => Window != "", () => $"No window opened.\n{log()}", patience);

    public void Click(Vector2 point) =>
        Xdotool("mousemove", $"{(int)point.X}", $"{(int)point.Y + WindowTop}", "click", "1");

    public void CloseWindow() => X11.AskToClose(Display, nint.Parse(Window));

    /// <summary>Puts the pointer below the window.</summary>
    public void MovePointerAway() => Xdotool("mousemove", "0", $"{Height - 1}");

    /// <summary>Asks the X server, which moves the pointer before xdotool returns.</summary>
    public bool IsPointerOnWindow()
    {
        var location = Xdotool("getmouselocation", "--shell").Split('\n');
        return location.Contains($"WINDOW={Window}");
    }

    public void DestroyWindow() => X11.Destroy(Display, nint.Parse(Window));

    /// <summary>Ends the window's connection to the server, as xkill does.</summary>
    public void KillWindowsClient() => Xdotool("windowkill", Window);

    /// <summary>Ends the server, as when the desktop goes away.</summary>
    public void Stop()
    {
        // Asked rather than killed, so that it takes its socket away.
        Signals.Terminate(server);
        server.WaitForExit();
    }

    public void WaitUntilItShows(Patch patch, string text) =>
        WaitUntil(() => patch.IsOn(Pixels()), () => $"The window never showed '{text}' at {patch.Area}.");

    public void Dispose()
    {
        Stop();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private static void WaitUntil(Func<bool> condition, Func<string> failure, TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            if (watch.Elapsed > (patience ?? Patience))
                throw new TimeoutException(failure());
    }

    /// <summary>The window's pixels. The server keeps its screen in an XWD file: a header, a colour table, then the pixels.</summary>
    private ReadOnlySpan<byte> Pixels()
    {
        const int ColourCountAt = 76;
        const int BytesPerColour = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan();
        var header = BinaryPrimitives.ReadInt32BigEndian(file);
        var colours = BinaryPrimitives.ReadInt32BigEndian(file[ColourCountAt..]);
        return file[(header + colours * BytesPerColour + WindowTop * Width * Patch.BytesPerPixel)..];
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
