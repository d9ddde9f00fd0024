using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thornvale.Harness;

/// <summary>Asks another process to end, as an operator or a desktop would.</summary>
public static class Signals
{
    private const int SIGTERM = 15;

    /// <summary>Sends SIGTERM, which a process may catch to tidy up first. One that has ended already is left be.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited && kill(process.Id, SIGTERM) != 0 && !process.HasExited)
            throw new InvalidOperationException(
                $"Could not signal process {process.Id}: {Marshal.GetLastPInvokeErrorMessage()}"
            );
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
