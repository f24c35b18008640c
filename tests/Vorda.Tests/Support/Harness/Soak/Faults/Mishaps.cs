namespace Vorda.Tests;

/// <summary>What goes wrong at the counter itself: frames that stall, and the printer's cable.</summary>
internal sealed class Mishaps(Counter counter, Dice dice, SoakJournal journal)
{
    private const int BytesInATicket = 2000;

    /// <summary>Raised with a stall's seconds as it begins: the terminal can do nothing in them.</summary>
    public event Action<double>? Stalling;

    /// <summary>From 0, for none at all, to 1.</summary>
    public double Rate { get; set; }

    /// <summary>Comes between any two things that the retailer does. Input that is already waiting is handled after the stall.</summary>
    /// <returns>Whether a stalled frame has passed.</returns>
    public bool Strike()
    {
        if (dice.Chance(Rate / 50))
            TroublePrinter();
        if (!dice.Chance(Rate / 6))
            return false;

        double seconds = dice.Between(1, dice.Chance(0.93) ? 12 : 130);
        journal.Count(Fault.Stall, quietly: true);
        journal.Note($"stall of {seconds:0.00} s");
        Stalling?.Invoke(seconds);
        counter.Stall(seconds);
        return true;
    }

    private void TroublePrinter()
    {
        if (!counter.Printer.IsPluggedIn)
        {
            counter.Printer.PlugIn();
        }
        else if (dice.Chance(0.7))
        {
            counter.Printer.UnplugAfter(dice.Below(BytesInATicket));
        }
        else
        {
            journal.Count(Fault.PrinterUnplugged);
            counter.Printer.Unplug();
        }
    }
}
