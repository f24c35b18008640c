namespace Vorda.Terminal;

/// <summary>Who speaks on a message surface; each has one line at most, and the lines stand in this order.</summary>
public enum Voice
{
    /// <summary>What became of the board's post: the ticket's number, or why it was not sold.</summary>
    Sale,

    /// <summary>What became of a sale whose reply was lost, once the service has said, or that it is not known yet.</summary>
    Doubt,

    /// <summary>The screen's own message, such as "Place your chips".</summary>
    Screen,

    /// <summary>The printer's passing news, such as a link that came or went.</summary>
    Printer,

    /// <summary>Slips that wait at a printer that takes nothing: true until they come out or are lost.</summary>
    Stall,

    /// <summary>The receipts that did not come out, which the retailer is to reprint.</summary>
    Lost,
}

/// <summary>One voice's line: its text, its kind, and the time on the host's clock at which it ends.</summary>
/// <param name="GivesWay">Good news that is out of date once another voice has news.</param>
/// <param name="Brief">A shorter form, for a surface whose place cannot hold the whole text.</param>
public sealed record Notice(string Text, ErrorSeverity Kind, double Ends, bool GivesWay = false, string? Brief = null)
{
    /// <summary>Stays until the retailer dismisses it or its voice takes it back.</summary>
    public bool IsStanding => Ends == popupScript.Standing;
}

/// <summary>
/// A screen's one message surface, and its one clock. Each voice has one line at most, which the voice's next line replaces;
/// the surface shows the live lines in voice order, each in its own kind, and hides when the last has ended. Each line ends at
/// its own time, whatever stands beside it. A standing line ends only when the retailer dismisses the surface or its voice
/// takes it back.
/// </summary>
public sealed class popupScript : Image
{
    /// <summary>The time of a line that stays until the retailer dismisses it.</summary>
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

    /// <summary>The ink of a line of each kind.</summary>
    public Rgba InfoColor { get; init; } = new(0, 0.2458656f, 0.4433962f);
    public Rgba WarningColor { get; init; } = new(0.5283019f, 0.3126312f, 0);
    public Rgba SuccessColor { get; init; } = new(0, 0.4150943f, 0.002070967f);
    public Rgba DangerColor { get; init; } = new(0.4431373f, 0.008955574f, 0);

    public AudioSource audioSource => Audio;

    /// <summary>The label of the first line, whose style every line takes.</summary>
    public required Label txtMessage { get; init; }

    /// <summary>The surface stands in front of the screen's own while it is shown, as a window's does.</summary>
    public bool InFront { get; init; }

    /// <summary>Raised when its lines have changed, so that its scene can lay them out again.</summary>
    public event Action? Changed;

    /// <summary>
    /// Raised for each voice whose line has ended by itself: its time is up, it gave way, or, with the flag, the retailer
    /// dismissed it. A line that its voice replaces or takes back does not end so.
    /// </summary>
    public event Action<Voice, bool>? Ended;

    /// <summary>Raised as the surface is hidden with its screen or window, with the lines it still had.</summary>
    public event Action<IReadOnlyDictionary<Voice, Notice>>? Leaving;

    /// <summary>The live lines, in voice order.</summary>
    public IReadOnlyList<(Voice Voice, Notice Line)> Lines => [.. live.Select(entry => (entry.Key, entry.Value))];

    /// <summary>Some line stays until the retailer dismisses it.</summary>
    public bool IsStanding => live.Values.Any(line => line.IsStanding);

    /// <summary>The kind of the worst line, which the frame takes.</summary>
    public ErrorSeverity Worst => live.Values.Select(line => line.Kind).DefaultIfEmpty(ErrorSeverity.Info).MaxBy(Rank);

    /// <summary>The surface that the retailer reads now: that of an open window stands in front of its screen's.</summary>
    public static popupScript? Front() => Host.Current.Root.FindAll<popupScript>(includeHidden: true)
        .Where(surface => surface.Parent is { IsShown: true })
        .OrderByDescending(surface => surface.InFront)
        .FirstOrDefault();

    /// <summary>Seconds to read a passing line at a glance: the usual show time, or longer for a longer line.</summary>
    public static double ReadingSeconds(string text) =>
        Math.Max(Static_SettingsVariable.PopupShowTime, 1 + 0.3 * text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);

    /// <summary>The screen's own message, for the usual show time. A prompt (<see cref="ErrorSeverity.Info"/>) gives way.</summary>
    public void ShowPopup(string? Message, ErrorSeverity MsgType) =>
        Say(Voice.Screen, Message, MsgType, givesWay: MsgType == ErrorSeverity.Info);

    /// <summary>Replaces the voice's line with news, which good news of the other voices gives way to. An empty text ends it.</summary>
    /// <param name="seconds">How long it stands; <see cref="Standing"/> until dismissed; the usual show time when left out.</param>
    /// <param name="givesWay">It ends when another voice has news, as good news that is soon out of date.</param>
    public void Say(
        Voice voice, string? text, ErrorSeverity kind, double? seconds = null, bool sound = true, bool givesWay = false,
        string? brief = null)
    {
        if (string.IsNullOrEmpty(text))
        {
            Hush(voice);
            return;
        }

        var gone = live.Where(entry => entry.Key != voice && entry.Value.GivesWay).Select(entry => entry.Key).ToList();
        gone.ForEach(other => live.Remove(other));
        Put(voice, new Notice(text, kind, Host.Current.Time + (seconds ?? Static_SettingsVariable.PopupShowTime), givesWay, brief), sound);
        gone.ForEach(other => Ended?.Invoke(other, false));
    }

    /// <summary>Shows the line as it stands, ending at its own time and ending nobody else's: a line told again elsewhere.</summary>
    public void Put(Voice voice, Notice line, bool sound = false)
    {
        if (line.Ends <= Host.Current.Time)
            return;
        live[voice] = line;
        if (sound)
            audioSource.PlayOneShot(ClipOf(line.Kind));
        Refresh();
    }

    /// <summary>Ends the voice's line, if it has one.</summary>
    public void Hush(Voice voice)
    {
        if (live.Remove(voice))
            Refresh();
    }

    /// <summary>The retailer has read it all: its close mark or its key, or a click on lines that pass by themselves.</summary>
    public void Dismiss()
    {
        List<Voice> voices = [.. live.Keys];
        live.Clear();
        Refresh();
        voices.ForEach(voice => Ended?.Invoke(voice, true));
    }

    /// <summary>The ink of a line of the kind.</summary>
    public Rgba InkOf(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Warning => WarningColor,
        ErrorSeverity.Danger => DangerColor,
        ErrorSeverity.Success => SuccessColor,
        ErrorSeverity.Info => InfoColor,
        _ => txtMessage.Color,
    };

    /// <summary>How bad a kind of news is: the frame takes the worst.</summary>
    public static int Rank(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Danger => 3,
        ErrorSeverity.Warning => 2,
        ErrorSeverity.Success => 1,
        _ => 0,
    };

    // A line that the retailer must act on goes only when asked, by the close mark or the key: a stray click keeps it.
    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsStanding)
            Dismiss();
    }

    protected override bool OnKeyDown(KeyPress press)
    {
        if (press.Key != Static_Keyboard.Key_Dismiss)
            return false;
        Dismiss();
        return true;
    }

    // Hidden by its window or its screen, it has nothing more to say here, and does not come back with its window; what it
    // still had may be told on the surface in front now.
    protected override void OnDisable()
    {
        Dictionary<Voice, Notice> left = new(live);
        live.Clear();
        Active = false;
        if (left.Count > 0)
            Leaving?.Invoke(left);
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
        Sprite = SpriteOf(Worst);
        Changed?.Invoke();
        double next = live.Values.Min(line => line.Ends);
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

    private Sprite SpriteOf(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Warning => WarningSprite,
        ErrorSeverity.Danger => DangerSprite,
        ErrorSeverity.Success => SuccessSprite,
        _ => InfoSprite,
    };

    private AudioClip ClipOf(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Warning => clipWarning,
        ErrorSeverity.Danger => clipDanger,
        ErrorSeverity.Success => clipSuccess,
        _ => clipInfo,
    };
}
