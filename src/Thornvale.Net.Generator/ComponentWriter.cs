/*
 * Generates the half of a partial component that its author leaves out. Write builds one writer
 * per class; WriteMembers then emits a sender and a dispatcher for each call, the property bodies
 * with their field codecs, and the list of collections. A sender and its dispatcher must agree on
 * argument order, as WriteFields and ReadFields must on field order and bits. The component is
 * expected to have passed ComponentRules.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Thornvale.Net.Generator;

/// <summary>Writes the other half of a component: senders, dispatchers, setters and field codecs.</summary>
internal sealed class ComponentWriter
{
    private readonly Component component;
    private readonly SourceBuilder source;
    private readonly int firstBit;

    private ComponentWriter(Component component)
    {
        var space = component.Type.ContainingNamespace;
        this.component = component;
        source = new SourceBuilder(space.IsGlobalNamespace ? null : space.ToDisplayString());
        // Kept because BitOf needs it for each field, and each reading of FirstBit walks the base
        // classes again.
        firstBit = component.FirstBit;
    }

    public static string Write(Component component)
    {
        var writer = new ComponentWriter(component);
        // This format includes type parameters, so a generic class is declared as Name<T> and
        // joins the right type.
        var name = component.Type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);
        writer.source.Block($"partial class {name}", writer.WriteMembers);
        return writer.source.ToString();
    }

    /// <summary>
    /// Copies the modifiers as the author wrote them, since both halves of a partial member must
    /// agree. Each is followed by a space, so the result, such as "public partial ", can stand
    /// directly before a type, and no modifiers give an empty string.
    /// </summary>
    private static string ModifiersOf(ISymbol symbol)
    {
        var modifiers = symbol.DeclaringSyntaxReferences[0].GetSyntax() switch
        {
            MemberDeclarationSyntax member => member.Modifiers,
            AccessorDeclarationSyntax accessor => accessor.Modifiers,
            _ => default,
        };
        return string.Concat(modifiers.Select(modifier => modifier.Text + " "));
    }

    private void WriteMembers()
    {
        foreach (var call in component.Calls)
        {
            WriteSender(call);
            WriteDispatcher(call);
        }

        // Without fields of its own the class gets no overrides, and the inherited ones stay in
        // force.
        if (component.Fields.Length > 0)
            WriteFields();

        if (component.Collections.Length > 0)
        {
            var own = string.Join(", ", component.Collections.Select(member => member.Identifier()));
            source.Line(
                "protected override global::System.Collections.Generic.IEnumerable<SyncedCollection>"
            );
            // The collections of the base come first and the own ones follow in declaration order,
            // which gives each a steady position.
            source.Line($"    SyncedCollections() => [.. base.SyncedCollections(), {own}];");
        }
    }

    private void WriteSender(IMethodSymbol call)
    {
        var parameters = call.Parameters.Select(each => $"{each.Type.Code()} {each.Identifier()}");
        // The generated body gives up when BeginCall returns null, before an argument is written.
        // Otherwise the arguments go into the frame in parameter order, which is the order the
        // dispatcher reads.
        source.Block(
            $"{ModifiersOf(call)}void {call.Name}({string.Join(", ", parameters)})",
            [
                $"using var __frame = BeginCall(nameof({call.Name}));",
                "if (__frame is null) return;",
                .. call.Parameters.Select(each => $"__frame.Write({each.Identifier()});"),
                "SendCall(__frame);",
            ]
        );
    }

    private void WriteDispatcher(IMethodSymbol call)
    {
        // A static body is called by its bare name; an instance body needs the target cast from
        // NetworkComponent to the component's own type.
        var target = component.BodyOf(call) is { IsStatic: true }
            ? ""
            : $"(({component.Type.Code()})target).";
        // Arguments are named by position, so a parameter called target or reader cannot clash
        // with the dispatcher's own parameters.
        var arguments = string.Join(", ", call.Parameters.Select(each => $"argument{each.Ordinal}"));
        // The arguments are read and the end of the data is checked before the body runs, so a
        // failure there leaves the body uncalled.
        source.Block(
            $"internal static void {Component.DispatcherName(call)}(NetworkComponent target, NetworkReader reader)",
            [
                .. call.Parameters.Select(each =>
                    $"var argument{each.Ordinal} = {SourceBuilder.ReadDeclared(each.Type)};"
                ),
                "reader.ExpectEnd();",
                $"{target}{Component.BodyName(call)}({arguments});",
            ]
        );
    }

    private void WriteFields()
    {
        var fields = component.Fields;
        foreach (var field in fields)
            WriteProperty(field);

        // Includes the inherited fields: 3 from the bases and 2 here give 5.
        source.Line($"protected override int SyncedFieldCount => {firstBit + fields.Length};");
        // The base writes first and the own fields follow by rising bit. ReadFields repeats that
        // order, and the mask tells which fields are present.
        source.Block(
            "protected override void WriteFields(NetworkWriter writer, ulong mask)",
            [
                "base.WriteFields(writer, mask);",
                .. fields.Select(field => $"{IfDirty(field)} writer.Write(this.{field.Identifier()});"),
            ]
        );
        source.Block(
            "protected override void ReadFields(NetworkReader reader, ulong mask, bool initial)",
            () =>
            {
                source.Line("base.ReadFields(reader, mask, initial);");
                foreach (var field in fields)
                    source.Block(IfDirty(field), ReadField(field));
            }
        );
    }

    /// <summary>
    /// In the generated setter, field is the C# keyword for the property's backing store. Accessor
    /// modifiers are copied, so a private set stays private.
    /// </summary>
    private void WriteProperty(IPropertySymbol field) =>
        source.Block(
            $"{ModifiersOf(field)}{field.Type.Code()} {field.Identifier()}",
            [
                $"{ModifiersOf(field.GetMethod!)}get;",
                $"{ModifiersOf(field.SetMethod!)}set => SetField(ref field, value, {BitOf(field)});",
            ]
        );

    private string[] ReadField(IPropertySymbol field)
    {
        var property = $"this.{field.Identifier()}";
        var store = $"{property} = {SourceBuilder.ReadDeclared(field.Type)};";
        if (component.HandlerOf(field) is not { } handler)
            return [store];

        var call = handler.Parameters.IsEmpty ? $"{handler.Name}()" : $"{handler.Name}(from, to)";
        // The old value must be taken before the store overwrites it. The initial state is stored
        // without calling the handler. The store goes through the property, so SetField runs on
        // the receiving side too.
        return
        [
            $"var before = {property};",
            store,
            $"if (!initial) NotifyChange(before, {property}, (from, to) => {call});",
        ];
    }

    /// <summary>
    /// With 3 inherited fields, the second field declared here has index 1 and gets bit 4.
    /// </summary>
    private int BitOf(IPropertySymbol field) => firstBit + Array.IndexOf(component.Fields, field);

    /// <summary>
    /// The shift binds tighter than the &amp;, so bit 4 tests mask &amp; 16. 1UL keeps the shift 64
    /// bits wide; with a plain int, bit 32 would wrap to bit 0.
    /// </summary>
    private string IfDirty(IPropertySymbol field) => $"if ((mask & 1UL << {BitOf(field)}) != 0)";
}
