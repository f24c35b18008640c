namespace Vorda.Devices;

/// <summary>An open byte pipe to a printer. Its calls block, so only a link's worker makes them; disposing flushes and closes it.</summary>
public interface IPrinterConnection : IDisposable
{
    /// <summary>Returns once all the bytes are taken, however long the printer stalls. Throws when the pipe is broken.</summary>
    void Write(ReadOnlyMemory<byte> bytes);
}

/// <summary>The machine's Bluetooth. Only <see cref="Open"/> blocks.</summary>
public interface IBluetoothPort
{
    /// <summary>Raised on any thread when the power changes, and after every attempt to switch it.</summary>
    event Action? PowerReported;

    /// <summary>What was last learnt of the adapter.</summary>
    BluetoothStatus Status { get; }

    /// <summary>Begins to keep <see cref="Status"/> current. It may be called again.</summary>
    void Watch();

    void SetPowered(bool on);

    /// <param name="lost">Called on any thread if the printer goes away.</param>
    IPrinterConnection Open(string address, Action lost);
}

/// <summary>The machine's USB printers. Both calls block.</summary>
public interface IUsbPort
{
    IReadOnlyList<UsbPrinterInfo> List();

    /// <param name="lost">Called on any thread if the printer goes away.</param>
    IPrinterConnection Open(UsbPrinterInfo printer, Action lost);
}

/// <param name="Fault">Why Bluetooth cannot be used at all, if so.</param>
public sealed record BluetoothStatus(bool IsPowered, IReadOnlyList<PairedDevice> Paired, LinkFault? Fault = null);

public sealed record PairedDevice(string Address, string Name);

/// <param name="Identity">What stays the same when the printer is plugged in again or the machine restarts.</param>
public sealed record UsbPrinterInfo(string Path, string Identity, string Product, string Maker, int Protocol);

public enum LinkFault
{
    Unreachable,
    NoAdapter,
    NoPermission,
}

public sealed class LinkException(LinkFault fault, string message) : IOException(message)
{
    public LinkFault Fault { get; } = fault;

    internal static LinkFault FaultOf(Exception error) => error switch
    {
        LinkException known => known.Fault,
        UnauthorizedAccessException => LinkFault.NoPermission,
        _ => LinkFault.Unreachable,
    };
}
