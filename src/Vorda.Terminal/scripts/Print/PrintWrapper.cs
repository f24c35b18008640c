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

    /// <summary>Which owns the state of the link.</summary>
    protected static PrintDesk Desk => PrintDesk.Instance;

    public virtual void SavePrinterAddress(string printerAddress, string printerName)
    {
        preferences.SetString(Static_FixedVariable.key_PrinterAddress, printerAddress);
        preferences.SetString(Static_FixedVariable.key_PrinterName, printerName);
    }

    /// <summary>Does nothing while an error stands. The outcome arrives as a callback.</summary>
    /// <returns>Whether the component was asked, so that an outcome will come.</returns>
    public abstract bool ConnectPrinter();

    /// <returns>The slip, whose outcome a routine can wait for.</returns>
    public abstract Slip TestPrint(string printBrandName);

    /// <summary>Ends the slip that the calls before have made, and sends it.</summary>
    protected Slip Cut() => Sent(printer.testCutting);

    /// <summary>The slip that <paramref name="cut"/> ends and sends, with its outcome to come.</summary>
    protected static Slip Sent(Action<Action<SlipOutcome>?> cut)
    {
        var slip = new Slip();
        cut(slip.Settle);
        return slip;
    }
}
