using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Thornvale.Game;

/// <summary>
/// A thread of its own with a connection of its own, which does what it is handed in turn and hands back the
/// outcome for the main thread to take. It never sees a player object, only rows, and it logs nothing: the main
/// thread says what came of the work.
/// </summary>
internal sealed class DiskThread : IDisposable
{
    private readonly BlockingCollection<Action> work = [];
    private readonly Outcomes outcomes;
    private readonly Thread thread;

    /// <summary>Work handed over whose outcome the main thread has not taken yet.</summary>
    private int unfinished;

    /// <param name="outcomes">Where the outcomes go, for the main thread to run.</param>
    public DiskThread(string name, DatabaseFile file, Outcomes outcomes)
    {
        (File, this.outcomes) = (file, outcomes);
        thread = new Thread(Run) { Name = name, IsBackground = true };
        thread.Start();
    }

    /// <summary>The connection, which only this thread uses while it runs.</summary>
    private DatabaseFile File { get; }

    /// <summary>Whether everything handed over has been done, and its outcome taken.</summary>
    public bool IsIdle => Volatile.Read(ref unfinished) == 0;

    /// <summary>Does the work on this thread, then hands its result, or the fault it threw, to the main thread.</summary>
    public void Post<T>(Func<DatabaseFile, T> job, Action<T?, Exception?> outcome)
    {
        Interlocked.Increment(ref unfinished);
        work.Add(() =>
        {
            T? result = default;
            Exception? fault = null;
            try
            {
                result = job(File);
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
            outcomes.Add(() =>
            {
                Interlocked.Decrement(ref unfinished);
                outcome(result, fault);
            });
        });
    }

    /// <summary>Does the work on this thread while the caller waits, and gives its result or throws its fault.</summary>
    public T Run<T>(Func<DatabaseFile, T> job)
    {
        using var done = new ManualResetEventSlim();
        T? result = default;
        Exception? fault = null;
        work.Add(() =>
        {
            try
            {
                result = job(File);
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
            done.Set();
        });
        done.Wait();
        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
        return result!;
    }

    /// <summary>Lets the work already handed over finish, and ends the thread. Outcomes not yet taken are dropped.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
        work.Dispose();
        File.Dispose();
    }

    private void Run()
    {
        foreach (var job in work.GetConsumingEnumerable())
            job();
    }
}
