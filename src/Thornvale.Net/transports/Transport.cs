namespace Thornvale.Net;

/// <summary>
/// A server's or a client's end of a network. What happens on its links queues up until it is taken, so
/// game code never runs inside a transport and may dispose of it at any time.
/// </summary>
public abstract class Transport : IDisposable
{
    private readonly Queue<TransportEvent> events = new();

    /// <summary>The port that this end is bound to; of interest after listening on port 0.</summary>
    public abstract int Port { get; }

    /// <summary>Queues what has arrived.</summary>
    public virtual void Poll() { }

    /// <summary>Puts what was sent on its way without further delay.</summary>
    public virtual void Flush() { }

    public bool TryTake(out TransportEvent happened) => events.TryDequeue(out happened);

    /// <summary>Ends every link and frees the port.</summary>
    public abstract void Dispose();

    internal void Report(TransportEventKind kind, ILink link, ReadOnlySpan<byte> frame = default) =>
        events.Enqueue(new TransportEvent(kind, link, frame.ToArray()));
}
