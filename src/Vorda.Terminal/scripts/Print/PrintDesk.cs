using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>
/// The counter's print desk, which outlives every screen. It owns the state of the link and hears every callback of the
/// printer components; it follows each receipt to the printer and back, keeps those that wait for a link, watches a printer that
/// stops taking bytes, and tells the printer's news on whatever screen is up. A screen's print service only chooses the back-end
/// and makes the receipts, and hands them here.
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
    private PrintWrapper? backEnd;
    private Routine? connectWatch;
    private Routine? stallWatch;

    /// <summary>A receipt and what it prints.</summary>
    /// <param name="ByHand">The retailer asked for it: it is said when it has come out, and refused while the printer stalls.</param>
    public sealed record Errand(Receipt Receipt, Printout What, bool ByHand);

    /// <summary>A printer link is up: receipts go straight to the printer.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>A printer error stands: a screen that opens does not try to connect.</summary>
    public bool HasError { get; private set; }

    /// <summary>The back-end that the slips go through: that of the print service that woke last.</summary>
    public PrintWrapper? BackEnd => backEnd;

    /// <summary>Takes up the back-end of a print service that has woken.</summary>
    public void Serve(PrintWrapper wrapper) => backEnd = wrapper;

    /// <summary>Prints the receipt now, or once the one try to connect has answered.</summary>
    public void Hand(Errand errand)
    {
        if (errand.ByHand && IsStalled(out int slips))
        {
            TellBusy(slips);
            return;
        }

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
        TryToConnect();
    }

    /// <summary>Asks for the stored printer unless a link is up or an error stands.</summary>
    public void ConnectPrinter()
    {
        if (!IsConnected)
            TryToConnect();
    }

    /// <summary>Stores the printer and connects to it, whatever error stood before; not while slips wait at the printer.</summary>
    public void Choose(string printerAddress, string printerName)
    {
        if (backEnd is null || IsBusy())
            return;
        backEnd.SavePrinterAddress(printerAddress, printerName);
        if (backEnd is AndroidPrintWrapper library)
        {
            library.Destroy();
            IsConnected = false;
            Wire(library);
        }
        HasError = false;
        TryToConnect();
    }

    /// <summary>True, with word to the retailer, while slips wait at the printer: choosing a printer then would lose them.</summary>
    public bool IsBusy()
    {
        int slips = backEnd?.Printer.Progress.Waiting ?? 0;
        if (slips > 0)
            TellBusy(slips);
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

    /// <summary>Asks the printer to connect. A try that has no answer in time has failed, and ends the wait of any receipts.</summary>
    private void TryToConnect()
    {
        connectWatch?.Stop();
        if (!AskToConnect())
            EndWaiting();
        else
            connectWatch = CallAfter(ConnectSeconds, () =>
            {
                Tell("The printer did not answer.", ErrorSeverity.Danger);
                EndWaiting();
            });
    }

    /// <returns>False, with word to the retailer when no printer is stored, when no answer will come.</returns>
    private bool AskToConnect()
    {
        if (backEnd is null)
            return false;
        bool needsNoAddress = backEnd is AndroidPrintWrapper && CommunicationMode != PrinterCommunicationMode.Bluetooth;
        if (needsNoAddress || backEnd.PrinterAddress.Length > 0)
            return backEnd.ConnectPrinter();
        Tell(Static_FixedVariable.Message_PrinterNotSelected, ErrorSeverity.Warning);
        return false;
    }

    /// <summary>A printer that answers or fails has ended the try that the waiting receipts began.</summary>
    private void Report(bool connected, bool error, string message, ErrorSeverity severity)
    {
        (IsConnected, HasError) = (connected, error);
        Tell(message, severity);
        EndWaiting();
    }

    // Each on its own, so that one that fails leaves the rest printed or named.
    private void EndWaiting()
    {
        connectWatch?.Stop();
        while (waitingForLink.Count > 0)
        {
            var errand = waitingForLink[0];
            waitingForLink.RemoveAt(0);
            if (IsConnected)
                Send(errand);
            else
                Lost(errand.Receipt);
        }
    }

    private void Send(Errand errand)
    {
        Slip slip;
        try
        {
            slip = backEnd is null ? Slip.NotSent : errand.What.PrintOn(backEnd);
        }
        catch (Exception error)
        {
            Host.Log.Error($"Printer: {errand.Receipt.Name} could not be sent: {error}");
            slip = Slip.NotSent;
        }

        if (slip.IsOver)
        {
            Settled(errand, slip);
            return;
        }

        atPrinter.Add(errand);
        StartRoutine(Follow(errand, slip));
        SentDuringStall();
        if (stallWatch is not { IsOver: false })
            stallWatch = StartRoutine(WatchForStall(backEnd!.Printer));
    }

    private IEnumerator<Wait> Follow(Errand errand, Slip slip)
    {
        yield return slip;
        atPrinter.Remove(errand);
        Settled(errand, slip);
    }

    private void Settled(Errand errand, Slip slip)
    {
        if (slip.Outcome != SlipOutcome.Printed)
        {
            Lost(errand.Receipt);
            return;
        }

        Printed(errand.Receipt);
        if (errand.ByHand)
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
