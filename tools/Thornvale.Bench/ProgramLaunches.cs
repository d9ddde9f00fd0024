using System.Diagnostics;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>Starts the real program as <c>./play</c> does once it is built, on a virtual screen if there is no other.</summary>
internal sealed class ProgramLaunches : IDisposable
{
    private const string FirstFrameLine = "The window is showing";

    /// <summary>Long enough for all art to be read and the hot code to be compiled.</summary>
    private static readonly TimeSpan settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan watching = TimeSpan.FromSeconds(5);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("thornvale-");
    private readonly string? display = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly Process? virtualScreen;

    public ProgramLaunches()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(display))
            return;
        virtualScreen = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24")
            {
                RedirectStandardOutput = true,
            }
        )!;
        display = $":{virtualScreen.StandardOutput.ReadLine()}";
    }

    public TimeSpan TimeToFirstFrame()
    {
        var watch = Stopwatch.StartNew();
        return OnceShowing(_ => watch.Elapsed);
    }

    public (long ResidentBytes, double Cores) CostOfIdling() =>
        OnceShowing(game =>
        {
            Thread.Sleep(settling);
            var before = game.TotalProcessorTime;
            Thread.Sleep(watching);
            game.Refresh();
            return (game.WorkingSet64, (game.TotalProcessorTime - before) / watching);
        });

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        if (virtualScreen is not null)
        {
            Signals.Terminate(virtualScreen);
            virtualScreen.WaitForExit();
        }
        data.Delete(recursive: true);
    }

    private T OnceShowing<T>(Func<Process, T> measure)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "../../Thornvale/release/Thornvale.dll");
        using var game = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [program, "--data", data.FullName, "--port", $"{ServerProcess.FreePort()}"]
            )
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line.Contains(FirstFrameLine))
                    return measure(game);
            throw new InvalidOperationException("The program ended before it showed a window.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
