/*
 * Drives the shared printer line for one listener and turns its news into integer states and error
 * codes. Requests go down to Line; what came of them returns as a LinkEvent to Observe, which
 * words the same event differently for USB and for the other modes. getInstance has to come first,
 * since a report made without a listener is dropped.
 */
namespace Vorda.Devices;

internal sealed class PrinterDriver(PrinterLine line, IBluetoothPort bluetooth, DeviceThreads threads)
    : ReceiptPrinter(line, threads), IPrinterDriver
{
    /// <summary>
    /// Read through Transport when a slip is cut, so a change of mode also redirects a slip already
    /// begun.
    /// </summary>
    private PrinterTransport mode = PrinterTransport.Bluetooth;
    private IPrinterListener? listener;

    protected override PrinterTransport Transport => mode;

    private bool OnUsb => mode == PrinterTransport.Usb;

    public IPrinterDriver getInstance(PrinterTransport mode, IPrinterListener listener)
    {
        (this.mode, this.listener) = (mode, listener);
        // Comes after the assignment, because Observe reads both mode and listener.
        Line.Attend(mode, Observe);
        bluetooth.Watch();
        return this;
    }

    public IReadOnlyList<PairedDevice>? getPairedDevice()
    {
        var status = bluetooth.Status;
        if (status.Fault is not { } fault)
            return status.Paired;

        Threads.Post(() => Report(BluetoothError(fault)));
        return null;
    }

    public void connect(string address)
    {
        if (mode == PrinterTransport.Bluetooth)
        {
            Threads.Post(() => Report(PrinterState.BluetoothConnecting));
            Line.ConnectBluetooth(address);
        }
        else
        {
            Threads.Post(ReportWrongMode);
        }
    }

    public void connect()
    {
        // Bluetooth ends in the wrong-mode notice here, because it needs the address that the
        // other overload takes.
        if (OnUsb)
            Line.ConnectUsb(id: null);
        else
            Threads.Post(mode == PrinterTransport.Wifi ? () => Report(PrinterError.WifiUnreachable) : ReportWrongMode);
    }

    public void destroy()
    {
        Line.Disconnect();
        listener = null;
    }

    protected override void OnImageMissing() => Report(PrinterError.ImageNotFound);

    private static PrinterError BluetoothError(LinkFault fault) => fault switch
    {
        LinkFault.NoAdapter => PrinterError.BluetoothNotAvailable,
        LinkFault.NoPermission => PrinterError.BluetoothNoPermission,
        _ => PrinterError.BluetoothUnreachable,
    };

    private void Observe(LinkEvent news)
    {
        switch (news)
        {
            // Opened counts only while the current mode's link is up; otherwise it matches no case
            // and nothing is reported.
            case LinkEvent.Opened when Line.IsUp(mode):
                Report(OnUsb ? PrinterState.UsbConnected : PrinterState.BluetoothConnected);
                break;
            // Must stand before the unguarded Refused. NoPermission becomes 1007 here and 1008
            // there.
            case LinkEvent.Refused(var fault) when OnUsb:
                Report(fault == LinkFault.NoPermission ? PrinterError.UsbNoPermission : PrinterError.UsbUnreachable);
                break;
            case LinkEvent.Refused(var fault):
                Report(BluetoothError(fault));
                break;
            case LinkEvent.Broken:
                // The state comes last: it clears the error, which lets the next screen connect again.
                Report(OnUsb ? PrinterError.UsbUnreachable : PrinterError.BluetoothLost);
                Report(OnUsb ? PrinterState.UsbDisconnected : PrinterState.BluetoothDisconnected);
                break;
            case LinkEvent.SlipLost:
                Report(PrinterError.NotConnected);
                break;
        }
    }

    private void Report(PrinterState state) => listener?.onState((int)state);

    private void Report(PrinterError error) => listener?.onError((int)error);

    /// <summary>
    /// The "D" format yields "1003", where the plain text form would be the name.
    /// </summary>
    private void ReportWrongMode() => listener?.onEvent(new PrinterEvent(PrinterError.WrongMode.ToString("D")));
}
