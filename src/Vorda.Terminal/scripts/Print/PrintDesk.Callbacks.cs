using System.Globalization;
using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

// The components' callbacks come here, whichever screen started them: the desk outlives every screen, and tells the news on
// the screen that is up. The flags are written first, then the news is told.
public sealed partial class PrintDesk
{
    private (PrintHandler Asker, Action<OrderedDictionary<string, string>> Receiver)? listReceiver;

    public void onState(int code)
    {
        if (code is BT_STATE_CONNECTED or USB_STATE_CONNECTED or WIFI_STATE_CONNECTED)
            Report(connected: true, error: false, StatusByCode(code), ErrorSeverity.Success);
        else if (code is BT_STATE_DISCONNECTED or USB_STATE_DISCONNECTED or WIFI_STATE_DISCONNECTED)
            Report(connected: false, error: false, StatusByCode(code), ErrorSeverity.Danger);
    }

    // A code that the table does not know is still a fault that the retailer must hear of.
    public void onError(int code) => Report(
        IsConnected, error: true, ErrorByCode(code) is { Length: > 0 } text ? text : FormattableString.Invariant($"Printer error. code:{code}"),
        ErrorSeverity.Danger);

    public void onEvent(PrinterEvent printerEvent)
    {
        if (int.TryParse(printerEvent.ToString(), CultureInfo.InvariantCulture, out int code) && code == CONTEXT_ERROR)
            onError(code);
    }

    public void OnConnectedUSB(InfoDeviceUsb info) =>
        Report(connected: true, error: false, $"{info.deviceName} printer connected.", ErrorSeverity.Success);

    public void OnDetachedUSB() => Report(connected: false, HasError, "Printer detached.", ErrorSeverity.Warning);

    public void OnNotFoundAnyDeviceUSB() => Report(connected: false, error: false, "Printer not found.", ErrorSeverity.Danger);

    public void OnCanNotConnectDeviceUSB() => Report(connected: false, error: true, "Cannot connect to printer.", ErrorSeverity.Danger);

    public void OnPrintErrorUSB(int typeError) =>
        Report(connected: false, error: true, FormattableString.Invariant($"Printer error. code:{typeError}"), ErrorSeverity.Danger);

    public void USBNotPrepare() => Tell("USB not prepared.", ErrorSeverity.Danger);

    /// <summary>Hands this list and every later one to the receiver, for as long as the service that asked lives.</summary>
    public void ListTo(PrintHandler asker, Action<OrderedDictionary<string, string>> receiver) => listReceiver = (asker, receiver);

    public void OnGetListDeviceSuccessUSB(List<string> devices)
    {
        if (listReceiver is ({ IsDestroyed: false }, var receiver))
            receiver(new(devices.Distinct().Select(device => KeyValuePair.Create(device, device))));
    }

    /// <summary>The USB back-end, wired to the desk's callbacks.</summary>
    internal void Wire(USBThermalPrintWrapper usb) => usb.Init(
        OnConnectedUSB, OnGetListDeviceSuccessUSB, OnNotFoundAnyDeviceUSB, OnCanNotConnectDeviceUSB,
        OnPrintErrorUSB, OnDetachedUSB, USBNotPrepare);

    /// <summary>The library's back-end, wired to the desk's callbacks.</summary>
    internal void Wire(AndroidPrintWrapper library) => library.Init(onState, onError, onEvent);
}
