/*
 * Drives two fuzzers in turn from a single count: the frames come first, and their fuzzer is
 * disposed before the datagrams begin. After each one it prints the slowest time and reports the
 * tally.
 */
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>The long forms of <see cref="FrameFuzz"/> and <see cref="DatagramFuzz"/>.</summary>
internal sealed class FuzzBenchmark : Benchmark
{
    private const int FramesPerDatagram = 4;

    public override string Name => "fuzz";

    public override string Summary => "[messages]  a million forged frames, and then damaged datagrams";

    public override void Run(string[] arguments)
    {
        var messages = CountIn(arguments, otherwise: 1_000_000);
        using (var frames = new FrameFuzz())
        {
            frames.Run(messages);
            Console.WriteLine($"slowest frame: {frames.Slowest.TotalMilliseconds:F0} ms");
            Report(frames.Tally);
        }

        var datagrams = new DatagramFuzz();
        // Whole-number division: 1,000,000 messages give 250,000 datagrams, and fewer than four
        // give none.
        datagrams.Run(messages / FramesPerDatagram);
        Console.WriteLine($"slowest answer to the bystander: {datagrams.Slowest.TotalMilliseconds:F0} ms");
        Report(datagrams.Tally);
    }
}
