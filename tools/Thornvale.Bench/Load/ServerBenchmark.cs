/*
 * Puts the same load on a bare echo server and then on the game server, and prints the ratio of
 * their 99th percentiles, so that the cost of the machine and the bench can be told from the
 * game's. Both go through Measure, which warms up, times the replies and reports losses.
 * MeasureGame also reads the server's processor time and memory before anybody connects, as the
 * base for its later figures.
 */
using System.Diagnostics;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>Reply time, memory and logins of the real server under a crowd of late-game players.</summary>
internal sealed class ServerBenchmark : Benchmark
{
    private const double Kilobyte = 1024;

    private static readonly TimeSpan idleTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan measured = TimeSpan.FromSeconds(30);

    public override string Name => "server";

    public override string Summary =>
        "[clients]  reply times of 2,000 players who each send a command a second, against an echo";

    public override void Run(string[] arguments)
    {
        var clients = CountIn(arguments, otherwise: 2000);
        Fleet.RequireFiles(clients);
        var echo = MeasureEcho(clients);
        var game = MeasureGame(clients);
        PrintRatio(game.Percentile(99), echo.Percentile(99));
    }

    private static Replies MeasureGame(int clients)
    {
        using var rig = new GameRig();
        using var fleet = Fleet.OfPlayers(Population.OfVeterans(clients));
        // Comes after the fleet's slow start and right before the server's, since the wait counts
        // from there. 2,000 clients make a run of 50 + 2000 / 200 = 60 s, so with 40 s left to the
        // mark it sleeps 41 s.
        FirstSave.Avoid(clients);
        using var server = ServerProcess.OfGame();
        Thread.Sleep(idleTime);
        var idleLoad = ProcessorShare(server, () => Thread.Sleep(idleTime));
        var empty = server.ResidentBytes;
        Console.WriteLine($"empty:  {empty / Kilobyte / Kilobyte:F0} MB, {idleLoad:P1} of a core");
        Console.WriteLine($"logins: {fleet.Connect(server.Address):F0} a second");

        var replies = Measure("game", server, fleet);
        var full = server.ResidentBytes;
        Console.WriteLine(
            $"memory: {full / Kilobyte / Kilobyte:F0} MB resident, "
                + $"{(full - empty) / Kilobyte / clients:F0} KB more for each player"
        );
        return replies;
    }

    private static Replies Measure(string name, ServerProcess server, Fleet fleet)
    {
        // The warm-up's reply times are dropped, but its lost requests still count below.
        var lostEarly = fleet.Run(warmUp, calm: true).Lost;
        Replies replies = new(0, []);
        var load = ProcessorShare(server, () => replies = fleet.Run(measured, calm: true));
        Console.WriteLine($"{name}:   {replies}; {load:P0} of a core");

        Report(server.Errors);
        if (lostEarly + replies.Lost + fleet.Disconnected > 0)
            Report([$"{lostEarly + replies.Lost} requests lost, {fleet.Disconnected} clients disconnected"]);
        return replies;
    }

    /// <summary>
    /// Processor time over elapsed time: 15 s of work in 30 s gives 0.5, and a server busy on
    /// several cores can exceed 1.
    /// </summary>
    private static double ProcessorShare(ServerProcess server, Action during)
    {
        var (before, watch) = (server.ProcessorTime, Stopwatch.StartNew());
        during();
        return (server.ProcessorTime - before) / watch.Elapsed;
    }

    private static Replies MeasureEcho(int clients)
    {
        using var fleet = Fleet.OfEchoes(clients);
        using var server = Echo.Start();
        fleet.Connect(server.Address);
        return Measure("echo", server, fleet);
    }
}
