/*
 * Joins clients and listeners by pairing two Link objects, each holding the other while open. A
 * frame sent on one is reported as an event at the other's end, where it waits in the Transport
 * queue for a poll. Closing either link shuts both, and each end gets a Disconnected event.
 */
using System.Net;

namespace Thornvale.Net;

/// <summary>A network inside one thread: a frame arrives at the receiver's next poll. Hosts are ignored.</summary>
public sealed class MemoryNetwork : INetwork
{
    private readonly Dictionary<int, End> listeners = [];
    private int linkCount;

    public Transport Listen(IPAddress address, int port)
    {
        if (FindListener(port) is not null)
            throw new PortUnavailableException(port);

        return listeners[port] = new End(port);
    }

    public Transport Connect(string host, int port)
    {
        var client = new End(0);
        var toServer = new Link(client, $"memory:{port}");
        // Without a listener the failure is queued as an event, so the caller learns of it by
        // polling. The link in that event has no peer, and Send and Close on it do nothing.
        if (FindListener(port) is { } server)
            toServer.Join(new Link(server, $"memory#{++linkCount}"));
        else
            client.Report(TransportEventKind.Disconnected, toServer);

        return client;
    }

    /// <summary>
    /// Disposing does not remove a listener from the table, so a disposed one counts as absent and
    /// its port can be taken again.
    /// </summary>
    private End? FindListener(int port) =>
        listeners.GetValueOrDefault(port) is { IsDisposed: false } listener ? listener : null;

    private sealed class End(int port) : Transport
    {
        public override int Port => port;
        public HashSet<Link> Links { get; } = [];
        public bool IsDisposed { get; private set; }

        public override void Dispose()
        {
            IsDisposed = true;
            // Loops over a copy, because closing a link removes it from Links.
            foreach (var link in Links.ToArray())
                link.Close();
        }
    }

    private sealed class Link(End end, string address) : ILink
    {
        private Link? other;

        public string Address => address;

        public void Join(Link peer)
        {
            Open(peer);
            peer.Open(this);
        }

        public void Send(ReadOnlySpan<byte> frame) => other?.Receive(frame);

        public void Close()
        {
            // A second close finds no peer and reports nothing.
            if (other is not { } peer)
                return;

            peer.Shut();
            Shut();
        }

        private void Open(Link peer)
        {
            other = peer;
            end.Links.Add(this);
            end.Report(TransportEventKind.Connected, this);
        }

        /// <summary>
        /// Report copies the frame, so the sender may reuse its buffer at once.
        /// </summary>
        private void Receive(ReadOnlySpan<byte> frame) =>
            end.Report(TransportEventKind.Received, this, frame);

        private void Shut()
        {
            other = null;
            end.Links.Remove(this);
            end.Report(TransportEventKind.Disconnected, this);
        }
    }
}
