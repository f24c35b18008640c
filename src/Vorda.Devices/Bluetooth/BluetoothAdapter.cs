namespace Vorda.Devices;

internal sealed class BluetoothAdapter(IBluetoothPort port, DeviceThreads threads) : IBluetoothAdapter
{
    private IBluetoothListener? listener;

    public bool IsOn => port.Status.IsPowered;

    public void Init(IBluetoothListener listener) => this.listener = listener;

    public bool Switch(bool on)
    {
        port.SetPowered(on);
        return port.Status.Fault is null;
    }

    public void StartWatching()
    {
        StopWatching();
        port.PowerReported += Report;
        port.Watch();
    }

    public void StopWatching() => port.PowerReported -= Report;

    private void Report() => threads.Post(() =>
    {
        if (IsOn)
            listener?.onBluetoothStateON();
        else
            listener?.onBluetoothStateOFF();
    });
}
