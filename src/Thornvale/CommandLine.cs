/*
 * Declares the options, parses the arguments and checks the rules that span several options, then
 * hands the resulting LaunchOptions to the launch callback, whose result becomes the exit code. A
 * refusal at any step prints one line to the error output and returns 2 without launching.
 */
using System.CommandLine;
using Thornvale.Game;

namespace Thornvale;

/// <summary>Turns the program's arguments into <see cref="LaunchOptions"/>.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var server = new Option<bool>("--server")
        {
            Description = "Run a server for other players, without a window.",
        };
        var connect = new Option<string>("--connect")
        {
            Description = "Run only the client, and play on the server at this address.",
            HelpName = "HOST[:PORT]",
        };
        // Text that is no number becomes 0, so "abc" meets the same range check and message as
        // 70000. Without the option the value stays null.
        var port = new Option<int?>("--port")
        {
            Description = $"The UDP port to serve on or connect to. [default: {LaunchOptions.DefaultPort}]",
            HelpName = "N",
            CustomParser = given => int.TryParse(given.Tokens[0].Value, out var number) ? number : 0,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder for the database, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var trustClock = new Option<bool>("--trust-clock")
        {
            Description =
                "Start the server although the database holds times later than the clock, which are then taken "
                + "back to it. Only for a clock that is right, and a file whose clock ran ahead.",
        };
        var command = new RootCommand(
            "Thornvale, an idle role-playing game. With no option you play alone, on a server inside this program."
        )
        {
            server,
            connect,
            port,
            data,
            trustClock,
        };
        command.SetAction(given =>
        {
            var (serving, address, number) = (
                given.GetValue(server),
                given.GetValue(connect),
                given.GetValue(port)
            );
            if (serving && address is not null)
                return Refuse("Give either --server or --connect, not both.");
            // Null matches neither bound, so an omitted port passes and reaches LaunchOptions as
            // null.
            if (number is < 1 or > ushort.MaxValue)
                return Refuse("The port must be a number from 1 to 65535.");
            // Only the form is tested here; the parsed result is dropped and the text itself is
            // passed on.
            if (address is not null && !ServerAddress.TryParse(address, LaunchOptions.DefaultPort, out _))
                return Refuse($"'{address}' is no address of the form HOST or HOST:PORT.");

            // Both options together were refused above, so an address here means a client, and
            // neither option means playing alone as host.
            var role =
                serving ? Role.Server
                : address is null ? Role.Host
                : Role.Client;
            // Has to follow the choice of role: a host runs a server too and may use the option.
            if (given.GetValue(trustClock) && role == Role.Client)
                return Refuse("--trust-clock is for a server, not with --connect.");
            return launch(
                new LaunchOptions(role, given.GetRequiredValue(data), number, address)
                {
                    TrustsClock = given.GetValue(trustClock),
                }
            );
        });

        // Errors are looked at before invoking, so that bad syntax ends like the other refusals,
        // with the first error only and exit code 2.
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Otherwise the result
    /// would be empty, and the data would go to a folder under the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Thornvale"
        );

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason} See --help.");
        return BadUsage;
    }
}
