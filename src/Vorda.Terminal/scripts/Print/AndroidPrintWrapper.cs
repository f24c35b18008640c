using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>The back-end over the printer library, for paired Bluetooth printers.</summary>
public sealed class AndroidPrintWrapper : PrintWrapper
{
    private readonly IPrinterDriver library;
    private bool started;

    public AndroidPrintWrapper(IPrinterDriver library, IPreferenceStore preferences) : base(library, preferences) => this.library = library;

    /// <summary>Takes up the stored mode. Once the library is started, the receivers of a further call are not used.</summary>
    public void Init(Action<int> actionOnState, Action<int> actionOnError, Action<PrinterNotice> actionOnEvent)
    {
        CommunicationMode = Preferences.GetString(Static_FixedVariable.key_PrinterMode) switch
        {
            PrinterModeSetting.Bluetooth => PrinterCommunicationMode.Bluetooth,
            PrinterModeSetting.USB => PrinterCommunicationMode.USB,
            _ => CommunicationMode,
        };
        if (!started)
            library.Start((PrinterTransport)CommunicationMode, new PrinterCallback(actionOnState, actionOnError, actionOnEvent));
        started = true;
    }

    /// <summary>The paired devices, address to name; empty on any failure.</summary>
    public OrderedDictionary<string, string> PrinterList()
    {
        OrderedDictionary<string, string> printers = [];
        foreach (var device in library.GetPairedDevices() ?? [])
        {
            if (!printers.TryAdd(device.Address, device.Name))
                return [];
        }
        return printers;
    }

    public override void SavePrinterAddress(string printerAddress, string printerName)
    {
        base.SavePrinterAddress(printerAddress, printerName);
        Release();
    }

    public void Destroy()
    {
        Release();
        (HasError, IsConnected) = (false, false);
    }

    public override void ConnectPrinter()
    {
        if (HasError)
            return;
        if (CommunicationMode != PrinterCommunicationMode.Bluetooth)
            library.Connect();
        else if (PrinterAddress.Length > 0)
            library.Connect(PrinterAddress);
    }

    public override void TestPrint(string printBrandName)
    {
        if (!IsConnected)
            return;
        library.SetCenter(true);
        Heading(printBrandName);
        library.CutPage();
    }

    protected override (string, string, (string, object?)[]) TicketHead(string? terminalName, string? drawName, int gameID) =>
        ("For Amusement Only", "VORDA INDIA VORDA", [("Agent", terminalName), ("Game ID", gameID), ("Game Name", drawName)]);

    private void Release()
    {
        library.Destroy();
        started = false;
    }
}
