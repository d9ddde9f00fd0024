namespace Thornvale.Tests;

public sealed class LogFileTests
{
    [SmallDiskFact]
    public void AFullDiskCostsTheLogNeitherHandlesNorTheLinesAfterIt()
    {
        using var disk = new SmallDisk();
        var path = Path.Combine(disk.Folder, "server.log");
        var complaints = new StringWriter();
        using (new LogFile(path, complaints))
        {
            Log.Info("before");
            disk.Fill();
            for (var line = 0; line < 1000; line++)
                Log.Info($"lost {line}");
            Assert.InRange(HandlesOn(path), 0, 1);

            disk.Free();
            Log.Info("after");
            Assert.Equal(1, HandlesOn(path));
        }

        // The full disk is the saves' to report.
        Assert.Empty(complaints.ToString());
        var lines = File.ReadAllLines(path);
        Assert.EndsWith("[Info] before", lines[0]);
        Assert.EndsWith("[Info] after", lines[^1]);
        // Only the start of a line may hold a date: a line that the full disk cut short is not continued.
        Assert.All(lines, line => Assert.DoesNotMatch(@".\d{4}-\d\d-\d\d \d\d:\d\d:\d\d \[", line));
    }

    /// <summary>Another user's file does the same, but not to root, who runs the tests in CI.</summary>
    [Fact]
    public void ALogThatCannotBeWrittenIsSaidOnceWithWhy()
    {
        var folder = Directory.CreateTempSubdirectory("thornvale-");
        var path = Path.Combine(folder.FullName, "server.log");
        // In the file's way, which stops root too.
        Directory.CreateDirectory(path);
        var complaints = new StringWriter();
        using (new LogFile(path, complaints))
        {
            Log.Info("first");
            Log.Info("second");
        }
        folder.Delete(recursive: true);

        var complaint = Assert.Single(complaints.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith($"The log {path} cannot be written (", complaint);
        Assert.EndsWith("), so it goes to the standard output alone.", complaint);
    }

    /// <summary>The descriptors that this process holds open on the file.</summary>
    private static int HandlesOn(string path) =>
        new DirectoryInfo("/proc/self/fd")
            .EnumerateFileSystemInfos()
            .Count(descriptor => descriptor.LinkTarget == path);
}
