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

    /// <summary>Writes over a table's first page, as a failing disk would.</summary>
    public void Damage(string table)
    {
        // A write makes the server forget the pages that it has read; the checkpoint puts them all in the file.
        Execute("PRAGMA user_version = 1");
        Number("PRAGMA wal_checkpoint(TRUNCATE)");
        var size = Number("PRAGMA page_size");
        var page = Number($"SELECT rootpage FROM sqlite_master WHERE name = '{table}'");
        using var file = File.OpenHandle(FilePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        RandomAccess.Write(file, new byte[size], (page - 1L) * size);
    }

    public int Number(string query) => ExecuteScalar<int>(query);
}
