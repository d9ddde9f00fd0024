/*
 * Locks the server's database from a second connection, ends the server and looks at what its stop
 * save does. If the lock is released in time, the server saves everything and exits with 0; if the
 * lock outlasts stopSaveSeconds, it exits with 1 and names what is lost. Each test calls Start
 * before LogIn, which takes the address from the program field, and locks the database only after
 * the logins. Results are read from the exit code, the log and the tables.
 */
using SQLite;

namespace Thornvale.Tests;

/// <summary>The real server told to end while an operator's shell holds the database.</summary>
[Trait("Speed", "Slow")]
public sealed class StopSaveTests : IDisposable
{
    private const string Waiting = "The stop save is waiting for the database (database is locked)";

    private readonly GameRig rig = new();
    private readonly List<BareClient> clients = Population.OfVeterans(2);
    private readonly SQLiteConnection shell = Population.OpenFile();
    private ServerProcess? program;

    private string[] LogLines => File.ReadAllLines(Path.Combine(Application.DataFolder, "server.log"));

    /// <summary>
    /// The server ends first, while the database and the rig are still there; program is null if a
    /// test failed before Start.
    /// </summary>
    public void Dispose()
    {
        program?.Dispose();
        shell.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void AStopWaitsForTheShellsTransactionAndThenSavesEverything()
    {
        var server = Start();
        using var crowd = LogIn(clients);
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would take none until the
        // first write.
        shell.Execute("BEGIN IMMEDIATE");
        // The server's save must write over what the shell leaves.
        shell.Execute("UPDATE market SET itemX = 1");

        server.Terminate();
        // The lock is released only after this line, or the stop save might go through without
        // having waited.
        server.AwaitLine($"[Warning] {Waiting}");
        // Noted before the COMMIT, so that a save made after it cannot carry an earlier time,
        // while rows last saved before the wait do not count.
        var released = DateTime.Now.DateTimeToString();
        shell.Execute("COMMIT");

        Assert.Equal(0, server.WaitForExit());
        Assert.Empty(server.ErrorOutput);
        Assert.Contains(LogLines, line => line.Contains($"[Warning] {Waiting}"));
        // The shell committed 1 in each pool, so a count of 0 shows that the stop save wrote them
        // all again.
        Assert.Equal(0, shell.ExecuteScalar<int>("SELECT count(*) FROM market WHERE itemX = 1"));
        Assert.Equal(
            clients.Count,
            shell.ExecuteScalar<int>(
                "SELECT count(*) FROM player_data WHERE online = 0 AND lastSave >= ?",
                released
            )
        );
    }

    [Fact]
    public void AStopDuringASaveOfEverythingFinishesItsCutAndThenSavesEverything()
    {
        // More than a save of everything cuts ahead of the writer, which waits for the shell: the cut is under way.
        var veterans = Population.OfVeterans(70);
        var server = Start();
        using var crowd = LogIn(veterans);
        shell.Execute("BEGIN IMMEDIATE");
        var administrator = veterans[0];
        administrator.Player.CmdSaveAll();
        administrator.Network.Flush();
        // The answers come once the save of everything has begun, within the second that its write waits.
        crowd.CatchUp();

        server.Terminate();
        server.AwaitLine($"[Warning] {Waiting}");
        var released = DateTime.Now.DateTimeToString();
        shell.Execute("COMMIT");

        Assert.Equal(0, server.WaitForExit());
        var (stop, failed) = (
            Array.FindIndex(LogLines, line => line.Contains("OnStopServerSavePlayers Begin")),
            Array.FindIndex(LogLines, line => line.Contains("Could not save the server: database is locked"))
        );
        // The save of everything was still waiting for the shell when the stop began.
        Assert.InRange(failed, stop + 1, int.MaxValue);
        Assert.Equal(
            veterans.Count,
            shell.ExecuteScalar<int>(
                "SELECT count(*) FROM player_data WHERE online = 0 AND lastSave >= ?",
                released
            )
        );
    }

    /// <summary>
    /// With (0, 0) only the pools and the ranking can be lost; with (1, 1) one player is online at
    /// the stop and another has left, but its leave save failed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void AStopThatCannotSaveExitsWithOneAndNamesAllThatIsLost(int online, int leavers)
    {
        var server = Start(stopSaveSeconds: 4);
        using var crowd = LogIn(clients.Take(online + leavers));
        var lostUids = crowd.Members.ConvertAll(client => client.Player.UID);
        // Held past the wait, until the end.
        shell.Execute("BEGIN IMMEDIATE");
        foreach (var leaver in crowd.Members.Skip(online))
            leaver.Network.Disconnect();
        // The leaver's save must have failed before the stop begins, so that the complaint has to
        // name a player who is no longer online.
        if (leavers > 0)
            server.AwaitLine("Could not save player");

        Assert.Equal(1, server.Stop());
        var complaint = Assert.Single(server.ErrorOutput);
        // Sorted and joined as the complaint lists them: pools 1, 2 and 5 would give "market pools
        // 1, 2, 5". The shell can still read inside its own transaction.
        var pools = shell.ExecuteScalar<string>(
            "SELECT group_concat(id, ', ') FROM (SELECT id FROM market ORDER BY id)"
        );
        var named = lostUids.Select(uid => $"{uid}").Append($"market pools {pools}").Append("ranking");
        Assert.All(named, name => Assert.Contains(name, complaint));
        Assert.Contains(LogLines, line => line.Contains("[Error]") && line.EndsWith(complaint));
        Assert.Contains(LogLines, line => line.Contains($"[Warning] {Waiting}"));
    }

    private ServerProcess Start(int? stopSaveSeconds = null)
    {
        // Written before the server starts; the leading line break keeps the setting on a line of
        // its own. Null leaves the settings file as it is.
        if (stopSaveSeconds is { } seconds)
            File.AppendAllText(
                Path.Combine(Application.DataFolder, GameSettings.FileName),
                $"\n{nameof(GameSettings.stopSaveSeconds)}: {seconds}"
            );
        return program = ServerProcess.OfGame();
    }

    private Crowd LogIn(IEnumerable<BareClient> members)
    {
        var crowd = new Crowd(members);
        crowd.LogIn(program!.Address);
        return crowd;
    }
}
