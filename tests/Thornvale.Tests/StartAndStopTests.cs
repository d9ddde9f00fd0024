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

    [Theory]
    [InlineData("--bogus", null, "--help")]
    [InlineData("--server --connect host", null, "not both")]
    [InlineData("", null, "no display")]
    [InlineData("--server", null, "--port")]
    [InlineData("--server", "serverIP: \"a\\nb\"", "settings.yaml")]
    public void ABadStartEndsInOneLine(string arguments, string? settings, string hint)
    {
        File.WriteAllText(Path.Combine(data.FullName, GameSettings.FileName), settings);
        var started = Start(arguments);

        Assert.True(started.WaitForExit(VirtualScreen.Patience));
        Assert.NotEqual(0, started.ExitCode);
        Assert.Contains(hint, Assert.Single(started.StandardError.ReadToEnd().TrimEnd().Split('\n')));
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
