namespace Vorda.Terminal;

/// <summary>Who speaks on a message surface; their lines stand in this order.</summary>
public enum Voice
{
    /// <summary>What became of the board's post: the ticket's number, or why it was not sold.</summary>
    Sale,

    /// <summary>The screen's own message, such as "Place your chips".</summary>
    Screen,

    /// <summary>The printer's news, which the print desk words.</summary>
    Printer,
}

/// <summary>One voice's message: its text, its kind, and the time on the host's clock at which it ends.</summary>
/// <param name="GivesWay">Good news that is out of date once another voice speaks.</param>
public sealed record Notice(string Text, ErrorSeverity Kind, double Ends, bool GivesWay = false);

/// <summary>
/// A screen's one message surface. Each voice has one message at most, which the voice's next message replaces; the surface
/// shows the live messages in voice order, in the colour of the worst, and hides when the last has ended. One timer ends them
/// in turn, so no message cuts another short. A message that stands ends only when the retailer dismisses the surface.
/// </summary>
public sealed class popupScript : Image
{
    /// <summary>The time of a message that stays until the retailer dismisses it.</summary>
    public const double Standing = double.PositiveInfinity;

    private readonly SortedDictionary<Voice, Notice> live = [];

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

    /// <summary>The surface stands in front of the screen's own while it is shown, as a window's does.</summary>
    public bool InFront { get; init; }

    /// <summary>Raised when what the surface says has changed, so that its scene can lay it out for the new text.</summary>
    public event Action? Changed;

    /// <summary>
    /// Raised for each voice whose message has ended by itself: its time is up, it gave way, or, with the flag, the retailer
    /// dismissed it. A message that its voice replaces or hushes does not end so.
    /// </summary>
    public event Action<Voice, bool>? Ended;

    /// <summary>Some message stays until the retailer dismisses it.</summary>
    public bool IsStanding => live.Values.Any(message => message.Ends == Standing);

    /// <summary>The kind of the worst message shown.</summary>
    public ErrorSeverity Kind { get; private set; } = ErrorSeverity.Info;

    /// <summary>The screen's own message, for the usual show time. A prompt (<see cref="ErrorSeverity.Info"/>) gives way.</summary>
    public void ShowPopup(string? Message, ErrorSeverity MsgType) =>
        Say(Voice.Screen, Message, MsgType, givesWay: MsgType == ErrorSeverity.Info);

    /// <summary>Replaces the voice's message. An empty text ends it.</summary>
    /// <param name="seconds">How long it stands; <see cref="Standing"/> until dismissed; the usual show time when left out.</param>
    /// <param name="givesWay">It ends when another voice speaks, as good news that is soon out of date.</param>
    public void Say(Voice voice, string? text, ErrorSeverity kind, double? seconds = null, bool sound = true, bool givesWay = false)
    {
        if (string.IsNullOrEmpty(text))
        {
            Hush(voice);
            return;
        }

        var gone = live.Where(entry => entry.Key != voice && entry.Value.GivesWay).Select(entry => entry.Key).ToList();
        gone.ForEach(other => live.Remove(other));
        live[voice] = new Notice(text, kind, Host.Current.Time + (seconds ?? Static_SettingsVariable.PopupShowTime), givesWay);
        if (sound)
            audioSource.PlayOneShot(Look(kind).Clip);
        Refresh();
        gone.ForEach(other => Ended?.Invoke(other, false));
    }

    /// <summary>Ends the voice's message, if it has one.</summary>
    public void Hush(Voice voice)
    {
        if (live.Remove(voice))
            Refresh();
    }

    /// <summary>The retailer has read it all: a click on the surface, or its key.</summary>
    public void Dismiss()
    {
        List<Voice> voices = [.. live.Keys];
        live.Clear();
        Refresh();
        voices.ForEach(voice => Ended?.Invoke(voice, true));
    }

    /// <summary>What a surface with these messages says, and in which kind: the lines in voice order, the kind of the worst.</summary>
    public static (string Text, ErrorSeverity Kind) Compose(IEnumerable<Notice> messages)
    {
        List<Notice> all = [.. messages];
        var worst = all.Select(message => message.Kind).DefaultIfEmpty(ErrorSeverity.Info).MaxBy(Rank);
        return (string.Join('\n', all.Select(message => message.Text)), worst);
    }

    /// <summary>How bad a kind of news is: a surface takes the colour of its worst.</summary>
    public static int Rank(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Danger => 3,
        ErrorSeverity.Warning => 2,
        ErrorSeverity.Success => 1,
        _ => 0,
    };

    protected override void OnPointerClick(PointerEvent pointer) => Dismiss();

    protected override bool OnKeyDown(KeyPress press)
    {
        if (press.Key != Static_Keyboard.Key_Dismiss)
            return false;
        Dismiss();
        return true;
    }

    // Hidden by its window or its screen, it has nothing more to say, and does not come back with its window.
    protected override void OnDisable()
    {
        live.Clear();
        Active = false;
    }

    private void Refresh()
    {
        StopRoutines();
        if (live.Count == 0)
        {
            Active = false;
            return;
        }

        Active = true;
        (txtMessage.Text, Kind) = Compose(live.Values);
        (Sprite, txtMessage.Color, _) = Look(Kind);
        Changed?.Invoke();
        double next = live.Values.Min(message => message.Ends);
        if (next != Standing)
            StartRoutine(EndAt(next));
    }

    private IEnumerator<Wait> EndAt(double time)
    {
        yield return Wait.Seconds(time - Host.Current.Time);
        var over = live.Where(entry => entry.Value.Ends <= Host.Current.Time + 1e-6).Select(entry => entry.Key).ToList();
        over.ForEach(voice => live.Remove(voice));
        Refresh();
        over.ForEach(voice => Ended?.Invoke(voice, false));
    }

    private (Sprite Sprite, Rgba Colour, AudioClip Clip) Look(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Warning => (WarningSprite, WarningColor, clipWarning),
        ErrorSeverity.Danger => (DangerSprite, DangerColor, clipDanger),
        ErrorSeverity.Success => (SuccessSprite, SuccessColor, clipSuccess),
        ErrorSeverity.Info => (InfoSprite, InfoColor, clipInfo),
        _ => (InfoSprite, txtMessage.Color, clipInfo),
    };
}
