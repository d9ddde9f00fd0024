namespace Thornvale.Tests;

/// <summary>The real program as the window tests start it.</summary>
public sealed class GameProcessTests
{
    /// <summary>Left running, it would write its log again into the folder that the test deletes, and save there
    /// once the screen goes away.</summary>
    [Fact]
    public void AGameWhoseWindowNeverComesIsEndedAtOnce()
    {
        var data = Directory.CreateTempSubdirectory("thornvale-");
        try
        {
            using var screen = new VirtualScreen();
            // Before any game could open its window.
            Assert.Throws<TimeoutException>(() => new GameProcess(screen, data.FullName, TimeSpan.Zero));
            Assert.DoesNotContain(CommandLines(), arguments => arguments.Contains(data.FullName));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The arguments of every process that the system shows.</summary>
    private static IEnumerable<string[]> CommandLines()
    {
        foreach (var process in Directory.EnumerateDirectories("/proc"))
        {
            string text;
            try
            {
                text = File.ReadAllText(Path.Combine(process, "cmdline"));
            }
            // Not a process, or one that has just ended.
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            yield return text.Split('\0');
        }
    }
}
