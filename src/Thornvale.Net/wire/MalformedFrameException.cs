namespace Thornvale.Net;

/// <summary>The other side sent something that the protocol does not allow.</summary>
public sealed class MalformedFrameException(string message) : Exception(message);
