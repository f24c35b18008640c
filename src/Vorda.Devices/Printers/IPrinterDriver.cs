namespace Vorda.Devices;

/// <summary>The component for paired Bluetooth printers; in USB mode it takes the first printer attached.</summary>
public interface IPrinterDriver : IReceiptPrinter
{
    /// <summary>Replaces the listener. A link that is up stays up, and one that has failed is tried again.</summary>
    /// <returns>This printer.</returns>
    IPrinterDriver getInstance(PrinterTransport mode, IPrinterListener listener);

    /// <summary>Null, with an error to the listener, when Bluetooth cannot be used.</summary>
    IReadOnlyList<PairedDevice>? getPairedDevice();

    /// <summary>For Bluetooth mode. The outcome goes to the listener.</summary>
    void connect(string address);

    /// <summary>For the other modes. The outcome goes to the listener.</summary>
    void connect();

    /// <summary>Closes the link behind its last slip, and forgets the listener.</summary>
    void destroy();
}

/// <summary>Called on the main loop.</summary>
public interface IPrinterListener
{
    void onState(int state);

    void onError(int errorCode);

    void onEvent(PrinterEvent printerEvent);
}

/// <summary>A notice whose text form is its decimal code.</summary>
public sealed record PrinterEvent(string Text)
{
    public override string ToString() => Text;
}

/// <summary>The states that the components of this machine report.</summary>
internal enum PrinterState
{
    BluetoothDisconnected = 0,
    BluetoothConnecting = 2,
    BluetoothConnected = 3,
    UsbConnected = 6,
    UsbDisconnected = 7,
}

/// <summary>The errors that the components of this machine report.</summary>
internal enum PrinterError
{
    BluetoothNotAvailable = 1000,
    BluetoothUnreachable = 1001,
    BluetoothLost = 1002,
    WrongMode = 1003,
    WifiUnreachable = 1005,
    UsbUnreachable = 1006,
    UsbNoPermission = 1007,
    BluetoothNoPermission = 1008,
    NotConnected = 1009,
    ImageNotFound = 1010,
}
