using Vorda.Devices;

namespace Vorda.Practice;

public sealed partial class PracticePrinter : IBluetoothPort, IUsbPort
{
    public const string BluetoothAddress = "02:00:00:00:00:58";
    public const string Name = "Practice 58";

    /// <summary>The entry under which a USB search lists this printer.</summary>
    public const string UsbAddress = "Practice 58 #4003";

    private static readonly UsbPrinterInfo OnUsb = new("practice", "practice", Name, "VORDA", Protocol: 2);

    private Connection? connection;
    private bool powered = true;
    private int? bytesUntilUnplugged;

    public event Action? PowerReported;

    /// <summary>Every device that a Bluetooth search finds; each of them prints here.</summary>
    public List<PairedDevice> Paired { get; } = [new(BluetoothAddress, Name)];

    public bool IsPluggedIn { get; private set; } = true;

    /// <summary>How the terminal is linked to the printer now, if it is.</summary>
    public PrinterTransport? Link => connection?.Transport;

    public BluetoothStatus Status => new(powered, Paired);

    /// <summary>Takes the printer off both the cable and the air.</summary>
    public void Unplug()
    {
        (IsPluggedIn, bytesUntilUnplugged) = (false, null);
        connection?.Drop();
    }

    /// <summary>Unplugs the printer in the middle of a later slip, once it has taken this many more bytes.</summary>
    public void UnplugAfter(int bytes) => bytesUntilUnplugged = bytes;

    public void PlugIn() => (IsPluggedIn, bytesUntilUnplugged) = (true, null);

    public void SetPowered(bool on)
    {
        powered = on;
        if (!on && Link == PrinterTransport.Bluetooth)
            connection?.Drop();
        PowerReported?.Invoke();
    }

    void IBluetoothPort.Watch()
    {
        // The status is always current.
    }

    IPrinterConnection IBluetoothPort.Open(string address, Action lost) =>
        Open(PrinterTransport.Bluetooth, powered && Paired.Exists(device => device.Address == address), lost);

    IReadOnlyList<UsbPrinterInfo> IUsbPort.List() => IsPluggedIn ? [OnUsb] : [];

    IPrinterConnection IUsbPort.Open(UsbPrinterInfo printer, Action lost) => Open(PrinterTransport.Usb, reachable: true, lost);

    private Connection Open(PrinterTransport transport, bool reachable, Action lost) => IsPluggedIn && reachable
        ? connection = new Connection(this, transport, lost)
        : throw new IOException("The practice printer does not answer.");

    private sealed class Connection(PracticePrinter printer, PrinterTransport transport, Action lost) : IPrinterConnection
    {
        private readonly EscPosReader reader = new(printer.Eject);
        private bool dropped;

        public PrinterTransport Transport => transport;

        public void Write(ReadOnlyMemory<byte> bytes)
        {
            int taken = dropped || !printer.IsPluggedIn ? 0 : Math.Min(bytes.Length, printer.bytesUntilUnplugged ?? int.MaxValue);
            printer.Take(bytes.Span[..taken]);
            reader.Read(bytes.Span[..taken]);
            printer.bytesUntilUnplugged -= taken;
            if (taken == bytes.Length)
                return;

            if (!dropped)
                printer.Unplug();
            throw new IOException("The practice printer is unplugged.");
        }

        public void Drop()
        {
            dropped = true;
            lost();
        }

        public void Dispose()
        {
            reader.TearOff();
            Interlocked.CompareExchange(ref printer.connection, null, this);
        }
    }
}
