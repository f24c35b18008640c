using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>What the two printer back-ends share: the stored printer and the layouts of the receipts.</summary>
public abstract partial class PrintWrapper(IReceiptPrinter printer, IPreferenceStore preferences)
{
    /// <summary>The stored printer's address, or an empty text.</summary>
    public string PrinterAddress => preferences.GetString(Static_FixedVariable.key_PrinterAddress);

    /// <summary>The component that the slips go to.</summary>
    public IReceiptPrinter Printer => printer;

    protected IPreferenceStore Preferences => preferences;

    public virtual void SavePrinterAddress(string printerAddress, string printerName)
    {
        preferences.SetString(Static_FixedVariable.key_PrinterAddress, printerAddress);
        preferences.SetString(Static_FixedVariable.key_PrinterName, printerName);
    }

    /// <summary>Does nothing while an error stands. The outcome arrives as a callback.</summary>
    /// <returns>Whether the component was asked, so that an outcome will come.</returns>
    public abstract bool ConnectPrinter();

    /// <param name="outcome">Told what became of the slip, also when none was sent.</param>
    public abstract void TestPrint(string printBrandName, Action<SlipOutcome>? outcome = null);
}
