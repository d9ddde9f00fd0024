namespace Thornvale.Net;

/// <summary>Which way a remote call travels.</summary>
public enum CallKind
{
    /// <summary>From the owning client to the server.</summary>
    Command,

    /// <summary>From the server to the owning client.</summary>
    Targeted,
}
