using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime;
using System.Text.Json;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// The process of a <see cref="Fleet"/> that holds one share of its clients in a <see cref="Swarm"/>. It reads
/// one instruction a line, answers each with one line, and polls its clients while it waits for the next.
/// </summary>
internal static class Share
{
    public const string Role = "--share";
    public const string Echoes = "echoes";
    public const string Players = "players";

    public const string Connect = "connect";
    public const string Storm = "storm";
    public const string Run = "run";
    public const string Stop = "stop";
    public const string Change = "change";
    public const string SaveAll = "saveall";
    public const string Quit = "quit";

    public const string Done = "ok";
    public const string Failed = "fault";

    /// <summary>A run with no end of its own lasts until the next instruction.</summary>
    public const int Open = -1;

    public const string Calm = "calm";

    private const long ClientGarbageBytes = 512 << 20;

    /// <summary>Long past any benchmark's pause between two instructions; the bench has gone.</summary>
    private static readonly TimeSpan idleLimit = TimeSpan.FromMinutes(30);

    public static int Serve(string[] arguments)
    {
        // Only answers go to the bench; the rest of what is written is for a person.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        try
        {
            using var rig = new GameRig();
            List<BareClient> clients = arguments is [Players, var keys] ? [.. Read(keys)] : [];
            using var swarm = arguments is [Echoes, var count]
                ? new Swarm(Enumerable.Range(0, int.Parse(count)).Select(_ => new Echo.Caller()))
                : PlayerCaller.Swarm(clients);
            var instructions = new Instructions();
            answers.WriteLine(Done);
            for (
                var line = instructions.Next(swarm);
                line is not (null or Quit);
                line = instructions.Next(swarm)
            )
            {
                answers.WriteLine($"{Done} {Obey(line.Split(' '), swarm, clients, instructions)}".TrimEnd());
                answers.Flush();
            }
            return 0;
        }
        catch (Exception fault)
        {
            var reason = (fault as AggregateException)?.InnerExceptions[0] ?? fault;
            answers.WriteLine($"{Failed} {reason.GetType().Name}: {reason.Message.ReplaceLineEndings(" ")}");
            Console.Error.WriteLine(fault);
            return 1;
        }
    }

    /// <summary>Hands the clients' keys to the shares, as files in the data folder.</summary>
    /// <returns>The path of the file.</returns>
    public static string Write(IEnumerable<BareClient> clients, int share)
    {
        var path = Path.Combine(Application.DataFolder, $"share{share}.json");
        File.WriteAllText(
            path,
            JsonSerializer.Serialize(
                clients.Select(client => new[] { client.Request.TapName, client.Key.ToPem() })
            )
        );
        return path;
    }

    private static IEnumerable<BareClient> Read(string path) =>
        from entry in JsonSerializer.Deserialize<string[][]>(File.ReadAllText(path))!
        select new BareClient(entry[0], AccountKey.FromPem(entry[1]));

    private static string Obey(
        string[] words,
        Swarm swarm,
        List<BareClient> clients,
        Instructions instructions
    )
    {
        switch (words)
        {
            case [Connect, var host, var port]:
                swarm.Connect(new ServerAddress(host, int.Parse(port)));
                return $"{swarm.Disconnected}";
            case [Storm, var host, var port]:
                var logins = swarm.Storm(new ServerAddress(host, int.Parse(port)));
                return $"{swarm.Disconnected} {Text(logins.Select(login => login.TotalMilliseconds))}";
            case [Run, var milliseconds, var calm]:
                var replies = Calmly(calm == Calm, () =>
                    int.Parse(milliseconds) is var length and not Open
                        ? swarm.Run(TimeSpan.FromMilliseconds(length))
                        : swarm.Run(until: instructions.AwaitStop())
                );
                return $"{replies.Asked} {swarm.Disconnected} {Text(replies.Milliseconds)}";
            case [Change, var round]:
                Makeover.Run(clients, int.Parse(round));
                return $"{swarm.Disconnected}";
            case [SaveAll]:
                // The first of the players is the administrator.
                clients[0].Player.CmdSaveAll();
                clients[0].Network.Flush();
                return "";
            default:
                throw new InvalidOperationException($"No such instruction: {string.Join(' ', words)}");
        }
    }

    /// <summary>A collection would hold up all the share's clients at once, and be put down to the server.</summary>
    private static Replies Calmly(bool calm, Func<Replies> run)
    {
        if (calm)
            GC.TryStartNoGCRegion(ClientGarbageBytes);
        try
        {
            return run();
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }

    private static string Text(IEnumerable<double> milliseconds) =>
        string.Join(' ', milliseconds.Select(time => time.ToString("F3", CultureInfo.InvariantCulture)));

    /// <summary>The lines that the bench sends, read as they come.</summary>
    private sealed class Instructions
    {
        private readonly BlockingCollection<string> lines = [];

        public Instructions()
        {
            var reader = new Thread(() =>
            {
                while (Console.In.ReadLine() is { } line)
                    lines.Add(line);
                lines.CompleteAdding();
            })
            {
                IsBackground = true,
            };
            reader.Start();
        }

        /// <summary>Polls the clients until the next instruction comes.</summary>
        /// <returns>None once the bench has gone, or has said nothing for too long.</returns>
        public string? Next(Swarm swarm)
        {
            var deadline = DateTime.UtcNow + idleLimit;
            swarm.Rest(until: () => lines.Count > 0 || lines.IsCompleted || DateTime.UtcNow > deadline);
            return lines.TryTake(out var line) ? line : null;
        }

        /// <summary>Completes at the next line, which the bench sends only to end a run; or once it has gone.</summary>
        public Task AwaitStop() =>
            Task.Factory.StartNew(() => lines.TryTake(out _, idleLimit), TaskCreationOptions.LongRunning);
    }
}
