using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>
/// The print service of a screen. It chooses its back-end when it wakes, so it is ready for every object's start, makes the
/// receipts and hands them to the print desk, which owns the link, follows them and tells what becomes of them. No call waits
/// for the printer.
/// </summary>
public sealed partial class PrintHandler : SceneObject
{
    private AndroidPrintWrapper? androidPrintWrapper;
    private USBThermalPrintWrapper? thermalUSBPrintWrapper;

    /// <summary>0 for the printer library, any other number for the USB plug-in.</summary>
    public int printerMode { get; private set; }

    private static PrintDesk Desk => PrintDesk.Instance;

    /// <summary>What a printing screen does when it starts: finds its service, if it has one, and asks it to connect.</summary>
    public static PrintHandler? Attach()
    {
        var service = Host.Find<PrintHandler>();
        service?.ConnectPrinter();
        return service;
    }

    public void ConnectPrinter() => Desk.ConnectPrinter();

    /// <summary>The paired printers, address to name; null on the USB back-end.</summary>
    public OrderedDictionary<string, string>? PrinterList() => androidPrintWrapper?.PrinterList();

    /// <summary>Asks the USB back-end for its printers. The receiver gets this list and every later one.</summary>
    public void PrinterListCallback(Action<OrderedDictionary<string, string>> receiver)
    {
        Desk.ListTo(this, receiver);
        thermalUSBPrintWrapper?.CallPrinterList();
    }

    /// <summary>Stores the printer and connects to it, whatever error stood before; not while slips wait at the printer.</summary>
    public void SavePrinterAddress(string printerAddress, string printerName) => Desk.Choose(printerAddress, printerName);

    /// <summary>Tells whether the slip came out; without a printer it tries once to connect first.</summary>
    public void TestPrint() => Hand(new(ReceiptKind.TestPrint), new TestPrintout(Static_BrandVariable.BrandName), byHand: true);

    /// <summary>Tells how many printers a search found.</summary>
    public static void TellFound(int printers) => Desk.Tell(
        printers switch
        {
            0 => "No printer found. Pair or plug it in, then search again.",
            1 => "1 printer found.",
            _ => $"{printers} printers found.",
        },
        printers == 0 ? ErrorSeverity.Warning : ErrorSeverity.Success);

    private static void Hand(Receipt receipt, Printout what, bool byHand) => Desk.Hand(new PrintDesk.Errand(receipt, what, byHand));

    protected override void Awake()
    {
        var devices = TerminalDevices.Current;
        printerMode = PrinterModeSetting.Read(devices.Preferences) ?? 0;
        if (printerMode == 0)
        {
            androidPrintWrapper = new AndroidPrintWrapper(devices.Printers.Library, devices.Preferences);
            Desk.Wire(androidPrintWrapper);
            Desk.Serve(androidPrintWrapper);
            return;
        }

        // Otherwise a terminal started in USB mode would search for Bluetooth printers, and never find its own.
        CommunicationMode = PrinterCommunicationMode.USB;
        thermalUSBPrintWrapper = new USBThermalPrintWrapper(devices.Printers.UsbPlugin, devices.Preferences);
        Desk.Wire(thermalUSBPrintWrapper);
        Desk.Serve(thermalUSBPrintWrapper);
    }
}
