using System.Diagnostics;
using SQLite;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>The real server's bulk save while everybody plays on, against inserting the same rows into empty tables.</summary>
internal sealed class SaveBenchmark : Benchmark
{
    private const int Repeats = 3;

    private static readonly TimeSpan playBetween = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan savePatience = TimeSpan.FromMinutes(2);

    public override string Name => "save";

    public override string Summary =>
        "[players]  the bulk save of 2,000 connected players, against inserting their rows";

    public override void Run(string[] arguments)
    {
        using var rig = new GameRig();
        var saves = MeasureSaves(CountIn(arguments, otherwise: 2000));
        var rows = StoredRows();
        var inserts = Enumerable.Range(0, Repeats).Select(repeat => MeasureInsert(rows, repeat)).ToList();
        PrintRatio(Median(saves), Median(inserts));
    }

    private static List<double> MeasureSaves(int players)
    {
        var clients = Population.OfVeterans(players);
        using var swarm = PlayerCaller.Swarm(clients);
        FirstSave.Avoid(players);
        using var server = ServerProcess.OfGame();
        swarm.Connect(server.Address);

        List<double> seconds = [];
        while (seconds.Count < Repeats)
        {
            swarm.Run(playBetween);
            var save = Time(server.WhenLogged($"saved {players} player(s)").WaitAsync(savePatience));
            clients[0].Player.CmdSaveAll();
            clients[0].Network.Flush();
            var replies = swarm.Run(until: save);
            seconds.Add(save.Result);
            Console.WriteLine($"save:   {save.Result:F2} s; meanwhile {replies}");
            if (replies.Lost > 0)
                Report([$"{replies.Lost} requests lost"]);
        }

        swarm.Run(playBetween);
        Console.WriteLine($"{swarm.Disconnected} of {players:N0} players were disconnected");
        Report(swarm.Disconnected > 0 ? ["Players were disconnected.", .. server.Errors] : server.Errors);
        return seconds;
    }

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
        GC.Collect();

        var watch = Stopwatch.StartNew();
        file.InsertAll(rows);
        Console.WriteLine($"insert: {watch.Elapsed.TotalSeconds:F2} s for {rows.Count:N0} rows");
        return watch.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
