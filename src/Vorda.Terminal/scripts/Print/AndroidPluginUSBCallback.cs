/*
 * Passes each report of the USB plug-in to its delegate from the constructor, then writes it to
 * the host's log. The connected device's description and the device list arrive as single strings
 * and are parsed first. A delegate may be null, and its report is then only logged.
 */
using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>Reads what the USB plug-in reports, hands it to the print service and logs it.</summary>
public sealed class AndroidPluginUSBCallback(
    Action<InfoDeviceUsb>? OnConnectedCallback,
    Action<List<string>>? OnGetListDeviceSuccessCallback,
    Action? OnNotFoundAnyDeviceCallback,
    Action? OnCanNotConnectDeviceCallback,
    Action<int>? OnPrintErrorCallback,
    Action? OnDettackCallback) : IUsbPrinterListener
{
    public void OnUSBConnected(string infoDevice)
    {
        // An unreadable description is logged and goes no further, so the callback gets only
        // parsed devices.
        if (InfoDeviceUsb.Read(infoDevice) is not { } info)
        {
            Host.Current.Log.Info($"The USB printer's description \"{infoDevice}\" cannot be read.");
            return;
        }

        OnConnectedCallback?.Invoke(info);
        Log("OnConnected", info.productName, info.deviceID, info.deviceProtocol, info.deviceName, info.manufactureName);
    }

    public void OnGetListUSBDeviceSuccess(string listDevice)
    {
        // One closing '$' is cut, as Split would otherwise add an empty last name: "A$B$" gives A
        // and B. An empty list is logged but not handed on.
        string entries = listDevice.EndsWith('$') ? listDevice[..^1] : listDevice;
        if (listDevice.Length > 0)
            OnGetListDeviceSuccessCallback?.Invoke([.. entries.Split('$')]);
        Log("OnGetListDeviceSuccess", entries);
    }

    public void OnNotFoundAnyUSBDevice()
    {
        OnNotFoundAnyDeviceCallback?.Invoke();
        Log("OnNotFoundAnyDevice");
    }

    public void OnCanNotConnectUSBDevice()
    {
        OnCanNotConnectDeviceCallback?.Invoke();
        Log("OnCanNotConnectDevice");
    }

    public void OnPrintError(int errorCode)
    {
        OnPrintErrorCallback?.Invoke(errorCode);
        Log("OnPrintError");
    }

    public void OnUSBDettack()
    {
        OnDettackCallback?.Invoke();
        Log("OnUSBDettack");
    }

    /// <summary>
    /// Each value stands on its own row under the callback's name.
    /// </summary>
    private static void Log(string entry, params object[] lines) =>
        Host.Current.Log.Info(string.Join(Environment.NewLine, lines.Prepend($"AndroidPluginCallback callback {entry} ")));
}
