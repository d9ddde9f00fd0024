namespace Thornvale.Game;

/// <summary>A bare connection that says nothing, and so tells only whether a server is up.</summary>
public sealed class ServerProbe : SceneObject
{
    private Func<Transport>? dial;
    private Transport? transport;
    private bool established;

    /// <summary>Stays true while a connection that the server closed for its silence is made again.</summary>
    public bool IsConnected { get; private set; }

    public void Connect(INetwork network, ServerAddress address)
    {
        Disconnect();
        dial = () => network.Connect(address.Host, address.Port);
        transport = dial();
    }

    public void Disconnect()
    {
        transport?.Dispose();
        (transport, IsConnected, established) = (null, false, false);
    }

    protected override void FrameTick()
    {
        transport?.Poll();
        while (transport is not null && transport.TryTake(out var happened))
        {
            if (happened.Kind == TransportEventKind.Connected)
                IsConnected = established = true;
            else if (happened.Kind == TransportEventKind.Disconnected)
                OnClosed();
        }
        transport?.Flush();
    }

    protected override void OnDestroyed() => Disconnect();

    private void OnClosed()
    {
        var triesAgain = established;
        Disconnect();
        if (triesAgain)
            (transport, IsConnected) = (dial?.Invoke(), true);
    }
}
