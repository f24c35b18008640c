using System.IO.Ports;
using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Vorda.Devices;

/// <summary>
/// Paired printers through the serial ports that Windows gives them. The adapter itself is switched in the
/// system's settings.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed class WindowsBluetoothPort : IBluetoothPort
{
    public event Action? PowerReported;

    /// <summary>The ports are listed only while the adapter is on, so they stand for its state.</summary>
    public BluetoothStatus Status
    {
        get
        {
            using var ports = Registry.LocalMachine.OpenSubKey(@"HARDWARE\DEVICEMAP\SERIALCOMM");
            PairedDevice[] paired =
            [
                .. from driver in ports?.GetValueNames() ?? []
                   where driver.Contains("BthModem", StringComparison.OrdinalIgnoreCase)
                   let port = $"{ports!.GetValue(driver)}"
                   select new PairedDevice(port, $"Bluetooth {port}"),
            ];
            return new BluetoothStatus(paired.Length > 0, paired, paired.Length > 0 ? null : LinkFault.NoAdapter);
        }
    }

    public void Watch() => PowerReported?.Invoke();

    public void SetPowered(bool on) => PowerReported?.Invoke();

    /// <summary>A serial port gives no word of a lost printer; the next slip finds out.</summary>
    public IPrinterConnection Open(string address, Action lost)
    {
        if (Status.Fault is { } fault)
            throw new LinkException(fault, "There is no Bluetooth serial port.");

        var port = new SerialPort(address);
        port.Open();
        return new StreamConnection(port.BaseStream, port);
    }
}
