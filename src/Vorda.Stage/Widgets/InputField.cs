using System.Diagnostics.CodeAnalysis;

namespace Vorda.Stage;

/// <summary>A one-line text field. Keys that it has no use for go on to the screen.</summary>
public partial class InputField : Control
{
    private readonly LineEditor editor = new();

    /// <summary>Raised by Return. Without a listener, Return goes on to the screen.</summary>
    public event Action? Submitted;

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.SetText(value ?? "");
            Invalidate();
        }
    }

    /// <summary>Shows a dot for each character, and gives nothing to the clipboard.</summary>
    public bool IsMasked { get; init; }

    /// <summary>Letters are not typed, and so still work as the screen's keys.</summary>
    public bool DigitsOnly { get; init; }

    public int MaxLength { get; init; } = 200;

    protected override void OnFocusChanged()
    {
        if (IsFocused)
            editor.SelectAll();
        WakeCaret();
    }

    protected internal override bool OnKeyDown(KeyPress press)
    {
        if (!IsFocused || !Interactable)
            return false;
        if (press is { IsEnter: true, IsRepeat: false } && Submitted is not null)
        {
            Submitted();
            return true;
        }

        if (Edit(press))
        {
            WakeCaret();
            return true;
        }

        // The character itself arrives as typed text; its key only has to be kept from the screen.
        return press.Digit is not null || (!DigitsOnly && press.Key is Key.Space or (>= Key.A and <= Key.Z));
    }

    internal void Insert(string typed)
    {
        string allowed = string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)));
        if (!Interactable || allowed.Length == 0 || Text.Length - editor.Selection.Length + allowed.Length > MaxLength)
            return;
        editor.Replace(allowed);
        WakeCaret();
    }

    private bool Edit(KeyPress press)
    {
        bool byWord = press.Control && !IsMasked;
        switch (press.Key)
        {
            case Key.LeftArrow or Key.RightArrow:
                editor.Move(press.Key == Key.LeftArrow ? -1 : 1, byWord, press.Shift);
                return true;
            case Key.Home or Key.End:
                editor.MoveTo(press.Key == Key.Home ? 0 : Text.Length, press.Shift);
                return true;
            case Key.Backspace or Key.Delete:
                editor.Erase(press.Key == Key.Backspace ? -1 : 1, byWord);
                return true;
            case Key.A when press.Control:
                editor.SelectAll();
                return true;
            case Key.C or Key.X when press.Control:
                Copy(cut: press.Key == Key.X);
                return true;
            case Key.V when press.Control:
            case Key.Insert when press.Shift:
                Insert(Host.Platform.Clipboard);
                return true;
            default:
                return false;
        }
    }

    private void Copy(bool cut)
    {
        if (IsMasked || editor.Selection.Length == 0)
            return;
        Host.Platform.Clipboard = editor.Selection;
        if (cut)
            editor.Replace("");
    }
}
