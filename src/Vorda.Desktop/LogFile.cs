using System.Globalization;
using System.Text;

namespace Vorda.Desktop;

/// <summary>
/// The log, kept in the terminal's data folder as well: a windowed program has no console on Windows. Every line is handed to
/// the system as it is written, so that a crash loses none; the file rolls over to one previous file when it is full.
/// Writing may come from any thread. A folder that cannot be written leaves only the console log.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "terminal.log";
    public const string PreviousName = "terminal.old.log";

    /// <summary>About a week of draws at a minute each, with room for the faults of a bad day.</summary>
    public const long DefaultMostBytes = 1 << 20;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly TimeProvider clock;
    private readonly long mostBytes;
    private StreamWriter? writer;
    private long bytes;
    private bool broken;

    public LogFile(string folder, TimeProvider clock, long mostBytes = DefaultMostBytes)
    {
        (this.folder, this.clock, this.mostBytes) = (folder, clock, mostBytes);
        Path = System.IO.Path.Combine(folder, Name);
        PreviousPath = System.IO.Path.Combine(folder, PreviousName);
    }

    public string Path { get; }
    public string PreviousPath { get; }

    /// <summary>The form of the host's log event.</summary>
    public void Write(string text, string stackTrace, LogKind kind)
    {
        string stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string line = $"{stamp} {kind,-9} {$"{text}\n{stackTrace}".TrimEnd('\n')}".ReplaceLineEndings();
        lock (gate)
        {
            if (broken)
                return;
            try
            {
                long size = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
                writer ??= Open();
                if (bytes > 0 && bytes + size > mostBytes)
                    writer = RollOver();
                writer.WriteLine(line);
                bytes += size;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                broken = true;
                writer?.Dispose();
                writer = null;
                Console.Error.WriteLine($"The log is no longer written to {Path}: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private StreamWriter Open()
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,

            // Someone may read it while the terminal runs, and on Windows rolling it over must not wait for them.
            Share = FileShare.ReadWrite | FileShare.Delete,
        };
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            options.UnixCreateMode = OwnerOnly;
        }

        var file = new FileStream(Path, options);
        bytes = file.Length;
        return new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    private StreamWriter RollOver()
    {
        writer!.Dispose();
        writer = null;
        File.Move(Path, PreviousPath, overwrite: true);
        return Open();
    }
}
