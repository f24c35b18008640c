using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>
/// The print service of a screen. It chooses its back-end when it wakes, so it is ready for every object's start, makes the
/// receipts and hands them to the print desk, which follows them and tells what becomes of them. No call waits for the printer.
/// </summary>
public sealed partial class PrintHandler : SceneObject
{
    private Action<OrderedDictionary<string, string>>? _PrinterListCallback;
    private AndroidPrintWrapper? androidPrintWrapper;
    private USBThermalPrintWrapper? thermalUSBPrintWrapper;

    /// <summary>The toast of the screen that attached; the desk tells the printer's news on the screen that is up.</summary>
    public popupScript? popupMsg { get; set; }

    /// <summary>0 for the printer library, any other number for the USB plug-in.</summary>
    public int printerMode { get; private set; }

    private PrintWrapper BackEnd => printerMode == 0 ? androidPrintWrapper! : thermalUSBPrintWrapper!;

    private static PrintDesk Desk => PrintDesk.Instance;

    /// <summary>
    /// What a printing screen does when it starts: finds its service, if it has one, gives it the toast and asks it
    /// to connect.
    /// </summary>
    public static PrintHandler? Attach(popupScript? toast)
    {
        var service = Host.Find<PrintHandler>();
        if (service is null)
            return null;
        service.popupMsg = toast;
        service.ConnectPrinter();
        return service;
    }

    public void ConnectPrinter()
    {
        if (!IsConnected)
            AskToConnect();
    }

    /// <summary>The paired printers, address to name; null on the USB back-end.</summary>
    public OrderedDictionary<string, string>? PrinterList() => androidPrintWrapper?.PrinterList();

    /// <summary>Asks the USB back-end for its printers. The receiver gets this list and every later one.</summary>
    public void PrinterListCallback(Action<OrderedDictionary<string, string>> receiver)
    {
        _PrinterListCallback = receiver;
        thermalUSBPrintWrapper?.CallPrinterList();
    }

    /// <summary>Stores the printer and connects to it, whatever error stood before; not while slips wait at the printer.</summary>
    public void SavePrinterAddress(string printerAddress, string printerName)
    {
        if (Desk.IsBusy(BackEnd.Printer))
            return;
        BackEnd.SavePrinterAddress(printerAddress, printerName);
        androidPrintWrapper?.Destroy();
        androidPrintWrapper?.Init(onState, onError, onEvent);
        HasError = false;
        Desk.TryToConnect(BackEnd.ConnectPrinter);
    }

    /// <summary>Tells whether the slip came out; without a printer it tries once to connect first.</summary>
    public void TestPrint() => Hand(new(ReceiptKind.TestPrint), () => BackEnd.TestPrint(Static_BrandVariable.BrandName), tellSent: true);

    /// <summary>Tells how many printers a search found.</summary>
    public static void TellFound(int printers) => Desk.Tell(
        printers switch
        {
            0 => "No printer found. Pair or plug it in, then search again.",
            1 => "1 printer found.",
            _ => $"{printers} printers found.",
        },
        printers == 0 ? ErrorSeverity.Warning : ErrorSeverity.Success);

    /// <returns>False, with word to the retailer, when no printer is stored to connect to.</returns>
    private bool AskToConnect()
    {
        bool needsNoAddress = printerMode == 0 && CommunicationMode != PrinterCommunicationMode.Bluetooth;
        if (needsNoAddress || BackEnd.PrinterAddress.Length > 0)
            return BackEnd.ConnectPrinter();
        Desk.Tell(Static_FixedVariable.Message_PrinterNotSelected, ErrorSeverity.Warning);
        return false;
    }

    private void Hand(Receipt receipt, Func<Slip> print, bool tellSent) =>
        Desk.Hand(new PrintDesk.Errand(receipt, print, AskToConnect, BackEnd.Printer, tellSent));

    protected override void Awake()
    {
        var devices = TerminalDevices.Current;
        printerMode = PrinterModeSetting.Read(devices.Preferences) ?? 0;
        if (printerMode == 0)
        {
            androidPrintWrapper = new AndroidPrintWrapper(devices.Printers.Library, devices.Preferences);
            androidPrintWrapper.Init(onState, onError, onEvent);
            return;
        }

        // Otherwise a terminal started in USB mode would search for Bluetooth printers, and never find its own.
        CommunicationMode = PrinterCommunicationMode.USB;
        thermalUSBPrintWrapper = new USBThermalPrintWrapper(devices.Printers.UsbPlugin, devices.Preferences);
        thermalUSBPrintWrapper.Init(
            OnConnectedUSB, OnGetListDeviceSuccessUSB, OnNotFoundAnyDeviceUSB, OnCanNotConnectDeviceUSB,
            OnPrintErrorUSB, OnDetachedUSB, USBNotPrepare);
    }
}
