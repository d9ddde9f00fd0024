/*
 * Describes one class as the networking layer sees it: its remote calls, its synced properties and
 * its synced collections. ComponentRules checks the description and ComponentWriter generates code
 * from it. Inherited members are left to the Component of each base class, but the search for a
 * call's body or a field's handler does include the bases.
 */
using Microsoft.CodeAnalysis;

namespace Thornvale.Net.Generator;

/// <summary>The networked members that one class declares itself, apart from those it inherits.</summary>
internal sealed class Component(INamedTypeSymbol type)
{
    public INamedTypeSymbol Type => type;

    public IMethodSymbol[] Calls { get; } =
        Members<IMethodSymbol>(type, member => member.Has(Symbols.Command) || member.Has(Symbols.TargetRpc));

    /// <summary>
    /// A field's index here plus FirstBit is its dirty bit, so the order of this array is part of
    /// the wire format.
    /// </summary>
    public IPropertySymbol[] Fields { get; } =
        Members<IPropertySymbol>(type, member => member.Has(Symbols.Synced));

    /// <summary>
    /// No attribute marks a collection, so the class is tested first; otherwise an unrelated class
    /// that merely holds one would be checked as a component.
    /// </summary>
    public ISymbol[] Collections { get; } =
        type.IsComponent()
            ? Members<ISymbol>(type, member => member.StoredType()?.IsCollection() == true)
            : [];

    public bool IsEmpty => Calls.Length + Fields.Length + Collections.Length == 0;

    /// <summary>The dirty bit of the first field: inherited fields come before it.</summary>
    public int FirstBit => type.SelfAndBases().Skip(1).Sum(each => new Component(each).Fields.Length);

    public static string BodyName(IMethodSymbol call) => "On" + call.Name;

    public static string DispatcherName(IMethodSymbol call) => "Dispatch" + call.Name;

    /// <summary>
    /// Takes the attribute's first named argument, whatever its name; null when there is no such
    /// argument.
    /// </summary>
    public static string? HandlerName(IPropertySymbol field) =>
        field.Attribute(Symbols.Synced)?.NamedArguments.FirstOrDefault().Value.Value as string;

    /// <summary>
    /// A call Move(int) is matched by OnMove(int), not by OnMove(long).
    /// </summary>
    public IMethodSymbol? BodyOf(IMethodSymbol call) =>
        FindMethod(BodyName(call), [.. call.Parameters.Select(parameter => parameter.Type)]);

    /// <summary>
    /// A handler that takes the old and the new value wins over one without parameters when both
    /// exist.
    /// </summary>
    public IMethodSymbol? HandlerOf(IPropertySymbol field) =>
        HandlerName(field) is { } name ? FindMethod(name, field.Type, field.Type) ?? FindMethod(name) : null;

    /// <summary>
    /// A collection contributes its type arguments, not itself: a dictionary from int to a record
    /// yields int and that record, both reported at the collection.
    /// </summary>
    public IEnumerable<(ITypeSymbol Type, ISymbol User)> TravellingTypes() =>
        [
            .. Calls
                .SelectMany(call => call.Parameters)
                .Select(parameter => (parameter.Type, (ISymbol)parameter)),
            .. Fields.Select(field => (field.Type, (ISymbol)field)),
            .. Collections.SelectMany(member =>
                (member.StoredType() as INamedTypeSymbol)?.TypeArguments.Select(argument =>
                    (argument, member)
                ) ?? []
            ),
        ];

    private static T[] Members<T>(INamedTypeSymbol type, Func<ISymbol, bool> test) =>
        [.. type.GetMembers().Where(member => member is T && test(member)).InOrder().Cast<T>()];

    /// <summary>
    /// Searches the class before its bases and compares parameter types exactly, so the nearest
    /// match wins.
    /// </summary>
    private IMethodSymbol? FindMethod(string name, params ITypeSymbol[] parameters) =>
        type.SelfAndBases()
            .SelectMany(each => each.GetMembers(name))
            .OfType<IMethodSymbol>()
            .FirstOrDefault(method =>
                method
                    .Parameters.Select(each => each.Type)
                    .SequenceEqual(parameters, SymbolEqualityComparer.Default)
            );
}
