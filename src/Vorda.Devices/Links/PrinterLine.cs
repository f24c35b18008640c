namespace Vorda.Devices;

/// <summary>
/// The terminal's one link to a printer, which outlives every screen. It lives on the main loop, and tells whichever
/// component was started last what becomes of the link.
/// </summary>
internal sealed class PrinterLine(IBluetoothPort bluetooth, IUsbPort usb, DeviceThreads threads) : IDisposable
{
    // A printer that has taken nothing for this long will not take the rest before the process ends.
    private static readonly TimeSpan QuietLimit = TimeSpan.FromSeconds(1);

    // One worker for each kind of port, so that a printer is closed before it is opened again.
    private readonly SerialWorker bluetoothWorker = new(threads);
    private readonly SerialWorker usbWorker = new(threads);
    private PrinterLink? link;
    private string? opening;
    private Action<LinkEvent>? observer;
    private (PrinterTransport Transport, Action<LinkEvent>? Observer, Action Connect)? lastAsked;
    private bool failed;
    private readonly HashSet<PrinterLink> toldOfLoss = [];
    private bool torn;
    private int waiting;
    private long bytesTaken;

    /// <summary>
    /// Makes a component the one that is told, and tries once more the link it last asked for if that has failed. Screens do not
    /// ask while an error stands, so without this a printer that was switched on late would never get another ticket.
    /// </summary>
    public void Attend(PrinterTransport transport, Action<LinkEvent> observer)
    {
        this.observer = observer;
        if (failed && lastAsked is { } asked && asked.Transport == transport && asked.Observer == observer)
            asked.Connect();
    }

    public bool IsUp(PrinterTransport transport) => link?.Transport == transport && opening is null;

    public SlipProgress Progress => new(waiting, Interlocked.Read(ref bytesTaken));

    public void ConnectBluetooth(string address) =>
        Connect(PrinterTransport.Bluetooth, bluetoothWorker, address, lost => (bluetooth.Open(address, lost), null));

    /// <param name="id">Null for the first printer found.</param>
    public void ConnectUsb(int? id) => Connect(PrinterTransport.Usb, usbWorker, $"USB {id}", lost =>
    {
        var printer = UsbPrinter.ListOn(usb).Find(printer => id is null || printer.Id == id)
            ?? throw new IOException($"USB printer {id} is not attached.");
        return (usb.Open(printer.Info, lost), printer);
    });

    public void Send(PrinterTransport transport, Func<ReadOnlyMemory<byte>> encode, Action<SlipOutcome>? outcome)
    {
        var slip = new Slip(encode, torn, outcome);
        waiting++;
        if (link?.Transport != transport)
        {
            threads.Post(() => End(null, slip, SlipOutcome.NotSent, slip.AfterTear));
            return;
        }

        // Only a slip cut off in its bytes can have left a picture open; a link that broke between slips has not.
        torn = false;
        link.Send(slip);
    }

    /// <summary>Lets the link finish its slips and close, without a word to the observer.</summary>
    public void Disconnect()
    {
        link?.Close();
        (link, opening, lastAsked) = (null, null, null);
    }

    /// <summary>Lets the last slips come out before the process ends, for as long as the printer goes on taking their bytes.</summary>
    public void Dispose()
    {
        Disconnect();
        long taken;
        do
        {
            taken = Interlocked.Read(ref bytesTaken);
            bluetoothWorker.WaitUntilIdle(QuietLimit);
            usbWorker.WaitUntilIdle(QuietLimit);
        }
        while (!(bluetoothWorker.IsIdle && usbWorker.IsIdle) && Interlocked.Read(ref bytesTaken) != taken);
    }

    private void Connect(
        PrinterTransport transport, SerialWorker worker, string printer, Func<Action, (IPrinterConnection, UsbPrinter?)> open)
    {
        // Every screen asks to connect, and a Bluetooth printer takes seconds to answer.
        if (opening == printer)
            return;

        Disconnect();
        opening = printer;
        lastAsked = (transport, observer, () => Connect(transport, worker, printer, open));
        link = new PrinterLink(
            transport, worker, (source, news) => threads.Post(() => Deliver(source, news)), threads.Log,
            bytes => Interlocked.Add(ref bytesTaken, bytes));
        link.Open(open);
    }

    private void Deliver(PrinterLink source, LinkEvent news)
    {
        if (news is LinkEvent.SlipEnded(var slip, var outcome, var leftOpen))
            End(source, slip, outcome, leftOpen);
        else if (source == link)
        {
            opening = null;
            if (news is LinkEvent.Refused or LinkEvent.Broken)
                link = null;
            Tell(news);
        }
    }

    private void End(PrinterLink? source, Slip slip, SlipOutcome outcome, bool leftOpen)
    {
        waiting--;
        torn |= leftOpen;
        if (slip.Outcome is { } owner)
        {
            owner(outcome);
            return;
        }

        // A listener hears of the first slip lost on a link only; with a newer link in place, it would be taken for a fault of that one.
        if (outcome != SlipOutcome.Printed && (source is null || (source == link || link is null) && toldOfLoss.Add(source)))
            Tell(new LinkEvent.SlipLost());
    }

    private void Tell(LinkEvent news)
    {
        failed = news is not LinkEvent.Opened;
        observer?.Invoke(news);
    }
}
