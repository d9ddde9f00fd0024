/*
 * Launches the built program as a child process to measure its time to the first frame, or its
 * memory and processor use when idle. The constructor settles which display to use and starts Xvfb
 * on Linux if DISPLAY is unset or empty. Each measurement goes through OnceShowing, which starts a
 * new process, waits for the line that announces the window, measures and then kills it. The
 * launches share one temporary data folder, which Dispose deletes.
 */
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

    /// <summary>For the virtual screen to start or end, and for the program to show its window.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("thornvale-");
    private readonly string? display = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly Process? virtualScreen;

    public ProgramLaunches()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(display))
            return;
        // With "-displayfd 1" Xvfb picks a free display number itself and writes it to its
        // standard output once it is ready, so a number of 99 becomes ":99" below.
        virtualScreen = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24")
            {
                RedirectStandardOutput = true,
            }
        )!;
        var number = virtualScreen.StandardOutput.ReadLineAsync();
        if (!number.Wait(patience))
        {
            virtualScreen.Kill();
            throw new Halt($"The virtual screen did not start within {patience.TotalMinutes:N0} min.");
        }
        display = $":{number.Result}";
    }

    public TimeSpan TimeToFirstFrame()
    {
        // The watch starts before the process does, so the time includes the start of the runtime.
        var watch = Stopwatch.StartNew();
        return OnceShowing(_ => watch.Elapsed);
    }

    public (long ResidentBytes, double Cores) CostOfIdling() =>
        OnceShowing(game =>
        {
            Thread.Sleep(settling);
            var before = game.TotalProcessorTime;
            Thread.Sleep(watching);
            // Drops any figures that the Process object has kept, so that the second reading is a
            // new one.
            game.Refresh();
            // Processor time over elapsed time: 0.5 s used in the 5 s watched is 0.1 cores.
            return (game.WorkingSet64, (game.TotalProcessorTime - before) / watching);
        });

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        if (virtualScreen is not null)
        {
            Signals.Terminate(virtualScreen);
            if (!virtualScreen.WaitForExit(patience))
                virtualScreen.Kill();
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
        var showing = new TaskCompletionSource();
        game.OutputDataReceived += (_, line) =>
        {
            // The line may come again, which TrySetResult ignores where SetResult would throw.
            if (line.Data?.Contains(FirstFrameLine) == true)
                showing.TrySetResult();
        };
        game.BeginOutputReadLine();
        try
        {
            // Also wakes when the program exits, so that a crash at the start is not waited out.
            // WaitAny returns -1 when the time is up.
            if (Task.WaitAny([showing.Task, game.WaitForExitAsync()], patience) < 0)
                throw new Halt($"The program showed no window within {patience.TotalMinutes:N0} min.");
            if (!showing.Task.IsCompleted)
                throw new InvalidOperationException("The program ended before it showed a window.");
            return measure(game);
        }
        finally
        {
            // Runs after a failure too, so no launch is left behind. The wait gives the process
            // time to let go of the data folder before it is deleted.
            game.Kill();
            game.WaitForExit(patience);
        }
    }
}
