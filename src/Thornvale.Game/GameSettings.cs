/*
 * Loads the settings from YAML, refuses bad ones and turns an address setting into a
 * ServerAddress. Load needs Application.DataFolder, which Startup.UseDataFolder sets; it writes
 * the template if no file exists, parses the file and asks Problem for a verdict. Faults in the
 * YAML, in a setting's value or in file access come out as StartupException. Startup.Begin then
 * lays the command line's port and address over a copy.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Thornvale.Game;

/// <summary>The settings file in the data folder, which whoever runs the game may edit.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.yaml";

    /// <summary>Beyond a minute, and within the 90 s that a service manager commonly gives a stop.</summary>
    public const int DefaultStopSaveSeconds = 80;

    /// <summary>An hour is beyond any stop that someone waits for; more is a slip of the keyboard.</summary>
    private const int LongestStopSave = 3600;

    private const string Loopback = "127.0.0.1";

    /// <summary>
    /// Each line is a comment or blank, so a fresh file sets nothing and the initial values below
    /// hold. A new setting has to be described here by hand.
    /// </summary>
    private static readonly string template = $"""
        # Thornvale's settings, read at start. To set one, remove its '#' and give it a value.

        # The UDP port to serve on, and that of an address below that names none. --port goes before it.
        #port: {LaunchOptions.DefaultPort}

        # The one account that may broadcast, kick and save all; nobody, unless it is set. The server
        # obeys by its own file, and a client shows the controls by its own.
        #administratorUID:

        ## Server

        # Quoted to a player whose account cannot be loaded.
        #customerServiceEmail:

        # The http or https page that is offered to a client of the wrong version.
        #forumUrl:

        # How long, in seconds, the stop goes on trying to save while another program holds the database or
        # the disk is full. What it cannot save by then is lost. Keep it below a service manager's stop timeout.
        #stopSaveSeconds: {DefaultStopSaveSeconds}

        ## Client

        # HOST or HOST:PORT to play on while this program runs no server. --connect goes before it.
        #serverIP: {Loopback}

        # The test server. Six taps on the login screen's version number reveal the switch.
        #testIP: {Loopback}

        # The identifier that a store would give the game. The local sign-in needs none.
        #clientID:

        """;

    /// <summary>
    /// No naming convention is set, so keys must match the property names letter for letter.
    /// Unknown keys throw by default, and the duplicate check makes a repeated key throw too.
    /// </summary>
    private static readonly IDeserializer reader = new DeserializerBuilder()
        .WithDuplicateKeyChecking()
        .Build();

    /// <summary>
    /// These names are the file's keys: renaming one makes files that use the old name fail to
    /// load. A key left out keeps the initial value.
    /// </summary>
    public int port { get; init; } = LaunchOptions.DefaultPort;
    public int? administratorUID { get; init; }
    public string? customerServiceEmail { get; init; }
    public string? forumUrl { get; init; }
    public int stopSaveSeconds { get; init; } = DefaultStopSaveSeconds;
    public string? serverIP { get; init; }
    public string? testIP { get; init; }
    public string? clientID { get; init; }

    /// <summary>Reads the file. Where there is none, it writes one that explains every setting.</summary>
    /// <exception cref="StartupException">Names what is wrong with the file.</exception>
    public static GameSettings Load()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, template);
            // A file with nothing but comments, like the fresh template, deserializes to null,
            // hence the new instance with its defaults.
            var settings = reader.Deserialize<GameSettings?>(File.ReadAllText(path)) ?? new();
            return settings.Problem() is { } problem
                ? throw new StartupException($"Mend {path}: {problem}")
                : settings;
        }
        catch (YamlException fault)
        {
            throw new StartupException(
                $"Mend {path}, line {fault.Start.Line}: each line must be 'name: value', with a known name, "
                    + "given once, and a value of its kind. Without the file, a fresh one is written that lists them.",
                fault
            );
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Cannot use {path}; choose another folder with --data. {fault.Message}",
                fault
            );
        }
    }

    /// <summary>The address that a setting names; this machine's, when it is not set.</summary>
    public ServerAddress AddressOf(string? setting) =>
        ServerAddress.TryParse(setting ?? Loopback, port, out var address) ? address : new(Loopback, port);

    /// <summary>
    /// Gives the first problem found, or null if there is none. The port comes first because the
    /// addresses below are parsed with it as their default. An unset or empty forumUrl passes, as
    /// does an unset address; a stopSaveSeconds of 0 or 3601 is refused.
    /// </summary>
    private string? Problem() =>
        port is < 1 or > ushort.MaxValue ? "the port must be a number from 1 to 65535."
        : forumUrl is { Length: > 0 } && !Application.IsWebLink(forumUrl, out _)
            ? $"forumUrl '{forumUrl}' is no http or https address, such as https://example.org/forum."
        : stopSaveSeconds is < 1 or > LongestStopSave
            ? $"stopSaveSeconds must be a number of seconds from 1 to {LongestStopSave}."
        : new[] { serverIP, testIP }
            .Where(text => text is not null && !ServerAddress.TryParse(text, port, out _))
            .Select(text => $"'{text}' is no address of the form HOST or HOST:PORT.")
            .FirstOrDefault();
}
