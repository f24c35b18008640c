namespace Vorda.Terminal;

/// <summary>A button that acts as soon as it is pressed, and not at all while input is locked.</summary>
public sealed class ButtonHome : Control
{
    public event Action? OnButton_Click;

    public event Action? OnButton_RightClick;

    public bool Disabled
    {
        get => !Interactable;
        set => Interactable = !value;
    }

    /// <summary>Has the flag "Hover" and the trigger "Pressed".</summary>
    public Animator _mAnimator { get; } = new();

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (!Disabled)
            _mAnimator.SetBool("Hover", true);
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if (!Disabled)
            _mAnimator.SetBool("Hover", false);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        SystemClick(pointer.Button);
    }

    // The press has already acted; only the keyboard comes by way of Activate.
    protected override void OnPointerClick(PointerEvent pointer) { }

    protected override void Activate() => SystemClick(PointerButton.Left);

    private void SystemClick(PointerButton button)
    {
        if (Disabled || Static_RuntimeVariable.LockUserInput || button == PointerButton.Middle)
            return;
        _mAnimator.SetBool("Hover", false);
        _mAnimator.SetTrigger("Pressed");
        (button == PointerButton.Left ? OnButton_Click : OnButton_RightClick)?.Invoke();
        _mAnimator.SetBool("Hover", IsHovered);
    }
}
