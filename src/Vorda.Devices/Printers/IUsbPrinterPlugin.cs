namespace Vorda.Devices;

/// <summary>The component for USB printers, chosen by their number.</summary>
public interface IUsbPrinterPlugin : IReceiptPrinter
{
    /// <summary>Replaces the listener. A link that is up stays up, and one that has failed is tried again.</summary>
    void StartPrinter(IUsbPrinterListener listener);

    /// <summary>The list, or word that there is no printer, goes to the listener.</summary>
    void GetListDevice();

    /// <summary>The outcome goes to the listener.</summary>
    void Connect(int deviceId);

    /// <summary>Whether it can print now.</summary>
    bool Prepare();

    void SetAlign(AlignType alignment);

    void SetFormatText(FormatTextType format);

    /// <summary>Prints in the alignment and format last set on this slip.</summary>
    void PrintText(string text);

    /// <summary>The same as <see cref="IReceiptPrinter.testCutting"/>.</summary>
    void CutPage(Action<SlipOutcome>? outcome = null);
}

/// <summary>Called on the main loop.</summary>
public interface IUsbPrinterListener
{
    /// <param name="infoDevice">Product, number, protocol, device name and maker, joined by "+".</param>
    void OnUSBConnected(string infoDevice);

    /// <param name="listDevice">Entries joined by "$", each a name, "#" and the printer's number.</param>
    void OnGetListUSBDeviceSuccess(string listDevice);

    void OnNotFoundAnyUSBDevice();

    void OnCanNotConnectUSBDevice();

    void OnPrintError(int errorCode);

    void OnUSBDettack();
}
