namespace Vorda.Devices;

/// <summary>The switch of the machine's Bluetooth adapter. No call waits for the adapter.</summary>
public interface IBluetoothAdapter
{
    /// <summary>Whether the adapter is on, as last learnt; the listener hears when that proves wrong.</summary>
    bool getBlueToothState();

    /// <summary>Replaces the listener.</summary>
    void Init(IBluetoothListener listener);

    /// <summary>False when there is no adapter to ask. Either way the listener then hears how the adapter stands.</summary>
    bool openBlueTooth();

    /// <inheritdoc cref="openBlueTooth"/>
    bool closeBlueTooth();

    /// <summary>It may be called again; each change is still told once.</summary>
    void registerBluetoothReceiver();

    void unregisterBluetoothReceiver();
}

/// <summary>Called on the main loop.</summary>
public interface IBluetoothListener
{
    void onBluetoothStateON();

    void onBluetoothStateOFF();
}
