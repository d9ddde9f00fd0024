/*
 * Starts the bench's own program again as a child process in the share role, and talks to it over
 * its standard streams, a line at a time. The constructor starts the process and two background
 * readers, which fill a queue of answers and a short tail of error output. Send writes an
 * instruction and Answer takes the next line from the queue. Answers do not say what they answer,
 * so order alone matches them: the share writes one line when it is ready, then one for each
 * instruction, except that the line ending an open run gets none of its own.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Thornvale.Bench;

/// <summary>One process of a <see cref="Fleet"/>, told what to do a line at a time. Disposing it ends it.</summary>
internal sealed class ShareProcess : IDisposable
{
    private const int ErrorLinesKept = 5;

    private static readonly TimeSpan quitPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan look = TimeSpan.FromMilliseconds(100);

    private readonly Process process;
    private readonly BlockingCollection<string> answers = [];
    private readonly ConcurrentQueue<string> errorOutput = new();

    /// <param name="name">What the bench's lines call it, such as "share 2 of 4".</param>
    public ShareProcess(string name, IEnumerable<string> arguments)
    {
        Name = name;
        var program = Path.Combine(AppContext.BaseDirectory, "Thornvale.Bench.dll");
        var start = new ProcessStartInfo("dotnet", ["exec", program, Share.Role, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the bench's environment, so the display has to be taken out of it
        // before the start.
        start.Environment.Remove("DISPLAY");
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            // A null line marks the end of the stream and is no answer.
            if (line.Data is { } text)
                answers.Add(text);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            errorOutput.Enqueue(text);
            while (errorOutput.Count > ErrorLinesKept)
                errorOutput.TryDequeue(out var dropped);
        };
        process.Start();
        // Both streams are read from the start, because a child whose pipe is full would block on
        // its next write.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Name { get; }

    public void Send(string instruction)
    {
        try
        {
            process.StandardInput.WriteLine(instruction);
            process.StandardInput.Flush();
        }
        catch (IOException)
        {
            throw Ended(instruction);
        }
    }

    /// <summary>Waits for the answer to what was sent last.</summary>
    /// <returns>What follows its first word.</returns>
    /// <exception cref="Halt">It failed, ended or said nothing in time.</exception>
    public string Answer(string instruction, TimeSpan limit)
    {
        // Looks in slices of 100 ms, so that the end of the process is noticed soon and not only
        // when the limit runs out.
        for (var watch = Stopwatch.StartNew(); ; )
        {
            // Splits at the first space only: "ok 12 0.512" gives "12 0.512", and a bare "ok"
            // gives an empty string.
            if (answers.TryTake(out var line, look))
                return line.Split(' ', 2) switch
                {
                    [Share.Done, var rest] => rest,
                    [Share.Done] => "",
                    [Share.Failed, var reason] => throw new Halt($"The clients' {Name} failed: {reason}"),
                    _ => throw new Halt($"The clients' {Name} answered '{instruction}' with '{line}'."),
                };
            if (process.HasExited && answers.Count == 0)
            {
                // Its last lines may still be on their way.
                process.WaitForExit();
                // The wait without a limit lasts until the redirected output is read to its end,
                // so an empty queue is final here. If a line did come, the next turn of the loop
                // takes it.
                if (answers.Count == 0)
                    throw Ended(instruction);
            }
            else if (watch.Elapsed > limit)
                throw new Halt(
                    $"The clients' {Name} (process {process.Id}) gave no answer to '{instruction}' "
                        + $"within {limit.TotalSeconds:N0} s."
                );
        }
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.StandardInput.WriteLine(Share.Quit);
                process.StandardInput.Close();
            }
        }
        catch (IOException)
        {
            // It has ended already.
        }
        // A share that is still busy may not read the instruction to quit, so after ten seconds it
        // is killed with its children.
        if (!process.WaitForExit(quitPatience))
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    /// <summary>
    /// A pipe can break shortly before the process is gone, so this waits for an exit code before
    /// it words the message.
    /// </summary>
    private Halt Ended(string instruction)
    {
        var what = process.WaitForExit(quitPatience)
            ? $"ended with exit code {process.ExitCode}"
            : "stopped reading";
        var said = string.Join(" / ", errorOutput);
        return new Halt(
            $"The clients' {Name} (process {process.Id}) {what} instead of answering '{instruction}'"
                + (said.Length > 0 ? $": {said}" : ".")
        );
    }
}
