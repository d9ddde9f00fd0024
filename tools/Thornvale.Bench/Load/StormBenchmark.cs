/*
 * Measures how long players already in the game wait for replies while the others all log in, and
 * compares the 99th percentile of the worse storm with that of an echo server. Run measures the
 * echo first and then the game, where the same two fleets go through a storm on each of two
 * servers, one started after the other has stopped. Each storm connects the steady fleet, warms it
 * up, and measures it before, during and after the logins. Only the replies from during the storm
 * go into the ratio.
 */
using System.Diagnostics;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// A storm of logins: 500 players play, each sending a command a second, while all the others connect at once.
/// After a fresh start, and again once the server has been stopped with its stop save and started on the same
/// file, as after a restart. Against an echo with as many clients, 500 of them sending.
/// </summary>
internal sealed class StormBenchmark : Benchmark
{
    private const int Steady = 500;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan calm = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan measured = TimeSpan.FromSeconds(30);

    public override string Name => "storm";

    public override string Summary =>
        "[players]  500 players play while 9,500 more log in at once, after a start and after a restart";

    public override void Run(string[] arguments)
    {
        var players = CountIn(arguments, otherwise: 10_000);
        // With 500 players or fewer nobody would be left to log in, and the median and slowest
        // login would be looked up in an empty list.
        if (players <= Steady)
            throw new Halt($"A storm needs more than the {Steady} players who play through it.");
        Fleet.RequireFiles(players);
        var echo = MeasureEcho(players);
        var storms = MeasureGame(players);
        // The worse of the two storms.
        PrintRatio(storms.Max(storm => storm.Percentile(99)), echo.Percentile(99));
    }

    private static Replies MeasureEcho(int clients)
    {
        // Disposal runs in reverse order, so both fleets end before the server they are connected
        // to.
        using var server = Echo.Start();
        using var idle = Fleet.OfEchoes(clients - Steady);
        using var sending = Fleet.OfEchoes(Steady);
        idle.Connect(server.Address);
        sending.Connect(server.Address);
        // The replies of the warm-up are dropped, so that the costs of the first requests stay out
        // of the figures.
        sending.Run(warmUp, calm: true);
        var replies = sending.Run(measured, calm: true);
        Console.WriteLine($"echo:    {replies}; {clients:N0} connected");
        Report(server.Errors);
        Check(replies, idle.Disconnected + sending.Disconnected);
        return replies;
    }

    /// <returns>The replies to the players who played through each storm.</returns>
    private static List<Replies> MeasureGame(int players)
    {
        using var rig = new GameRig();
        var clients = Population.OfVeterans(players);
        using var steady = Fleet.OfPlayers(clients[..Steady]);
        using var rest = Fleet.OfPlayers(clients[Steady..]);
        // For 10,000 players the estimate is 90 + 10,000 / 100 = 190 seconds.
        FirstSave.Avoid(Length(players));

        List<Replies> storms = [];
        // The block disposes of the first server before the second starts, so that the two never
        // run side by side on the same data.
        using (var server = ServerProcess.OfGame())
        {
            storms.Add(Storm("start", server, steady, rest));
            Stop(server, players);
        }
        using (var server = ServerProcess.OfGame())
            storms.Add(Storm("restart", server, steady, rest));
        return storms;
    }

    private static Replies Storm(string name, ServerProcess server, Fleet steady, Fleet rest)
    {
        // The steady players connect inside this interpolated string, so the statement does more
        // than print: the runs below need those connections.
        Console.WriteLine(
            $"{name + ":", -8} {steady.Count:N0} players in at {steady.Connect(server.Address):F0} a second"
        );
        steady.Run(warmUp, calm: true);
        Print("before", steady.Run(calm, calm: true), steady);

        var watch = Stopwatch.StartNew();
        // Returns a task while the logins are still going on, which lets the steady players be
        // measured at the same time. Waiting for it here would leave nothing to measure during the
        // storm.
        var storm = rest.Storm(server.Address);
        var during = steady.Run(until: storm, calm: true);
        // Takes the login times from the finished task, or throws what made it fail. They are
        // sorted upwards, so of 9,500 logins index 4,750 is the median and the last is the
        // slowest. The watch is read only after the steady run has ended, so the total also covers
        // that run's last replies.
        var logins = storm.GetAwaiter().GetResult().ConvertAll(login => login.TotalSeconds).Order().ToList();
        Print("during", during, steady);
        Console.WriteLine(
            $"logins:  {logins.Count:N0} in after {watch.Elapsed.TotalSeconds:F1} s; "
                + $"median {logins[logins.Count / 2]:F1} s, slowest {logins[^1]:F1} s"
        );

        Print("after", steady.Run(calm, calm: true), steady);
        Console.WriteLine($"memory:  {server.ResidentBytes / Megabyte:N0} MB resident");
        Report(server.Errors);
        if (rest.Disconnected > 0)
            Report([$"{rest.Disconnected} of those who logged in were disconnected"]);
        return during;
    }

    /// <summary>Stops the server as an operator does, which saves everybody first.</summary>
    private static void Stop(ServerProcess server, int players)
    {
        var watch = Stopwatch.StartNew();
        // The watch for the log line is set up before the server is told to stop, so that the line
        // cannot slip by first. The number has to match exactly, so a save of fewer players does
        // not count.
        var saved = server.WhenLogged($"saved {players} player(s)").ContinueWith(_ => watch.Elapsed);
        server.Terminate();
        var exitCode = server.WaitForExit();
        // The server's last lines may be read a little after its exit, hence the extra second.
        // After a bad exit code the wait is skipped.
        if (exitCode == 0 && saved.Wait(TimeSpan.FromSeconds(1)))
            Console.WriteLine(
                $"stop:    the stop save of {players:N0} players took {saved.Result.TotalSeconds:F1} s, "
                    + $"and the server ended after {watch.Elapsed.TotalSeconds:F1} s"
            );
        else
        {
            // Shows up to two of the latest lines about a save, to tell a save of too few players
            // from none at all.
            var saves = server.Output.Where(line => line.Contains(" saved ")).TakeLast(2);
            Report([
                $"The server ended with {exitCode} and logged no save of {players:N0} players; "
                    + $"its last saves: {string.Join(" | ", saves.DefaultIfEmpty("none"))}",
            ]);
        }
    }

    private static void Print(string phase, Replies replies, Fleet steady)
    {
        Console.WriteLine($"{phase + ":", -8} {replies}");
        Check(replies, steady.Disconnected);
    }

    private static void Check(Replies replies, int disconnected)
    {
        // One lost request or one disconnected client is enough for a report.
        if (replies.Lost + disconnected > 0)
            Report([$"{replies.Lost} requests lost, {disconnected} clients disconnected"]);
    }

    /// <summary>About how long the game's part takes from the first start.</summary>
    private static TimeSpan Length(int players) => TimeSpan.FromSeconds(90 + players / 100);
}
