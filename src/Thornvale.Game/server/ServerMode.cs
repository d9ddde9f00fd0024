namespace Thornvale.Game;

/// <summary>Whether this program runs a server, and for whom.</summary>
public enum ServerMode
{
    Stopped,

    /// <summary>For this machine alone, on loopback.</summary>
    Host,

    /// <summary>For anyone who can reach the port.</summary>
    ServerOnly,
}
