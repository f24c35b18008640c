using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

public sealed partial class GameSett
{
    /// <summary>Address to name, in the order of the options; empty after a search that found nothing, whatever the options show.</summary>
    private OrderedDictionary<string, string>? _printerNameList;
    private PrintHandler? printController;

    public required Dropdown printerDropdown { get; init; }

    /// <summary>Option 0 is Bluetooth; any other is USB.</summary>
    public required Dropdown dropdownMode { get; init; }

    private static IPreferenceStore Preferences => TerminalDevices.Current.Preferences;

    /// <summary>Stores the mode at once. The print service keeps its back-end until a screen is opened again.</summary>
    public void ModeChange(int selectedMode)
    {
        CommunicationMode = selectedMode == 0 ? PrinterCommunicationMode.Bluetooth : PrinterCommunicationMode.USB;
        string stored = selectedMode == 0 ? PrinterModeSetting.Bluetooth : PrinterModeSetting.USB;
        Preferences.SetString(Static_FixedVariable.key_PrinterMode, stored);
    }

    /// <summary>Says how many printers were found; a USB search that finds none says so itself.</summary>
    public void SearchPrinterList()
    {
        if (CommunicationMode != PrinterCommunicationMode.Bluetooth)
            printController?.PrinterListCallback(Found);
        else if (printController is not null)
            Found(printController.PrinterList() ?? []);

        void Found(OrderedDictionary<string, string> printers)
        {
            PrinterListCallbackVoid(printers);
            PrintHandler.TellFound(printers.Count);
        }
    }

    /// <summary>Goes by position, since two printers of one make have the same name.</summary>
    public void SavePrinter()
    {
        if (_printerNameList is not { Count: > 0 })
            return;
        var (address, name) = _printerNameList.GetAt(printerDropdown.Value);
        printController?.SavePrinterAddress(address, name);
    }

    public void TestPrintCheck() => printController?.TestPrint();

    private void PrinterListCallbackVoid(OrderedDictionary<string, string>? returnList)
    {
        _printerNameList = returnList;
        if (returnList is { Count: > 0 })
            printerDropdown.SetOptions(returnList.Values);
    }

    private void ShowStoredPrinter()
    {
        if (Preferences.GetString(Static_FixedVariable.key_PrinterAddress) is { Length: > 0 } address)
            PrinterListCallbackVoid(new() { [address] = Preferences.GetString(Static_FixedVariable.key_PrinterName) });
    }
}
