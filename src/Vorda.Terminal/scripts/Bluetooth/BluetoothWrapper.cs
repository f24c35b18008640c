using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>The bridge to the Bluetooth adapter, kept from its first use until the process ends.</summary>
public sealed class BluetoothWrapper : SceneSingleton<BluetoothWrapper>
{
    private readonly IBluetoothAdapter adapter = TerminalDevices.Current.Printers.Adapter;

    /// <summary>The two listeners replace any earlier ones.</summary>
    public void Init(Action OnBluetoothStateONListener, Action OnBluetoothStateOFFListener)
    {
        adapter.Init(new BluetoothStateInterface(OnBluetoothStateONListener, OnBluetoothStateOFFListener));
        registerBluetoothReceiver();
    }

    public bool getBlueToothState() => adapter.getBlueToothState();

    public bool openBlueTooth() => adapter.openBlueTooth();

    public bool closeBlueTooth() => adapter.closeBlueTooth();

    public void registerBluetoothReceiver() => adapter.registerBluetoothReceiver();

    public void unregisterBluetoothReceiver() => adapter.unregisterBluetoothReceiver();

    protected override void OnDestroy()
    {
        unregisterBluetoothReceiver();
        base.OnDestroy();
    }
}
