using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A server in a process of its own, on a free port. Disposing it kills it.</summary>
public sealed class ServerProcess : IDisposable
{
    /// <summary>What a server logs once it listens.</summary>
    public const string ReadyLine = "StartServer";

    private const string GameProgram = "Thornvale";

    private static readonly TimeSpan startPatience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentDictionary<string, TaskCompletionSource> awaitedLines = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>
    /// Starts a program that was built beside this one, with the game's runtime settings and <c>--port N</c>,
    /// and waits until it listens.
    /// </summary>
    public ServerProcess(string program, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var settings = Path.Combine(AppContext.BaseDirectory, $"{GameProgram}.runtimeconfig.json");
        process = new Process
        {
            StartInfo = new(
                "dotnet",
                ["exec", "--runtimeconfig", settings, path, .. arguments, "--port", $"{Address.Port}"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                // As ./play --server sets it.
                Environment = { ["DOTNET_GCgen0size"] = "2000000" },
            },
        };
        process.OutputDataReceived += (_, line) => Read(line.Data, isError: false);
        process.ErrorDataReceived += (_, line) => Read(line.Data, isError: true);

        var ready = WhenLogged(ReadyLine);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Task.WaitAny([ready, process.WaitForExitAsync()], startPatience);
        if (ready.IsCompleted)
            return;

        Dispose();
        throw new InvalidOperationException($"The server did not start.\n{string.Join('\n', errors)}");
    }

    public ServerAddress Address { get; } = new(IPAddress.Loopback.ToString(), FreePort());

    public bool IsRunning => !process.HasExited;

    /// <summary>What it has logged as an error, or written to its error output.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>All the memory that the system has given the process.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>The game's program, as an operator starts it, on the present data folder.</summary>
    public static ServerProcess OfGame() => new(GameProgram, "--server", "--data", Application.DataFolder);

    /// <summary>Completes at the next line of the log that contains the text.</summary>
    public Task WhenLogged(string text) => awaitedLines.GetOrAdd(text, _ => new()).Task;

    /// <summary>Ends the process at once, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>Below the ports that systems hand to clients, one of which might take it before the server does.</summary>
    public static int FreePort()
    {
        var taken = IPGlobalProperties
            .GetIPGlobalProperties()
            .GetActiveUdpListeners()
            .Select(end => end.Port);
        return Enumerable.Range(20_000, 10_000).Except(taken).Shuffle().First();
    }

    private void Read(string? line, bool isError)
    {
        if (line is null)
            return;
        if (isError || line.Contains($"[{LogLevel.Error}]"))
            errors.Enqueue(line);
        foreach (var (text, _) in awaitedLines)
            if (line.Contains(text) && awaitedLines.TryRemove(text, out var awaited))
                awaited.SetResult();
    }
}
