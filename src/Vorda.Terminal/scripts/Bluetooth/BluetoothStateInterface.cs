using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>Hands the adapter's changes to a switch, and logs them.</summary>
public sealed class BluetoothStateInterface(Action? _mBluetoothStateON, Action? _mBluetoothStateOFF) : IBluetoothListener
{
    public void onBluetoothStateON()
    {
        _mBluetoothStateON?.Invoke();
        Host.Current.Log.Info($"{nameof(BluetoothStateInterface)}/onBluetoothStateON()/ Bluetooth on event");
    }

    public void onBluetoothStateOFF()
    {
        _mBluetoothStateOFF?.Invoke();
        Host.Current.Log.Info($"{nameof(BluetoothStateInterface)}/onBluetoothStateOFF()/ Bluetooth off event");
    }
}
