using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Thornvale.Tests;

/// <summary>The real program, started as a player would start it, with its window on a virtual screen.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly ConcurrentQueue<string?> lines = [];
    private readonly ConcurrentQueue<string> errorOutput = [];
    private readonly Process process;

    /// <param name="patience">How long to wait for its window, if not as long as for anything else.</param>
    public GameProcess(VirtualScreen screen, string dataFolder, TimeSpan? patience = null)
    {
        var start = StartInfo(dataFolder, ServerProcess.FreePort());
        start.Environment["DISPLAY"] = screen.Display;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => lines.Enqueue(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            lines.Enqueue(line.Data);
            if (line.Data is { } text)
                errorOutput.Enqueue(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            screen.WaitForWindow(() => Output, patience);
        }
        catch
        {
            // Nobody disposes of what was never made, and the game would go on writing into the data folder.
            Dispose();
            throw;
        }
    }

    /// <summary>What it has written to its error output alone.</summary>
    public IReadOnlyCollection<string> ErrorOutput => errorOutput;

    private string Output => string.Join('\n', lines);

    public static ProcessStartInfo StartInfo(string dataFolder, int port, params string[] more)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Thornvale.dll");
        return new ProcessStartInfo("dotnet", [program, "--data", dataFolder, "--port", $"{port}", .. more])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                // The runtime's pipes for a debugger, which a killed program leaves in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
    }

    /// <summary>The program ends by itself, having logged a player in and saved it without a complaint.</summary>
    /// <param name="warning">The one warning that it may give all the same.</param>
    public void ExpectCleanExit(string? warning = null)
    {
        ExpectExit();
        Assert.Contains("login successful", Output);
        Assert.Contains("saved", Output);
        var complaints = Regex.Matches(Output, @"\[(Warning|Error)\].*").Select(match => match.Value);
        if (warning is null)
            Assert.Empty(complaints);
        else
            Assert.Equal($"[Warning] {warning}", Assert.Single(complaints));
    }

    /// <summary>The program ends by itself, and well.</summary>
    public void ExpectExit()
    {
        Assert.True(process.WaitForExit(VirtualScreen.Patience), $"The program did not end.\n{Output}");
        // Once more, for the last of its output.
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, Output);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
