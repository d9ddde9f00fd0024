using System.Collections.Concurrent;
using System.Diagnostics;

namespace Thornvale.Game;

/// <summary>
/// What the disk threads hand back, for the main thread to run in the order it came. Each frame takes only a
/// few milliseconds of it, so that a storm of logins is spread over frames and the players online are answered
/// between them.
/// </summary>
internal sealed class DiskOutcomes
{
    private readonly ConcurrentQueue<Action> queue = new();
    private readonly SemaphoreSlim arrived = new(0);

    /// <summary>Wakes the main loop, which may be waiting for the network. Any thread may call it.</summary>
    public Action? Wake { get; set; }

    public bool IsEmpty => queue.IsEmpty;

    /// <summary>Any thread may call this.</summary>
    public void Add(Action outcome)
    {
        queue.Enqueue(outcome);
        arrived.Release();
        Wake?.Invoke();
    }

    /// <summary>Runs what has come back, for at most about <paramref name="budget"/>; the rest waits for the next frame.</summary>
    public void Run(TimeSpan budget)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < budget && queue.TryDequeue(out var outcome))
        {
            arrived.Wait(0);
            Log.Guard(outcome, run => run());
        }
        if (!queue.IsEmpty)
            Wake?.Invoke();
    }

    /// <summary>Waits until an outcome arrives, or the time is up.</summary>
    public void Wait(TimeSpan longest) => arrived.Wait(longest);
}
