using System.Globalization;
using Vorda.Devices;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Terminal;

// The components call the service that woke last, which may be that of a screen that has gone; the desk outlives it, and tells
// the news on the screen that is up.
public sealed partial class PrintHandler
{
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

    public void USBNotPrepare() => Toast("USB not prepared.", ErrorSeverity.Danger);

    public void OnGetListDeviceSuccessUSB(List<string> devices)
    {
        if (!IsDestroyed)
            _PrinterListCallback?.Invoke(new(devices.Distinct().Select(device => KeyValuePair.Create(device, device))));
    }

    private static void Report(bool connected, bool error, string message, ErrorSeverity severity) =>
        Desk.Report(connected, error, message, severity);

    private static void Toast(string message, ErrorSeverity severity) => Desk.Tell(message, severity);
}
