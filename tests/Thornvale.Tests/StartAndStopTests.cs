using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SQLite;

namespace Thornvale.Tests;

/// <summary>The real program without a screen: what it says when it cannot start, and how a server ends.</summary>
[Trait("Speed", "Slow")]
public sealed class StartAndStopTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("thornvale-");
    private readonly UdpClient portHolder = new(port: 0);
    private Process? program;

    public void Dispose()
    {
        program?.Kill();
        program?.Dispose();
        portHolder.Dispose();
        data.Delete(recursive: true);
    }

    /// <param name="log">The log that is kept by then, and so gets the line too.</param>
    [Theory]
    [InlineData("--bogus", null, "--help", null)]
    [InlineData("--server --connect host", null, "not both", null)]
    [InlineData("", null, "no display", "host.log")]
    [InlineData("--server", null, "--port", "server.log")]
    [InlineData("--server", "serverIP: \"a\\nb\"", "settings.yaml", "server.log")]
    public void ABadStartEndsInOneLine(string arguments, string? settings, string hint, string? log)
    {
        File.WriteAllText(Path.Combine(data.FullName, GameSettings.FileName), settings);
        var started = Start(arguments);

        Assert.True(started.WaitForExit(VirtualScreen.Patience));
        Assert.NotEqual(0, started.ExitCode);
        var refusal = Assert.Single(started.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(hint, refusal);
        if (log is not null)
            Assert.EndsWith($"[Error] {refusal}", LastEntry(Path.Combine(data.FullName, log)));
    }

    /// <param name="killed">The last server was killed, and left SQLite's shared memory: nothing need be written.</param>
    [SmallDiskTheory]
    [InlineData("full", false, "The disk holding")]
    [InlineData("full", true, "The disk holding")]
    [InlineData("too full for the shared memory beside the file", false, "The disk holding")]
    [InlineData("read-only", false, "Cannot write to")]
    public void AServerThatCouldNotSaveIsRefusedWithAdviceThatLosesNothing(
        string disk,
        bool killed,
        string hint
    )
    {
        using var small = new SmallDisk();
        var folder = Path.Combine(small.Folder, "data");
        RunOnce(folder, killed);
        var file = Path.Combine(folder, Database.FileName);
        var before = Contents(file);
        if (disk == "read-only")
            small.MakeReadOnly(file);
        else
            // The shared memory takes 32 KB.
            small.Fill(leaving: disk == "full" ? 0 : 8 << 10);

        var started = program = Process.Start(
            GameProcess.StartInfo(folder, ServerProcess.FreePort(), "--server")
        )!;
        Assert.True(started.WaitForExit(VirtualScreen.Patience));
        Assert.NotEqual(0, started.ExitCode);
        var refusal = Assert.Single(started.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.StartsWith(hint, refusal);
        Assert.EndsWith("and start again: nothing has been changed.", refusal);
        Assert.DoesNotContain("backup", refusal);
        Assert.Equal(before, Contents(file));
        // Even the full disk takes the line, in what is left of the log's last page; without that, only the
        // error output would have it.
        Assert.EndsWith($"[Error] {refusal}", LastEntry(Path.Combine(folder, "server.log")));

        // A missing -wal file reads as an empty one, which SQLite may leave behind.
        static byte[][] Contents(string file) =>
            [
                .. new[] { file, $"{file}-wal" }.Select(path =>
                    File.Exists(path) ? File.ReadAllBytes(path) : []
                ),
            ];
    }

    [Fact]
    public void AServerThatIsToldToEndSavesFirst()
    {
        var server = Start("--server", freePort: true);
        while (server.StandardOutput.ReadLine()?.EndsWith("StartServer") == false) { }

        // A second server on the same folder is turned away, and what it logged stays in the log.
        using var second = Process.Start(
            GameProcess.StartInfo(data.FullName, ServerProcess.FreePort(), "--server")
        )!;
        Assert.True(second.WaitForExit(VirtualScreen.Patience));
        Assert.Contains("Another server is using", second.StandardError.ReadToEnd());
        var secondsLines = second
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]).Dispose();

        Assert.True(server.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(0, server.ExitCode);
        Assert.Contains("OnStopServerSavePlayers Begin", server.StandardOutput.ReadToEnd());

        var log = File.ReadAllLines(Path.Combine(data.FullName, "server.log"));
        Assert.All(secondsLines, line => Assert.Contains(line, log));
        Assert.Contains(log, line => line.EndsWith("OnStopServerSavePlayers Begin"));
        using var database = new SQLiteConnection(Path.Combine(data.FullName, "ThornvaleDatabase.sqlite"));
        Assert.Equal(
            24,
            database.ExecuteScalar<int>(
                "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'"
            )
        );
    }

    /// <summary>The log's last entry, its lines joined as the error output joins them.</summary>
    private static string LastEntry(string log) =>
        File.ReadAllText(log).TrimEnd().Replace("\n    ", " ").Split('\n')[^1];

    /// <summary>Runs a server on the folder until it is ready, and stops it as an operator would, or kills it.</summary>
    private static void RunOnce(string folder, bool kill)
    {
        using var server = Process.Start(
            GameProcess.StartInfo(folder, ServerProcess.FreePort(), "--server")
        )!;
        while (server.StandardOutput.ReadLine()?.EndsWith(ServerProcess.ReadyLine) == false) { }
        // As a server that ran for a while: its first read made the shared memory.
        while (kill && !File.Exists(Path.Combine(folder, $"{Database.FileName}-shm")))
            Thread.Sleep(10);
        Process.Start("sh", ["-c", $"kill -{(kill ? "KILL" : "TERM")} {server.Id}"]).Dispose();
        Assert.True(server.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(kill, server.ExitCode != 0);
    }

    private Process Start(string arguments, bool freePort = false)
    {
        var port = ((IPEndPoint)portHolder.Client.LocalEndPoint!).Port;
        if (freePort)
            portHolder.Close();
        var start = GameProcess.StartInfo(
            data.FullName,
            port,
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        );
        start.Environment.Remove("DISPLAY");
        return program = Process.Start(start)!;
    }
}
