using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

/// <summary>The back-end over the printer library, for paired Bluetooth printers.</summary>
public sealed class AndroidPrintWrapper : PrintWrapper
{
    private readonly IPrinterDriver library;
    private IPrinterDriver? heldPrinter;

    public AndroidPrintWrapper(IPrinterDriver library, IPreferenceStore preferences) : base(library, preferences) => this.library = library;

    /// <summary>Takes up the stored mode. While a printer object is held, the receivers of a further call are not used.</summary>
    public void Init(Action<int> actionOnState, Action<int> actionOnError, Action<PrinterEvent> actionOnEvent)
    {
        CommunicationMode = Preferences.GetString(Static_FixedVariable.key_PrinterMode) switch
        {
            PrinterModeSetting.Bluetooth => PrinterCommunicationMode.Bluetooth,
            PrinterModeSetting.USB => PrinterCommunicationMode.USB,
            _ => CommunicationMode,
        };
        heldPrinter ??= library.getInstance((PrinterTransport)CommunicationMode, new PrinterCallback(actionOnState, actionOnError, actionOnEvent));
    }

    /// <summary>The paired devices, address to name; empty on any failure.</summary>
    public OrderedDictionary<string, string> PrinterList()
    {
        OrderedDictionary<string, string> printers = [];
        foreach (var device in library.getPairedDevice() ?? [])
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

    /// <summary>Releases the printer object; the desk, which owns the link's state, counts the link as down.</summary>
    public void Destroy() => Release();

    public override bool ConnectPrinter()
    {
        if (Desk.HasError)
            return false;
        if (CommunicationMode != PrinterCommunicationMode.Bluetooth)
            library.connect();
        else if (PrinterAddress.Length > 0)
            library.connect(PrinterAddress);
        else
            return false;
        return true;
    }

    public override Slip TestPrint(string printBrandName)
    {
        if (!Desk.IsConnected)
            return Slip.NotSent;
        library.setCenter(true);
        Heading(printBrandName);
        return Cut();
    }

    protected override (string, string, (string, object?)[]) TicketHead(string? terminalName, string? drawName, int gameID) =>
        ("For Amusement Only", "VORDA INDIA VORDA", [("Agent", terminalName), ("Game ID", gameID), ("Game Name", drawName)]);

    private void Release()
    {
        library.destroy();
        heldPrinter = null;
    }
}
