using System.Runtime.CompilerServices;

namespace Thornvale.Net;

/// <summary>
/// One feature of a networked object: its synchronised fields and collections, and its remote calls. The
/// server and the client each hold their own copy. Subclasses are partial, and the generator completes them.
/// </summary>
public abstract partial class NetworkComponent
{
    /// <summary>The object this component is part of, once it has been put into one.</summary>
    public NetworkObject? NetworkObject { get; private set; }

    /// <summary>Whether this is a client's copy. It stays one after its connection has ended.</summary>
    public bool IsClient => NetworkObject?.Client is not null;

    /// <summary>Whether this is the server's copy, spawned or not.</summary>
    public bool IsServer => !IsClient;

    /// <summary>The owner's connection, on the server while the player is spawned.</summary>
    public NetworkConnection? Connection => NetworkObject?.Connection;

    /// <summary>Override with true to let the owning client write this component's fields.</summary>
    protected internal virtual bool IsWrittenByClient => false;

    /// <summary>Runs on the server when the object is spawned, before any client sees it.</summary>
    protected internal virtual void OnServerSpawn() { }

    /// <summary>Runs on the server when the object is taken away.</summary>
    protected internal virtual void OnServerDespawn() { }

    /// <summary>Runs on the owning client once every component holds its initial state.</summary>
    protected internal virtual void OnOwnPlayerStart() { }

    /// <summary>True on a client's copy; elsewhere it logs a warning that names the caller.</summary>
    protected bool RequireClient([CallerMemberName] string caller = "") =>
        IsClient || Refuse(caller, "Client", "client");

    /// <summary>True on the server's copy; elsewhere it logs a warning that names the caller.</summary>
    protected bool RequireServer([CallerMemberName] string caller = "") =>
        IsServer || Refuse(caller, "Server", "server");

    /// <summary>For generated senders: a frame that awaits the arguments, or null when nothing is sent.</summary>
    protected NetworkWriter? BeginCall(string name)
    {
        var call = RemoteCalls.Of(GetType(), name);
        var isCommand = call.Kind == CallKind.Command;
        if (isCommand != IsClient)
        {
            NetworkLog.Error($"{call} can only be sent from the {(isCommand ? "client" : "server")}'s copy.");
            return null;
        }

        if (NetworkObject is not { HasOwner: true })
            return null;

        var frame = Frame.Begin(isCommand ? FrameKind.Command : FrameKind.TargetedCall);
        frame.WriteUInt16(call.Id);
        return frame;
    }

    /// <summary>For generated senders: sends the frame that <see cref="BeginCall"/> began.</summary>
    protected void SendCall(NetworkWriter frame)
    {
        if (NetworkObject?.Client is { } client)
            client.SendCommand(frame.Written);
        else
            Connection?.QueueCall(frame.ToArray());
    }

    internal void Join(NetworkObject owner)
    {
        if (NetworkObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already part of an object.");

        NetworkObject = owner;
    }

    private bool Refuse(string caller, string tag, string side)
    {
        var method = MethodText.Of(GetType(), caller);
        NetworkLog.Warning($"[{tag}] function '{method}' called when {side} was not active");
        return false;
    }
}
