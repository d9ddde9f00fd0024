/*
 * Times three bulk saves of a running server, then three plain inserts of the rows that the
 * database holds afterwards, and prints the ratio of the two medians. MeasureSaves stocks the
 * database, starts the client processes and then the server, and repeats a cycle of change, play
 * and save. Its server and clients are disposed before StoredRows reads the file, and
 * MeasureInsert writes that one list into a separate file each time. A timed save would spoil the
 * count, so it is waited out beforehand or reported.
 */
using System.Diagnostics;
using SQLite;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// The real server's bulk save while everybody plays on, against inserting the same rows into empty tables.
/// Before each save, every player changes all of its tables, so that a save writes as much as a save of
/// everything.
/// </summary>
internal sealed class SaveBenchmark : Benchmark
{
    private const int Repeats = 3;

    /// <summary>What the server logs after each save of everything, whoever is online.</summary>
    private const string BulkSaveLine = " player(s)";

    private static readonly TimeSpan playBetween = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan savePatience = TimeSpan.FromMinutes(2);

    public override string Name => "save";

    public override string Summary =>
        "[players]  the bulk save of 2,000 connected players who changed all their rows, against inserting them";

    public override void Run(string[] arguments)
    {
        var players = CountIn(arguments, otherwise: 2000);
        Fleet.RequireFiles(players);
        using var rig = new GameRig();
        var saves = MeasureSaves(players);
        var rows = StoredRows();
        var inserts = Enumerable.Range(0, Repeats).Select(repeat => MeasureInsert(rows, repeat)).ToList();
        PrintRatio(Median(saves), Median(inserts));
    }

    private static List<double> MeasureSaves(int players)
    {
        var clients = Population.OfVeterans(players);
        // One mail for each round, with ids 1000 to 1002, which the rounds 0 to 2 below collect.
        // This has to come before the server starts and holds the players.
        Makeover.Stock(Repeats);
        using var fleet = Fleet.OfPlayers(clients);
        // Names the full count, so a save logged with fewer players does not end the timing.
        var savedLine = $"saved {players} player(s)";
        // A mark that would fall into the run comes first instead: the next timed save is half an hour away.
        var timedSaves = FirstSave.Left < Length(players) ? 1 : 0;
        // For 2,000 players a run is taken as 50 + 2000 / 50 = 90 s. With 60 s left to the mark,
        // the timed save is awaited once the players are in; with 120 s the run should end before
        // it.
        using var server = ServerProcess.OfGame();
        fleet.Connect(server.Address);
        if (timedSaves > 0)
            AwaitTimedSave(server);
        using var changes = new ChangedRows();

        List<double> seconds = [];
        while (seconds.Count < Repeats)
        {
            fleet.Change(round: seconds.Count);
            fleet.Run(playBetween);
            // Listens before the save is asked for, so that its log line cannot be missed. The
            // watch starts with this call, so the time includes the command's way to the server.
            var save = Time(server.WhenLogged(savedLine).WaitAsync(savePatience));
            fleet.SaveAll();
            // A save that runs out of patience also ends this run, without throwing; the check
            // below turns it into a halt.
            var replies = fleet.Run(until: save);
            if (!save.IsCompletedSuccessfully)
                throw new Halt($"The save did not end within {savePatience.TotalMinutes:N0} min.");
            seconds.Add(save.Result);
            Console.WriteLine($"save:   {save.Result:F2} s; meanwhile {replies}");
            if (replies.Lost > 0)
                Report([$"{replies.Lost} requests lost"]);
            Report(changes.Look());
        }

        fleet.Run(playBetween);
        Console.WriteLine($"{fleet.Disconnected} of {players:N0} players were disconnected");
        Report(fleet.Disconnected > 0 ? ["Players were disconnected.", .. server.Errors] : server.Errors);
        // Counts the lines of saves of any size: with an awaited timed save there are four, and 4
        // - 1 leaves the expected three.
        var saves = server.Output.Count(line => line.Contains(BulkSaveLine)) - timedSaves;
        if (saves != Repeats)
            Report([
                $"The server saved everything {saves} times, not {Repeats}: a timed save fell into the run.",
            ]);
        return seconds;
    }

    private static void AwaitTimedSave(ServerProcess server)
    {
        Console.WriteLine("Waiting for the timed save at the next mark, so that none falls into the run.");
        try
        {
            // Some players may not have been in yet.
            server.AwaitLine(BulkSaveLine, FirstSave.Left + savePatience);
        }
        catch (TimeoutException)
        {
            throw new Halt("The server logged no timed save at the mark.");
        }
    }

    /// <summary>About how long a run takes from the server's start.</summary>
    private static TimeSpan Length(int players) => TimeSpan.FromSeconds(50 + players / 50);

    private static async Task<double> Time(Task task)
    {
        var watch = Stopwatch.StartNew();
        await task;
        return watch.Elapsed.TotalSeconds;
    }

    private static List<object> StoredRows()
    {
        using var file = Population.OpenFile();
        return
        [
            .. Population
                .RowTypes.Select(type => file.GetMapping(type))
                .SelectMany(table => file.Query(table, $"SELECT * FROM {table.TableName}")),
        ];
    }

    private static double MeasureInsert(List<object> rows, int repeat)
    {
        using var file = new SQLiteConnection(Path.Combine(Application.DataFolder, $"bare{repeat}.sqlite"));
        file.EnableWriteAheadLogging();
        file.Execute("PRAGMA synchronous=NORMAL");
        file.CreateTables(CreateFlags.None, [.. Population.RowTypes]);
        // Garbage left from reading the rows should not be collected on the insert's time.
        GC.Collect();

        var watch = Stopwatch.StartNew();
        // The rows are of mixed types, and each goes to the table of its own type, all in one
        // transaction whose commit is timed too.
        file.InsertAll(rows);
        Console.WriteLine($"insert: {watch.Elapsed.TotalSeconds:F2} s for {rows.Count:N0} rows");
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The middle value, at index 3 / 2 = 1 of three; an even count would give the upper of the two
    /// middle ones.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
