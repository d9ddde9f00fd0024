using System.Diagnostics;
using System.Runtime;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>Reply time, memory and logins of the real server under a crowd of late-game players.</summary>
internal sealed class ServerBenchmark : Benchmark
{
    private const string EchoRole = "--echo";
    private const double Kilobyte = 1024;
    private const long ClientGarbageBytes = 512 << 20;

    private static readonly TimeSpan idleTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan measured = TimeSpan.FromSeconds(30);

    public override string Name => "server";

    public override string Summary =>
        "[clients]  reply times of 2,000 players who each send a command a second, against an echo";

    public override void Run(string[] arguments)
    {
        if (arguments is [EchoRole, "--port", var port])
        {
            Echo.Serve(int.Parse(port));
            return;
        }

        var clients = CountIn(arguments, otherwise: 2000);
        var echo = MeasureEcho(clients);
        var game = MeasureGame(clients);
        PrintRatio(game.Percentile(99), echo.Percentile(99));
    }

    private static Replies MeasureGame(int clients)
    {
        using var rig = new GameRig();
        using var swarm = PlayerCaller.Swarm(Population.OfVeterans(clients));
        FirstSave.Avoid(clients);
        using var server = ServerProcess.OfGame();
        Thread.Sleep(idleTime);
        var idleLoad = ProcessorShare(server, () => Thread.Sleep(idleTime));
        var empty = server.ResidentBytes;
        Console.WriteLine($"empty:  {empty / Kilobyte / Kilobyte:F0} MB, {idleLoad:P1} of a core");
        Console.WriteLine($"logins: {swarm.Connect(server.Address):F0} a second");

        var replies = Measure("game", server, swarm);
        var full = server.ResidentBytes;
        Console.WriteLine(
            $"memory: {full / Kilobyte / Kilobyte:F0} MB resident, "
                + $"{(full - empty) / Kilobyte / clients:F0} KB more for each player"
        );
        return replies;
    }

    private static Replies Measure(string name, ServerProcess server, Swarm swarm)
    {
        // A collection here would hold up all the clients at once, and be put down to the server.
        GC.TryStartNoGCRegion(ClientGarbageBytes);
        var lostEarly = swarm.Run(warmUp).Lost;
        Replies replies = new(0, []);
        var load = ProcessorShare(server, () => replies = swarm.Run(measured));
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        Console.WriteLine($"{name}:   {replies}; {load:P0} of a core");

        Report(server.Errors);
        if (lostEarly + replies.Lost + swarm.Disconnected > 0)
            Report([$"{lostEarly + replies.Lost} requests lost, {swarm.Disconnected} clients disconnected"]);
        return replies;
    }

    private static double ProcessorShare(ServerProcess server, Action during)
    {
        var (before, watch) = (server.ProcessorTime, Stopwatch.StartNew());
        during();
        return (server.ProcessorTime - before) / watch.Elapsed;
    }

    private Replies MeasureEcho(int clients)
    {
        using var swarm = new Swarm(Enumerable.Range(0, clients).Select(_ => new Echo.Caller()));
        using var server = new ServerProcess("Thornvale.Bench", Name, EchoRole);
        swarm.Connect(server.Address);
        return Measure("echo", server, swarm);
    }
}
