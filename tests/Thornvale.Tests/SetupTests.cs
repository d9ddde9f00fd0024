using System.Diagnostics;
using System.Runtime.Versioning;

namespace Thornvale.Tests;

/// <summary>What ./play, ./test and ./bench find missing on a machine before they build, and say.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class SetupTests : IDisposable
{
    private static readonly string script = Path.Combine(Resources.Root, "..", "tools", "setup.sh");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thornvale-setup-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A window test starts both programs, and fails as if there were none where one cannot run.</summary>
    /// <param name="text">The fake xdotool.</param>
    [Theory]
    [InlineData("#!/bin/sh\n", UnixFileMode.UserExecute, false)]
    [InlineData("#!/bin/sh\n", UnixFileMode.None, true)]
    [InlineData("#!/nowhere/sh\n", UnixFileMode.UserExecute, true)]
    public void AVirtualScreenWhoseProgramCannotRunIsMissing(
        string text,
        UnixFileMode execute,
        bool isMissing
    )
    {
        // The only folder on the path, so that the machine's own programs stay out of it.
        var programs = folder.CreateSubdirectory("bin").FullName;
        Fake(Path.Combine(programs, "Xvfb"), "#!/bin/sh\n", UnixFileMode.UserExecute);
        Fake(Path.Combine(programs, "xdotool"), text, execute);

        // Without apt-get on the path, the missing packages are named and not installed.
        var said = Run(
            script,
            """
            for tool in uname id; do ln -s "$(type -P $tool)" "$1"; done
            PATH=$1
            need_packages "${VIRTUAL_SCREEN[@]}"
            """,
            programs
        );

        Assert.Equal(
            isMissing ? (1, "Install these first (the names are Debian's): xdotool") : (0, ""),
            said
        );
    }

    public enum Restore
    {
        None,
        WhosePackagesAreThere,
        WhosePackageHasGone,
    }

    /// <summary>NuGet's record of each project's last restore, in the clone beside the script, names the files that
    /// the restore expects in the packages folder.</summary>
    [Theory]
    [InlineData(Restore.None, true)]
    [InlineData(Restore.WhosePackagesAreThere, false)]
    [InlineData(Restore.WhosePackageHasGone, true)]
    public void ACloneSaysBeforeARestoreThatDownloads(Restore before, bool isSaid)
    {
        var clone = folder.CreateSubdirectory("clone");
        var copy = Path.Combine(clone.CreateSubdirectory("tools").FullName, "setup.sh");
        File.Copy(script, copy);
        var packages = folder.CreateSubdirectory("packages").FullName;
        var (mayGo, stays) = (
            Path.Combine(packages, "a.nupkg.sha512"),
            Path.Combine(packages, "b.nupkg.sha512")
        );
        File.WriteAllText(stays, "");
        if (before != Restore.WhosePackageHasGone)
            File.WriteAllText(mayGo, "");
        if (before != Restore.None)
            foreach (var (project, package) in new[] { ("Game", mayGo), ("Tests", stays) })
                File.WriteAllText(
                    Path.Combine(
                        clone.CreateSubdirectory($"artifacts/obj/{project}").FullName,
                        "project.nuget.cache"
                    ),
                    $$"""
                    {
                      "version": 2,
                      "success": true,
                      "expectedPackageFiles": [
                        "{{package}}"
                      ],
                      "logs": []
                    }
                    """
                );

        // From another folder, as ./play may be run.
        var said = Run(copy, "say_if_downloading '330 MB'");

        Assert.Equal(
            (0, isSaid ? "The first run downloads about 330 MB of packages before it builds." : ""),
            said
        );
    }

    private static void Fake(string path, string text, UnixFileMode execute)
    {
        File.WriteAllText(path, text);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | execute);
    }

    /// <returns>The exit code and the error output of bash, which sources the script and then runs the commands.</returns>
    private (int, string) Run(string setup, string commands, params string[] arguments)
    {
        var start = new ProcessStartInfo("bash", ["-c", $"source \"$0\"\n{commands}", setup, .. arguments])
        {
            RedirectStandardError = true,
            WorkingDirectory = folder.FullName,
        };
        using var bash = Process.Start(start)!;
        var said = bash.StandardError.ReadToEnd().Trim();
        bash.WaitForExit();
        return (bash.ExitCode, said);
    }
}
