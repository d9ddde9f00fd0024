using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Thornvale.Net;

/// <summary>
/// Connects to one UDP server. It has no threads, so one process can run thousands; in return it must be
/// polled and flushed every frame.
/// </summary>
internal sealed class UdpClientTransport : UdpTransport
{
    private const int RetryMilliseconds = 250;

    private readonly string host;
    private readonly int port;
    private Task<IPAddress?>? lookup;
    private long lastUpdate = Stopwatch.GetTimestamp();

    public UdpClientTransport(string host, int port, TimeSpan timeout)
    {
        (this.host, this.port) = (host, port);
        lookup = Resolve(host);
        Listener.ConnectionRequestEvent += request => request.RejectForce();
        Manager.ReconnectDelay = RetryMilliseconds;
        Manager.MaxConnectAttempts = (int)(timeout.TotalMilliseconds / RetryMilliseconds);
    }

    public override void Poll()
    {
        if (lookup is { IsCompleted: true, Result: var address })
        {
            lookup = null;
            if (address is null || !TryConnect(address))
                Report(TransportEventKind.Disconnected, new DeadLink($"{host}:{port}"));
        }

        if (Manager.IsRunning)
            Manager.PollEvents();
        base.Poll();
    }

    public override void Flush()
    {
        var now = Stopwatch.GetTimestamp();
        // It sends on this thread, so none of its frames is left in a queue.
        Manager.ManualUpdate((float)Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds);
        lastUpdate = now;
        SentOn.Clear();
    }

    public override void Dispose()
    {
        Flush();
        base.Dispose();
    }

    private static async Task<IPAddress?> Resolve(string host)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork)
                .ConfigureAwait(false);
            return addresses.FirstOrDefault();
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private bool TryConnect(IPAddress address)
    {
        // Playing alone opens no port to the outside, and so asks nothing of a firewall.
        var local = IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;
        return Manager.StartInManualMode(local, IPAddress.IPv6None, 0)
            && Manager.Connect(new IPEndPoint(address, port), ConnectionKey) is not null;
    }

    private sealed record DeadLink(string Address) : ILink
    {
        public void Send(ReadOnlySpan<byte> frame) { }

        public void Close() { }
    }
}
