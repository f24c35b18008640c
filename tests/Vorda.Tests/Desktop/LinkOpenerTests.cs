/*
 * Checks OpenLink on Linux with a throwaway shell script as the link opener, whose exit code
 * decides the expected answer.
 */
using System.Diagnostics;
using Vorda.Desktop;

namespace Vorda.Tests;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData(null, false)]
    public async Task The_desktop_tells_whether_a_program_took_the_link(string? opener, bool opened)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux opens links through a program of the desktop.");
        using var counter = new Counter();
        var folder = Directory.CreateTempSubdirectory("vorda-");
        string program = Path.Combine(folder.FullName, "opener");
        // For null no script is written, so LinkOpener names a file that does not exist, and the
        // answer must still end, as false.
        if (opener is not null && OperatingSystem.IsLinux())
        {
            File.WriteAllText(program, $"#!/bin/sh\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var answer = new DesktopPlatform(() => { }) { LinkOpener = program }.OpenLink("https://service.test/download/");
        // The ten seconds bound the wait: an answer that never ends leaves IsOver false and fails
        // the assertion below instead of hanging the run.
        for (var waited = Stopwatch.StartNew(); !answer.IsOver && waited.Elapsed < TimeSpan.FromSeconds(10); counter.Stall(0.01))
            await Task.Delay(10, TestContext.Current.CancellationToken);
        folder.Delete(recursive: true);
        Assert.Equal((true, opened), (answer.IsOver, answer.Value));
    }
}
