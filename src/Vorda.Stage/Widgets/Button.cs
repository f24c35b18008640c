namespace Vorda.Stage;

public class Button : Control
{
    public event Action? Clicked;

    public AudioClip? ClickSound { get; set; }

    /// <summary>A key that presses the button when nothing in front of it uses that key. Return stands for both Enter keys.</summary>
    public Key Shortcut { get; set; }

    protected override void Activate()
    {
        // Not on the button's own source: a click that hides the button should still be heard out.
        if (ClickSound is not null)
            Host.Services.Audio.Play(ClickSound, loop: false);
        Clicked?.Invoke();
    }

    protected internal override bool OnKeyDown(KeyPress press)
    {
        bool isShortcut = Shortcut != Key.None && (press.IsEnter ? Key.Return : press.Key) == Shortcut;
        if (!isShortcut || !Interactable || press.IsRepeat)
            return base.OnKeyDown(press);
        Activate();
        return true;
    }
}
