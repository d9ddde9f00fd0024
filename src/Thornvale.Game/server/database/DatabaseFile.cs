using System.Runtime.InteropServices;
using SQLite;
using SQLitePCL;

namespace Thornvale.Game;

/// <summary>
/// The open SQLite file. One server at a time may hold it, while an operator's shell reads and writes
/// alongside.
/// </summary>
internal sealed class DatabaseFile : IDisposable
{
    /// <summary>
    /// One thread at a time uses a connection, the one that it is handed to, and SQLite's own locking would be a
    /// tenth of a save.
    /// </summary>
    private const SQLiteOpenFlags OpenFlags =
        SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.NoMutex;

    private const SQLiteOpenFlags ReaderFlags = SQLiteOpenFlags.ReadOnly | SQLiteOpenFlags.NoMutex;

    private const string LetWrite =
        "Let the server's user write to the data folder and the files in it, and start again: nothing has been "
        + "changed.";

    /// <summary>The whole server waits this long for an operator's transaction, so it is short.</summary>
    private static readonly TimeSpan busyTimeout = TimeSpan.FromSeconds(1);

    private readonly FileStream? claim;
    private readonly Dictionary<Type, IDisposable> tables = [];

    private DatabaseFile(FileStream? claim, SQLiteConnection connection) =>
        (this.claim, Connection) = (claim, connection);

    public SQLiteConnection Connection { get; }

    private bool IsInTransaction => raw.sqlite3_get_autocommit(Connection.Handle) == 0;

    /// <param name="starterScript">The path of SQL to run if the file is new.</param>
    /// <param name="settle">Reads and mends the file in the start's own transaction; it may refuse the start.</param>
    /// <exception cref="StartupException">The file is in use or unusable, or refused. It is left as it was.</exception>
    public static DatabaseFile Open(string path, string? starterScript, Action<DatabaseFile>? settle = null)
    {
        var claim = Claim(path);
        SQLiteConnection? connection = null;
        try
        {
            RefuseLostLog(path);
            var wasEmpty = IsEmpty(path);
            connection = new SQLiteConnection(path, OpenFlags) { BusyTimeout = busyTimeout };
            // The last connection to close moves the -wal file's commits into the file, which a refused start
            // must leave as it was.
            MovesCommitsAtClose(connection, false);
            var file = new DatabaseFile(claim, connection);
            file.Prepare(starterScript, settle);
            MovesCommitsAtClose(connection, true);
            // SQLite takes such a file for a new database, where an operator may have expected a world: one
            // that a full disk or a failed copy emptied, say.
            if (wasEmpty)
                Log.Warning($"{path} was empty, so a new world begins in it.");
            return file;
        }
        catch (Exception fault)
            when (fault is SQLiteException or IOException or UnauthorizedAccessException or StartupException)
        {
            var errno = connection is null ? 0 : sqlite3_system_errno(connection.Handle);
            connection?.Dispose();
            claim.Dispose();
            throw fault as StartupException ?? Refusal(path, fault, errno);
        }
    }

    /// <summary>
    /// A second connection to the file that <paramref name="writer"/> holds, which only reads: on the write-ahead
    /// log it reads what was last committed while the other writes.
    /// </summary>
    public static DatabaseFile OpenReader(DatabaseFile writer) =>
        new(
            null,
            new SQLiteConnection(writer.Connection.DatabasePath, ReaderFlags) { BusyTimeout = busyTimeout }
        );

    /// <summary>Stores all of the work or none of it. Within another transaction it is part of that one.</summary>
    /// <param name="write">False for work that only reads, and is to see one moment of the file.</param>
    public void Transaction(Action work, bool write = true)
    {
        if (IsInTransaction)
        {
            work();
            return;
        }

        // Immediate, so that a locked file is noticed before any of the work is done.
        Connection.Execute(write ? "BEGIN IMMEDIATE" : "BEGIN");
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
        claim?.Dispose();
    }

    /// <summary>A file of no bytes, whose -wal file holds no commits either.</summary>
    private static bool IsEmpty(string path) =>
        HasNoBytes(path) is true && HasNoBytes($"{path}-wal") is not false;

    /// <summary>
    /// SQLite deletes the -wal file beside a file that holds no database, and with it the latest commits: those
    /// of a file that a failed copy emptied, or that was moved away without its -wal file.
    /// </summary>
    /// <exception cref="StartupException">The file is empty or missing, and its -wal file is not.</exception>
    private static void RefuseLostLog(string path)
    {
        var log = $"{path}-wal";
        if (HasNoBytes(path) is false || HasNoBytes(log) is not false)
            return;
        var (state, remedy) = File.Exists(path)
            ? ("empty", "Restore the file from a backup, or move both files aside to begin a new world")
            : ("missing", "Put the file back, or move the log aside to begin a new world");
        throw new StartupException(
            $"{path} is {state}, but its write-ahead log {log} is not ({new FileInfo(log).Length} bytes), and "
                + $"would be lost. {remedy}, and start again: nothing has been changed."
        );
    }

    /// <returns>None when there is no such file.</returns>
    private static bool? HasNoBytes(string path) => File.Exists(path) ? new FileInfo(path).Length == 0 : null;

    /// <summary>Locks a file beside the database. The system lets go of it however the process ends.</summary>
    private static FileStream Claim(string path)
    {
        try
        {
            return new FileStream($"{path}.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                IsHeldByAnother(fault)
                    ? $"Another server is using {path}. Stop it, or choose another folder with --data."
                    : $"Cannot write in {Path.GetDirectoryName(path)} ({fault.Message}). {LetWrite}",
                fault
            );
        }
    }

    /// <summary>
    /// Whether the claim met the system's lock, which only another server can be holding. Each system says so
    /// in its own way: Linux and macOS with their numbers for "would block", Windows with a sharing or lock
    /// violation in the low half of the result.
    /// </summary>
    private static bool IsHeldByAnother(Exception fault) =>
        OperatingSystem.IsWindows()
            ? (fault.HResult & 0xffff) is 32 or 33
            : fault.HResult == (OperatingSystem.IsLinux() ? Errno.WouldBlock : 35);

    /// <summary>Why the file cannot be used, with advice that loses none of what it holds.</summary>
    /// <param name="errno">The system's error number behind the connection's last failed read or write.</param>
    private static StartupException Refusal(string path, Exception fault, int errno)
    {
        var result = fault is SQLiteException sql
            ? (SQLite3.Result)((int)sql.Result & 0xff)
            : SQLite3.Result.OK;
        var cause = result is SQLite3.Result.IOError or SQLite3.Result.CannotOpen ? errno : 0;
        var reason = cause == 0 ? fault.Message : $"{fault.Message}: {Marshal.GetPInvokeErrorMessage(cause)}";
        var message = (result, cause) switch
        {
            (SQLite3.Result.Full, _) or (SQLite3.Result.IOError, Errno.NoSpace or Errno.NoQuota) =>
                $"The disk holding {Path.GetDirectoryName(path)} is full ({reason}). Free some space, and start "
                    + "again: nothing has been changed.",
            (SQLite3.Result.ReadOnly or SQLite3.Result.Perm or SQLite3.Result.CannotOpen, _)
            or (SQLite3.Result.IOError, Errno.NotPermitted or Errno.Denied or Errno.ReadOnlyDisk) =>
                $"Cannot write to {path} ({reason}). {LetWrite}",
            // A shell's open transaction is no damage, and a backup would only lose what it holds.
            (SQLite3.Result.Busy, _) =>
                $"Cannot open the database {path} ({reason}). Let the program that holds it finish its "
                    + "transaction, and start again.",
            (SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile, _) =>
                $"Cannot open the database {path} ({reason}). Restore a backup, or choose another folder with "
                    + "--data.",
            _ =>
                $"Cannot open the database {path} ({reason}). Nothing has been changed: mend the file, or choose "
                    + "another folder with --data.",
        };
        return new StartupException(message, fault);
    }

    private RowTable<TRow> TableOf<TRow>()
        where TRow : new()
    {
        if (!tables.TryGetValue(typeof(TRow), out var table))
            tables[typeof(TRow)] = table = new RowTable<TRow>(Connection);
        return (RowTable<TRow>)table;
    }

    private void Prepare(string? starterScript, Action<DatabaseFile>? settle)
    {
        // The library opens a file that it may not write for reading only, and every save would then fail.
        if (raw.sqlite3_db_readonly(Connection.Handle, "main") == 1)
            throw SQLiteException.New(SQLite3.Result.ReadOnly, "it may only be read");
        // Otherwise a start that has nothing to write would succeed, and then every save fail. A disk without a
        // size, such as ramfs, reports no byte free of none, and has room.
        var disk = new DriveInfo(Path.GetDirectoryName(Connection.DatabasePath)!);
        if (disk.TotalSize > 0 && disk.AvailableFreeSpace == 0)
            throw SQLiteException.New(SQLite3.Result.Full, "not a byte is free");
        if (Connection.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            throw SQLiteException.New(SQLite3.Result.Corrupt, "it is damaged");
        var cleared = 0;
        Transaction(() =>
        {
            if (Schema.Complete(Connection) && starterScript is not null)
                RunScript(starterScript);
            settle?.Invoke(this);
            // Nobody is online before the server is up, whereas a server that was killed, or whose stop save
            // failed, left its players marked.
            cleared = Connection.Execute("UPDATE player_data SET online=0 WHERE online<>0");
        });
        if (cleared > 0)
            Log.Info(
                $"Marked {cleared} player(s) offline, left online by a server that stopped without saving them"
            );

        // Last, because it rewrites the header even of a file that is then refused.
        Connection.EnableWriteAheadLogging();
        // A commit then outlives the process without waiting for the disk. A power cut may undo the last
        // few, but never part of one.
        Connection.Execute("PRAGMA synchronous=NORMAL");
    }

    private static void MovesCommitsAtClose(SQLiteConnection connection, bool moves) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, moves ? 0 : 1, out _);

    /// <summary>The system's error number behind the connection's last failed read, write or open.</summary>
    [DllImport("e_sqlite3")]
    private static extern int sqlite3_system_errno(sqlite3 connection);

    private void RunScript(string path)
    {
        if (raw.sqlite3_exec(Connection.Handle, File.ReadAllText(path), out var error) != raw.SQLITE_OK)
            throw SQLiteException.New(SQLite3.Result.Error, $"{path}: {error}");
    }

    /// <summary>Linux's numbers for the reasons that a read or write fails which the server can name.</summary>
    private static class Errno
    {
        public const int NotPermitted = 1;
        public const int WouldBlock = 11;
        public const int Denied = 13;
        public const int NoSpace = 28;
        public const int ReadOnlyDisk = 30;
        public const int NoQuota = 122;
    }
}
