namespace Vorda.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Hours_of_faults_break_no_promise_and_leave_nothing_untried()
    {
        using var run = new SoakRun(seed: 2).RunTo(300);

        Assert.True(run.Journal.Violations == 0, string.Join("\n\n", run.Journal.Findings));
        Assert.Empty(run.Journal.Missed);
        Assert.InRange(run.Journal.Counts[nameof(Deed.TicketPrinted)], 150, int.MaxValue);
        Assert.InRange(run.Journal.Counts[nameof(Deed.ResultShown)], 100, int.MaxValue);

        // Whatever was sold while the printer was away and never came out is forgotten in time: these hours left some seventy such.
        Assert.InRange(run.SlipsAwaited, 0, 20);
    }

    [Fact]
    public void A_failure_names_its_seed_and_replays_exactly()
    {
        var (first, again, other) = (Sabotaged(seed: 7), Sabotaged(seed: 7), Sabotaged(seed: 8));

        Assert.StartsWith("Seed 7, ", first.Findings[0]);
        Assert.Contains("printed again", first.Findings[0]);
        Assert.Equal(first.Findings, again.Findings);
        Assert.Equal(first.Fingerprint, again.Fingerprint);
        Assert.NotEqual(first.Fingerprint, other.Fingerprint);
    }

    /// <summary>A run in which every ticket is followed by one that was never sold.</summary>
    private static SoakJournal Sabotaged(int seed)
    {
        using var run = new SoakRun(seed);
        run.Counter.Printer.Printed += slip =>
        {
            if (SlipWatcher.NumberOn(slip) > 1)
                run.Counter.Host.Post(() => run.Counter.Host.Find<PrintHandler>()?.PrintTicket("", 1, default, default, 1, [], "1", false, false));
        };
        return run.RunTo(15).Journal;
    }
}
