using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Thornvale;

/// <summary>Writes the game's log to the console and to a file in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A log that has outgrown this is put aside, over the one put aside before.</summary>
    private const long MaxBytes = 16 << 20;

    private readonly string path;
    private readonly TextWriter complaints;
    private SafeFileHandle? file;

    /// <summary>Whether the file ends within a line, which a full disk cut short.</summary>
    private bool isCut;

    private bool hasComplained;

    /// <param name="complaints">Told once if the file cannot be written: the error output, but for a test.</param>
    public LogFile(string path, TextWriter? complaints = null)
    {
        this.path = path;
        this.complaints = complaints ?? Console.Error;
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
        var line = $"{Clock.Local(Clock.Wall):yyyy-MM-dd HH:mm:ss} [{level}] {Tame(text)}";
        Console.WriteLine(line);
        try
        {
            var handle = Open();
            // In one write, so that another process's line cannot come between this one and its end.
            var bytes = Encoding.UTF8.GetBytes(
                $"{(isCut ? Environment.NewLine : "")}{line}{Environment.NewLine}"
            );
            // At the end, since another process may have written to the file since: a refused second server, say.
            RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
            isCut = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game; the console still has the line. The file is opened anew
            // for the next one, since the operator may have moved it away to make room.
            file?.Dispose();
            file = null;
            // A full disk has its own say in the log and the saves. Another user's file or a folder in the
            // way would leave the operator looking for a log that is never written.
            if (hasComplained || IsDiskFull(fault))
                return;
            complaints.WriteLine(
                $"The log {path} cannot be written ({fault.Message}), so it goes to the standard output alone."
            );
            hasComplained = true;
        }
    }

    /// <summary>Linux's numbers for no space and no quota left.</summary>
    private static bool IsDiskFull(Exception fault) => fault.HResult is 28 or 122;

    private SafeFileHandle Open()
    {
        if (file is not null && RandomAccess.GetLength(file) > MaxBytes)
        {
            file.Dispose();
            file = null;
            File.Move(path, $"{path}.old", overwrite: true);
        }
        if (file is not null)
            return file;

        file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        // A write that failed part of the way, in this process or an earlier one, left no line end.
        var end = RandomAccess.GetLength(file);
        Span<byte> last = stackalloc byte[1];
        isCut = end > 0 && RandomAccess.Read(file, last, end - 1) == 1 && last[0] != '\n';
        return file;
    }
}
