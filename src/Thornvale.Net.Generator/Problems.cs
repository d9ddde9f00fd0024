/*
 * Turns broken networking rules into compiler errors and hands them to the report action it was
 * built with. Each public method words one kind of mistake, and Report attaches the rule and the
 * place in the source.
 */
using Microsoft.CodeAnalysis;

namespace Thornvale.Net.Generator;

/// <summary>The compile errors of the networking layer.</summary>
internal sealed class Problems(Action<Diagnostic> report)
{
    private static readonly DiagnosticDescriptor MisuseRule = Rule(
        "NET001",
        "A networking attribute is misused"
    );
    private static readonly DiagnosticDescriptor TravelRule = Rule("NET002", "A type cannot travel");
    private static readonly DiagnosticDescriptor CollisionRule = Rule("NET003", "Two 16-bit hashes collide");

    public void Misuse(ISymbol at, string need) => Report(MisuseRule, at, $"'{at.Name}' {need}");

    public void CannotTravel(ISymbol at, ITypeSymbol type, string reason) =>
        Report(TravelRule, at, $"'{type}' cannot travel: {reason}");

    public void Collision(ISymbol at, string text, string other) =>
        Report(CollisionRule, at, $"'{text}' has the same 16-bit hash as '{other}': rename one of them");

    /// <summary>
    /// The message format is a bare placeholder, so the finished text passes through as it is,
    /// braces included.
    /// </summary>
    private static DiagnosticDescriptor Rule(string id, string title) =>
        new(id, title, "{0}", "Networking", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// A symbol without a location yields null, and the error is then reported without a position.
    /// </summary>
    private void Report(DiagnosticDescriptor rule, ISymbol at, string text) =>
        report(Diagnostic.Create(rule, at.Locations.FirstOrDefault(), text));
}
