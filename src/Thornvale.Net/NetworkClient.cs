namespace Thornvale.Net;

/// <summary>
/// One player's side: it connects to a server, holds its own copies of the player and the scene objects,
/// and sends commands. Everything happens inside its methods, on the caller's thread.
/// </summary>
public sealed partial class NetworkClient
{
    private readonly Func<NetworkObject> createPlayer;
    private readonly NetworkObject[] sceneObjects;
    private Transport? transport;
    private ILink? link;

    /// <param name="createPlayer">Makes an empty player object, for the server's state to fill.</param>
    /// <param name="sceneObjects">This client's copies, in the order in which the server spawns its own.</param>
    public NetworkClient(Func<NetworkObject> createPlayer, params IEnumerable<NetworkObject> sceneObjects)
    {
        this.createPlayer = createPlayer;
        this.sceneObjects = [.. sceneObjects];
        foreach (var sceneObject in this.sceneObjects)
            sceneObject.Client = this;
    }

    public event Action? Connected;

    /// <summary>The connection has ended, whoever ended it, or could not be made.</summary>
    public event Action? Disconnected;

    /// <summary>The player has arrived and has been started.</summary>
    public event Action<NetworkObject>? PlayerSpawned;

    /// <summary>A targeted call has arrived with these arguments. Its body runs afterwards.</summary>
    public event Action<RemoteCall, object?[]>? CallReceived;

    /// <summary>
    /// A silent client mirrors state and raises events, but runs no component's client code: no
    /// <c>OnOwnPlayerStart</c>, change handler or call body. Many can share a process with the game's own.
    /// </summary>
    public bool IsSilent { get; init; }

    /// <summary>Connecting or connected.</summary>
    public bool IsActive => transport is not null;

    public bool IsConnected => link is not null;

    /// <summary>This client's copy of its player, until the connection ends.</summary>
    public NetworkObject? Player { get; private set; }

    /// <summary>Uses a connecting transport, which the client now owns.</summary>
    public void Connect(Transport connecting)
    {
        if (IsActive)
            throw new InvalidOperationException("The client is already connecting or connected.");

        transport = connecting;
    }

    /// <summary>Ends the connection or the attempt, if there is one, and raises <see cref="Disconnected"/>.</summary>
    public void Disconnect()
    {
        if (transport is null)
            return;

        transport.Dispose();
        (transport, link, Player) = (null, null, null);
        afterState.Clear();
        NetworkLog.Guard(() => Disconnected?.Invoke());
    }

    /// <summary>Sends a <see cref="MessageAttribute"/> record.</summary>
    public void Send<T>(T message)
        where T : struct
    {
        using var frame = Frame.Message(message);
        SendFrame(frame.Written);
    }

    /// <summary>Asks for the player object, once the server has accepted the login.</summary>
    public void RequestPlayer() => SendFrame([(byte)FrameKind.PlayerRequest]);

    /// <summary>Sends bytes as they are, unless the client is not connected.</summary>
    public void SendFrame(ReadOnlySpan<byte> frame) => link?.Send(frame);

    /// <summary>One frame's work: handles what has arrived, and flushes.</summary>
    public void Poll()
    {
        transport?.Poll();
        while (transport is not null && transport.TryTake(out var happened))
            Handle(happened);

        Flush();
    }

    /// <summary>Puts changed fields and the commands sent so far on their way.</summary>
    public void Flush()
    {
        SendChangedFields();
        transport?.Flush();
    }

    internal void SendCommand(ReadOnlySpan<byte> frame)
    {
        if (frame.Length > Frame.MaxClientBytes)
        {
            NetworkLog.Warning($"A command of {frame.Length} bytes is too large to send.");
            return;
        }

        // The command's body may read what the client has just set.
        SendChangedFields();
        SendFrame(frame);
    }

    private void SendChangedFields()
    {
        if (Player is not { HasChanges: true })
            return;

        using var frame = Player.TakeStateFrame();
        SendFrame(frame.Written);
    }
}
