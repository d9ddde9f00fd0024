using SQLite;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// What the players' tables on file hold that they did not at the last look: how many rows, and whether each
/// player has any in each table. A row that changed, or is new, counts once.
/// </summary>
internal sealed class ChangedRows : IDisposable
{
    private readonly SQLiteConnection file = Population.OpenFile();
    private readonly List<string> tables;

    /// <summary>Looks for the first time: what the file holds now is what later looks compare with.</summary>
    public ChangedRows()
    {
        tables = [.. Population.RowTypes.Select(type => file.GetMapping(type).TableName)];
        file.Execute("ATTACH DATABASE ? AS earlier", Path.Combine(Application.DataFolder, "earlier.sqlite"));
        // A copy for this comparison alone, which may be lost.
        file.ExecuteScalar<string>("PRAGMA earlier.journal_mode=OFF");
        file.Execute("PRAGMA earlier.synchronous=OFF");
        file.Execute("PRAGMA temp_store=MEMORY");
        Keep();
    }

    /// <summary>Prints one line that says how much changed since the last look.</summary>
    /// <returns>A fault for each table in which some player's rows are all as they were.</returns>
    public List<string> Look()
    {
        var players = file.ExecuteScalar<int>("SELECT count(*) FROM main.player_data");
        var (changed, rows) = (0L, 0L);
        List<string> faults = [];
        foreach (var table in tables)
        {
            var (now, before) = ($"SELECT * FROM main.{table}", $"SELECT * FROM earlier.{table}");
            file.Execute($"CREATE TEMP TABLE added AS {now} EXCEPT {before}");
            file.Execute($"CREATE TEMP TABLE gone AS SELECT UID FROM ({before} EXCEPT {now})");
            changed += file.ExecuteScalar<long>("SELECT count(*) FROM added");
            rows += file.ExecuteScalar<long>($"SELECT count(*) FROM main.{table}");
            var touched = file.ExecuteScalar<int>(
                "SELECT count(*) FROM (SELECT UID FROM added UNION SELECT UID FROM gone)"
            );
            file.Execute("DROP TABLE added");
            file.Execute("DROP TABLE gone");
            if (touched < players)
                faults.Add(
                    $"{players - touched:N0} of {players:N0} players have the same rows in {table} as before."
                );
        }
        Console.WriteLine(
            $"rows:   {changed:N0} of {rows:N0} changed ({100.0 * changed / rows:F1}%); "
                + (
                    faults.Count == 0
                        ? $"each of the {players:N0} players changed all {tables.Count} of its tables"
                        : $"{faults.Count} of the {tables.Count} tables have players whose rows are as they were"
                )
        );
        Keep();
        return faults;
    }

    public void Dispose() => file.Dispose();

    private void Keep()
    {
        foreach (var table in tables)
        {
            file.Execute($"DROP TABLE IF EXISTS earlier.{table}");
            file.Execute($"CREATE TABLE earlier.{table} AS SELECT * FROM main.{table}");
        }
    }
}
