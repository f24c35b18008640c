namespace Vorda.Terminal;

/// <summary>A button with one action for the left mouse button and another for the others.</summary>
public class CommonButton : GrowingButton
{
    public event Action? onLeftClick;

    public event Action? onRightClick;

    public AudioClip? clipRightClick { get; init; }

    protected override void Activate()
    {
        audioSource.PlayOneShot(clipClick);
        onLeftClick?.Invoke();
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (!Interactable || pointer.Button == PointerButton.Left)
            return;
        audioSource.PlayOneShot(clipRightClick);
        onRightClick?.Invoke();
    }
}
