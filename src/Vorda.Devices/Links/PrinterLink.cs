namespace Vorda.Devices;

public enum PrinterTransport
{
    Wifi = 0,
    Bluetooth = 1,
    Usb = 2,
}

/// <summary>What becomes of a link.</summary>
internal abstract record LinkEvent
{
    public sealed record Opened(UsbPrinter? Usb) : LinkEvent;

    public sealed record Refused(LinkFault Fault) : LinkEvent;

    public sealed record Broken : LinkEvent;

    /// <summary>A slip did not come out, or not whole. It is never sent again: the customer may be holding most of it.</summary>
    public sealed record SlipLost : LinkEvent;
}

/// <summary>
/// One connection to one printer, from opening to closing. Every call returns at once and takes effect in its
/// turn on the worker.
/// </summary>
internal sealed class PrinterLink(
    PrinterTransport transport, SerialWorker worker, Action<PrinterLink, LinkEvent> report, Action<string> log)
{
    private IPrinterConnection? connection;
    private bool toldOfLoss;

    public PrinterTransport Transport => transport;

    /// <param name="open">Gets the action to call if the printer goes away.</param>
    public void Open(Func<Action, (IPrinterConnection, UsbPrinter?)> open) => worker.Run(() =>
    {
        try
        {
            (connection, var usb) = open(() => worker.Run(Break));
            report(this, new LinkEvent.Opened(usb));
        }
        catch (Exception error)
        {
            log($"The printer cannot be reached: {error.Message}");
            report(this, new LinkEvent.Refused(LinkException.FaultOf(error)));
        }
    });

    public void Send(Func<ReadOnlyMemory<byte>> encode) => worker.Run(() =>
    {
        if (TryWrite(encode))
            return;

        if (!toldOfLoss)
            report(this, new LinkEvent.SlipLost());
        toldOfLoss = true;
        Break();
    });

    /// <summary>Closes the link once everything sent before has been written.</summary>
    public void Close() => worker.Run(Release);

    private bool TryWrite(Func<ReadOnlyMemory<byte>> encode)
    {
        try
        {
            (connection ?? throw new IOException("The link is down.")).Write(encode());
            return true;
        }
        catch (Exception error)
        {
            log($"A slip was not printed: {error.Message}");
            return false;
        }
    }

    private void Break()
    {
        if (connection is not null)
            report(this, new LinkEvent.Broken());
        Release();
    }

    private void Release()
    {
        using (connection)
            connection = null;
    }
}
