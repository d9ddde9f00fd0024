using Thornvale.Harness;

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

    /// <summary>The number that the command line gives, if it gives one.</summary>
    protected static int CountIn(string[] arguments, int otherwise, int position = 0) =>
        position < arguments.Length ? int.Parse(arguments[position]) : otherwise;

    protected static void Report(Tally tally)
    {
        foreach (var (what, count) in tally.Counts)
            Console.WriteLine($"{count, 9:N0} {what}");
        Console.WriteLine($"{tally.Faults.Count, 9:N0} faults");
        Report(tally.Faults);
    }

    /// <summary>Prints one fault of each kind. Any at all makes the command fail.</summary>
    protected static void Report(IEnumerable<string> faults)
    {
        foreach (var fault in faults.DistinctBy(fault => string.Concat(fault.Where(char.IsLetter).Take(200))))
        {
            Console.WriteLine($"FAULT: {fault}");
            Environment.ExitCode = 1;
        }
    }

    /// <summary>The last line of a benchmark that has a bare counterpart, measured in the same run.</summary>
    protected static void PrintRatio(double game, double bare) =>
        Console.WriteLine($"ratio: {game / bare:F2}");

    /// <summary>An aim that does not hold makes the command fail.</summary>
    protected static void PrintVerdicts(IEnumerable<Verdict> verdicts)
    {
        foreach (var verdict in verdicts)
        {
            Console.WriteLine(verdict);
            if (!verdict.Holds)
                Environment.ExitCode = 1;
        }
    }
}
