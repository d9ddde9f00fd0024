using System.Diagnostics;
using System.Runtime.Versioning;

namespace Thornvale.Tests;

/// <summary>What ./play, ./test and ./bench find missing on a machine before they build.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class SetupTests : IDisposable
{
    private static readonly string script = Path.Combine(Resources.Root, "..", "tools", "setup.sh");

    /// <summary>The only folder on the path, so that the machine's own programs stay out of it.</summary>
    private readonly DirectoryInfo programs = Directory.CreateTempSubdirectory("thornvale-path-");

    public void Dispose() => programs.Delete(recursive: true);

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
        Fake("Xvfb", "#!/bin/sh\n", UnixFileMode.UserExecute);
        Fake("xdotool", text, execute);

        var start = new ProcessStartInfo(
            "bash",
            [
                "-c",
                // Without apt-get on the path, the missing packages are named and not installed.
                """
                source "$1"
                for tool in uname id; do ln -s "$(type -P $tool)" "$2"; done
                PATH=$2
                need_packages "${VIRTUAL_SCREEN[@]}"
                """,
                "bash",
                script,
                programs.FullName,
            ]
        )
        {
            RedirectStandardError = true,
        };
        using var setup = Process.Start(start)!;
        var complaint = setup.StandardError.ReadToEnd().Trim();
        setup.WaitForExit();

        if (isMissing)
            Assert.Equal(
                (1, "Install these first (the names are Debian's): xdotool"),
                (setup.ExitCode, complaint)
            );
        else
            Assert.Equal((0, ""), (setup.ExitCode, complaint));
    }

    private void Fake(string name, string text, UnixFileMode execute)
    {
        var path = Path.Combine(programs.FullName, name);
        File.WriteAllText(path, text);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | execute);
    }
}
