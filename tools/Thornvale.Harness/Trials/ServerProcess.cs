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

    public const string GameProgram = "Thornvale";

    private static readonly TimeSpan startPatience = TimeSpan.FromMinutes(2);

    /// <summary>How long a server that was told to end may take: beyond the stop save's default wait.</summary>
    private static readonly TimeSpan endPatience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentDictionary<string, TaskCompletionSource> awaitedLines = new();
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errorOutput = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>
    /// Starts a program that was built beside this one, with the game's runtime settings and <c>--port N</c>,
    /// and waits until it listens.
    /// </summary>
    public ServerProcess(string program, params string[] arguments)
        : this(program, arguments, environment: null, awaitReady: true) { }

    /// <param name="environment">Variables to set, or to remove where the value is none.</param>
    /// <param name="awaitReady">False for a start that is expected to be refused.</param>
    /// <param name="port">One that is taken, for such a start; otherwise a free one.</param>
    public ServerProcess(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment,
        bool awaitReady,
        int? port = null
    )
    {
        Address = new(IPAddress.Loopback.ToString(), port ?? FreePort());
        var path = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var settings = Path.Combine(AppContext.BaseDirectory, $"{GameProgram}.runtimeconfig.json");
        var start = new ProcessStartInfo(
            "dotnet",
            ["exec", "--runtimeconfig", settings, path, .. arguments, "--port", $"{Address.Port}"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                // As ./play --server and the service in docs/server.md set them.
                ["DOTNET_GCHeapCount"] = "8",
                ["DOTNET_GCGen0MaxBudget"] = "0x400000",
                // The runtime's pipes for a debugger, which a killed server leaves in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        // A server needs no display, and must not find one by chance.
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Read(line.Data, isError: false);
        process.ErrorDataReceived += (_, line) => Read(line.Data, isError: true);

        var ready = WhenLogged(ReadyLine);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!awaitReady)
            return;
        Task.WaitAny([ready, process.WaitForExitAsync()], startPatience);
        if (ready.IsCompleted)
            return;

        Dispose();
        throw new InvalidOperationException($"The server did not start.\n{string.Join('\n', lines)}");
    }

    public ServerAddress Address { get; }

    public bool IsRunning => !process.HasExited;

    /// <summary>What it has logged as an error, or written to its error output.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>What it has written to its standard output: the lines of its log.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>What it has written to its error output alone.</summary>
    public IReadOnlyCollection<string> ErrorOutput => errorOutput;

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

    /// <inheritdoc cref="ServerProcess(string, IEnumerable{string}, IReadOnlyDictionary{string, string?}?, bool, int?)"/>
    /// <param name="more">Further options, such as <c>--trust-clock</c>.</param>
    public static ServerProcess OfGame(
        string dataFolder,
        IReadOnlyDictionary<string, string?>? environment = null,
        bool awaitReady = true,
        params string[] more
    ) => new(GameProgram, ["--server", "--data", dataFolder, .. more], environment, awaitReady);

    /// <summary>Completes at the next line of the log that contains the text.</summary>
    public Task WhenLogged(string text) => awaitedLines.GetOrAdd(text, _ => new()).Task;

    /// <summary>Returns once a line that contains the text has been written, before this call or after.</summary>
    /// <exception cref="TimeoutException">None came, or the process ended first.</exception>
    public void AwaitLine(string text, TimeSpan? patience = null)
    {
        var next = WhenLogged(text);
        if (lines.Any(line => line.Contains(text)))
            return;
        Task.WaitAny([next, process.WaitForExitAsync()], patience ?? startPatience);
        // The last lines may still be on their way once the process has ended.
        if (!next.IsCompleted && !process.HasExited)
            throw new TimeoutException($"No line with '{text}'.\n{string.Join('\n', lines)}");
        if (!next.IsCompleted)
            process.WaitForExit();
        if (!lines.Any(line => line.Contains(text)))
            throw new TimeoutException($"No line with '{text}'.\n{string.Join('\n', lines)}");
    }

    /// <summary>Asks it to end, as an operator's Ctrl-C or a service manager does, so that it saves first.</summary>
    public void Terminate() => Signals.Terminate(process);

    /// <summary>Waits until it has ended and its last output has been read.</summary>
    /// <returns>Its exit code.</returns>
    /// <exception cref="TimeoutException">It has not ended in time.</exception>
    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? endPatience))
            throw new TimeoutException($"The server did not end.\n{string.Join('\n', lines)}");
        // Once more, for the last of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end and waits until it has.</summary>
    /// <returns>Its exit code.</returns>
    public int Stop()
    {
        Terminate();
        return WaitForExit();
    }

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
        lines.Enqueue(line);
        (isError ? errorOutput : output).Enqueue(line);
        if (isError || line.Contains($"[{LogLevel.Error}]"))
            errors.Enqueue(line);
        foreach (var (text, _) in awaitedLines)
            if (line.Contains(text) && awaitedLines.TryRemove(text, out var awaited))
                awaited.SetResult();
    }
}
