/*
 * Finds USB printers by number and prints on the shared line. A caller lists the printers, passes
 * the number after "#" to Connect, and hears the outcome through Observe; StartPrinter comes
 * first, or the answers find no listener. SetAlign and SetFormatText change settings kept in the
 * base class, which each cut puts back to left and plain.
 */
namespace Vorda.Devices;

internal sealed class UsbPrinterPlugin(PrinterLine line, IUsbPort usb, DeviceThreads threads)
    : ReceiptPrinter(line, threads), IUsbPrinterPlugin
{
    // Not the link's worker: a search must be answered while a printer is stalled.
    private readonly SerialWorker searches = new(threads);
    private IUsbPrinterListener? listener;

    protected override PrinterTransport Transport => PrinterTransport.Usb;

    public void StartPrinter(IUsbPrinterListener listener)
    {
        this.listener = listener;
        Line.Attend(Transport, Observe);
    }

    public void GetListDevice() => searches.Run(() =>
    {
        var printers = UsbPrinter.ListOn(usb);
        // The listener is looked up on the main loop when the answer arrives, so one replaced
        // during the search is not called.
        Threads.Post(() =>
        {
            if (printers.Count == 0)
                listener?.OnNotFoundAnyUSBDevice();
            else
                listener?.OnGetListUSBDeviceSuccess(string.Join('$', printers.Select(printer => printer.ListEntry)));
        });
    });

    public void Connect(int deviceId) => Line.ConnectUsb(deviceId);

    public bool Prepare() => Line.IsUp(Transport);

    public void SetAlign(AlignType alignment) => Alignment = alignment;

    public void SetFormatText(FormatTextType format) => Style = format.Style();

    public void PrintText(string text) => AddText(text, Style, Alignment);

    public void CutPage(Action<SlipOutcome>? outcome = null) => testCutting(outcome);

    private void Observe(LinkEvent news)
    {
        switch (news)
        {
            // An Opened that carries no printer matches no case and is passed over.
            case LinkEvent.Opened({ } printer):
                listener?.OnUSBConnected(printer.Description);
                break;
            // Whatever the fault, the call is the same; a missing permission is not told apart.
            case LinkEvent.Refused:
                listener?.OnCanNotConnectUSBDevice();
                break;
            case LinkEvent.Broken:
                listener?.OnUSBDettack();
                break;
            case LinkEvent.SlipLost:
                listener?.OnPrintError((int)PrinterError.NotConnected);
                break;
        }
    }
}
