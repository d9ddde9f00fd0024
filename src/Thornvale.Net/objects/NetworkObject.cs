/*
 * Carries an object from spawn to despawn and moves its components' state in and out of frames. On
 * the server, SpawnFrame writes the full state; later changes arrive through MarkChanged, which
 * puts the object in the server's outbox, and TakeStateFrame writes and clears them. ReadSpawn and
 * ReadState are the receiving halves. State frames name a component by its position in the array
 * and spawn frames rely on the order alone, so both sides must agree on it.
 */
namespace Thornvale.Net;

/// <summary>
/// A player or a scene object: components that are spawned and synchronised together. Both sides must build
/// it from the same components in the same order.
/// </summary>
public sealed class NetworkObject
{
    private readonly NetworkComponent[] components;

    public NetworkObject(params IEnumerable<NetworkComponent> components)
    {
        this.components = [.. components];
        foreach (var component in this.components)
            component.Join(this);
    }

    public IReadOnlyList<NetworkComponent> Components => components;

    /// <summary>The owner's connection, on the server while this player is spawned.</summary>
    public NetworkConnection? Connection { get; internal set; }

    internal byte Id { get; private set; }

    /// <summary>The server on which this object is spawned.</summary>
    internal NetworkServer? Server { get; private set; }

    /// <summary>The client whose copy this is.</summary>
    internal NetworkClient? Client { get; set; }

    /// <summary>
    /// On the server the owner is a connection; on a client's copy it is that client, if this
    /// object is its player.
    /// </summary>
    internal bool HasOwner => Connection is not null || Client?.Player == this;

    internal bool HasChanges { get; private set; }

    public T Get<T>()
        where T : NetworkComponent => components.OfType<T>().First();

    internal NetworkComponent TargetOf(RemoteCall call)
    {
        foreach (var component in components)
        {
            // The exact type has to match, not a base class. With two components of one type, the
            // first receives the call.
            if (component.GetType() == call.Component)
                return component;
        }

        throw new MalformedFrameException($"{call} is not a call of the player");
    }

    internal void Spawn(NetworkServer server, byte id)
    {
        if (Server is not null || Client is not null)
            throw new InvalidOperationException("The object is already spawned, or is a client's copy.");

        (Server, Id) = (server, id);
        foreach (var component in components)
            component.OnServerSpawn();

        // Changes made by the hooks need no delta, since a spawn frame writes the complete state.
        ForgetChanges();
    }

    internal void Despawn()
    {
        foreach (var component in components)
            NetworkLog.Guard(component.OnServerDespawn);

        (Server, Connection) = (null, null);
        ForgetChanges();
    }

    internal void MarkChanged()
    {
        // The flag keeps an object that changes many times between two frames from being added to
        // the outbox again.
        if (HasChanges)
            return;

        HasChanges = true;
        Server?.Outbox.Add(this);
    }

    internal NetworkWriter SpawnFrame()
    {
        var frame = BeginFrame(FrameKind.Spawn);
        foreach (var component in components)
            component.WriteState(frame, initial: true);
        return frame;
    }

    /// <summary>A frame with what changed since the last one.</summary>
    internal NetworkWriter TakeStateFrame()
    {
        var frame = BeginFrame(FrameKind.State);
        HasChanges = false;
        for (var index = 0; index < components.Length; index++)
        {
            if (!components[index].HasChanges)
                continue;

            // If the second of three components changed, what follows the object's id is the byte
            // 1 and that component's delta; unchanged components take no bytes.
            frame.WriteByte((byte)index);
            components[index].WriteState(frame, initial: false);
            components[index].ForgetChanges();
        }

        return frame;
    }

    internal void ReadSpawn(NetworkReader reader)
    {
        foreach (var component in components)
            component.ReadState(reader, initial: true);

        reader.ExpectEnd();
        ForgetChanges();
    }

    internal void ReadState(NetworkReader reader)
    {
        while (!reader.Remaining.IsEmpty)
        {
            var index = reader.ReadByte();
            // Without a client this is the server's copy, which accepts deltas just for components
            // that their owner may write. The index is tested first, so one past the end never
            // reaches the array.
            if (index >= components.Length || (Client is null && !components[index].IsWrittenByClient))
                throw new MalformedFrameException($"component {index} cannot be written");

            components[index].ReadState(reader, initial: false);
        }
    }

    private NetworkWriter BeginFrame(FrameKind kind)
    {
        var frame = Frame.Begin(kind);
        frame.WriteByte(Id);
        return frame;
    }

    private void ForgetChanges()
    {
        HasChanges = false;
        foreach (var component in components)
            component.ForgetChanges();
    }
}
