using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>
/// The counter's print desk, which outlives every screen: it follows each receipt to the printer and back, keeps those that wait
/// for a link, watches a printer that stops taking bytes, and tells the printer's news on whatever screen is up. A screen's
/// print service only makes the receipts, and hands them here.
/// </summary>
public sealed partial class PrintDesk : GenericSingletonClass<PrintDesk>
{
    /// <summary>How long a printer may take no bytes, with slips waiting, before the retailer is told.</summary>
    public const double StallSeconds = 4;

    /// <summary>How long a try to connect may go unanswered before it has failed.</summary>
    public const double ConnectSeconds = 10;

    // Receipts asked for while no printer was connected; they wait only for the one try that the first of them began.
    private readonly List<Errand> waitingForLink = [];
    private readonly List<Errand> atPrinter = [];
    private Routine? connectWatch;
    private Routine? stallWatch;

    /// <summary>A receipt, how it is printed, and how the printer is asked to connect when none is.</summary>
    /// <param name="TellSent">Say also when it has come out, for the receipts that the retailer asked for by hand.</param>
    public sealed record Errand(Receipt Receipt, Func<Slip> Print, Func<bool> Connect, IReceiptPrinter Printer, bool TellSent);

    /// <summary>Prints the receipt now, or once the one try to connect has answered.</summary>
    public void Hand(Errand errand)
    {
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
        TryToConnect(errand.Connect);
    }

    /// <summary>Asks the printer to connect. A try that has no answer in time has failed, and ends the wait of any receipts.</summary>
    public void TryToConnect(Func<bool> connect)
    {
        connectWatch?.Stop();
        if (!connect())
            EndWaiting();
        else
            connectWatch = CallAfter(ConnectSeconds, () =>
            {
                Tell("The printer did not answer.", ErrorSeverity.Danger);
                EndWaiting();
            });
    }

    /// <summary>A printer that answers or fails has ended the try that the waiting receipts began.</summary>
    public void Report(bool connected, bool error, string message, ErrorSeverity severity)
    {
        (IsConnected, HasError) = (connected, error);
        Tell(message, severity);
        EndWaiting();
    }

    /// <summary>True, with word to the retailer, while slips wait at the printer: choosing a printer then would lose them.</summary>
    public bool IsBusy(IReceiptPrinter printer)
    {
        int slips = printer.Progress.Waiting;
        if (slips > 0)
            Tell($"The printer is busy with {Slips(slips)}. Let it finish, or unplug it, then choose a printer again.", ErrorSeverity.Warning);
        return slips > 0;
    }

    /// <summary>Writes to the log which receipts are still on their way as the terminal quits, since it will not wait for them.</summary>
    public static void NoteLeftOnQuit()
    {
        if (Host.Find<PrintDesk>() is not { } desk)
            return;
        List<Receipt> left = [.. desk.waitingForLink.Concat(desk.atPrinter).Select(errand => errand.Receipt)];
        if (left.Count > 0)
            Host.Log.Info($"Printer: quitting with {Slips(left.Count)} not printed. {Receipt.NotPrinted(left).Replace('\n', ' ')}");
    }

    private void EndWaiting()
    {
        connectWatch?.Stop();
        List<Errand> ended = [.. waitingForLink];
        waitingForLink.Clear();
        foreach (var errand in ended)
        {
            if (IsConnected)
                Send(errand);
            else
                Lost(errand.Receipt);
        }
    }

    private void Send(Errand errand)
    {
        var slip = errand.Print();
        if (slip.IsOver)
        {
            Ended(errand, slip);
            return;
        }

        atPrinter.Add(errand);
        StartRoutine(Follow(errand, slip));
        SentDuringStall(errand.Printer);
        if (stallWatch is not { IsOver: false })
            stallWatch = StartRoutine(WatchForStall(errand.Printer));
    }

    private IEnumerator<Wait> Follow(Errand errand, Slip slip)
    {
        yield return slip;
        atPrinter.Remove(errand);
        Ended(errand, slip);
    }

    private void Ended(Errand errand, Slip slip)
    {
        if (slip.Outcome != SlipOutcome.Printed)
            Lost(errand.Receipt);
        else if (errand.TellSent)
            Tell($"{Receipt.Capitalised(errand.Receipt.Name)} went to the printer.", ErrorSeverity.Success);
    }

    private IEnumerator<Wait> WatchForStall(IReceiptPrinter printer)
    {
        var last = printer.Progress;
        double since = Host.Time;
        while (printer.Progress.Waiting > 0)
        {
            yield return Wait.Seconds(1);
            var now = printer.Progress;
            if (now.BytesTaken != last.BytesTaken)
            {
                (last, since) = (now, Host.Time);
                Unstalled(resumed: true);
            }
            else if (now.Waiting > 0 && Host.Time - since >= StallSeconds - 1e-6)
            {
                Stalled(now.Waiting);
            }
        }

        Unstalled(resumed: false);
    }

    private static string Slips(int slips) => slips == 1 ? "1 slip" : $"{slips} slips";
}
