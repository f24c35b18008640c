using System.Globalization;
using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>The back-end over the USB printing plug-in.</summary>
public sealed class USBThermalPrintWrapper : PrintWrapper
{
    private readonly IUsbPrinterPlugin plugin;
    private AndroidPluginUSBCallback? pluginCallback;
    private Action? _USBNotPrepare;

    public USBThermalPrintWrapper(IUsbPrinterPlugin plugin, IPreferenceStore preferences) : base(plugin, preferences) =>
        this.plugin = plugin;

    /// <summary>A further call keeps the plug-in's first six receivers.</summary>
    public void Init(
        Action<InfoDeviceUsb> OnConnectedCallback, Action<List<string>> OnGetListDeviceSuccessCallback, Action OnNotFoundAnyDeviceCallback,
        Action OnCanNotConnectDeviceCallback, Action<int> OnPrintErrorCallback, Action OnDettackCallback, Action USBNotPrepare)
    {
        _USBNotPrepare = USBNotPrepare;
        pluginCallback ??= new AndroidPluginUSBCallback(
            OnConnectedCallback, OnGetListDeviceSuccessCallback, OnNotFoundAnyDeviceCallback,
            OnCanNotConnectDeviceCallback, OnPrintErrorCallback, OnDettackCallback);
        plugin.StartPrinter(pluginCallback);
    }

    /// <summary>The list arrives as a callback.</summary>
    public void CallPrinterList() => plugin.GetListDevice();

    public override bool ConnectPrinter()
    {
        if (PrinterAddress.Length == 0 || Desk.HasError)
            return false;
        if (PrinterAddress.Split('#') is not [_, var number, ..])
        {
            Host.Current.Log.Info($"The stored printer \"{PrinterAddress}\" is not a USB printer.");
            return false;
        }
        plugin.Connect(int.TryParse(number, CultureInfo.InvariantCulture, out int deviceId) ? deviceId : 0);
        return true;
    }

    public bool Prepare()
    {
        bool ready = plugin.Prepare();
        if (!ready)
            _USBNotPrepare?.Invoke();
        return ready;
    }

    public override Slip TestPrint(string printBrandName)
    {
        if (!Prepare())
            return Slip.NotSent;
        plugin.SetAlign(AlignType.CENTER);
        plugin.SetFormatText(FormatTextType.TEXT_FORMAT_HEADER_BOLD);
        plugin.PrintText(printBrandName);
        return Sent(plugin.CutPage);
    }

    protected override (string, string, (string, object?)[]) TicketHead(string? terminalName, string? drawName, int gameID) =>
        (AmusementNotice, drawName ?? "", [("Draw Name", drawName), ("Terminal Name", terminalName), ("Game ID", gameID)]);
}
