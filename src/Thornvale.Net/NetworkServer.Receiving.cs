namespace Thornvale.Net;

// What clients send. Whatever goes wrong while a frame is handled ends its sender's connection, no other.
public sealed partial class NetworkServer
{
    private readonly Dictionary<ushort, MessageHandler> handlers = [];

    /// <summary>Sets the handler of a message. Unless <paramref name="beforeLogin"/>, only accepted clients may send it.</summary>
    public void Handle<T>(Action<NetworkConnection, T> handler, bool beforeLogin = false)
        where T : struct =>
        handlers[Frame.MessageId<T>()] = new(
            (sender, reader) => handler(sender, Frame.ReadMessage<T>(reader)),
            beforeLogin
        );

    public void RemoveHandler<T>()
        where T : struct => handlers.Remove(Frame.MessageId<T>());

    private void Handle(TransportEvent happened)
    {
        if (happened.Kind == TransportEventKind.Connected)
            connections.Add(happened.Link, new NetworkConnection(this, happened.Link));

        if (!connections.TryGetValue(happened.Link, out var connection))
            return;

        try
        {
            Handle(connection, happened);
        }
        catch (MalformedFrameException exception)
        {
            NetworkLog.Warning($"Dropped {connection}: {exception.Message}");
            Close(connection);
        }
        catch (Exception exception)
        {
            NetworkLog.Error($"Dropped {connection}: {exception}");
            Close(connection);
        }

        // Each reply should follow the state of its own command. A change to a scene object goes to
        // everybody, though, so those are gathered until the end of the frame, and the replies wait too.
        if (!Outbox.HasSceneChanges)
            Outbox.Send();
    }

    private void Handle(NetworkConnection connection, TransportEvent happened)
    {
        switch (happened.Kind)
        {
            case TransportEventKind.Connected:
                CloseAfter(connection, LoginTimeout);
                Connected?.Invoke(connection);
                break;
            case TransportEventKind.Received when happened.Frame.Length > Frame.MaxClientBytes:
                throw new MalformedFrameException($"a frame of {happened.Frame.Length} bytes is too large");
            case TransportEventKind.Received:
                Receive(connection, new NetworkReader(happened.Frame));
                break;
            case TransportEventKind.Disconnected:
                Close(connection);
                break;
        }
    }

    private void Receive(NetworkConnection sender, NetworkReader reader)
    {
        switch ((FrameKind)reader.ReadByte(), sender.Player)
        {
            case (FrameKind.Message, _):
                ReceiveMessage(sender, reader);
                break;
            case var (kind, _) when !sender.IsAuthenticated:
                throw new MalformedFrameException($"frame {kind} came before the login");
            case (FrameKind.PlayerRequest, _):
                reader.ExpectEnd();
                ReceivePlayerRequest(sender);
                break;
            case (FrameKind.Command or FrameKind.State, null):
                // These may have been on their way when the player was kicked out.
                break;
            case (FrameKind.Command, { } player):
                var call = RemoteCalls.Read(reader, CallKind.Command);
                call.Dispatch(player.TargetOf(call), reader);
                break;
            case (FrameKind.State, { } player) when reader.ReadByte() == Frame.PlayerId:
                player.ReadState(reader);
                break;
            case var (kind, _):
                throw new MalformedFrameException($"frame {kind} is not a client's to send");
        }
    }

    private void ReceiveMessage(NetworkConnection sender, NetworkReader reader)
    {
        var id = reader.ReadUInt16();
        if (!handlers.TryGetValue(id, out var handler) || !(handler.BeforeLogin || sender.IsAuthenticated))
            throw new MalformedFrameException($"message {id} is not expected");

        handler.Run(sender, reader);
    }

    private void ReceivePlayerRequest(NetworkConnection sender)
    {
        if (sender.HasRequestedPlayer)
            return;

        sender.HasRequestedPlayer = true;
        PlayerRequested?.Invoke(sender);
    }

    private sealed record MessageHandler(Action<NetworkConnection, NetworkReader> Run, bool BeforeLogin);
}
