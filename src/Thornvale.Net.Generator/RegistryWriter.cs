/*
 * Builds the source of a module initializer that registers remote calls, so the program needs no
 * explicit step for it. AddMessage and AddCall come first: both reserve a 16-bit id through Claim,
 * in separate tables, and AddCall also stores a registration statement. Write puts the stored
 * statements into one class, so a call added after it is left out.
 */
using Microsoft.CodeAnalysis;

namespace Thornvale.Net.Generator;

/// <summary>Writes the registration of every remote call, and makes sure that no two share a 16-bit hash.</summary>
internal sealed class RegistryWriter(Problems problems)
{
    private readonly Dictionary<ushort, string> callIds = [];
    private readonly Dictionary<ushort, string> messageIds = [];
    private readonly List<string> registrations = [];

    public void AddMessage(INamedTypeSymbol message) => Claim(messageIds, message.Name, message);

    public void AddCall(INamedTypeSymbol concrete, IMethodSymbol call)
    {
        var types = call.Parameters.Select(parameter => parameter.Type).ToArray();
        // The text names the concrete class even when a base class declares the call, so each
        // subclass gets its own id. CmdSay(string) on Chat gives System.Void
        // Chat::CmdSay(System.String).
        var signature = $"System.Void {concrete.Name}::{call.Name}({string.Join(",", types.Select(TextOf))})";
        Claim(callIds, signature, call);

        var kind = call.Has(Symbols.Command) ? "Command" : "Targeted";
        var typeList = string.Join(", ", types.Select(type => $"typeof({type.PlainCode()})"));
        var dispatcher = $"{call.ContainingType.PlainCode()}.{Component.DispatcherName(call)}";
        registrations.Add(
            $"RemoteCalls.Register(new(CallKind.{kind}, typeof({concrete.PlainCode()}), \"{call.Name}\", "
                + $"\"{signature}\", [{typeList}], {dispatcher}));"
        );
    }

    public string Write(string space)
    {
        var source = new SourceBuilder(space);
        source.Block("file static class CallRegistry", () =>
        {
            source.Line("[global::System.Runtime.CompilerServices.ModuleInitializer]");
            source.Block("internal static void Register()", registrations);
        });
        return source.ToString();
    }

    /// <summary>
    /// An IReadOnlyList of int is written as System.Collections.Generic.List`1&lt;System.Int32&gt;,
    /// the form that MethodText prints too.
    /// </summary>
    private static string TextOf(ITypeSymbol type) =>
        type.ListElement() is { } element ? $"System.Collections.Generic.List`1<{TextOf(element)}>"
        : type is IArrayTypeSymbol array ? $"{TextOf(array.ElementType)}[]"
        : type.SpecialType != SpecialType.None ? $"System.{type.Name}"
        : type.Name;

    private void Claim(Dictionary<ushort, string> taken, string text, ISymbol at)
    {
        // The cast keeps the low 16 bits, so different texts can meet; the first keeps the id and
        // the later one is reported.
        var id = (ushort)StableHash.Of(text);
        if (taken.TryGetValue(id, out var other))
            problems.Collision(at, text, other);
        else
            taken[id] = text;
    }
}
