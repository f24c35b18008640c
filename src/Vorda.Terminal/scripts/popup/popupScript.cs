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

    private readonly List<Routine> pendingHides = [];

    public void ShowPopup(string? Message, ErrorSeverity MsgType)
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
        audioSource.PlayOneShot(clip);
        txtMessage.Text = Message;
        pendingHides.RemoveAll(hide => hide.IsOver);
        pendingHides.Add(StartRoutine(DisableAfterShow()));
    }

    /// <summary>
    /// Like <see cref="ShowPopup"/>, but the message stays its whole time: a refusal that an earlier message's hiding cut
    /// short would look like no answer at all.
    /// </summary>
    public void ShowPopupInFull(string? Message, ErrorSeverity MsgType)
    {
        pendingHides.ForEach(hide => hide.Stop());
        pendingHides.Clear();
        ShowPopup(Message, MsgType);
    }

    protected override void OnPointerClick(PointerEvent pointer) => Active = false;

    private IEnumerator<Wait> DisableAfterShow()
    {
        yield return Wait.Seconds(Static_SettingsVariable.PopupShowTime);
        Active = false;
    }
}
