/*
 * Works out how a record is taken apart for the wire and put together again. The constructor first
 * fixes the order of Members, then picks a constructor that can restore them, and Construction
 * writes the matching expression. CodecWriter checks CanBeBuilt before it uses the rest.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Thornvale.Net.Generator;

/// <summary>A record's stored members in wire order, and the way to build the record from them.</summary>
internal sealed class RecordShape
{
    private readonly INamedTypeSymbol type;
    private readonly IMethodSymbol? constructor;

    public RecordShape(INamedTypeSymbol type)
    {
        this.type = type;
        var positional = type.InstanceConstructors.FirstOrDefault(IsPositional)?.Parameters ?? [];
        // The sort is stable, so members that are not positional share int.MaxValue and keep their
        // order at the end. For R(int A, int B) with C in the body, the keys are 0, 1 and
        // int.MaxValue.
        Members =
        [
            .. type.GetMembers()
                .InOrder()
                .SelectMany(member =>
                    member.DeclaredAccessibility == Accessibility.Public && member.StoredType() is { } stored
                        ? [(Symbol: member, Type: stored)]
                        : Array.Empty<(ISymbol Symbol, ITypeSymbol Type)>()
                )
                // A positional member keeps its place when the body declares it again.
                .OrderBy(member =>
                    positional.FirstOrDefault(each => each.Name == member.Symbol.Name)?.Ordinal
                    ?? int.MaxValue
                ),
        ];
        // Among the constructors that suit, the positional one wins, then the one with the fewest
        // parameters. A plain struct with settable members can thus use its implicit parameterless
        // constructor.
        constructor = type
            .InstanceConstructors.Where(Suits)
            .OrderByDescending(IsPositional)
            .ThenBy(each => each.Parameters.Length)
            .FirstOrDefault();
    }

    public (ISymbol Symbol, ITypeSymbol Type)[] Members { get; }

    public bool CanBeBuilt => constructor is not null;

    /// <summary>An expression that builds the record from the locals member0, member1 and so on.</summary>
    public string Construction()
    {
        var passed = constructor?.Parameters.Select(IndexOf).ToArray() ?? [];
        var arguments = passed.Select(index => $"member{index}");
        var assignments = Rest(passed)
            .Select(index => $"{Members[index].Symbol.Identifier()} = member{index}");
        // For R(int A) with a settable B the result is new R(member0) { B = member1 }. With
        // nothing left to assign, the braces are empty, which is still valid.
        return $"new {type.Code()}({string.Join(", ", arguments)}) {{ {string.Join(", ", assignments)} }}";
    }

    /// <summary>
    /// The syntax of a primary constructor is the type declaration itself, while an ordinary
    /// constructor has a declaration of its own.
    /// </summary>
    private static bool IsPositional(IMethodSymbol candidate) =>
        !candidate.IsImplicitlyDeclared
        && candidate.DeclaringSyntaxReferences.Any(reference =>
            reference.GetSyntax() is TypeDeclarationSyntax
        );

    /// <summary>
    /// The generated code is in the same assembly, so internal access is enough. An init accessor
    /// also serves, as the assignment happens in an object initializer.
    /// </summary>
    private static bool IsSettable(ISymbol member) =>
        member
            is IFieldSymbol { IsReadOnly: false }
                or IPropertySymbol { SetMethod.DeclaredAccessibility: >= Accessibility.Internal };

    private bool Suits(IMethodSymbol candidate)
    {
        var passed = candidate.Parameters.Select(IndexOf).ToArray();
        // Each parameter must stand for a member, as -1 marks one that does not, and each member
        // not passed must be settable; otherwise its value would be lost.
        return candidate.DeclaredAccessibility >= Accessibility.Internal
            && !passed.Contains(-1)
            && Rest(passed).All(index => IsSettable(Members[index].Symbol));
    }

    private IEnumerable<int> Rest(int[] passed) => Enumerable.Range(0, Members.Length).Except(passed);

    /// <summary>
    /// Case is ignored so that a parameter count finds the member Count, but the types must agree
    /// as well.
    /// </summary>
    private int IndexOf(IParameterSymbol parameter) =>
        Array.FindIndex(Members, member =>
            member.Symbol.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase)
            && member.Type.Is(parameter.Type)
        );
}
