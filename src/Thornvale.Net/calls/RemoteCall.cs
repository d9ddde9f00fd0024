namespace Thornvale.Net;

/// <summary>A command or targeted call of one concrete component class.</summary>
public sealed class RemoteCall(
    CallKind kind,
    Type component,
    string name,
    string signature,
    IReadOnlyList<Type> parameterTypes,
    Action<NetworkComponent, NetworkReader> dispatcher
)
{
    public CallKind Kind => kind;
    public Type Component => component;
    public string Name => name;
    public string Signature => signature;
    public IReadOnlyList<Type> ParameterTypes => parameterTypes;
    public int Hash { get; } = StableHash.Of(signature);

    /// <summary>The low 16 bits of the hash, which are all that travels.</summary>
    public ushort Id => (ushort)Hash;

    /// <summary>Reads the arguments and runs the body, provided the copy is on the side that runs it.</summary>
    public void Dispatch(NetworkComponent target, NetworkReader payload)
    {
        if (Kind == CallKind.Command && target.IsClient)
            NetworkLog.Error($"Command {Name} called on client.");
        else if (Kind == CallKind.Targeted && target.IsServer)
            NetworkLog.Error($"TargetRPC {Name} called on server.");
        else
            dispatcher(target, payload);
    }

    public override string ToString() => Signature;

    internal object?[] ReadArguments(NetworkReader payload) =>
        [.. ParameterTypes.Select(type => Codec.ReadBoxed(type, payload))];
}
