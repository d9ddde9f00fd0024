using System.Diagnostics;

namespace Thornvale.Tests;

/// <summary>
/// A disk of the test's own, a few megabytes of memory, that it can fill up or make read-only; or one in memory
/// that has no size at all.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    public const string CannotMount =
        "Mounting a disk of its own needs a process that may mount, such as root's.";

    private static readonly Lazy<bool> canMount = new(() =>
    {
        try
        {
            new SmallDisk().Dispose();
            return true;
        }
        catch (Exception fault) when (fault is IOException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("thornvale-disk-");
    private readonly Stack<string> mounts = [];

    public SmallDisk()
        : this("-t", "tmpfs", "-o", "size=4m", "tmpfs") { }

    private SmallDisk(params string[] kind)
    {
        try
        {
            Mount([.. kind, mountPoint.FullName]);
        }
        catch
        {
            mountPoint.Delete();
            throw;
        }
    }

    public static bool CanMount => OperatingSystem.IsLinux() && canMount.Value;

    /// <summary>A disk in memory that reports, as a disk without a size does, no byte free of none.</summary>
    /// <param name="type"><c>ramfs</c>, or <c>tmpfs</c> mounted without a limit.</param>
    public static SmallDisk WithoutSize(string type) =>
        type == "ramfs" ? new("-t", "ramfs", "ramfs") : new("-t", "tmpfs", "-o", "size=0", "tmpfs");

    public string Folder => mountPoint.FullName;

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Takes every byte that is left, as a runaway file would, and gives some back.</summary>
    public void Fill(int leaving = 0)
    {
        using var filler = new FileStream(
            Filler,
            FileMode.Append,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 0
        );
        var block = new byte[1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
        filler.SetLength(filler.Length - leaving);
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(Filler);

    /// <summary>Lets the file be read and not written, even by root.</summary>
    public void MakeReadOnly(string file)
    {
        Mount("--bind", file, file);
        Mount("-o", "remount,bind,ro", file);
    }

    public void Dispose()
    {
        while (mounts.TryPop(out var mounted))
            Run("umount", "--lazy", mounted);
        mountPoint.Delete(recursive: true);
    }

    private void Mount(params string[] arguments)
    {
        Run("mount", arguments);
        if (!mounts.Contains(arguments[^1]))
            mounts.Push(arguments[^1]);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var run = Process.Start(
            new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
        )!;
        var error = run.StandardError.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new IOException($"{command} {string.Join(' ', arguments)}: {error}");
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where this process may not mount one.</summary>
internal sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CanMount ? null : SmallDisk.CannotMount;
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
internal sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.CanMount ? null : SmallDisk.CannotMount;
}
