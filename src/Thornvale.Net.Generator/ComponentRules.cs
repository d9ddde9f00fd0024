/*
 * Decides whether the generator can complete a class, and reports what stands in the way. Hold
 * checks the class, then its calls, fields and collections; each check goes through Need, which
 * reports a failure, clears the shared flag and carries on. One run therefore shows several
 * mistakes together. NetworkGenerator writes the other half of the class just when Hold returns
 * true.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Thornvale.Net.Generator;

/// <summary>Checks that a class uses the networking attributes in a way that can be completed.</summary>
internal sealed class ComponentRules(Component component, Problems problems)
{
    /// <summary>
    /// Dirty bits live in a ulong mask. A 65th field would have bit 64, and 1UL &lt;&lt; 64 wraps
    /// round to bit 0.
    /// </summary>
    private const int MaxFields = 64;

    /// <summary>
    /// Need clears it and nothing sets it again, so an instance serves one check of one class.
    /// </summary>
    private bool hold = true;

    /// <summary>Reports every broken rule; true when there is none.</summary>
    public bool Hold()
    {
        CheckClass(component.Type);
        foreach (var call in component.Calls)
            CheckCall(call);
        foreach (var field in component.Fields)
            CheckField(field);
        foreach (var collection in component.Collections)
            CheckCollection(collection);
        return hold;
    }

    /// <summary>
    /// Looking at the first declaration is enough, since C# demands the partial modifier on each
    /// part of a split class. The type must come from source, or there is no first reference.
    /// </summary>
    private static bool IsPartial(INamedTypeSymbol type) =>
        type.DeclaringSyntaxReferences[0].GetSyntax() is TypeDeclarationSyntax declaration
        && declaration.Modifiers.Any(SyntaxKind.PartialKeyword);

    private void CheckClass(INamedTypeSymbol type)
    {
        Need(type.IsComponent(), type, "must derive from NetworkComponent to have networked members");
        // The generated half is declared directly in the namespace, so it could not join a nested
        // class.
        Need(
            IsPartial(type) && type.ContainingType is null,
            type,
            "must be a partial class that is not nested"
        );
        // Codecs and calls are registered for concrete, non-generic classes, so a generic class
        // has to be a base that such a class closes.
        Need(type.IsAbstract || !type.IsGenericType, type, "must be abstract to be generic");
        // Inherited fields count too: 60 from the bases and 5 here make 65 and fail, while 64
        // passes.
        Need(
            component.FirstBit + component.Fields.Length <= MaxFields,
            type,
            $"has more than {MaxFields} fields"
        );
    }

    private void CheckCall(IMethodSymbol call)
    {
        // The generator supplies the body, so one written by hand would be a duplicate. The call
        // only sends a frame and has no result to return.
        Need(
            call
                is {
                    IsPartialDefinition: true,
                    PartialImplementationPart: null,
                    ReturnsVoid: true,
                    IsStatic: false,
                    IsGenericMethod: false
                },
            call,
            "must be a partial void instance method without a body"
        );
        Need(
            call.Parameters.All(each => each.RefKind == RefKind.None),
            call,
            "must take its arguments by value"
        );
        // A member listed in Calls carries at least one of the two attributes, so equal answers
        // mean that it has both.
        Need(call.Has(Symbols.Command) != call.Has(Symbols.TargetRpc), call, "cannot travel both ways");
        // The count includes the call itself. Dispatchers are named after the call alone and share
        // one signature, so overloads would clash.
        Need(component.Calls.Count(other => other.Name == call.Name) == 1, call, "cannot be overloaded");
        Need(
            component.BodyOf(call) is not null,
            call,
            $"needs a method {Component.BodyName(call)} with the same parameters"
        );
    }

    private void CheckField(IPropertySymbol field)
    {
        Need(
            field
                is {
                    IsPartialDefinition: true,
                    PartialImplementationPart: null,
                    IsStatic: false,
                    GetMethod: not null,
                    SetMethod.IsInitOnly: false
                },
            field,
            "must be a partial instance property with get and set"
        );
        // A field without a handler name passes; a name that matches no suitable method fails.
        Need(
            Component.HandlerName(field) is null || component.HandlerOf(field) is not null,
            field,
            "needs a change handler that takes the old and the new value, or nothing"
        );
    }

    /// <summary>
    /// An init accessor counts as a setter, so a property with get and init is rejected as well.
    /// </summary>
    private void CheckCollection(ISymbol collection) =>
        Need(
            collection is IPropertySymbol { IsReadOnly: true } or IFieldSymbol { IsReadOnly: true },
            collection,
            "must be read-only: a replaced collection would not be synchronised"
        );

    private void Need(bool condition, ISymbol at, string need)
    {
        if (condition)
            return;

        hold = false;
        problems.Misuse(at, need);
    }
}
