namespace Thornvale.Net;

/// <summary>A server could not listen on its port.</summary>
public sealed class PortUnavailableException(int port)
    : IOException($"UDP port {port} is already in use, or may not be opened.");
