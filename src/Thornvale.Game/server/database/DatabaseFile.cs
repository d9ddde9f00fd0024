using SQLite;
using SQLitePCL;

namespace Thornvale.Game;

/// <summary>
/// The open SQLite file. One server at a time may hold it, while an operator's shell reads and writes
/// alongside.
/// </summary>
internal sealed class DatabaseFile : IDisposable
{
    /// <summary>Only the main thread comes here, and SQLite's own locking would be a tenth of a save.</summary>
    private const SQLiteOpenFlags OpenFlags =
        SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.NoMutex;

    /// <summary>The whole server waits this long for an operator's transaction, so it is short.</summary>
    private static readonly TimeSpan busyTimeout = TimeSpan.FromSeconds(1);

    private readonly FileStream claim;
    private readonly Dictionary<Type, IDisposable> tables = [];

    private DatabaseFile(FileStream claim, SQLiteConnection connection) =>
        (this.claim, Connection) = (claim, connection);

    public SQLiteConnection Connection { get; }

    private bool IsInTransaction => raw.sqlite3_get_autocommit(Connection.Handle) == 0;

    /// <param name="starterScript">The path of SQL to run if the file is new.</param>
    /// <exception cref="StartupException">The file is in use or unusable. It is left as it was.</exception>
    public static DatabaseFile Open(string path, string? starterScript)
    {
        var claim = Claim(path);
        SQLiteConnection? connection = null;
        try
        {
            connection = new SQLiteConnection(path, OpenFlags) { BusyTimeout = busyTimeout };
            var file = new DatabaseFile(claim, connection);
            file.Prepare(starterScript);
            return file;
        }
        catch (Exception fault) when (fault is SQLiteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            claim.Dispose();
            // A shell's open transaction is no damage, and a backup would only lose what it holds.
            var remedy = fault is SQLiteException { Result: SQLite3.Result.Busy or SQLite3.Result.Locked }
                ? "Let the program that holds it finish its transaction, and start again"
                : "Restore a backup, or choose another folder with --data";
            throw new StartupException(
                $"Cannot open the database {path} ({fault.Message}). {remedy}.",
                fault
            );
        }
    }

    /// <summary>Stores all of the work or none of it. Within another transaction it is part of that one.</summary>
    public void Transaction(Action work)
    {
        if (IsInTransaction)
        {
            work();
            return;
        }

        // Immediate, so that a locked file is noticed before any of the work is done.
        Connection.Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Connection.Execute("COMMIT");
        }
        finally
        {
            // Some faults, such as a full disk, have rolled back by themselves.
            if (IsInTransaction)
                Connection.Execute("ROLLBACK");
        }
    }

    /// <exception cref="SQLiteException">Not all of the rows could be read.</exception>
    public List<TRow> Query<TRow>(string query, params object[] values)
        where TRow : new()
    {
        var rows = Connection.Query<TRow>(query, values);
        // The library takes a failed read for the end of the rows. A save could then delete the rest.
        var result = (SQLite3.Result)raw.sqlite3_errcode(Connection.Handle);
        return result is SQLite3.Result.OK or SQLite3.Result.Done
            ? rows
            : throw SQLiteException.New(result, SQLite3.GetErrmsg(Connection.Handle));
    }

    /// <inheritdoc cref="Query"/>
    public TRow? Find<TRow>(string query, params object[] values)
        where TRow : new() => Query<TRow>(query, values).FirstOrDefault();

    /// <summary>A player's rows of one table, in the order they were saved.</summary>
    public List<TRow> RowsOf<TRow>(int uid)
        where TRow : new() => TableOf<TRow>().Read(uid);

    public TRow? RowOf<TRow>(int uid)
        where TRow : new() => RowsOf<TRow>(uid).FirstOrDefault();

    /// <summary>Stores a row over the one with the same primary key.</summary>
    public void Put<TRow>(TRow row)
        where TRow : new() => TableOf<TRow>().Write(row);

    /// <summary>Makes these the player's only rows of their table.</summary>
    public void Replace<TRow>(int uid, IEnumerable<TRow> rows)
        where TRow : new()
    {
        var table = TableOf<TRow>();
        table.Delete(uid);
        foreach (var row in rows)
            table.Write(row);
    }

    public void Dispose()
    {
        foreach (var table in tables.Values)
            table.Dispose();
        Connection.Dispose();
        claim.Dispose();
    }

    /// <summary>Locks a file beside the database. The system lets go of it however the process ends.</summary>
    private static FileStream Claim(string path)
    {
        try
        {
            return new FileStream($"{path}.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            var reason =
                fault is IOException && File.Exists($"{path}.lock")
                    ? $"Another server is using {path}. Stop it"
                    : $"Cannot write beside {path}. Allow it";
            throw new StartupException($"{reason}, or choose another folder with --data.", fault);
        }
    }

    private RowTable<TRow> TableOf<TRow>()
        where TRow : new()
    {
        if (!tables.TryGetValue(typeof(TRow), out var table))
            tables[typeof(TRow)] = table = new RowTable<TRow>(Connection);
        return (RowTable<TRow>)table;
    }

    private void Prepare(string? starterScript)
    {
        if (Connection.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            throw SQLiteException.New(SQLite3.Result.Corrupt, "it is damaged");
        Transaction(() =>
        {
            if (Schema.Complete(Connection) && starterScript is not null)
                RunScript(starterScript);
        });

        // Last, because it rewrites the header even of a file that is then refused.
        Connection.EnableWriteAheadLogging();
        // A commit then outlives the process without waiting for the disk. A power cut may undo the last
        // few, but never part of one.
        Connection.Execute("PRAGMA synchronous=NORMAL");
    }

    private void RunScript(string path)
    {
        if (raw.sqlite3_exec(Connection.Handle, File.ReadAllText(path), out var error) != raw.SQLITE_OK)
            throw SQLiteException.New(SQLite3.Result.Error, $"{path}: {error}");
    }
}
