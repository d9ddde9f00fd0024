using System.Diagnostics;
using System.Globalization;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// Clients spread over processes of the bench's own, each holding a share in a <see cref="Swarm"/> and reporting
/// what it measured: each client is a socket, and a process may open only so many files. Every answer has a
/// time limit, and a share that fails, ends or says nothing in time ends the benchmark.
/// </summary>
internal sealed class Fleet : IDisposable
{
    /// <summary>Two lanes of a swarm.</summary>
    public const int ClientsPerShare = 5000;

    /// <summary>What a process of clients opens besides their sockets: the runtime's own files, its pipes, content.</summary>
    private const int OtherFiles = 200;

    private static readonly TimeSpan startLimit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan connectLimit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan changeLimit = TimeSpan.FromMinutes(20);

    /// <summary>The longest that a run is waited for whose end is a task's.</summary>
    private static readonly TimeSpan runLimit = TimeSpan.FromMinutes(30);

    /// <summary>Beyond a run's end: a lane waits this long for the last answers, and a little more.</summary>
    private static readonly TimeSpan answerLimit = TimeSpan.FromMinutes(2);

    private readonly List<ShareProcess> shares = [];

    private Fleet(int count, Func<Range, int, string[]> arguments)
    {
        Count = count;
        var sizes = Sizes(count);
        try
        {
            for (int share = 0, first = 0; share < sizes.Count; first += sizes[share++])
                shares.Add(
                    new ShareProcess(
                        $"share {share + 1} of {sizes.Count}",
                        arguments(first..(first + sizes[share]), share)
                    )
                );
            Collect("start", startLimit);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Count { get; }

    /// <summary>As the last answers counted them.</summary>
    public int Disconnected { get; private set; }

    /// <summary>Players who log in with the keys of the clients; the first share holds the first client.</summary>
    public static Fleet OfPlayers(IReadOnlyList<BareClient> clients) =>
        new(clients.Count, (range, share) => [Share.Players, Share.Write(clients.Take(range), share)]);

    public static Fleet OfEchoes(int count) =>
        new(count, (range, _) => [Share.Echoes, $"{range.End.Value - range.Start.Value}"]);

    /// <summary>Ends the benchmark at once where a process may not open the files that its share of the clients needs.</summary>
    /// <exception cref="Halt">The limit is too low.</exception>
    public static void RequireFiles(int clients)
    {
        var needed = Sizes(clients).Max() + OtherFiles;
        if (OpenFileLimit() is { } limit && limit < needed)
            throw new Halt(
                $"A process may open {limit:N0} files (ulimit -n), and each of the bench's processes of clients "
                    + $"needs {needed:N0}: raise the limit with `ulimit -n {needed}` in the shell that starts "
                    + "./bench, as root where the hard limit (ulimit -Hn) is lower, or with a nofile line in "
                    + "/etc/security/limits.conf."
            );
    }

    /// <returns>How many got in each second.</returns>
    public double Connect(ServerAddress address)
    {
        var watch = Stopwatch.StartNew();
        Disconnected = Await($"{Share.Connect} {address.Host} {address.Port}", connectLimit).Sum(int.Parse);
        return Count / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Starts to connect every client at once, and completes once all are in.</summary>
    /// <returns>How long each took to be let in.</returns>
    public Task<List<TimeSpan>> Storm(ServerAddress address)
    {
        var instruction = $"{Share.Storm} {address.Host} {address.Port}";
        Send(instruction);
        return Task.Factory.StartNew(
            () =>
            {
                var answers = Collect(instruction, connectLimit).Select(Numbers).ToList();
                Disconnected = answers.Sum(numbers => (int)numbers[0]);
                return answers
                    .SelectMany(numbers => numbers.Skip(1).Select(TimeSpan.FromMilliseconds))
                    .ToList();
            },
            TaskCreationOptions.LongRunning
        );
    }

    /// <param name="calm">Whether the shares hold off collecting their garbage meanwhile.</param>
    public Replies Run(TimeSpan length, bool calm = false) =>
        Replies(Await(RunInstruction(length.TotalMilliseconds, calm), length + answerLimit));

    /// <summary>Asks until the task is done, and then waits for the answers that are still due.</summary>
    /// <param name="until">One that completes, or fails, in a time of its own.</param>
    /// <param name="calm">As for a run of a given length.</param>
    public Replies Run(Task until, bool calm = false)
    {
        var instruction = RunInstruction(Share.Open, calm);
        Send(instruction);
        if (Task.WaitAny([until], runLimit) < 0)
            throw new Halt(
                $"A run that was to end with a task was still going after {runLimit.TotalMinutes:N0} min."
            );
        Send(Share.Stop);
        return Replies(Collect(instruction, answerLimit));
    }

    /// <summary>Has every player change something in each of its tables, and waits until the server has done it.</summary>
    public void Change(int round) =>
        Disconnected = Await($"{Share.Change} {round}", changeLimit).Sum(int.Parse);

    /// <summary>The administrator, who is the first player, asks the server to save everything.</summary>
    public void SaveAll()
    {
        shares[0].Send(Share.SaveAll);
        shares[0].Answer(Share.SaveAll, answerLimit);
    }

    public void Dispose() => shares.ForEach(share => share.Dispose());

    private static List<int> Sizes(int clients)
    {
        var count = Math.Max(1, (clients + ClientsPerShare - 1) / ClientsPerShare);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(share => clients / count + (share < clients % count ? 1 : 0)),
        ];
    }

    private static long? OpenFileLimit()
    {
        const string Path = "/proc/self/limits";
        var line = File.Exists(Path)
            ? File.ReadLines(Path).FirstOrDefault(line => line.StartsWith("Max open files"))
            : null;
        var words = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [var soft, ..] && long.TryParse(soft, out var limit) ? limit : null;
    }

    private static string RunInstruction(double milliseconds, bool calm) =>
        $"{Share.Run} {(int)milliseconds} {(calm ? Share.Calm : "-")}";

    private static double[] Numbers(string answer) =>
        [
            .. answer
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => double.Parse(number, CultureInfo.InvariantCulture)),
        ];

    private Replies Replies(List<string> answers)
    {
        var numbers = answers.ConvertAll(Numbers);
        Disconnected = numbers.Sum(share => (int)share[1]);
        return new Replies(
            numbers.Sum(share => (int)share[0]),
            numbers.SelectMany(share => share.Skip(2).Select(TimeSpan.FromMilliseconds))
        );
    }

    private List<string> Await(string instruction, TimeSpan limit)
    {
        Send(instruction);
        return Collect(instruction, limit);
    }

    private void Send(string instruction) => shares.ForEach(share => share.Send(instruction));

    private List<string> Collect(string instruction, TimeSpan limit)
    {
        var deadline = Stopwatch.StartNew();
        return shares.ConvertAll(share =>
            share.Answer(instruction, Max(limit - deadline.Elapsed, TimeSpan.Zero))
        );
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
