using System.Diagnostics;
using Vorda.Practice;

namespace Vorda.Bench;

/// <summary>Start-up, processor time and memory of the terminal in a real window. It needs Linux with Xvfb and xdotool.</summary>
internal static class RealWindow
{
    private static int Launches => Counts.Pick(5, 1);
    private static TimeSpan Settling => Counts.Seconds(5, 1);
    private static TimeSpan RestWatched => Counts.Seconds(20, 3);
    private static TimeSpan ShowWatched => Counts.Seconds(35, 5);

    /// <summary>The most cells, the most pictures, and the longest deal.</summary>
    private static GameType[] HeavyGames => [.. new[] { GameType.Triple_Chance, GameType.LCHorse, GameType.LCAB }.Take(Counts.Pick(3, 1))];

    public static IEnumerable<Figure> Measure() => MeasureAsync().ToBlockingEnumerable();

    private static async IAsyncEnumerable<Figure> MeasureAsync()
    {
        using var display = new VirtualDisplay();
        await using (var deployment = await Deployment.StartAsync(new HandClock(), drawSeconds: 60))
        {
            string published = Path.Combine(deployment.Publish("linux-x64"), "VordaPimax");
            yield return new("first_frame_ms", Figure.Percentile([.. Enumerable.Range(0, Launches).Select(_ => FirstFrame(published))], 0.5));

            using var terminal = display.Start(published);
            KeyboardRoad.ToGame(display);
            await Task.Delay(Settling);
            var before = terminal.Process.TotalProcessorTime;
            await Task.Delay(RestWatched);
            yield return new("betting_cpu_percent", 100 * (terminal.Process.TotalProcessorTime - before) / RestWatched);
        }

        List<double> peaks = [];
        foreach (var game in HeavyGames)
            peaks.Add(await PeakMegabytes(display, game));
        yield return new("resident_mb", peaks.Max());
    }

    // On a display of its own, where no earlier launch has left the start page standing.
    private static double FirstFrame(string published)
    {
        using var display = new VirtualDisplay();
        var startPage = Landmark.Of(Static_FixedVariable.SceneName_Home, "Play");
        long start = Stopwatch.GetTimestamp();
        using var terminal = display.Start(published);
        display.WaitFor(startPage);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The most that the terminal held at any moment of a whole draw and its show.</summary>
    private static async Task<double> PeakMegabytes(VirtualDisplay display, GameType game)
    {
        await using var deployment = await Deployment.StartAsync(TimeProvider.System, PracticeOptions.MinDrawSeconds);
        using var terminal = display.Start("dotnet", [typeof(LoneTerminal).Assembly.Location, .. LoneTerminal.Arguments(deployment.Settings, game)]);
        terminal.WaitForLine(line => line.StartsWith("pre result received", StringComparison.Ordinal));
        await Task.Delay(ShowWatched);
        terminal.Process.Refresh();
        return terminal.Process.PeakWorkingSet64 / (1024.0 * 1024);
    }
}
