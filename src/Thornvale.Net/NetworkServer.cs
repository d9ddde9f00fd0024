namespace Thornvale.Net;

/// <summary>
/// The authoritative side: it takes connections, gives each accepted one a player object, runs commands
/// and sends what they changed. Everything happens inside its methods, on the caller's thread.
/// </summary>
public sealed partial class NetworkServer
{
    private readonly Dictionary<ILink, NetworkConnection> connections = [];
    private readonly PriorityQueue<NetworkConnection, TimeSpan> deadlines = new();
    private readonly List<NetworkObject> sceneObjects = [];
    private readonly TimeProvider time;
    private readonly long createdAt;
    private Transport? transport;

    public NetworkServer(TimeProvider time)
    {
        this.time = time;
        createdAt = time.GetTimestamp();
        Outbox = new Outbox(connections.Values);
    }

    public event Action<NetworkConnection>? Connected;

    /// <summary>An accepted client asks, once, for its player. Answer with <see cref="AddPlayer"/>.</summary>
    public event Action<NetworkConnection>? PlayerRequested;

    /// <summary>A connection has ended. Its player is still there to be saved, and is removed afterwards.</summary>
    public event Action<NetworkConnection>? Disconnected;

    /// <summary>How long a new connection may stay without being accepted.</summary>
    public TimeSpan LoginTimeout { get; init; } = TimeSpan.FromSeconds(30);

    public bool IsActive => transport is not null;

    public IReadOnlyCollection<NetworkConnection> Connections => connections.Values;

    internal Outbox Outbox { get; }

    private TimeSpan Now => time.GetElapsedTime(createdAt);

    /// <summary>Serves the clients of a listening transport, which the server now owns.</summary>
    public void Start(Transport listening)
    {
        if (IsActive)
            throw new InvalidOperationException("The server is already running.");

        transport = listening;
    }

    /// <summary>Closes every connection and despawns every object. The server may be started again.</summary>
    public void Stop()
    {
        Flush();
        foreach (var connection in connections.Values.ToArray())
            Close(connection);

        sceneObjects.ForEach(sceneObject => sceneObject.Despawn());
        sceneObjects.Clear();
        deadlines.Clear();
        transport?.Dispose();
        transport = null;
    }

    /// <summary>
    /// Spawns an object that every player sees. Call it before the first player is added, in the order in
    /// which clients list their copies.
    /// </summary>
    public void Spawn(NetworkObject sceneObject)
    {
        sceneObjects.Add(sceneObject);
        sceneObject.Spawn(this, (byte)sceneObjects.Count);
    }

    /// <summary>Spawns a connection's player, and sends the client the scene objects and then the player.</summary>
    public void AddPlayer(NetworkConnection connection, NetworkObject player)
    {
        if (connection is not { IsOpen: true, Player: null })
            throw new InvalidOperationException($"{connection} is closed or already has a player.");

        // The newcomer's snapshot holds these changes, so it must not be sent them as well.
        Outbox.SendSceneChanges();
        (connection.Player, player.Connection) = (player, connection);
        player.Spawn(this, Frame.PlayerId);
        foreach (var spawned in sceneObjects.Append(player))
        {
            using var frame = spawned.SpawnFrame();
            connection.SendFrame(frame.Written);
        }
    }

    /// <summary>Despawns a connection's player, if it has one. The connection stays open.</summary>
    public void RemovePlayer(NetworkConnection connection)
    {
        var player = connection.Player;
        connection.Player = null;
        player?.Despawn();
    }

    /// <summary>One frame's work: handles what has arrived, closes overdue connections and flushes.</summary>
    public void Poll()
    {
        transport?.Poll();
        while (transport is not null && transport.TryTake(out var happened))
            Handle(happened);

        CloseOverdue();
        Flush();
    }

    /// <summary>Sleeps until the next poll has something to handle, or the time is up.</summary>
    public void WaitForEvent(TimeSpan longest) => transport?.WaitForEvent(longest);

    /// <summary>Ends a wait for an event at once. Any thread may call this.</summary>
    public void Wake() => transport?.Wake();

    /// <summary>Sends changed state, then the targeted calls made meanwhile.</summary>
    public void Flush()
    {
        Outbox.Send();
        transport?.Flush();
    }

    internal void Close(NetworkConnection connection)
    {
        if (!connections.Remove(connection.Link))
            return;

        connection.IsOpen = false;
        connection.Link.Close();
        NetworkLog.Guard(() => Disconnected?.Invoke(connection));
        RemovePlayer(connection);
    }

    internal void CloseAfter(NetworkConnection connection, TimeSpan delay)
    {
        var deadline = Now + delay;
        if (connection.Deadline <= deadline)
            return;

        connection.Deadline = deadline;
        deadlines.Enqueue(connection, deadline);
    }

    private void CloseOverdue()
    {
        while (deadlines.TryPeek(out var connection, out var deadline) && deadline <= Now)
        {
            deadlines.Dequeue();
            if (connection.Deadline == deadline)
                Close(connection);
        }
    }
}
