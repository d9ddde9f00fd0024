/*
 * Dispatches on the first argument: a helper role serves echoes or a share of the clients, a
 * benchmark's name runs it, and anything else prints the usage and returns 2.
 */
using Thornvale.Bench;

if (args is [Echo.Role, "--port", var port])
{
    Echo.Serve(int.Parse(port));
    return 0;
}
if (args is [Share.Role, .. var share])
    return Share.Serve(share);

if (Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == args.FirstOrDefault()) is { } chosen)
{
    try
    {
        chosen.Run(args[1..]);
    }
    catch (Halt halt)
    {
        Console.Error.WriteLine(halt.Message);
        return 1;
    }
    // Keeps an exit code that a benchmark may have set without throwing.
    return Environment.ExitCode;
}

Console.Error.WriteLine("Usage: ./bench NAME");
foreach (var benchmark in Benchmark.All)
    Console.Error.WriteLine($"  {benchmark.Name, -8} {benchmark.Summary}");
return 2;
