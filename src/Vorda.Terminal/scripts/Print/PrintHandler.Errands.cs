using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

// Every slip is followed until it has come out or is known to be lost, so that the retailer learns which receipts the
// customer does not hold. Nothing is kept for later: a slip that did not come out is never printed by itself.
public sealed partial class PrintHandler
{
    /// <summary>How long a printer may take no bytes before the retailer is told that slips are waiting at it.</summary>
    public const double StallSeconds = 4;
    private const string StallTopic = "stall";

    // Receipts asked for while no printer was connected. They wait only for the one try to connect that the first of them began.
    private static readonly List<Errand> waitingForLink = [];
    private static Routine? stallWatch;
    private static bool stallTold;

    /// <summary>Forgets the receipts that wait for a link, and the notices, as at launch.</summary>
    public static void ForgetErrands()
    {
        waitingForLink.Clear();
        stallWatch?.Stop();
        (stallWatch, stallTold) = (null, false);
        PrinterNotices.Reset();
    }

    /// <param name="receipt">How the receipt is named in a sentence: "ticket 12", "the sale report".</param>
    /// <param name="tellSent">Say also when it has come out, for the receipts that the retailer asked for by hand.</param>
    private void Hand(string receipt, Action<Action<SlipOutcome>> print, bool tellSent)
    {
        var errand = new Errand(this, receipt, print, tellSent);
        if (IsConnected)
        {
            Send(errand);
            return;
        }

        waitingForLink.Add(errand);
        if (waitingForLink.Count > 1)
            return;

        // One try, whatever error stood: the printer may have come back since it failed.
        HasError = false;
        if (!AskToConnect())
            EndWaiting();
    }

    /// <summary>The try that the waiting receipts began has ended, one way or the other.</summary>
    private static void EndWaiting()
    {
        List<Errand> ended = [.. waitingForLink];
        waitingForLink.Clear();
        foreach (var errand in ended)
        {
            if (IsConnected)
                errand.Service.Send(errand);
            else
                errand.Service.Ended(errand, SlipOutcome.NotSent);
        }
    }

    private void Send(Errand errand)
    {
        errand.Print(outcome => Ended(errand, outcome));
        if (stallTold && errand.TellSent)
            PrinterNotices.Tell(StallText(BackEnd.Printer.Progress.Waiting), ErrorSeverity.Warning, StallTopic);
        if (stallWatch is not { IsOver: false } && BackEnd.Printer.Progress.Waiting > 0)
            stallWatch = Host.Root.StartRoutine(WatchForStall(BackEnd.Printer));
    }

    private void Ended(Errand errand, SlipOutcome outcome)
    {
        if (outcome != SlipOutcome.Printed)
            PrinterNotices.NotPrinted(errand.Receipt);
        else if (errand.TellSent)
            PrinterNotices.Tell($"{PrinterNotices.Capitalised(errand.Receipt)} went to the printer.", ErrorSeverity.Success);
    }

    private static IEnumerator<Wait> WatchForStall(IReceiptPrinter printer)
    {
        var last = printer.Progress;
        double since = Host.Current.Time;
        stallTold = false;
        while (printer.Progress.Waiting > 0)
        {
            yield return Wait.Seconds(1);
            var now = printer.Progress;
            if (now.BytesTaken != last.BytesTaken)
            {
                if (stallTold)
                    PrinterNotices.Tell("The printer is taking the slips again.", ErrorSeverity.Info, StallTopic);
                (last, since, stallTold) = (now, Host.Current.Time, false);
            }
            else if (!stallTold && now.Waiting > 0 && Host.Current.Time - since >= StallSeconds - 1e-6)
            {
                PrinterNotices.Tell(StallText(now.Waiting), ErrorSeverity.Warning, StallTopic);
                stallTold = true;
            }
        }
        stallTold = false;
    }

    private static string StallText(int slips) => slips == 1
        ? "A slip is waiting at the printer. Check its paper and lid: it prints when the printer takes it."
        : $"{slips} slips are waiting at the printer. Check its paper and lid: they print when the printer takes them.";

    private sealed record Errand(PrintHandler Service, string Receipt, Action<Action<SlipOutcome>> Print, bool TellSent);
}
