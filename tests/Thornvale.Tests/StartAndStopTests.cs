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

    public void Dispose()
    {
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
        using var started = new ServerProcess(
            ServerProcess.GameProgram,
            [.. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data", data.FullName],
            new Dictionary<string, string?> { ["SDL_VIDEO_DRIVER"] = "x11" },
            awaitReady: false,
            port: ((IPEndPoint)portHolder.Client.LocalEndPoint!).Port
        );

        Assert.NotEqual(0, started.WaitForExit());
        var refusal = Assert.Single(started.ErrorOutput);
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

        using var started = ServerProcess.OfGame(folder, awaitReady: false);
        Assert.NotEqual(0, started.WaitForExit());
        var refusal = Assert.Single(started.ErrorOutput);
        Assert.StartsWith(hint, refusal);
        Assert.EndsWith("and start again: nothing has been changed.", refusal);
        Assert.DoesNotContain("backup", refusal);
        Assert.Equal(before, Contents(file));
        // Even the full disk takes the line, in what is left of the log's last page; without that, only the
        // error output would have it.
        Assert.EndsWith($"[Error] {refusal}", LastEntry(Path.Combine(folder, "server.log")));
    }

    /// <summary>
    /// As a failed copy over the file of a killed server leaves it, or a move that forgot the -wal file: SQLite
    /// would begin a new world and delete the -wal file, with the commits that it holds.
    /// </summary>
    [Theory]
    [InlineData(true, "empty", "Restore the file from a backup")]
    [InlineData(false, "missing", "Put the file back")]
    public void AFileEmptiedOrRemovedBesideItsLogIsRefusedAndBothAreKept(
        bool emptied,
        string state,
        string remedy
    )
    {
        var file = Path.Combine(data.FullName, Database.FileName);
        using (var server = ServerProcess.OfGame(data.FullName))
        {
            using var crowd = new Crowd([new BareClient("甲")]);
            crowd.LogIn(server.Address);
            server.Kill();
        }
        if (emptied)
            File.WriteAllBytes(file, []);
        else
            File.Delete(file);
        var before = Contents(file);
        Assert.NotEmpty(before[1]);

        using var started = ServerProcess.OfGame(data.FullName, awaitReady: false);
        Assert.Equal(1, started.WaitForExit());
        var refusal = Assert.Single(started.ErrorOutput);
        Assert.StartsWith($"{file} is {state}, but its write-ahead log {file}-wal is not", refusal);
        Assert.Contains(remedy, refusal);
        Assert.Equal(emptied, File.Exists(file));
        Assert.Equal(before, Contents(file));
        Assert.EndsWith($"[Error] {refusal}", LastEntry(Path.Combine(data.FullName, "server.log")));
    }

    /// <summary>Such a disk reports no byte free of none, and is not full.</summary>
    [SmallDiskTheory]
    [InlineData("ramfs")]
    [InlineData("tmpfs")]
    public void AServerStartsAndStopsOnADiskWithoutASize(string type)
    {
        using var disk = SmallDisk.WithoutSize(type);
        var drive = new DriveInfo(disk.Folder);
        Assert.Equal((0L, 0L), (drive.TotalSize, drive.AvailableFreeSpace));

        RunOnce(Path.Combine(disk.Folder, "data"), kill: false);
    }

    /// <summary>Its account is stored at a later try, so it is no invalid one.</summary>
    [SmallDiskFact]
    public void ANewAccountThatCannotBeSavedIsToldToTryAgainLater()
    {
        using var rig = new GameRig();
        using var small = new SmallDisk();
        using var server = ServerProcess.OfGame(Path.Combine(small.Folder, "data"));
        small.Fill();
        var newcomer = new BareClient("新人");
        using var crowd = new Crowd([newcomer]);

        newcomer.Connect(Crowd.Network, server.Address);
        crowd.Await(() => newcomer.Errors.Count > 0);
        Assert.Equal("服务器暂时无法保存，请稍后再试", Assert.Single(newcomer.Errors).text);
        server.AwaitLine("Could not save a new account");

        small.Free();
        crowd.LogIn(server.Address);
    }

    [Fact]
    public void AServerThatIsToldToEndSavesFirst()
    {
        using var server = ServerProcess.OfGame(data.FullName);

        // A second server on the same folder is turned away, and what it logged stays in the log.
        using var second = ServerProcess.OfGame(data.FullName, awaitReady: false);
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("Another server is using", Assert.Single(second.ErrorOutput));

        Assert.Equal(0, server.Stop());
        Assert.Contains(server.Output, line => line.EndsWith("OnStopServerSavePlayers Begin"));

        var log = File.ReadAllLines(Path.Combine(data.FullName, "server.log"));
        Assert.All(second.Output, line => Assert.Contains(line, log));
        Assert.Contains(log, line => line.EndsWith("OnStopServerSavePlayers Begin"));
        using var database = new SQLiteConnection(Path.Combine(data.FullName, "ThornvaleDatabase.sqlite"));
        Assert.Equal(
            24,
            database.ExecuteScalar<int>(
                "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'"
            )
        );
    }

    /// <param name="directly">
    /// Its dll started with the environment of the service in docs/server.md, rather than as the tests and
    /// benches start it.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWayOfStartingAServerCollectsGarbageAlike(bool directly)
    {
        const string Collector =
            "Collecting garbage as a server, on 8 heaps, each collecting its young objects after at most 4 MB";
        if (!directly)
        {
            using var server = ServerProcess.OfGame(data.FullName);
            Assert.Contains(server.Output, line => line.EndsWith(Collector));
            return;
        }

        var start = GameProcess.StartInfo(data.FullName, ServerProcess.FreePort(), "--server");
        start.Environment.Remove("DISPLAY");
        var service = File.ReadLines(Path.Combine(Resources.Root, "..", "docs", "server.md"));
        foreach (var setting in service.Where(line => line.StartsWith("Environment=")))
        {
            var (name, value) = setting["Environment=".Length..].Split('=', 2) switch
            {
                [var key, var text] => (key, text),
                _ => throw new FormatException(setting),
            };
            start.Environment[name] = value;
        }
        using var program = Process.Start(start)!;
        List<string> lines = [];
        try
        {
            while (program.StandardOutput.ReadLine() is { } line && !line.Contains(ServerProcess.ReadyLine))
                lines.Add(line);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
        Assert.Contains(lines, line => line.EndsWith(Collector));
    }

    /// <summary>The bytes of the file and of its -wal file. A missing -wal file reads as an empty one, which SQLite may leave behind.</summary>
    private static byte[][] Contents(string file) =>
        [.. new[] { file, $"{file}-wal" }.Select(path => File.Exists(path) ? File.ReadAllBytes(path) : [])];

    /// <summary>The log's last entry, its lines joined as the error output joins them.</summary>
    private static string LastEntry(string log) =>
        File.ReadAllText(log).TrimEnd().Replace("\n    ", " ").Split('\n')[^1];

    /// <summary>Runs a server on the folder until it is ready, and stops it as an operator would, or kills it.</summary>
    private static void RunOnce(string folder, bool kill)
    {
        using var server = ServerProcess.OfGame(folder);
        if (!kill)
        {
            Assert.Equal(0, server.Stop());
            return;
        }
        // As a server that ran for a while: its first read made the shared memory.
        var watch = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(folder, $"{Database.FileName}-shm")))
        {
            if (watch.Elapsed > VirtualScreen.Patience)
                throw new TimeoutException(
                    $"The server made no shared memory.\n{string.Join('\n', server.Output)}"
                );
            Thread.Sleep(10);
        }
        server.Kill();
    }
}
