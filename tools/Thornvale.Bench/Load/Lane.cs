using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Bench;

/// <summary>
/// One thread's share of a <see cref="Swarm"/>. A client that waits for something is polled every millisecond
/// and the others in rotation, since a sweep over all the sockets would take longer than an answer does.
/// </summary>
internal sealed class Lane(ICaller[] callers)
{
    private const int ConnectingAtOnce = 32;
    private const int RotationsPerSecond = 5;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>When each request that is still unanswered was sent.</summary>
    private readonly Dictionary<ICaller, Queue<TimeSpan>> waiting = [];
    private long rotated;

    public int Asked { get; private set; }

    public List<TimeSpan> ReplyTimes { get; } = [];

    /// <summary>Of the last storm, how long each client took to get in.</summary>
    public List<TimeSpan> LoginTimes { get; } = [];

    public void Connect(ServerAddress address)
    {
        List<ICaller> connecting = [];
        var progress = clock.Elapsed;
        for (var next = 0; next < callers.Length || connecting.Count > 0; Pause())
        {
            for (; next < callers.Length && connecting.Count < ConnectingAtOnce; next++)
            {
                callers[next].Connect(address);
                connecting.Add(callers[next]);
            }
            connecting.ForEach(caller => caller.Poll());
            if (connecting.RemoveAll(caller => caller.IsReady) > 0)
                progress = clock.Elapsed;
            else if (clock.Elapsed - progress > patience)
                throw new TimeoutException("The server lets nobody in.");
        }
    }

    /// <summary>
    /// Starts to connect every client at once, and polls those still outside in turn until all are in. Those
    /// already in are kept polled in rotation, or they would fall silent and the server would let them go.
    /// </summary>
    public void Storm(ServerAddress address)
    {
        LoginTimes.Clear();
        var start = clock.Elapsed;
        List<ICaller> outside = [.. callers];
        outside.ForEach(caller => caller.Connect(address));
        for (var progress = clock.Elapsed; outside.Count > 0; Pause())
        {
            var before = LoginTimes.Count;
            foreach (var caller in outside)
            {
                caller.Poll();
                if (caller.IsReady)
                    LoginTimes.Add(clock.Elapsed - start);
            }
            if (outside.RemoveAll(caller => caller.IsReady) > 0)
                progress = clock.Elapsed;
            else if (clock.Elapsed - progress > patience)
                throw new TimeoutException(
                    $"The server let {before} of {callers.Length} in, and then nobody."
                );
        }
    }

    /// <summary>Spreads the requests evenly over each second, whether or not earlier ones were answered.</summary>
    public void Run(Task until)
    {
        Asked = 0;
        ReplyTimes.Clear();
        for (var start = clock.Elapsed; !until.IsCompleted; Pause())
        for (var due = (clock.Elapsed - start).TotalSeconds * callers.Length; Asked < due; Asked++)
            Ask(callers[Asked % callers.Length]);

        var deadline = clock.Elapsed + patience;
        Rest(until: () => waiting.Count == 0 || clock.Elapsed > deadline);
        waiting.Clear();
    }

    public void Rest(Func<bool> until)
    {
        while (!until())
            Pause();
    }

    private void Ask(ICaller caller)
    {
        if (!caller.IsReady)
            return;
        if (!waiting.TryGetValue(caller, out var sent))
            waiting[caller] = sent = new();
        sent.Enqueue(clock.Elapsed);
        caller.Ask();
        Poll(caller);
    }

    private void Pause()
    {
        Thread.Sleep(1);
        foreach (var caller in waiting.Keys)
            Poll(caller);

        var due = (long)(clock.Elapsed.TotalSeconds * RotationsPerSecond * callers.Length);
        for (rotated = Math.Max(rotated, due - callers.Length); rotated < due; rotated++)
            Poll(callers[rotated % callers.Length]);
    }

    private void Poll(ICaller caller)
    {
        var before = caller.Answers;
        caller.Poll();
        if (caller.Answers == before || !waiting.TryGetValue(caller, out var sent))
            return;

        for (var answer = before; answer < caller.Answers && sent.TryDequeue(out var time); answer++)
            ReplyTimes.Add(clock.Elapsed - time);
        if (sent.Count == 0)
            waiting.Remove(caller);
    }
}
