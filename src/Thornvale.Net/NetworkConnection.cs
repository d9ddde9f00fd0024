namespace Thornvale.Net;

/// <summary>The server's end of one client's connection.</summary>
public sealed class NetworkConnection
{
    private readonly NetworkServer server;

    internal NetworkConnection(NetworkServer server, ILink link) => (this.server, Link) = (server, link);

    public bool IsOpen { get; internal set; } = true;

    public bool IsAuthenticated { get; private set; }

    /// <summary>The player object that this connection owns.</summary>
    public NetworkObject? Player { get; internal set; }

    internal ILink Link { get; }

    internal bool HasRequestedPlayer { get; set; }

    /// <summary>The server time at which the connection is closed.</summary>
    internal TimeSpan? Deadline { get; set; }

    /// <summary>Marks the login as accepted, which ends the login time-out.</summary>
    public void Accept() => (IsAuthenticated, Deadline) = (true, null);

    /// <summary>Sends a <see cref="MessageAttribute"/> record.</summary>
    public void Send<T>(T message)
        where T : struct
    {
        using var frame = Frame.Message(message);
        SendFrame(frame.Written);
    }

    /// <summary>
    /// Ends the connection now, raising <see cref="NetworkServer.Disconnected"/>. Messages already sent
    /// still reach the client.
    /// </summary>
    public void Close() => server.Close(this);

    /// <summary>Gives the client this long to leave by itself. It never postpones an earlier time-out.</summary>
    public void CloseAfter(TimeSpan delay) => server.CloseAfter(this, delay);

    public override string ToString() => $"connection({Link.Address})";

    internal void QueueCall(byte[] frame) => server.Outbox.Add(this, frame);

    internal void SendFrame(ReadOnlySpan<byte> frame)
    {
        if (IsOpen)
            Link.Send(frame);
    }
}
