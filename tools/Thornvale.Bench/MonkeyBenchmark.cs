/*
 * Plays a seeded series of random inputs through Monkey, prints the windows it reached and missed
 * and the faults it met, and ends the process with code 1 if there were any.
 */
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

internal sealed class MonkeyBenchmark : Benchmark
{
    public override string Name => "monkey";
    public override string Summary =>
        "[inputs] [seed]: random clicks, drags and keys over the whole interface";

    public override void Run(string[] arguments)
    {
        // "monkey 5000 7" plays 5,000 inputs on seed 7.
        var inputs = arguments is [var count, ..] ? int.Parse(count) : 100_000;
        var seed = arguments is [_, var number, ..] ? int.Parse(number) : 1;

        var monkey = new Monkey();
        monkey.Play(inputs, seed);

        // A lookup gives an empty sequence for a missing key, so both lines below work even if
        // every window was reached, or none.
        var windows = WindowTemplates.All.ToLookup(monkey.Reached.Contains, window => window.Name);
        Console.WriteLine(
            $"{inputs:N0} inputs on seed {seed}: {monkey.InputsInFights:N0} during fights, {monkey.Disconnects} disconnects"
        );
        Console.WriteLine($"reached {windows[true].Count()}: {string.Join(' ', windows[true])}");
        Console.WriteLine($"not reached {windows[false].Count()}: {string.Join(' ', windows[false])}");
        foreach (var fault in monkey.Faults)
            Console.WriteLine($"\n{fault}");
        Console.WriteLine($"faults: {monkey.Faults.Count}");
        if (monkey.Faults.Count > 0)
            Environment.Exit(1);
    }
}
