/*
 * Runs the source generator in memory over small pieces of C# and checks what it reports and what
 * it writes. Generate does the work for both tests: it parses the pieces under the given paths,
 * compiles them with the generator and returns the resulting compilation. One test expects a
 * single error for each misuse, the other expects unusual but valid code to compile without a
 * warning.
 */
extern alias Generator;
using Generator::Thornvale.Net.Generator;

using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Thornvale.Net.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Declares a proper component up to its body, so a case that starts with it has its mistake in
    /// what follows.
    /// </summary>
    private const string Component = "partial class C : NetworkComponent";

    /// <summary>
    /// The samples compile against the assemblies this test run has loaded: the core library, the
    /// two that hold or forward the basic and collection types, and the one that declares the
    /// component and its attributes.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. new[]
        {
            typeof(object).Assembly,
            System.Reflection.Assembly.Load("System.Runtime"),
            System.Reflection.Assembly.Load("System.Collections"),
            typeof(NetworkComponent).Assembly,
        }.Select(assembly => MetadataReference.CreateFromFile(assembly.Location)),
    ];

    /// <summary>
    /// NET001 stands for a declaration of the wrong shape, such as a missing partial, a wrong base
    /// class or a body whose parameters do not match. NET002 stands for a type that cannot be sent
    /// or filled in again, and NET003 for two names with the same hash. The last case shows that a
    /// command and a targeted call can clash too.
    /// </summary>
    [Theory]
    [InlineData("NET001", "partial class C { [Synced] public partial int x { get; set; } }")]
    [InlineData("NET001", "class C : NetworkComponent { public SyncedList<int> x { get; } = new(); }")]
    [InlineData("NET001", Component + " { public SyncedList<int> x { get; set; } = new(); }")]
    [InlineData("NET001", Component + " { [Command] public void CmdX() { } void OnCmdX() { } }")]
    [InlineData("NET001", Component + " { [Command] public partial int CmdX(); void OnCmdX() { } }")]
    [InlineData(
        "NET001",
        Component + " { [Command] public partial void CmdX(int x); void OnCmdX(long x) { } }"
    )]
    [InlineData("NET001", Component + " { [Command, TargetRpc] public partial void X(); void OnX() { } }")]
    [InlineData("NET001", Component + " { [Synced] public int x { get; set; } }")]
    [InlineData("NET001", Component + """ { [Synced(OnChange = "M")] public partial int x { get; set; } }""")]
    [InlineData("NET002", Component + " { [Synced] public partial System.DateTime x { get; set; } }")]
    [InlineData(
        "NET002",
        Component + " { public SyncedList<R> x { get; } = new(); } record struct R(int[] x);"
    )]
    [InlineData("NET002", "[Message] struct M { public int x { get; } }")]
    // "Aa" and "BB" have the same hash.
    [InlineData("NET003", "[Message] struct Aa; [Message] struct BB;")]
    [InlineData(
        "NET003",
        Component
            + " { [Command] partial void Aa(); void OnAa() { } [TargetRpc] partial void BB(); void OnBB() { } }"
    )]
    public void MisuseIsACompileError(string id, string code)
    {
        Generate(out var diagnostics, ("C.cs", code));

        // One mistake must give one report, not several that follow from each other.
        var diagnostic = Assert.Single(diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (diagnostic.Id, diagnostic.Severity));
        // The error must point into the user's own file, where it can be put right.
        Assert.Equal("C.cs", diagnostic.Location.GetLineSpan().Path);
    }

    [Fact]
    public void LessUsualDeclarationsCompileAndTheMainFilesFieldsComeFirst()
    {
        // C.Battle.cs is passed first on purpose. The field in C.cs must still come first in the
        // generated code, so the order cannot simply follow the order of the files. The samples
        // also use a keyword as a parameter name, a default value, a body with other parameter
        // names, and a struct that needs both its constructor and an initializer.
        var output = Generate(
            out var diagnostics,
            (
                "C.Battle.cs",
                "partial class C { [Synced(OnChange = nameof(M))] internal partial R second { get; set; } static void M() { } }"
            ),
            (
                "C.cs",
                Component
                    + """
                    {
                        [Synced] public partial int first { get; set; }
                        [TargetRpc] public partial void TargetX(string? @string, int reader = 1);
                        static void OnTargetX(string? text, int number) { }
                    }
                    readonly struct R(int id) { public int Id { get; } = id; public required long Rest { get; init; } }
                    """
            )
        );

        // Both the generator's reports and the compiler's findings on the complete code are
        // checked, and warnings count as failures.
        Assert.DoesNotContain(diagnostics.Concat(output.GetDiagnostics()), each =>
            each.Severity >= DiagnosticSeverity.Warning
        );
        var generated = output.SyntaxTrees.Single(tree => tree.FilePath.EndsWith("C.g.cs")).ToString();
        // The (?s) option lets the dots match line breaks, so the two writes may stand on
        // different lines.
        Assert.Matches(@"(?s)Write\(this\.first\).*Write\(this\.second\)", generated);
    }

    /// <summary>
    /// The out parameter holds the generator's own reports. Compiler errors are not among them and
    /// have to be asked of the returned compilation.
    /// </summary>
    private static Compilation Generate(
        out IEnumerable<Diagnostic> diagnostics,
        params (string Path, string Code)[] files
    )
    {
        var compilation = CSharpCompilation.Create(
            "Sample",
            files.Select(file =>
                CSharpSyntaxTree.ParseText("using Thornvale.Net; " + file.Code, path: file.Path)
            ),
            References,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
        // The output compilation holds the samples together with the generated files, which is
        // what the checks on the finished code need.
        CSharpGeneratorDriver
            .Create(new NetworkGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var reported);
        diagnostics = reported;
        return output;
    }
}
