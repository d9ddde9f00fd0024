/*
 * Handles one transport event at a time on the client, passed in by Poll. Received bytes go to
 * Receive, whose first byte selects a message handler, a spawn, a state update or a targeted call.
 * Notifications raised meanwhile wait in afterState and run once the event is done. Player links
 * the cases: a spawn sets it, state and calls use it, and Disconnect clears it together with the
 * waiting notifications.
 */
namespace Thornvale.Net;

// What the server sends. A frame that cannot be read ends the connection; a fault in a handler is only logged.
public sealed partial class NetworkClient
{
    private readonly Dictionary<ushort, Action<NetworkReader>> handlers = [];
    private readonly Queue<Action> afterState = new();

    /// <summary>Sets the handler of a message. A message without a handler is ignored.</summary>
    public void Handle<T>(Action<T> handler)
        where T : struct => handlers[Frame.MessageId<T>()] = reader => handler(Frame.ReadMessage<T>(reader));

    public void RemoveHandler<T>()
        where T : struct => handlers.Remove(Frame.MessageId<T>());

    /// <summary>Holds a notification back until the whole frame is applied, so that it sees consistent state.</summary>
    internal void AfterState(Action notification) => afterState.Enqueue(notification);

    private void Handle(TransportEvent happened)
    {
        try
        {
            switch (happened.Kind)
            {
                case TransportEventKind.Connected:
                    link = happened.Link;
                    Connected?.Invoke();
                    break;
                case TransportEventKind.Received:
                    Receive(new NetworkReader(happened.Frame));
                    break;
                case TransportEventKind.Disconnected:
                    Disconnect();
                    break;
            }
        }
        catch (MalformedFrameException exception)
        {
            NetworkLog.Warning($"Left the server: {exception.Message}");
            Disconnect();
        }
        catch (Exception exception)
        {
            NetworkLog.Error(exception.ToString());
        }

        // This also runs after a logged fault. After a malformed frame the queue starts empty,
        // because Disconnect has cleared it. A notification may queue another, which runs in this
        // same loop.
        while (afterState.TryDequeue(out var notification))
            NetworkLog.Guard(notification);
    }

    private void Receive(NetworkReader reader)
    {
        switch ((FrameKind)reader.ReadByte())
        {
            case FrameKind.Message:
                // With no handler the rest of the frame stays unread, which does no harm because
                // each frame has its own reader.
                handlers.GetValueOrDefault(reader.ReadUInt16())?.Invoke(reader);
                break;
            case FrameKind.Spawn:
                ReceiveSpawn(reader);
                break;
            case FrameKind.State:
                Find(reader.ReadByte())?.ReadState(reader);
                break;
            // Without a player the guard fails and the call falls to the last case, which ends the
            // connection.
            case FrameKind.TargetedCall when Player is { } player:
                ReceiveCall(player, reader);
                break;
            case var kind:
                throw new MalformedFrameException($"frame {kind} is not expected");
        }
    }

    /// <summary>
    /// Scene ids start at 1, as the server numbers objects by its count after adding: id 1 is index
    /// 0. An id past the end gives null, and callers then skip the frame.
    /// </summary>
    private NetworkObject? Find(byte id) =>
        id == Frame.PlayerId ? Player : sceneObjects.ElementAtOrDefault(id - 1);

    private void ReceiveSpawn(NetworkReader reader)
    {
        var id = reader.ReadByte();
        if (id != Frame.PlayerId)
        {
            Find(id)?.ReadSpawn(reader);
            return;
        }

        var player = createPlayer();
        player.Client = this;
        player.ReadSpawn(reader);
        // Set only after the whole spawn was read, so a frame that fails halfway never exposes a
        // half-filled player.
        Player = player;
        if (!IsSilent)
        {
            foreach (var component in player.Components)
                AfterState(component.OnOwnPlayerStart);
        }

        // Queued after the components' start calls, and the queue keeps its order, so subscribers
        // see a started player. A silent client gets this event too.
        AfterState(() => PlayerSpawned?.Invoke(player));
    }

    private void ReceiveCall(NetworkObject player, NetworkReader reader)
    {
        var call = RemoteCalls.Read(reader, CallKind.Targeted);
        // A second reader decodes the arguments for subscribers, leaving the first at their start
        // for Dispatch to read again. Without subscribers nothing is decoded here.
        CallReceived?.Invoke(call, call.ReadArguments(new NetworkReader(reader.Remaining)));
        if (!IsSilent)
            call.Dispatch(player.TargetOf(call), reader);
    }
}
