namespace Vorda.Stage;

/// <summary>What is drawn over a control's own sprite while it is under the pointer, pressed or focused.</summary>
public sealed record Highlights(Sprite? Hover, Sprite? Pressed, Sprite? Focus);

/// <summary>A picture that the user works: it shows hover, press and focus, and fades while it cannot be used.</summary>
public class Control : Image
{
    private const float DisabledOpacity = 0.4f;

    public Control() => TakesPointer = true;

    public Highlights? Highlights { get; set => Change(ref field, value); }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Tab stops here.</summary>
    public bool IsTabStop { get; set; } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    public bool IsFocused { get; private set => Change(ref field, value); }

    protected internal override float Bleed => Math.Max(base.Bleed, Highlights?.Focus?.Bleed ?? 0);

    protected internal override bool IsBlank => base.IsBlank && !IsHovered && !IsPressed && !IsFocused;

    protected internal override bool IsRound => false;

    internal override float Opacity => Interactable ? Alpha : Alpha * DisabledOpacity;

    public void Focus() => Host.Input.SetFocus(this);

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Interactable && IsHovered)
            painter.DrawSprite(IsPressed ? Highlights?.Pressed : Highlights?.Hover, painter.Box);
        if (IsFocused)
            painter.DrawSprite(Highlights?.Focus, painter.Box);
    }

    /// <summary>Does what a left click, or Space or Return while the control has the focus, does.</summary>
    protected virtual void Activate() { }

    protected virtual void OnFocusChanged() { }

    protected override void OnDisable() => IsPressed = false;

    protected internal override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    protected internal override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    protected internal override void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && pointer.Button == PointerButton.Left)
            Activate();
    }

    protected internal override bool OnKeyDown(KeyPress press)
    {
        if (!IsFocused || !Interactable || press.IsRepeat || !(press.IsEnter || press.Key == Key.Space))
            return false;
        Activate();
        return true;
    }

    internal void NoteFocus(bool focused)
    {
        IsFocused = focused;
        OnFocusChanged();
    }
}
