/*
 * Passes clicks and hovering to its TabController by index, and picks its own sprite from those
 * the controller holds.
 */
namespace Vorda.Terminal;

/// <summary>One tab of the <see cref="TabController"/> that holds it.</summary>
public sealed class TabButton : Control
{
    public int tabindex { get; private set; }

    /// <summary>
    /// Null until TabController.Start sets it; the pointer handlers and ToggleActive rely on it.
    /// </summary>
    public TabController controller { get; internal set; } = null!;

    public bool isactive { get; private set; }

    public void SetIndex(int _index) => tabindex = _index;

    public void ToggleActive()
    {
        // Flips instead of setting, so the controller must call this once on the tab it leaves and
        // once on the one it enters.
        isactive = !isactive;
        Show(isactive ? controller.mouseClickSprite : controller.normalSprite);
    }

    protected override void Activate() => controller.ButtonMouseClick(tabindex);

    // Any button of the mouse chooses a tab.
    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Activate();
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (!isactive)
            Show(controller.mouseEnterSprite);
        controller.ButtonMouseEnter(tabindex);
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if (!isactive)
            Show(controller.normalSprite);
        controller.ButtonMouseExit(tabindex);
    }

    private void Show(Sprite sprite)
    {
        // With ChangeButton off the sprite stays, though isactive still changes.
        if (controller.ChangeButton)
            Sprite = sprite;
    }
}
