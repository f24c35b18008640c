using System.Globalization;

namespace Vorda.Devices;

/// <summary>The kernel's USB printer files, named from what sysfs knows of each.</summary>
public sealed class LinuxUsbPort(string deviceFolder = "/dev/usb", string classFolder = "/sys/class/usbmisc") : IUsbPort
{
    public IReadOnlyList<UsbPrinterInfo> List()
    {
        try
        {
            return [.. Directory.GetFiles(deviceFolder, "lp*").Order(StringComparer.Ordinal).Select(Describe)];
        }
        catch (DirectoryNotFoundException)
        {
            // The folder goes with the last printer.
            return [];
        }
    }

    public IPrinterConnection Open(UsbPrinterInfo printer, Action lost)
    {
        var device = StreamConnection.OpenDevice(printer.Path);
        return new StreamConnection(device, WatchRemoval(printer.Path, lost));
    }

    private FileSystemWatcher? WatchRemoval(string path, Action removed)
    {
        FileSystemWatcher? watcher = null;
        try
        {
            watcher = new FileSystemWatcher(deviceFolder, Path.GetFileName(path)) { NotifyFilter = NotifyFilters.FileName };
            watcher.Deleted += (_, _) => removed();
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            // Without a watch, the next slip finds out that the printer is gone.
            watcher?.Dispose();
            return null;
        }
    }

    private UsbPrinterInfo Describe(string path)
    {
        string? usbInterface = Follow(Follow(classFolder, Path.GetFileName(path)), "device");
        string? device = Path.GetDirectoryName(usbInterface);
        int.TryParse(Read(usbInterface, "bInterfaceProtocol"), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int protocol);
        return new UsbPrinterInfo(
            path,
            Identity: $"{Read(device, "idVendor")}:{Read(device, "idProduct")}:{Read(device, "serial")}",
            Product: Read(device, "product") is { Length: > 0 } product ? product : "USB",
            Maker: Read(device, "manufacturer"),
            protocol);
    }

    // Links are followed one at a time because ".." in a path is resolved by its letters, not by where a link leads.
    private static string? Follow(string? folder, string name)
    {
        var link = folder is null ? null : new DirectoryInfo(Path.Combine(folder, name));
        return link is { Exists: true } ? (link.ResolveLinkTarget(returnFinalTarget: false) ?? link).FullName : null;
    }

    private static string Read(string? folder, string attribute)
    {
        try
        {
            return folder is null ? "" : File.ReadAllText(Path.Combine(folder, attribute)).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
