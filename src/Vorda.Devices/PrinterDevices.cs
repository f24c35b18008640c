namespace Vorda.Devices;

/// <summary>The two printer components and the Bluetooth switch, made once for the process. Nothing is opened before it is used.</summary>
public sealed class PrinterDevices : IDisposable
{
    private readonly PrinterLine line;
    private readonly IBluetoothPort bluetooth;

    public PrinterDevices(IBluetoothPort bluetooth, IUsbPort usb, DeviceThreads threads)
    {
        this.bluetooth = bluetooth;
        line = new PrinterLine(bluetooth, usb, threads);
        Library = new PrinterDriver(line, bluetooth, threads);
        UsbPlugin = new UsbPrinterPlugin(line, usb, threads);
        Adapter = new BluetoothAdapter(bluetooth, threads);
    }

    public IPrinterDriver Library { get; }
    public IUsbPrinterPlugin UsbPlugin { get; }
    public IBluetoothAdapter Adapter { get; }

    /// <param name="post">Queues an action for the main loop, from any thread.</param>
    /// <param name="log">Takes a line from any thread.</param>
    public static PrinterDevices ForThisMachine(Action<Action> post, Action<string> log)
    {
        var threads = new DeviceThreads(post, DeviceThreads.StartThread, log);
        return OperatingSystem.IsWindows()
            ? new PrinterDevices(new WindowsBluetoothPort(), new WindowsUsbPort(), threads)
            : new PrinterDevices(new BlueZPort(log), new LinuxUsbPort(), threads);
    }

    /// <summary>Waits for the last slips for as long as the printer keeps taking them, then closes the link.</summary>
    public void Dispose()
    {
        line.Dispose();
        (bluetooth as IDisposable)?.Dispose();
    }
}
