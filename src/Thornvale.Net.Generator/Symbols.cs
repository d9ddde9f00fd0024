/*
 * Answers questions about Roslyn symbols through extension methods that hold no state between
 * calls. Attribute and base-class tests both end in IsNet, which compares a simple name and the
 * namespace, so the generator needs no reference to the runtime types. Others walk types and
 * members in a repeatable order, or turn a symbol into text that can be pasted into generated
 * code.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Thornvale.Net.Generator;

/// <summary>The questions that the generator asks about the code it reads.</summary>
internal static class Symbols
{
    public const string Command = "CommandAttribute";
    public const string TargetRpc = "TargetRpcAttribute";
    public const string Synced = "SyncedAttribute";
    public const string Message = "MessageAttribute";

    /// <summary>
    /// Keeps the question mark of nullable reference types: string? stays string? here, while
    /// PlainCode gives string, because typeof does not accept the annotated form.
    /// </summary>
    private static readonly SymbolDisplayFormat FullFormat =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier
        );

    /// <summary>
    /// Types are containers as well as namespaces, so the recursion also reaches nested types, each
    /// after the type that holds it. The container passed in is not returned.
    /// </summary>
    public static IEnumerable<INamedTypeSymbol> AllTypes(this INamespaceOrTypeSymbol container) =>
        container
            .GetMembers()
            .OfType<INamespaceOrTypeSymbol>()
            .SelectMany(each =>
                each is INamedTypeSymbol type ? type.AllTypes().Prepend(type) : each.AllTypes()
            );

    /// <summary>
    /// Goes from the type itself up to object. An array or a type parameter is not a named type and
    /// yields nothing.
    /// </summary>
    public static IEnumerable<INamedTypeSymbol> SelfAndBases(this ITypeSymbol type)
    {
        for (var each = type as INamedTypeSymbol; each is not null; each = each.BaseType)
            yield return each;
    }

    /// <summary>Members in declaration order, where X.cs comes before X.Anything.cs on every machine.</summary>
    public static IEnumerable<ISymbol> InOrder(this IEnumerable<ISymbol> members) =>
        members
            .OrderBy(
                member =>
                    Path.GetFileNameWithoutExtension(member.Locations.FirstOrDefault()?.SourceTree?.FilePath),
                StringComparer.Ordinal
            )
            .ThenBy(member => member.Locations.FirstOrDefault()?.SourceSpan.Start);

    /// <summary>
    /// An attribute of the same name from another namespace does not match, and null means that
    /// there is none.
    /// </summary>
    public static AttributeData? Attribute(this ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass.IsNet(name));

    public static bool Has(this ISymbol symbol, string attribute) => symbol.Attribute(attribute) is not null;

    public static bool IsComponent(this ITypeSymbol type) => type.Derives("NetworkComponent");

    public static bool IsCollection(this ITypeSymbol type) => type.Derives("SyncedCollection");

    /// <summary>The type of the value that a field or an auto-property stores; null for other members.</summary>
    public static ITypeSymbol? StoredType(this ISymbol member) =>
        member switch
        {
            { IsStatic: true } => null,
            IFieldSymbol { IsImplicitlyDeclared: false } field => field.Type,
            IPropertySymbol property when HasBackingField(property.OriginalDefinition) => property.Type,
            _ => null,
        };

    /// <summary>
    /// Only IReadOnlyList itself counts, not a List or another type that implements it: an
    /// IReadOnlyList of string gives string, a List of string gives null.
    /// </summary>
    public static ITypeSymbol? ListElement(this ITypeSymbol type) =>
        type
            is INamedTypeSymbol
            {
                OriginalDefinition.SpecialType: SpecialType.System_Collections_Generic_IReadOnlyList_T
            } list
            ? list.TypeArguments[0]
            : null;

    /// <summary>
    /// Symbols must be compared this way, since separate instances can stand for the same symbol;
    /// nullability is ignored.
    /// </summary>
    public static bool Is(this ISymbol symbol, ISymbol? other) =>
        SymbolEqualityComparer.Default.Equals(symbol, other);

    public static string Code(this ITypeSymbol type) => type.ToDisplayString(FullFormat);

    /// <summary>The type as <c>typeof</c> takes it, without nullability.</summary>
    public static string PlainCode(this ITypeSymbol type) =>
        type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public static string Identifier(this ISymbol symbol) =>
        SyntaxFacts.GetKeywordKind(symbol.Name) == SyntaxKind.None ? symbol.Name : "@" + symbol.Name;

    /// <summary>
    /// The global namespace needs its own case, because its display text is not valid code;
    /// Game.Items gives "Game.Items." with the dot.
    /// </summary>
    public static string Prefix(this INamespaceSymbol space) => space.IsGlobalNamespace ? "" : $"{space}.";

    /// <summary>
    /// The type itself is tested too, so IsComponent is true for NetworkComponent as well as for
    /// its subclasses.
    /// </summary>
    private static bool Derives(this ITypeSymbol type, string name) =>
        type.SelfAndBases().Any(each => each.IsNet(name));

    private static bool IsNet(this INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace.ToDisplayString() == "Thornvale.Net";

    /// <summary>
    /// The compiler ties the hidden field of an auto-property to its property. A property that only
    /// computes its value has no such field, so StoredType returns null for it.
    /// </summary>
    private static bool HasBackingField(IPropertySymbol property) =>
        property
            .ContainingType.GetMembers()
            .OfType<IFieldSymbol>()
            .Any(field => property.Is(field.AssociatedSymbol));
}
