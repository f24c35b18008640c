namespace Vorda.Devices;

public enum PrinterTransport
{
    Wifi = 0,
    Bluetooth = 1,
    Usb = 2,
}

/// <summary>What became of one slip.</summary>
public enum SlipOutcome
{
    /// <summary>The printer took every byte.</summary>
    Printed,

    /// <summary>Not one byte reached the printer.</summary>
    NotSent,

    /// <summary>The link broke in the middle of the slip: the customer may be holding part of it.</summary>
    Torn,
}

/// <summary>How the slips handed over are getting on.</summary>
/// <param name="Waiting">Slips handed over that the printer has not yet taken whole, nor been lost.</param>
/// <param name="BytesTaken">Grows whenever the printer takes bytes; it says only whether it moves.</param>
public readonly record struct SlipProgress(int Waiting, long BytesTaken);

/// <summary>One slip on its way.</summary>
/// <param name="AfterTear">The last slip before it was cut off in the middle of its bytes.</param>
/// <param name="Outcome">Told on the main loop; without it, a lost slip is reported to the component's listener.</param>
internal sealed record Slip(Func<ReadOnlyMemory<byte>> Encode, bool AfterTear, Action<SlipOutcome>? Outcome);

/// <summary>What becomes of a link.</summary>
internal abstract record LinkEvent
{
    public sealed record Opened(UsbPrinter? Usb) : LinkEvent;

    public sealed record Refused(LinkFault Fault) : LinkEvent;

    public sealed record Broken : LinkEvent;

    /// <summary>A slip did not come out, or not whole. It is never sent again: the customer may be holding most of it.</summary>
    public sealed record SlipLost : LinkEvent;

    /// <summary>A slip has come out whole, or will not come out.</summary>
    /// <param name="LeftOpen">The printer may still be in the middle of a picture, and takes the next slip's bytes for its dots.</param>
    public sealed record SlipEnded(Slip Slip, SlipOutcome Outcome, bool LeftOpen) : LinkEvent;
}

/// <summary>
/// One connection to one printer, from opening to closing. Every call returns at once and takes effect in its
/// turn on the worker.
/// </summary>
internal sealed class PrinterLink(
    PrinterTransport transport, SerialWorker worker, Action<PrinterLink, LinkEvent> report, Action<string> log, Action<int> taken)
{
    // Small writes, so that a stall shows at once and a break tells how much of the slip got through.
    private const int Chunk = 512;

    private readonly Lock gate = new();

    // Sent on this link and not yet ended, oldest first; each slip ends once, by its write or by the link's end.
    private readonly List<Slip> unsettled = [];
    private IPrinterConnection? connection;
    private bool ended;
    private (Slip Slip, bool Begun)? writing;

    public PrinterTransport Transport => transport;

    /// <param name="open">Gets the action to call if the printer goes away.</param>
    public void Open(Func<Action, (IPrinterConnection, UsbPrinter?)> open) => worker.Run(() =>
    {
        try
        {
            (connection, var usb) = open(Gone);
            report(this, new LinkEvent.Opened(usb));
        }
        catch (Exception error)
        {
            log($"The printer cannot be reached: {error.Message}");
            report(this, new LinkEvent.Refused(LinkException.FaultOf(error)));
        }
    });

    public void Send(Slip slip)
    {
        bool late;
        lock (gate)
        {
            late = ended;
            if (!late)
                unsettled.Add(slip);
        }

        if (late)
        {
            report(this, new LinkEvent.SlipEnded(slip, SlipOutcome.NotSent, slip.AfterTear));
            return;
        }

        worker.Run(() =>
        {
            lock (gate)
            {
                // Ended with the link before its turn came.
                if (!unsettled.Contains(slip))
                    return;
                writing = (slip, false);
            }

            var (outcome, leftOpen) = Write(slip);
            lock (gate)
            {
                writing = null;
                if (!unsettled.Remove(slip))
                    return;
            }
            report(this, new LinkEvent.SlipEnded(slip, outcome, leftOpen));
            if (outcome != SlipOutcome.Printed)
                Break();
        });
    }

    /// <summary>Closes the link once everything sent before has been written.</summary>
    public void Close() => worker.Run(Release);

    private (SlipOutcome Outcome, bool LeftOpen) Write(Slip slip)
    {
        bool fillerOwed = slip.AfterTear, begun = false;
        try
        {
            var pipe = connection ?? throw new IOException("The link is down.");
            if (fillerOwed)
                WriteAll(pipe, EscPosWriter.BandFiller);
            fillerOwed = false;

            // The initialise command alone first: a write that fails may have let part of its bytes through, and until this
            // one has gone through, none of the slip's picture can have.
            var bytes = slip.Encode();
            int start = Math.Min(EscPosWriter.Initialise.Length, bytes.Length);
            WriteAll(pipe, bytes[..start]);
            begun = true;
            lock (gate)
                writing = (slip, true);
            WriteAll(pipe, bytes[start..]);
            return (SlipOutcome.Printed, false);
        }
        catch (Exception error)
        {
            log($"A slip was not printed: {error.Message}");
            return (begun ? SlipOutcome.Torn : SlipOutcome.NotSent, begun || fillerOwed);
        }

        void WriteAll(IPrinterConnection pipe, ReadOnlyMemory<byte> bytes)
        {
            while (!bytes.IsEmpty)
            {
                var piece = bytes[..Math.Min(Chunk, bytes.Length)];
                pipe.Write(piece);
                bytes = bytes[piece.Length..];
                taken(piece.Length);
            }
        }
    }

    // The device went away, on whatever thread noticed. Its slips end now: a write that a stalled printer holds may never return,
    // and nothing queued behind it would run.
    private void Gone()
    {
        End(opened: true);
        worker.Run(Release);
    }

    private void Break()
    {
        End(connection is not null);
        Release();
    }

    // As a printer that hangs up is told: the slip it was taking, then the link, then the slips that were still to come.
    private void End(bool opened)
    {
        List<Slip> lost;
        (Slip Slip, bool Begun)? current;
        lock (gate)
        {
            if (ended)
                return;
            ended = true;
            (lost, current) = ([.. unsettled], writing);
            unsettled.Clear();
        }

        if (current is ({ } taking, bool begun) && lost.Remove(taking))
            report(this, new LinkEvent.SlipEnded(taking, begun ? SlipOutcome.Torn : SlipOutcome.NotSent, begun || taking.AfterTear));
        if (opened)
            report(this, new LinkEvent.Broken());
        foreach (var slip in lost)
            report(this, new LinkEvent.SlipEnded(slip, SlipOutcome.NotSent, slip.AfterTear));
    }

    private void Release()
    {
        using (connection)
            connection = null;
    }
}
