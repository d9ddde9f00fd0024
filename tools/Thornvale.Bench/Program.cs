using Thornvale.Bench;

if (Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == args.FirstOrDefault()) is { } chosen)
{
    chosen.Run(args[1..]);
    return Environment.ExitCode;
}

Console.Error.WriteLine("Usage: ./bench NAME");
foreach (var benchmark in Benchmark.All)
    Console.Error.WriteLine($"  {benchmark.Name, -8} {benchmark.Summary}");
return 2;
