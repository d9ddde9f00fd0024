using System.Collections.Concurrent;

namespace Thornvale.Net;

/// <summary>
/// A server's or a client's end of a network. What happens on its links queues up until it is taken, so
/// game code never runs inside a transport and may dispose of it at any time.
/// </summary>
public abstract class Transport : IDisposable
{
    private readonly ConcurrentQueue<TransportEvent> events = new();
    private readonly ManualResetEventSlim reported = new(initialState: false, spinCount: 0);

    /// <summary>How many more may be taken before the next poll, so that a flood cannot hold a frame up for ever.</summary>
    private int due;

    /// <summary>The port that this end is bound to; of interest after listening on port 0.</summary>
    public abstract int Port { get; }

    /// <summary>Makes what has arrived so far ready to be taken.</summary>
    public virtual void Poll()
    {
        reported.Reset();
        due = events.Count;
    }

    /// <summary>Sleeps until a listening transport has something for the next poll, or the time is up.</summary>
    public void WaitForEvent(TimeSpan longest)
    {
        // Each flush goes over every link, so a busy server lets a millisecond's requests gather.
        Thread.Sleep(1);
        reported.Wait(longest);
    }

    /// <summary>Ends a wait for an event at once, as an event would. Any thread may call this.</summary>
    public void Wake() => reported.Set();

    /// <summary>Puts what was sent on its way without further delay.</summary>
    public virtual void Flush() { }

    public bool TryTake(out TransportEvent happened)
    {
        happened = default;
        return due-- > 0 && events.TryDequeue(out happened);
    }

    /// <summary>Ends every link and frees the port.</summary>
    public abstract void Dispose();

    /// <summary>Any thread may call this.</summary>
    internal void Report(TransportEventKind kind, ILink link, ReadOnlySpan<byte> frame = default)
    {
        events.Enqueue(new TransportEvent(kind, link, frame.ToArray()));
        reported.Set();
    }
}
