using Vorda.Devices;

namespace Vorda.Terminal;

// What the printer has to say. Passing news goes after its reading time; the word of a stall stands while slips wait at the
// printer, and the receipts that did not come out stand until the retailer has dismissed them. All of it is one voice, told
// on the frontmost surface of the screen that is up, and moved with the retailer to the next.
public sealed partial class PrintDesk
{
    private readonly List<(string Text, ErrorSeverity Kind, double Ends)> passing = [];
    private readonly List<Receipt> lost = [];
    private int? stallSlips;
    private bool stallDismissed;
    private popupScript? spokenOn;
    private SceneObject? spokenInScene;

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

        // Good news that went before a failure is out of date, and so is a failure that good news has answered.
        passing.RemoveAll(line => IsGood(line.Kind) != IsGood(kind));
        passing.RemoveAll(line => line.Text == message);
        passing.Add((message, kind, Host.Time + ReadingSeconds(message)));
        Speak(sound: true);
    }

    /// <summary>Tells the news again on the surface now in front, as when a window that stood over the screen opens or closes.</summary>
    public void Retell() => Speak(sound: false);

    /// <summary>Seconds to read a passing line at a glance: the usual show time, or longer for a longer line.</summary>
    private static double ReadingSeconds(string text) =>
        Math.Max(Static_SettingsVariable.PopupShowTime, 1 + 0.3 * text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);

    /// <summary>The word of slips that wait at a printer that takes nothing.</summary>
    private static string StallText(int slips) => slips == 1
        ? "A slip is waiting at the printer. Check its paper and lid: it prints when the printer takes it."
        : $"{slips} slips are waiting at the printer. Check its paper and lid: they print when the printer takes them.";

    // The news follows the retailer onto the next screen, and onto the same screen opened afresh, as by its Reload.
    protected override void Update()
    {
        if (Host.Scene != spokenInScene && (lost.Count > 0 || stallSlips is not null || passing.Count > 0))
            Speak(sound: false);
    }

    private void Lost(Receipt receipt)
    {
        Host.Log.Info($"Printer: {receipt.Name} was not printed.");
        if (!lost.Contains(receipt))
            lost.Add(receipt);
        OwedChanged?.Invoke();

        // What a stall promised will not come: these slips are gone, and nothing is printed later by itself.
        stallSlips = null;
        passing.RemoveAll(line => IsGood(line.Kind));
        Speak(sound: true);
    }

    private void Stalled(int slips)
    {
        if (stallSlips == slips)
            return;
        Host.Log.Info($"Printer: {StallText(slips)}");
        (stallSlips, stallDismissed) = (slips, false);
        Speak(sound: true);
    }

    // Each slip sent during a stall is told with the new count, so that no retailer reprints a ticket that is only waiting.
    private void SentDuringStall(IReceiptPrinter printer)
    {
        if (stallSlips is not null)
            Stalled(printer.Progress.Waiting);
    }

    private void Unstalled(bool resumed)
    {
        if (stallSlips is null)
            return;
        stallSlips = null;
        if (resumed && lost.Count == 0)
            Tell("The printer is taking the slips again.", ErrorSeverity.Info);
        else
            Speak(sound: false);
    }

    private void Speak(bool sound)
    {
        passing.RemoveAll(line => line.Ends <= Host.Time);
        var surface = Surface();
        if (surface != spokenOn)
        {
            spokenOn?.Ended -= Ended;
            foreach (var voice in PrinterVoices)
                spokenOn?.Hush(voice);
            (spokenOn = surface)?.Ended += Ended;
        }
        spokenInScene = Host.Scene;
        if (surface is null)
            return;

        if (passing.LastOrDefault() is { } news)
            surface.Put(Voice.Printer, new Notice(news.Text, news.Kind, news.Ends, GivesWay: IsGood(news.Kind)), sound);
        else
            surface.Hush(Voice.Printer);
        if (stallSlips is not null && !stallDismissed)
            surface.Put(Voice.Stall, new Notice(StallText(stallSlips.Value), ErrorSeverity.Warning, popupScript.Standing), sound);
        else
            surface.Hush(Voice.Stall);
        if (lost.Count > 0)
            surface.Put(Voice.Lost, new Notice(Receipt.NotPrinted(lost), ErrorSeverity.Danger, popupScript.Standing, Brief: Receipt.NotPrintedBrief(lost)), sound);
        else
            surface.Hush(Voice.Lost);
    }

    private static readonly Voice[] PrinterVoices = [Voice.Printer, Voice.Stall, Voice.Lost];

    // Passing news that has been shown its time, or given way, is not told again; what the retailer dismissed is done with.
    private void Ended(Voice voice, bool dismissed)
    {
        if (!PrinterVoices.Contains(voice))
            return;
        passing.Clear();
        if (!dismissed)
            return;
        lost.Clear();
        stallDismissed = true;
    }

    // The surface of an open window stands in front of its screen's.
    private static popupScript? Surface() => Host.Root.FindAll<popupScript>(includeHidden: true)
        .Where(surface => surface.Parent is { IsShown: true })
        .OrderByDescending(surface => surface.InFront)
        .FirstOrDefault();

    private static bool IsGood(ErrorSeverity kind) => kind is ErrorSeverity.Success or ErrorSeverity.Info;
}
