/*
 * Checks what LogFile leaves on disk: its format, its appending after a restart, its rolling over,
 * its silence when the folder is unusable, and the absence of secrets. Each test writes below a
 * temporary directory of its own, which Dispose removes. The first three tests take their time
 * from a hand-moved clock, and the last feeds the log from a running counter. The Lines helper
 * reads the files back while a writer may still hold them open.
 */
using Vorda.Desktop;
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// Only the parent directory is created here. The "data" folder is left for LogFile to make,
    /// which also lets a test put a plain file in its place. Dispose therefore deletes the parent,
    /// not this path.
    /// </summary>
    private readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("vorda-").FullName, "data");
    private readonly HandClock clock = new();

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public void Each_line_is_in_the_file_as_soon_as_it_is_written_with_its_time_and_kind_and_a_restart_adds_to_it()
    {
        using (var log = new LogFile(folder, clock))
        {
            log.Write("pre result called ", "", LogKind.Info);
            // Moves the second entry's stamp from 14:04:01.000 to 14:04:02.250.
            clock.Advance(1.25);
            log.Write("NullReferenceException: gone", "   at One()\n   at Two()\n", LogKind.Exception);

            // Read while it is still open, as after a crash: nothing waits in a buffer.
            Assert.Equal(
                [
                    "2026-12-26 14:04:01.000 Info      pre result called ",
                    "2026-12-26 14:04:02.250 Exception NullReferenceException: gone",
                    "   at One()",
                    "   at Two()",
                ],
                Lines(Path.Combine(folder, "terminal.log")));
        }

        using (var again = new LogFile(folder, clock))
            again.Write("The printer cannot be reached: gone", "", LogKind.Error);
        // Four lines from the first writer and one from the second; a restart that truncated the
        // file would leave one.
        Assert.Equal(5, Lines(Path.Combine(folder, "terminal.log")).Length);
        Assert.EndsWith("Error     The printer cannot be reached: gone", Lines(Path.Combine(folder, "terminal.log"))[^1]);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "terminal.log")));
    }

    [Fact]
    public void A_full_file_rolls_over_to_one_previous_file_so_that_the_log_stays_bounded()
    {
        const int Most = 200;
        using var log = new LogFile(folder, clock, Most);
        for (int line = 1; line <= 40; line++)
        {
            log.Write($"line {line:00}", "", LogKind.Info);
            // An entry here takes 41 characters and its line end, so at most four fit in 200
            // bytes, and forty entries must roll over many times.
            Assert.InRange(new FileInfo(log.Path).Length, 1, Most);
        }

        string[] now = Lines(log.Path), before = Lines(log.PreviousPath);
        Assert.EndsWith("line 40", now[^1]);
        Assert.Equal(
            [.. Enumerable.Range(41 - now.Length - before.Length, now.Length + before.Length).Select(line => $"line {line:00}")],
            before.Concat(now).Select(line => line[^7..]));
        Assert.Equal(["terminal.log", "terminal.old.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_terminal_running()
    {
        // A file at the folder's path keeps the directory from being created. Nothing is asserted:
        // the test passes as long as neither the constructor nor the writes throw.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(folder)!, "data"), "a file where the folder should be");
        using var log = new LogFile(folder, clock);
        log.Write("first", "", LogKind.Info);
        log.Write("second", "", LogKind.Error);
    }

    [Fact]
    public void A_login_and_a_draw_are_logged_and_roll_over_without_the_password_the_token_or_the_access_code()
    {
        using var counter = new Counter();
        using var log = new LogFile(folder, counter.Clock, mostBytes: 200);
        counter.Host.Log.Written += log.Write;

        counter.Open("sceneLogin").Wait(1).Type(PracticeService.User).Press(Key.Tab).Type(PracticeService.Password).Press(Key.Return).Settle();
        string token = Static_RuntimeVariable.Common_Request.AuthToken!;

        // A reply that cannot be read is logged, and must not be quoted.
        counter.Network.Stage("AuthTokenHit", WebOutcome.Reply($$"""{"Message":"{{token}}","Status":tru}"""));
        // The staged reply breaks off at "tru", after the token, so an error message that quoted
        // its input would carry the token into the log.
        counter.Press(Key.Return).Settle().WaitForResult();

        Assert.True(File.Exists(log.PreviousPath), "The log never rolled over.");
        string[] kept = [.. Lines(log.PreviousPath), .. Lines(log.Path)];
        string text = string.Join('\n', kept);
        // No entry may be lost in the roll, so both files together must have as many lines as the
        // counter's own log.
        Assert.Equal(counter.Log.Count, kept.Length);
        Assert.Contains("Error     The reply is not a ResponseBase (line 1, byte ", text);
        Assert.Contains("Info      pre result called \n", text);
        Assert.EndsWith($"Info      pre result received : {Static_RuntimeVariable.Result_Data!.Result}", text);
        Assert.NotEmpty(token);
        Assert.All(
            new[] { PracticeService.Password, token, counter.Service.AccessCode, DeploymentSettings.Current.PrefsStorePass },
            secret => Assert.DoesNotContain(secret, text));
    }

    private static string[] Lines(string path)
    {
        // The writer may still have the file open, so the reader must share it for writing, or
        // Windows would refuse to open it.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
