namespace Vorda.Terminal;

// What the printer has to say, in three voices on the frontmost surface of the screen that is up. Passing news ends at its own
// time by the surface's clock; the word of a stall stands while slips wait at the printer, and the receipts that did not come
// out stand until they are reprinted or the retailer has dismissed them; dismissed, they are still marked where they are reprinted.
// When the retailer moves on, the lines move with him to the next surface as they stand.
public sealed partial class PrintDesk
{
    private static readonly Voice[] PrinterVoices = [Voice.Printer, Voice.Stall, Voice.Lost];

    private readonly List<Receipt> lost = [];
    private int? stallSlips;
    private bool stallDismissed;
    private bool lostDismissed;

    // Since slips were lost, the stall is not told again until the printer moves or a slip is sent: those slips are gone.
    private bool stallHeld;
    private popupScript? spokenOn;
    private SceneObject? spokenInScene;

    // A passing line that a surface had as it was hidden, or that no surface was up to take, until the next surface shows it.
    private Notice? carried;

    // The last word that the printer is busy, whose count follows the stall's.
    private Notice? busyTold;

    /// <summary>The receipts that did not come out and are still owed, oldest first.</summary>
    public IReadOnlyList<Receipt> Owed => lost;

    /// <summary>Raised when the receipts owed have changed, so that a list can mark them.</summary>
    public event Action? OwedChanged;

    /// <summary>Passing news, such as a link that came or went, or how many printers a search found.</summary>
    public void Tell(string? message, ErrorSeverity kind)
    {
        Host.Log.Info($"Printer: {message}");
        if (string.IsNullOrEmpty(message))
            return;
        Pass(new Notice(message, kind, Host.Time + ReadingSeconds(message), GivesWay: IsGood(kind)));
    }

    /// <summary>Tells the news again, as it stands, on the surface now in front, as when a window over the screen opens or closes.</summary>
    public void Retell() => Follow();

    private static double ReadingSeconds(string text) => popupScript.ReadingSeconds(text);

    /// <summary>The word of slips that wait at a printer that takes nothing.</summary>
    private static string StallText(int slips) => slips == 1
        ? "A slip is waiting at the printer. Check its paper and lid: it prints when the printer takes it."
        : $"{slips} slips are waiting at the printer. Check its paper and lid: they print when the printer takes them.";

    /// <summary>The word of the stall in one short row, for a place that holds only a few.</summary>
    private static string StallBrief(int slips) =>
        $"{(slips == 1 ? "A slip waits" : $"{slips} slips wait")} at the printer: check its paper and lid.";

    private static string BusyText(int slips) =>
        $"The printer is busy with {Slips(slips)}. Let it finish, or unplug it, then choose a printer again.";

    private static bool IsGood(ErrorSeverity kind) => popupScript.Rank(kind) < popupScript.Rank(ErrorSeverity.Warning);

    // The news follows the retailer onto the next screen, and onto the same screen opened afresh, as by its Reload.
    protected override void Update()
    {
        if (Host.Scene != spokenInScene && (lost.Count > 0 || stallSlips is not null || carried is not null))
            Follow();
    }

    private void Pass(Notice line)
    {
        busyTold = null;
        Follow();
        if (spokenOn is null)
            carried = line;
        else
            spokenOn.Say(Voice.Printer, line.Text, line.Kind, line.Ends - Host.Time, givesWay: line.GivesWay);
    }

    /// <summary>In a stall, with the count that the word of the stall gives.</summary>
    private bool IsStalled(out int slips)
    {
        slips = stallSlips ?? 0;
        return stallSlips is not null;
    }

    private void TellBusy(int slips)
    {
        Tell(BusyText(slips), ErrorSeverity.Warning);
        busyTold = spokenOn?.Lines.FirstOrDefault(line => line.Voice == Voice.Printer).Line;
    }

    private void Lost(Receipt receipt)
    {
        Host.Log.Info($"Printer: {receipt.Name} was not printed.");
        if (!lost.Contains(receipt))
            lost.Add(receipt);
        lostDismissed = false;
        OwedChanged?.Invoke();

        // Once no slip waits, what the stall promised will not come: nothing is printed later by itself. Slips that still wait
        // print when the printer takes them, and the word of the stall stands for them, with no new sound.
        int waiting = backEnd?.Printer.Progress.Waiting ?? 0;
        if (waiting == 0)
            (stallSlips, stallHeld) = (null, true);
        else if (stallSlips is not null)
            stallSlips = waiting;
        Follow();
        spokenOn?.Say(Voice.Lost, Receipt.NotPrinted(lost), ErrorSeverity.Danger, popupScript.Standing, brief: LostBrief());
    }

    // A receipt that has come out whole is owed no more, however it came out.
    private void Printed(Receipt receipt)
    {
        if (!lost.Remove(receipt))
            return;
        OwedChanged?.Invoke();
        Follow();
    }

    private void Stalled(int slips)
    {
        if (stallSlips == slips || stallHeld)
            return;
        Host.Log.Info($"Printer: {StallText(slips)}");
        (stallSlips, stallDismissed) = (slips, false);
        Follow();
        spokenOn?.Say(Voice.Stall, StallText(slips), ErrorSeverity.Warning, popupScript.Standing, brief: StallBrief(slips));

        // One count is told: a refusal still on the surface takes the new one.
        if (busyTold is { } busy && spokenOn?.Lines.FirstOrDefault(line => line.Voice == Voice.Printer).Line == busy)
        {
            busyTold = busy with { Text = BusyText(slips) };
            spokenOn.Put(Voice.Printer, busyTold);
        }
    }

    // Each slip sent during a stall is told with the new count, so that no retailer reprints a ticket that is only waiting.
    private void SentDuringStall()
    {
        stallHeld = false;
        if (stallSlips is not null && backEnd is not null)
            Stalled(backEnd.Printer.Progress.Waiting);
    }

    private void Unstalled(bool resumed)
    {
        stallHeld = false;
        if (stallSlips is null)
            return;
        stallSlips = null;
        if (resumed && lost.Count == 0)
            Tell("The printer is taking the slips again.", ErrorSeverity.Info);
        else
            Follow();
    }

    /// <summary>
    /// Moves the printer's lines onto the surface now in front, as they stand: a passing line keeps its end, and nothing that
    /// stands there ends. Then shows the stall and the receipts owed as they are now.
    /// </summary>
    private void Follow()
    {
        var surface = Surface();
        if (surface != spokenOn)
        {
            if (spokenOn is { } old)
            {
                old.Ended -= LineEnded;
                old.Leaving -= SurfaceLeft;
                carried = old.Lines.FirstOrDefault(line => line.Voice == Voice.Printer).Line ?? carried;
                foreach (var voice in PrinterVoices)
                    old.Hush(voice);
            }
            spokenOn = surface;
            if (surface is not null)
            {
                surface.Ended += LineEnded;
                surface.Leaving += SurfaceLeft;
            }
        }
        spokenInScene = Host.Scene;
        if (surface is null)
            return;

        if (carried is { } line)
            surface.Put(Voice.Printer, line);
        carried = null;
        if (stallSlips is { } slips && !stallDismissed)
            surface.Put(Voice.Stall, new Notice(StallText(slips), ErrorSeverity.Warning, popupScript.Standing, Brief: StallBrief(slips)));
        else
            surface.Hush(Voice.Stall);
        if (lost.Count > 0 && !lostDismissed)
            surface.Put(Voice.Lost, new Notice(Receipt.NotPrinted(lost), ErrorSeverity.Danger, popupScript.Standing, Brief: LostBrief()));
        else
            surface.Hush(Voice.Lost);
    }

    // A game screen names its ticket list by the button and key that open it.
    private string LostBrief() => Receipt.NotPrintedBrief(lost, onGame: Host.Find<GameController>(includeHidden: true) is not null);

    // Hidden with its screen or window: its passing line goes on, with the time it has left, on the next surface.
    private void SurfaceLeft(IReadOnlyDictionary<Voice, Notice> lines)
    {
        if (lines.TryGetValue(Voice.Printer, out var line))
            carried = line;
        if (spokenOn is { } old)
        {
            old.Ended -= LineEnded;
            old.Leaving -= SurfaceLeft;
        }
        spokenOn = null;
        spokenInScene = null;
    }

    // What the retailer dismissed is not told again until it changes; the receipts owed stay owed until they come out whole.
    private void LineEnded(Voice voice, bool dismissed)
    {
        if (!dismissed)
            return;
        stallDismissed |= voice == Voice.Stall;
        lostDismissed |= voice == Voice.Lost;
    }

    private static popupScript? Surface() => popupScript.Front();
}
