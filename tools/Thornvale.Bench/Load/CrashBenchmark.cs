/*
 * Runs the trial with the number of kills given, or 100, and reports its outcome; any fault makes
 * the command fail.
 */
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>The long form of the <see cref="CrashTrial"/>.</summary>
internal sealed class CrashBenchmark : Benchmark
{
    public override string Name => "crash";

    public override string Summary =>
        "[kills]  kills the server 100 times while it writes, and checks the file";

    public override void Run(string[] arguments) =>
        Report(CrashTrial.Run(CountIn(arguments, otherwise: 100)));
}
