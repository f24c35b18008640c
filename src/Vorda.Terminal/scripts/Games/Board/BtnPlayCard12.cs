namespace Vorda.Terminal;

/// <summary>Acts as the left button goes down, not when it is let go, and only while input is unlocked.</summary>
public sealed class BtnPlayCard12 : Control
{
    public event Action? OnButton_Click;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.Button == PointerButton.Left && !Static_RuntimeVariable.LockUserInput)
            OnButton_Click?.Invoke();
    }
}
