namespace Vorda.Terminal;

public sealed partial class PlayCards
{
    private const float holdTime = 0.5f;

    private Routine? pendingLongPress;
    private bool held;
    private bool hovered;

    public AudioClip? clipClick { get; init; }
    public AudioClip? clipRightClick { get; init; }
    public AudioSource audioSource => Audio;

    /// <summary>A click here takes the points off every other item.</summary>
    public bool RestrictToSingleItem { get; init; }

    public string HoverAnmTrigger { get; init; } = "";

    /// <summary>What the hover popup multiplies the points by; below 1 there is no popup.</summary>
    public int PopupMultiply { get; init; }

    /// <summary>Its first three labels show a heading, the points and the points multiplied.</summary>
    public SceneObject? PopupMultiplyObject { get; init; }

    private SceneObject? HoverPopup => PopupMultiply >= 1 ? PopupMultiplyObject : null;

    /// <summary>Left adds the chip and right takes it off. A long press or an erasing click adds, and then empties the cell.</summary>
    public void ClickEvent(PointerButton btn, bool longPress)
    {
        if (Static_RuntimeVariable.LockUserInput)
            return;

        int chip = Static_RuntimeVariable.SelectedChip;
        if (btn == PointerButton.Right)
        {
            int left = Quantity - Math.Clamp(chip, 0, Quantity);
            HoldByClick(left < Minimum ? 0 : left, clipRightClick);
        }
        else if (btn == PointerButton.Left)
        {
            SingleItemRestrict();
            HoldByClick(WithinLimits(Quantity + chip), clipClick);
        }

        if (longPress || (btn == PointerButton.Left && Static_RuntimeVariable.EraseModeEnabled))
            HoldByClick(0, clipRightClick);
        HoverPopup?.Active |= hovered;
        Quantity_Changed?.Invoke();
    }

    /// <summary>Takes the hover box away: a cleared board leaves it only the points that were just taken off to tell.</summary>
    public void HideHoverPopup() => HoverPopup?.Active = false;

    public void SingleItemRestrict()
    {
        if (!RestrictToSingleItem)
            return;
        foreach (var other in Host.Scene.FindAll<PlayCards>().Where(cell => cell.Quantity > 0 && cell.Item != Item))
            other.SetQuantity(0);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        held = false;
        pendingLongPress?.Stop();
        pendingLongPress = CallAfter(holdTime, OnLongPress);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        pendingLongPress?.Stop();
        if (!held && pointer.Over is { } over && !(PopupMultiplyObject is { } popup && over.IsWithin(popup)))
            ClickEvent(pointer.Button, longPress: false);
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        if (HoverAnmTrigger.Length > 0)
            m_Animator.SetTrigger(HoverAnmTrigger);
        FillHoverPopup();
        HoverPopup?.Active = true;
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        hovered = false;
        pendingLongPress?.Stop();
        HoverPopup?.Active = false;
    }

    private void OnLongPress()
    {
        held = true;
        ClickEvent(PointerButton.Left, longPress: true);
    }

    private void HoldByClick(int points, AudioClip? sound)
    {
        Hold(points);
        audioSource.PlayOneShot(sound);
        Quantity_Changed?.Invoke();
    }

    private void FillHoverPopup()
    {
        if (!hovered)
            return;
        if (HoverPopup?.FindAll<Label>(includeHidden: true) is [var heading, var play, var win, ..])
            (heading.Text, play.Text, win.Text) = ("Total Play", Digits(Quantity), Digits(Quantity * PopupMultiply));
    }
}
