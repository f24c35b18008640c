namespace Vorda.Terminal;

/// <summary>The toast. A later message replaces the text but does not put off the hiding that an earlier one began.</summary>
public sealed class popupScript : Image
{
    public popupScript()
    {
        Active = false;
        TakesPointer = true;
    }

    public required Sprite InfoSprite { get; init; }
    public required Sprite WarningSprite { get; init; }
    public required Sprite SuccessSprite { get; init; }
    public required Sprite DangerSprite { get; init; }

    public required AudioClip clipInfo { get; init; }
    public required AudioClip clipWarning { get; init; }
    public required AudioClip clipSuccess { get; init; }
    public required AudioClip clipDanger { get; init; }

    public Rgba InfoColor { get; init; } = new(0, 0.2458656f, 0.4433962f);
    public Rgba WarningColor { get; init; } = new(0.5283019f, 0.3126312f, 0);
    public Rgba SuccessColor { get; init; } = new(0, 0.4150943f, 0.002070967f);
    public Rgba DangerColor { get; init; } = new(0.4431373f, 0.008955574f, 0);

    public AudioSource audioSource => Audio;

    public required Label txtMessage { get; init; }

    private const int WrapColumns = 48;

    /// <summary>Raised after a message has been shown in the ordinary way.</summary>
    public event Action? ShownPlain;

    public void ShowPopup(string? Message, ErrorSeverity MsgType)
    {
        Show(Message, MsgType, Static_SettingsVariable.PopupShowTime, sound: true);
        ShownPlain?.Invoke();
    }

    /// <summary>
    /// Shows a message for the whole show time, or longer for a message of several lines, however soon an earlier message
    /// would have hidden the toast. Without <paramref name="sound"/> it adds to what is shown already, quietly.
    /// </summary>
    /// <returns>How many seconds it is shown.</returns>
    public double ShowWhole(string message, ErrorSeverity type, bool sound)
    {
        StopRoutines();
        // Lines as the toast wraps them, roughly, so that one long sentence is given the time to be read.
        int lines = message.Split('\n').Sum(line => Math.Max(1, (line.Length + WrapColumns - 1) / WrapColumns));
        double seconds = Static_SettingsVariable.PopupShowTime * (1 + 0.75 * (lines - 1));
        Show(message, type, seconds, sound);
        return seconds;
    }

    private void Show(string? Message, ErrorSeverity MsgType, double seconds, bool sound)
    {
        Active = true;
        (Sprite, txtMessage.Color, var clip) = MsgType switch
        {
            ErrorSeverity.Warning => (WarningSprite, WarningColor, clipWarning),
            ErrorSeverity.Danger => (DangerSprite, DangerColor, clipDanger),
            ErrorSeverity.Success => (SuccessSprite, SuccessColor, clipSuccess),
            ErrorSeverity.Info => (InfoSprite, InfoColor, clipInfo),
            _ => (InfoSprite, txtMessage.Color, clipInfo),
        };
        if (sound)
            audioSource.PlayOneShot(clip);
        txtMessage.Text = Message;
        StartRoutine(DisableAfterShow(seconds));
    }

    /// <summary>
    /// Like <see cref="ShowPopup"/>, but the message stays its whole time: a refusal that an earlier message's hiding cut
    /// short would look like no answer at all.
    /// </summary>
    public void ShowPopupInFull(string? Message, ErrorSeverity MsgType)
    {
        StopRoutines();
        ShowPopup(Message, MsgType);
    }

    protected override void OnPointerClick(PointerEvent pointer) => Active = false;

    private IEnumerator<Wait> DisableAfterShow(double seconds)
    {
        yield return Wait.Seconds(seconds);
        Active = false;
    }
}
