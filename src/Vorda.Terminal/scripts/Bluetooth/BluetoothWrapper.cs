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

    public bool getBlueToothState() => adapter.IsOn;

    public bool openBlueTooth() => adapter.Switch(on: true);

    public bool closeBlueTooth() => adapter.Switch(on: false);

    public void registerBluetoothReceiver() => adapter.StartWatching();

    public void unregisterBluetoothReceiver() => adapter.StopWatching();

    protected override void OnDestroy()
    {
        unregisterBluetoothReceiver();
        base.OnDestroy();
    }
}
