/*
 * Two process-wide tables hold the same calls: one keyed by the 16-bit id that arrives in a frame,
 * one by component type and name, which is what a sender knows. Register fills both. A lookup
 * succeeds once the registering code of the assembly has run, which In forces before it lists
 * anything.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornvale.Net;

/// <summary>Every remote call of the program. Generated code registers them when an assembly is loaded.</summary>
public static class RemoteCalls
{
    private static readonly ConcurrentDictionary<ushort, RemoteCall> ById = new();
    private static readonly ConcurrentDictionary<(Type, string), RemoteCall> ByName = new();

    /// <summary>The calls of an assembly's components, ordered by signature.</summary>
    public static IReadOnlyList<RemoteCall> In(Assembly assembly)
    {
        RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
        return
        [
            .. ById
                .Values.Where(call => call.Component.Assembly == assembly)
                .OrderBy(call => call.Signature, StringComparer.Ordinal),
        ];
    }

    public static RemoteCall Of(Type component, string name) => ByName[(component, name)];

    public static void Register(RemoteCall call)
    {
        // Ids keep the low 16 bits, so hashes 0x00011234 and 0x00021234 would both claim 0x1234.
        // Refusing the second keeps a frame from reaching the wrong call.
        if (!ById.TryAdd(call.Id, call))
            throw new InvalidOperationException($"{call} and {ById[call.Id]} have the same 16-bit hash.");

        ByName[(call.Component, call.Name)] = call;
    }

    internal static RemoteCall Read(NetworkReader reader, CallKind kind)
    {
        var id = reader.ReadUInt16();
        return ById.TryGetValue(id, out var call) && call.Kind == kind
            ? call
            : throw new MalformedFrameException($"unknown call {id}");
    }
}
