using SQLite;

namespace Thornvale.Game;

/// <summary>Everything that outlives a connection: accounts, players, the operator's rows and the shared state.</summary>
public sealed partial class Database : IDisposable
{
    public const string FileName = "ThornvaleDatabase.sqlite";

    private static readonly SQLite3.Result[] passingFaults =
    [
        SQLite3.Result.Busy,
        SQLite3.Result.Full,
        SQLite3.Result.IOError,
    ];

    private readonly DatabaseFile file;

    private Database(DatabaseFile file) => this.file = file;

    /// <summary>The running server's database.</summary>
    public static Database? I { get; private set; }

    public SQLiteConnection connection => file.Connection;

    /// <summary>Opens the file in the data folder, creating what it lacks, and begins the server's present.</summary>
    /// <param name="starterScript">The path of SQL to run if the file is new.</param>
    /// <param name="trustsClock">Whether the file's times that lie ahead of the clock are brought back to it.</param>
    /// <exception cref="StartupException">
    /// The file is in use or unusable, or the clock reads far earlier than the file's times.
    /// </exception>
    public static Database Connect(string? starterScript = null, bool trustsClock = false)
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        Log.Info($"database:{path}");
        return I = new Database(
            DatabaseFile.Open(path, starterScript, file => StoredPresent.Take(file, trustsClock))
        );
    }

    /// <summary>Does the work in one transaction. A failure stores nothing and is logged, and the server goes on.</summary>
    /// <param name="what">Names what is written, for the log.</param>
    public bool TryWrite(string what, Action work)
    {
        if (Write(work) is not { } fault)
            return true;

        Log.Error($"Could not save {what}: {Describe(fault)}");
        return false;
    }

    /// <summary>Does the work in one transaction, and gives the fault that kept it from being stored.</summary>
    public Exception? Write(Action work)
    {
        try
        {
            file.Transaction(work);
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }

    /// <summary>SQLite's own words name the cause; any other fault is a mistake, told whole.</summary>
    public static string Describe(Exception fault) => fault is SQLiteException ? fault.Message : $"{fault}";

    /// <summary>Whether the fault may pass: a lock that another program holds, or a disk that is full or failing.</summary>
    public static bool MayPass(Exception fault) =>
        fault is SQLiteException { Result: var result } && passingFaults.Contains(result);

    /// <summary>Whether the fault is a disk with no room left.</summary>
    public static bool IsDiskFull(Exception fault) =>
        fault is SQLiteException { Result: SQLite3.Result.Full }
        || fault.InnerException is IOException { HResult: 28 or 122 };

    /// <summary>The bytes free on the disk that holds the file, as the system reports them.</summary>
    public long FreeBytes =>
        new DriveInfo(Path.GetDirectoryName(connection.DatabasePath)!).AvailableFreeSpace;

    public void Dispose()
    {
        file.Dispose();
        if (I == this)
            I = null;
    }

    /// <summary>A stored date, unless it is unreadable or was never set.</summary>
    private static DateTimeOffset? DateOf(string? text) =>
        TimeHelper.TryParseInstant(text, out var date) && date > DateTimeOffset.UnixEpoch ? date : null;
}
