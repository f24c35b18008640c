using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vorda.Devices;

/// <summary>USB printers through the usbprint device interface, which needs no printer driver and bypasses the spooler.</summary>
[SupportedOSPlatform("windows")]
internal sealed class WindowsUsbPort : IUsbPort
{
    private const int Success = 0;
    private const int PresentOnly = 0;

    private static readonly Guid UsbPrint = new("28d78fad-5a12-11d1-ae5b-0000f803a8c2");

    public IReadOnlyList<UsbPrinterInfo> List()
    {
        if (CM_Get_Device_Interface_List_SizeW(out int length, UsbPrint, null, PresentOnly) != Success)
            return [];

        char[] paths = new char[length];
        if (CM_Get_Device_Interface_ListW(UsbPrint, null, paths, length, PresentOnly) != Success)
            return [];

        return [.. new string(paths).Split('\0', StringSplitOptions.RemoveEmptyEntries).Select(Describe)];
    }

    /// <summary>The handle gives no word of a lost printer; the next slip finds out.</summary>
    public IPrinterConnection Open(UsbPrinterInfo printer, Action lost) => new StreamConnection(StreamConnection.OpenDevice(printer.Path));

    // The second field of the path holds the maker's and the model's numbers.
    private static UsbPrinterInfo Describe(string path) =>
        new(path, Identity: path.Split('#').ElementAtOrDefault(1) ?? path, Product: "USB", Maker: "", Protocol: 0);

    [DllImport("cfgmgr32", CharSet = CharSet.Unicode, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    private static extern int CM_Get_Device_Interface_List_SizeW(out int length, in Guid kind, string? device, int flags);

    [DllImport("cfgmgr32", CharSet = CharSet.Unicode, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    private static extern int CM_Get_Device_Interface_ListW(in Guid kind, string? device, [Out] char[] paths, int length, int flags);
}
