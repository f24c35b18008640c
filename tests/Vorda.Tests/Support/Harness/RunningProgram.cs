/*
 * Starts a program as it is constructed and gathers its standard output and error, line by line,
 * into one queue. The lines arrive on background threads while callers block in the waits, which
 * look at the queue or at the process and throw a TimeoutException when their patience runs out.
 * Disposing it ends the process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorda.Tests;

/// <summary>Another process, which lives in real time and is ended with this object.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> lines = new();

    public RunningProgram(string program, string[] arguments, string? folder = null, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += Note;
        Process.ErrorDataReceived += Note;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public string Output => string.Join('\n', lines);

    public static void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        // The complaint is built only once time has run out, so it can quote what was printed up
        // to then.
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException(complaint());
    }

    public string WaitForLine(Func<string, bool> wanted)
    {
        WaitUntil(() => lines.Any(wanted), () => $"The line never came. It printed:\n{Output}");
        return lines.First(wanted);
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!Process.WaitForExit(patience ?? Patience))
            throw new TimeoutException($"It did not end. It printed:\n{Output}");

        // Only the wait without a limit also waits for the last of the output.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        // Takes child processes along too, and the wait that follows is needed because killing
        // does not itself wait for the end.
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }

    private void Note(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream and is not a line.
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
