using Microsoft.CodeAnalysis;

namespace Thornvale.Net.Generator;

/// <summary>
/// Completes every network component, and writes the assembly's <c>RecordCodec</c> and the registration of
/// its remote calls.
/// </summary>
[Generator]
public sealed class NetworkGenerator : IIncrementalGenerator
{
    // Hash collisions and the set of records concern the whole assembly, so it is taken as one input.
    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, Generate);

    private static void Generate(SourceProductionContext context, Compilation compilation)
    {
        var problems = new Problems(context.ReportDiagnostic);
        var codecs = new CodecWriter(problems);
        var registry = new RegistryWriter(problems);

        foreach (var type in compilation.Assembly.GlobalNamespace.AllTypes())
        {
            if (type.Has(Symbols.Message))
            {
                codecs.Require(type, type);
                registry.AddMessage(type);
            }

            var component = new Component(type);
            if (!component.IsEmpty && new ComponentRules(component, problems).Hold())
                context.AddSource(
                    $"{type.ContainingNamespace.Prefix()}{type.MetadataName}.g.cs".Replace('`', '_'),
                    ComponentWriter.Write(component)
                );

            // Only a concrete class settles the type arguments and the name of what it inherits.
            if (type.IsComponent() && !type.IsAbstract && !type.IsGenericType)
                AddConcrete(type, codecs, registry);
        }

        var rootNamespace = compilation.AssemblyName ?? "Generated";
        context.AddSource("RecordCodec.g.cs", codecs.Write(rootNamespace));
        context.AddSource("CallRegistry.g.cs", registry.Write(rootNamespace));
    }

    private static void AddConcrete(INamedTypeSymbol type, CodecWriter codecs, RegistryWriter registry)
    {
        foreach (var layer in type.SelfAndBases().Select(each => new Component(each)))
        {
            foreach (var (travelling, user) in layer.TravellingTypes())
                codecs.Require(travelling, user);

            foreach (var call in layer.Calls)
                registry.AddCall(type, call);
        }
    }
}
