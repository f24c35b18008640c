/*
 * Turns the port's power reports, raised on any thread, into listener calls on the main loop, and
 * passes switch requests on.
 */
namespace Vorda.Devices;

internal sealed class BluetoothAdapter(IBluetoothPort port, DeviceThreads threads) : IBluetoothAdapter
{
    private IBluetoothListener? listener;

    public bool getBlueToothState() => port.Status.IsPowered;

    public void Init(IBluetoothListener listener) => this.listener = listener;

    public bool openBlueTooth() => Switch(on: true);

    public bool closeBlueTooth() => Switch(on: false);

    public void registerBluetoothReceiver()
    {
        // Without this, a repeated call would add a second handler and tell each change twice.
        unregisterBluetoothReceiver();
        port.PowerReported += Report;
        port.Watch();
    }

    public void unregisterBluetoothReceiver() => port.PowerReported -= Report;

    private bool Switch(bool on)
    {
        port.SetPowered(on);
        return port.Status.Fault is null;
    }

    /// <summary>
    /// The state is read when the posted action runs, so the listener hears the latest one.
    /// </summary>
    private void Report() => threads.Post(() =>
    {
        if (getBlueToothState())
            listener?.onBluetoothStateON();
        else
            listener?.onBluetoothStateOFF();
    });
}
