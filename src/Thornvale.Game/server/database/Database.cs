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

    /// <summary>The writing connection. Once the server is up, only <see cref="writer"/> uses it.</summary>
    private readonly DatabaseFile file;

    private readonly Outcomes outcomes;

    /// <summary>Does every write, one after another, so that no save lands behind an older one.</summary>
    private readonly DiskThread writer;

    /// <summary>Reads what logins need, on the committed state, while the writer writes.</summary>
    private readonly DiskThread reader;

    private Database(DatabaseFile file, Outcomes outcomes)
    {
        (this.file, this.outcomes) = (file, outcomes);
        writer = new DiskThread("Disk writer", file, outcomes);
        reader = new DiskThread("Disk reader", DatabaseFile.OpenReader(file), outcomes);
    }

    /// <summary>The running server's database.</summary>
    public static Database? I { get; private set; }

    public SQLiteConnection connection => file.Connection;

    /// <summary>Opens the file in the data folder, creating what it lacks, and begins the server's present.</summary>
    /// <param name="starterScript">The path of SQL to run if the file is new.</param>
    /// <param name="trustsClock">Whether the file's times that lie ahead of the clock are brought back to it.</param>
    /// <exception cref="StartupException">
    /// The file is in use or unusable, or the clock reads far earlier than the file's times.
    /// </exception>
    /// <param name="outcomes">Where the disk's outcomes go, for the main thread to run.</param>
    public static Database Connect(
        string? starterScript = null,
        bool trustsClock = false,
        Outcomes? outcomes = null
    )
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        Log.Info($"database:{path}");
        return I = new Database(
            DatabaseFile.Open(path, starterScript, file => StoredPresent.Take(file, trustsClock)),
            outcomes ?? new()
        );
    }

    /// <summary>Whether nothing handed to the disk is still being done or waits to be taken.</summary>
    public bool IsSettled => writer.IsIdle && reader.IsIdle && outcomes.IsEmpty;

    /// <summary>
    /// Hands the work to the writer's thread, to be done after all that was handed to it before; the work makes
    /// its own transactions. The outcome runs on the main thread, with what the work returned or the fault it
    /// threw.
    /// </summary>
    internal void Post<T>(Func<DatabaseFile, T> work, Action<T?, Exception?> outcome) =>
        writer.Post(work, outcome);

    /// <summary>
    /// Writes in one transaction on the writer's thread, after all that was handed to it before. The outcome
    /// runs on the main thread, with the fault that kept the work from being stored; none when it was.
    /// </summary>
    internal void Write(Action<DatabaseFile> work, Action<Exception?> stored) =>
        writer.Post(
            file =>
            {
                file.Transaction(() => work(file));
                return true;
            },
            (_, fault) => stored(fault)
        );

    /// <summary>Reads on the reader's thread, which sees the file as the last completed write left it.</summary>
    internal void Read<T>(Func<DatabaseFile, T> read, Action<T?, Exception?> done) => reader.Post(read, done);

    /// <summary>
    /// Waits until all that was handed to the disk, and all that its outcomes handed on, is done. For the stop,
    /// and for tests, which step the game and then look at the file.
    /// </summary>
    /// <remarks>
    /// While a save of everything is still being cut, the writer waits for the frames to come, and so the wait
    /// ends with all else done.
    /// </remarks>
    public void Settle()
    {
        while (true)
        {
            outcomes.Run(TimeSpan.MaxValue);
            if (IsSettled || (IsCutting && reader.IsIdle && outcomes.IsEmpty))
                return;
            outcomes.Wait(TimeSpan.FromMilliseconds(10));
        }
    }

    /// <summary>Whether the writer waits for the rows of a save of everything that the main thread is still cutting.</summary>
    internal bool IsCutting { get; set; }

    /// <summary>Does the work in one transaction. A failure stores nothing and is logged, and the server goes on.</summary>
    /// <param name="what">Names what is written, for the log.</param>
    public bool TryWrite(string what, Action work)
    {
        if (Write(work) is not { } fault)
            return true;

        Log.Error($"Could not save {what}: {Describe(fault)}");
        return false;
    }

    /// <summary>
    /// Does the work on the writer's thread while this one waits, and gives the fault that it threw; the work
    /// makes its own transactions.
    /// </summary>
    internal Exception? WriteNow(Action<DatabaseFile> work)
    {
        try
        {
            writer.Run(file =>
            {
                work(file);
                return true;
            });
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }

    /// <summary>
    /// Does the work in one transaction on the writer's thread while this one waits, and gives the fault that kept
    /// it from being stored. For the start, the stop and tools, when no player waits.
    /// </summary>
    public Exception? Write(Action work)
    {
        try
        {
            writer.Run(file =>
            {
                file.Transaction(work);
                return true;
            });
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
        writer.Dispose();
        reader.Dispose();
        if (I == this)
            I = null;
    }

    /// <summary>A stored date, unless it is unreadable or was never set.</summary>
    private static DateTimeOffset? DateOf(string? text) =>
        TimeHelper.TryParseInstant(text, out var date) && date > DateTimeOffset.UnixEpoch ? date : null;
}
