using SQLite;

namespace Thornvale.Game.Tests;

/// <summary>A second connection to the server's file, as an operator's shell is.</summary>
internal sealed class OperatorShell() : SQLiteConnection(FilePath)
{
    public static string FilePath => Path.Combine(Application.DataFolder, Database.FileName);

    /// <summary>Makes every write to a table fail from now on, as a full disk would in the middle of a save.</summary>
    public void Break(string table) =>
        Execute(
            $"CREATE TRIGGER broken BEFORE INSERT ON {table} BEGIN SELECT RAISE(ABORT, 'disk full'); END"
        );

    public void Mend() => Execute("DROP TRIGGER broken");

    public int Number(string query) => ExecuteScalar<int>(query);
}
