using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// Some runtimes that keep written memory from being run crash when code emitted at run time is collected, so the terminal
/// emits none: the runtime's compiler lists every method that it compiles, and none may be one made at run time.
/// </summary>
public sealed class EmittedCodeTests
{
    [Fact]
    public async Task A_sale_and_a_draw_run_without_code_emitted_at_run_time()
    {
        Machine.Require("Xvfb");
        Machine.Require("xdotool");
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("vorda-");
        string compiled = Path.Combine(home.FullName, "compiled.txt");
        using (var launcher = new RunningProgram(
            "dotnet",
            [typeof(PracticeService).Assembly.Location, "--data", "store", "--draw-seconds", "10"],
            home.FullName,
            new()
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["HOME"] = home.FullName,
                ["XDG_DATA_HOME"] = home.FullName,
                ["DOTNET_JitStdOutFile"] = compiled,
                ["DOTNET_JitDisasmSummary"] = "1",
            }))
        {
            KeyboardRoad.ToGame(display).Press("Tab").Type("25").Press("F6");
            await Task.Delay(TimeSpan.FromSeconds(12), TestContext.Current.CancellationToken);
            Assert.Contains("pre result received : ", File.ReadAllText(Path.Combine(home.FullName, "store", "terminal.log")));
        }

        // The runtime's own marshalling stubs are made at run time too, but not by the code that those runtimes cannot bear.
        string[] emitted = [.. File.ReadLines(compiled).Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"))];
        home.Delete(recursive: true);
        Assert.Empty(emitted);
    }
}
