using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
        var device = new FileStream(OpenForWriting(printer.Path), FileAccess.Write, bufferSize: 0);
        return new StreamConnection(device, WatchRemoval(printer.Path, lost));
    }

    /// <summary>
    /// Opens without waiting, so that a pipe with no reader, which stands in for a printer, fails at once as an absent printer
    /// would; then writes wait for the printer again. Appending keeps what a file in the printer's place already holds.
    /// </summary>
    private static SafeFileHandle OpenForWriting(string path)
    {
        const int WriteOnly = 0x1, NoTerminal = 0x100, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
        const int GetFlags = 3, SetFlags = 4;

        var handle = new SafeFileHandle(open([.. System.Text.Encoding.UTF8.GetBytes(path), 0], WriteOnly | NoTerminal | Append | NonBlocking | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw Failure(path);
        int fd = (int)handle.DangerousGetHandle();
        int flags = fcntl(fd, GetFlags, 0);
        if (flags < 0 || fcntl(fd, SetFlags, flags & ~NonBlocking) < 0)
        {
            var failure = Failure(path);
            handle.Dispose();
            throw failure;
        }
        return handle;
    }

    private static IOException Failure(string path)
    {
        const int NoSuchDevice = 6, NoPermission = 13, NoSuchFile = 2;
        int error = Marshal.GetLastPInvokeError();
        string reason = Marshal.GetPInvokeErrorMessage(error);
        return error == NoPermission
            ? new LinkException(LinkFault.NoPermission, $"{path}: {reason}")
            : new IOException(error is NoSuchDevice or NoSuchFile ? $"{path} has no printer behind it: {reason}" : $"{path}: {reason}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int fd, int command, int argument);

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
