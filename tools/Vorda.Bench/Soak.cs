/*
 * Runs one SoakRun in two stages and compares live memory after the warm-up with live memory at
 * the end, so growth shows as a ratio above 1. The journal's findings go to standard error, while
 * the figures are yielded to the caller. Measure is an iterator, so nothing runs until it is
 * enumerated.
 */
using System.Globalization;

namespace Vorda.Bench;

/// <summary>A week of one-minute draws under faults. SOAK_SEED and SOAK_DRAWS choose another run, or replay one that failed.</summary>
internal static class Soak
{
    private static int Week => Counts.Pick(10_000, 40);
    private static int WarmUp => Counts.Pick(500, 20);

    public static IEnumerable<Figure> Measure()
    {
        using var run = new SoakRun(Setting("SOAK_SEED") ?? 1);
        int draws = Setting("SOAK_DRAWS") ?? Week;

        // If fewer draws are asked for than the warm-up has, say 5 against 500, both stages aim at
        // 5.
        run.RunTo(Math.Min(WarmUp, draws)).Rest();
        var early = LiveMemory.Now();
        run.RunTo(draws).Rest();
        var late = LiveMemory.Now();

        // A short run is too short to come to everything.
        var missed = Counts.Short ? [] : run.Journal.Missed.Select(name => $"The soak never came to {name}.");
        foreach (string finding in run.Journal.Findings.Concat(missed))
            Console.Error.WriteLine(finding);

        yield return new("soak_draws", run.Draws);
        yield return new("soak_violations", run.Journal.Violations);
        yield return new("soak_memory_ratio", late.Total / early.Total);
        yield return new("soak_managed_mb.early", early.Managed);
        yield return new("soak_managed_mb.late", late.Managed);
        yield return new("soak_native_mb.early", early.Native);
        yield return new("soak_native_mb.late", late.Native);
        // A deed or fault without an entry is still given, as 0, so each run prints the same
        // names.
        foreach (string name in Enum.GetNames<Deed>().Concat(Enum.GetNames<Fault>()))
            yield return new($"soak_count.{name}", run.Journal.Counts.GetValueOrDefault(name));
    }

    private static int? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
