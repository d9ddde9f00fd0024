namespace Thornvale;

/// <summary>Writes the game's log to the console and to a file in the data folder.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A log that has outgrown this is put aside, over the one put aside before.</summary>
    private const long MaxBytes = 16 << 20;

    private readonly string path;
    private StreamWriter? file;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
    }

    /// <summary>Text from the network can then neither pass for an entry of its own nor command a terminal.</summary>
    private static string Tame(string text) =>
        string.Concat(
            text.ReplaceLineEndings("\n    ")
                .Where(letter => letter is '\n' or '\t' || !char.IsControl(letter))
        );

    private void Write(LogLevel level, string text)
    {
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss} [{level}] {Tame(text)}";
        Console.WriteLine(line);
        try
        {
            var writer = Open();
            // Another process may have written to the file since: a refused second server, say.
            writer.BaseStream.Seek(0, SeekOrigin.End);
            writer.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game; the console still has the line.
            file = null;
        }
    }

    private StreamWriter Open()
    {
        if (file?.BaseStream.Position > MaxBytes)
        {
            file.Dispose();
            file = null;
            File.Move(path, $"{path}.old", overwrite: true);
        }
        return file ??= new StreamWriter(
            new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
        )
        {
            AutoFlush = true,
        };
    }
}
