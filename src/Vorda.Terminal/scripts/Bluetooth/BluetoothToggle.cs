namespace Vorda.Terminal;

/// <summary>
/// A switch that shows and sets the Bluetooth adapter's power. If the adapter does not follow, its next event
/// sets the switch right.
/// </summary>
public sealed class BluetoothToggle : ToggleButton
{
    public BluetoothToggle() => onToggle += AskAdapter;

    public void InitToggle() => SetIsOnToggle(BluetoothWrapper.Instance?.getBlueToothState() ?? false);

    public void SetIsOnToggle(bool isOn)
    {
        // The bridge keeps the listeners of a switch whose screen has gone.
        if (!IsDestroyed)
            IsOn = isOn;
    }

    public void SetOnToggle() => SetIsOnToggle(true);

    public void SetOffToggle() => SetIsOnToggle(false);

    protected override void Start()
    {
        BluetoothWrapper.Instance?.Init(SetOnToggle, SetOffToggle);
        InitToggle();
    }

    /// <summary>A release that does not flip the switch asks again for the state it shows.</summary>
    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!Interactable || pointer.Over != this)
            AskAdapter(IsOn);
    }

    private static void AskAdapter(bool on)
    {
        if (on)
            BluetoothWrapper.Instance?.openBlueTooth();
        else
            BluetoothWrapper.Instance?.closeBlueTooth();
    }
}
