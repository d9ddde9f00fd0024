namespace Thornvale.Net;

/// <summary>
/// Marks a partial method <c>CmdX</c> as a call from the owning client to the server, where the
/// component's <c>OnCmdX</c> runs with the same arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute;

/// <summary>
/// Marks a partial method <c>TargetX</c> as a call from the server to the owning client, where the
/// component's <c>OnTargetX</c> runs with the same arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TargetRpcAttribute : Attribute;

/// <summary>Marks a partial property whose value the other side's copy follows.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncedAttribute : Attribute
{
    /// <summary>
    /// A method taking (old value, new value), or nothing, that runs on the client's copy when a
    /// different value arrives. It does not run for the initial state.
    /// </summary>
    public string? OnChange { get; set; }
}

/// <summary>Marks a record struct that is sent by itself, to a handler, rather than on an object.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class MessageAttribute : Attribute;
