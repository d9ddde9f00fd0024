namespace Thornvale.Game;

/// <summary>Which sides of the game one process runs.</summary>
public enum Role
{
    /// <summary>A client, and for it alone a server on loopback.</summary>
    Host,
    Server,
    Client,
}

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(Role Role, string DataFolder, int? Port = null, string? Connect = null)
{
    public const int DefaultPort = 7640;

    /// <summary>Whether a host gives a new database the market's pools, a notice and a welcome mail.</summary>
    public bool UsesStarterData { get; init; } = true;

    /// <summary>Whether the server takes the clock as right where the database's times lie ahead of it.</summary>
    public bool TrustsClock { get; init; }
}
