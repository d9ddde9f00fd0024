namespace Thornvale.Tests;

/// <summary>
/// The wall clock of a program that a test starts, which the test sets while the program runs. The program's
/// monotonic clock stays the machine's, as a person who sets the clock leaves it.
/// </summary>
internal sealed class ProgramClock : IDisposable
{
    private readonly string file = Path.GetTempFileName();
    private readonly string zone;
    private TimeSpan offset;

    public ProgramClock(DateTimeOffset reading, string zone = "UTC")
    {
        this.zone = zone;
        Set(reading);
    }

    /// <summary>What the program's clock reads now, to the second.</summary>
    public DateTimeOffset Reading => DateTimeOffset.UtcNow + offset;

    /// <summary>What a program needs in its environment to run on this clock.</summary>
    public IReadOnlyDictionary<string, string?> Environment =>
        new Dictionary<string, string?>
        {
            ["LD_PRELOAD"] = FakeClockFactAttribute.Library,
            ["FAKETIME_TIMESTAMP_FILE"] = file,
            // It reads the file again every second.
            ["FAKETIME_CACHE_DURATION"] = "1",
            ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1",
            ["TZ"] = zone,
        };

    /// <summary>Sets the clock to this reading, from which it runs on. A running program sees it within a second.</summary>
    public void Set(DateTimeOffset reading)
    {
        offset = TimeSpan.FromSeconds(Math.Round((reading - DateTimeOffset.UtcNow).TotalSeconds));
        File.WriteAllText(file, $"{(long)offset.TotalSeconds:+0;-0;+0}\n");
    }

    public void Dispose() => File.Delete(file);
}

/// <summary>A test that sets the clock of the program that it starts, through a library that the system preloads.</summary>
internal sealed class FakeClockFactAttribute : FactAttribute
{
    // Where packages put it: beside the other libraries, or in a folder for the machine's architecture.
    private static readonly Lazy<string?> library = new(() =>
        new[] { "/usr/lib", "/usr/local/lib" }
            .Where(Directory.Exists)
            .SelectMany(root => Directory.EnumerateDirectories(root).Prepend(root))
            .Select(folder => Path.Combine(folder, "faketime", "libfaketime.so.1"))
            .FirstOrDefault(File.Exists)
    );

    public FakeClockFactAttribute() =>
        Skip =
            OperatingSystem.IsLinux() && library.Value is not null
                ? null
                : "Needs Linux with libfaketime, which sets the clock of one program.";

    public static string Library => library.Value ?? throw new InvalidOperationException("No libfaketime.");
}
