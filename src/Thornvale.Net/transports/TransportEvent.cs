namespace Thornvale.Net;

/// <summary>Something that happened on a link. Only a received event has a frame.</summary>
public readonly record struct TransportEvent(TransportEventKind Kind, ILink Link, ReadOnlyMemory<byte> Frame);

public enum TransportEventKind
{
    Connected,
    Received,

    /// <summary>The link has ended, or could not be made.</summary>
    Disconnected,
}
