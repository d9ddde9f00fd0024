/*
 * Queues changed objects and targeted calls until the server sends them. Send empties the queues
 * in a fixed order: scene objects, players, then calls, so that a call's body finds the state that
 * preceded it. SendSceneChanges runs the first step alone, which the server needs before it sends
 * a newcomer its snapshot.
 */
namespace Thornvale.Net;

/// <summary>
/// What the server still owes its clients. Targeted calls wait here until the changed state has gone out,
/// and only objects that changed are ever looked at.
/// </summary>
internal sealed class Outbox(IEnumerable<NetworkConnection> connections)
{
    private readonly Queue<NetworkObject> sceneObjects = new();
    private readonly Queue<NetworkObject> players = new();
    private readonly Queue<(NetworkConnection Owner, byte[] Frame)> calls = new();

    public bool HasSceneChanges => sceneObjects.Count > 0;

    public void Add(NetworkObject changed) =>
        (changed.Id == Frame.PlayerId ? players : sceneObjects).Enqueue(changed);

    public void Add(NetworkConnection owner, byte[] call) => calls.Enqueue((owner, call));

    public void Send()
    {
        SendSceneChanges();
        SendState(players);
        while (calls.TryDequeue(out var call))
            call.Owner.SendFrame(call.Frame);
    }

    public void SendSceneChanges() => SendState(sceneObjects);

    private void SendState(Queue<NetworkObject> queue)
    {
        while (queue.TryDequeue(out var changed))
        {
            try
            {
                // Being queued does not prove that changes remain, so this is asked again at
                // sending time and an object without any is skipped.
                if (changed.HasChanges)
                    SendState(changed);
            }
            catch (Exception exception)
            {
                NetworkLog.Error($"Changed state could not be sent: {exception}");
                // Only this object's owner, if it has one, loses its connection; the loop goes on
                // with the next object.
                changed.Connection?.Close();
            }
        }
    }

    private void SendState(NetworkObject changed)
    {
        // Taken once, so that all receivers of a scene object get the same bytes.
        using var frame = changed.TakeStateFrame();
        if (changed.Id == Frame.PlayerId)
        {
            changed.Connection?.SendFrame(frame.Written);
            return;
        }

        foreach (var connection in connections)
        {
            // A client without a player has no snapshot yet; AddPlayer sends it the full state
            // later.
            if (connection.Player is not null)
                connection.SendFrame(frame.Written);
        }
    }
}
