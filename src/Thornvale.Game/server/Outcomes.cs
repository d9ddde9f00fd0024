using System.Collections.Concurrent;
using System.Diagnostics;

namespace Thornvale.Game;

/// <summary>
/// What the threads beside the main thread hand back, the disk's and the proofs' checks, for the main thread to
/// run in the order it came. Each frame takes only a few milliseconds of it, so that a storm of logins is spread
/// over frames and the players online are answered between them.
/// </summary>
public sealed class Outcomes
{
    /// <summary>How long a frame gives to what has come back.</summary>
    private static readonly TimeSpan budget = TimeSpan.FromMilliseconds(4);

    private readonly ConcurrentQueue<Action> queue = new();
    private readonly SemaphoreSlim arrived = new(0);

    /// <summary>Wakes the main loop, which may be waiting for the network. Any thread may call it.</summary>
    public Action? Wake { get; set; }

    /// <summary>Work handed to <see cref="When"/> whose outcome has not been taken yet.</summary>
    private int working;

    /// <summary>Whether nothing has come back to be taken, nor is on its way.</summary>
    public bool IsEmpty => queue.IsEmpty && Volatile.Read(ref working) == 0;

    /// <summary>Hands back the outcome of work done on another thread, for the main thread to take. Any thread may call this.</summary>
    public void When<T>(Task<T> work, Action<T?, Exception?> outcome)
    {
        Interlocked.Increment(ref working);
        work.ContinueWith(
            done =>
                Add(() =>
                {
                    Interlocked.Decrement(ref working);
                    outcome(
                        done.IsCompletedSuccessfully ? done.Result : default,
                        done.Exception?.InnerException
                    );
                }),
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Any thread may call this.</summary>
    public void Add(Action outcome)
    {
        queue.Enqueue(outcome);
        arrived.Release();
        Wake?.Invoke();
    }

    /// <summary>Runs, on the main thread, what has come back: a frame's few milliseconds of it.</summary>
    public void Run() => Run(budget);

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
