/*
 * Gathers the types that have to cross the network and generates the static class that writes and
 * reads them. Require is called for each type first; it walks into list elements and record
 * members and stores the generated statements in codecs. Write then turns that list into methods
 * and a Register method, so a type required after Write is absent from the returned text.
 */
using Microsoft.CodeAnalysis;

namespace Thornvale.Net.Generator;

/// <summary>Writes <c>RecordCodec</c>: a writer and a reader for every record, enumeration and list that travels.</summary>
internal sealed class CodecWriter(Problems problems)
{
    private const string Travellers =
        "use bool, int, long, string, byte[], an enumeration, a record struct of this project or an IReadOnlyList";

    /// <summary>
    /// A type goes in before its contents are visited, so a record that holds a list of itself ends
    /// the recursion, and an unsupported type is reported once. The default comparer ignores
    /// nullable annotations, so lists of string and of string? share one codec.
    /// </summary>
    private readonly HashSet<ITypeSymbol> seen = new(SymbolEqualityComparer.Default);
    private readonly List<(ITypeSymbol Type, string[] Write, string[] Read)> codecs = [];

    /// <summary>Adds a type and all that it holds, or reports at <paramref name="user"/> that it cannot travel.</summary>
    public void Require(ITypeSymbol type, ISymbol user)
    {
        // An unknown name already has the compiler's own error.
        if (IsBasic(type) || type.TypeKind == TypeKind.Error || !seen.Add(type))
            return;

        if (type.ListElement() is { } element)
        {
            // The user is passed on unchanged, so an element that cannot travel is reported at the
            // member that holds the list.
            Require(element, user);
            codecs.Add(
                (type, ["writer.WriteList(value);"], [$"return reader.ReadList<{element.Code()}>();"])
            );
        }
        else if (type.TypeKind == TypeKind.Enum)
            codecs.Add(
                (type, ["writer.WriteInt32((int)value);"], [$"return ({type.Code()})reader.ReadInt32();"])
            );
        else if (
            type is INamedTypeSymbol
            {
                // A type from a referenced assembly has no syntax references, so DateTime ends in
                // the error below, as does int?, which is generic. The test does not ask for a
                // record: a plain struct of this project passes too.
                IsValueType: true,
                IsGenericType: false,
                DeclaringSyntaxReferences.Length: > 0
            } record
        )
            AddRecord(record);
        else
            problems.CannotTravel(user, type, Travellers);
    }

    public string Write(string space)
    {
        var source = new SourceBuilder(space);
        source.Line(
            "/// <summary>The writer and the reader of each record, enumeration and list that travels.</summary>"
        );
        source.Block("public static class RecordCodec", () =>
        {
            foreach (var (type, write, read) in codecs)
            {
                // A public method may not expose a less visible type, so the access of both
                // methods follows the type.
                var access = IsPublic(type) ? "public" : "internal";
                // A list may be null, so its parameter and its result are marked nullable;
                // enumerations and records are value types and are not.
                var code = type.PlainCode() + (type.IsReferenceType ? "?" : "");
                source.Block(
                    $"{access} static void Write{NameOf(type)}(NetworkWriter writer, {code} value)",
                    write
                );
                source.Block($"{access} static {code} Read{NameOf(type)}(NetworkReader reader)", read);
            }

            // The runtime calls a module initializer before other code of the module runs, so the
            // codecs get registered without an explicit call.
            source.Line("[global::System.Runtime.CompilerServices.ModuleInitializer]");
            source.Block("internal static void Register()", codecs.Select(codec => Registration(codec.Type)));
        });
        return source.ToString();
    }

    private static bool IsBasic(ITypeSymbol type) =>
        type.SpecialType
            is SpecialType.System_Boolean
                or SpecialType.System_Int32
                or SpecialType.System_Int64
                or SpecialType.System_String
        || type is IArrayTypeSymbol { Rank: 1, ElementType.SpecialType: SpecialType.System_Byte };

    /// <summary>
    /// A list is as visible as its element, and a nested type counts as public only if its outer
    /// types are: a public struct inside an internal class gives internal methods.
    /// </summary>
    private static bool IsPublic(ITypeSymbol type) =>
        type.ListElement() is { } element
            ? IsPublic(element)
            : type.DeclaredAccessibility == Accessibility.Public
                && (type.ContainingType is not { } outer || IsPublic(outer));

    /// <summary>
    /// Each list level appends a suffix: a list of int becomes IntList, and a list of those
    /// IntListList.
    /// </summary>
    private static string NameOf(ITypeSymbol type) =>
        type.ListElement() is { } element ? NameOf(element) + "List"
        : type.SpecialType == SpecialType.System_Int32 ? "Int"
        : type.Name;

    private static string Registration(ITypeSymbol type) =>
        $"global::Thornvale.Net.Codec.Register<{type.PlainCode()}>(Write{NameOf(type)}, Read{NameOf(type)});";

    private void AddRecord(INamedTypeSymbol record)
    {
        var shape = new RecordShape(record);
        if (!shape.CanBeBuilt)
        {
            problems.CannotTravel(
                record,
                record,
                "each stored member must be settable or a constructor's parameter"
            );
            return;
        }

        // Each member is its own user, so an error points at the member and not at the record.
        foreach (var (symbol, type) in shape.Members)
            Require(type, symbol);

        // A message may come from a client, so its handler must be able to rely on the declared nullability.
        Func<ITypeSymbol, string> read = record.Has(Symbols.Message)
            ? SourceBuilder.ReadDeclared
            : SourceBuilder.ReadExactly;
        var writes = shape.Members.Select(member => $"writer.Write(value.{member.Symbol.Identifier()});");
        // Writes and reads both follow shape.Members, which keeps the two sides in the same wire
        // order. The locals must be named member0, member1 and so on, because Construction refers
        // to them by those names.
        var reads = shape.Members.Select((member, index) => $"var member{index} = {read(member.Type)};");
        codecs.Add((record, [.. writes], [.. reads, $"return {shape.Construction()};"]));
    }
}
