namespace Thornvale.Bench;

/// <summary>One thing that <c>./bench</c> can measure. Benchmarks are found by reflection.</summary>
internal abstract class Benchmark
{
    public static IEnumerable<Benchmark> All =>
        typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal);

    /// <summary>The word that picks it on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>One line for the list of benchmarks.</summary>
    public abstract string Summary { get; }

    /// <param name="arguments">What follows the name on the command line.</param>
    public abstract void Run(string[] arguments);

    /// <summary>The last line of a benchmark that has a bare counterpart, measured in the same run.</summary>
    protected static void PrintRatio(double game, double bare) =>
        Console.WriteLine($"ratio: {game / bare:F2}");
}
