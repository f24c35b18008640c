using System.Globalization;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// Each accepted ticket whose reply arrived is printed exactly once, with its own number, draw and lines, when printing is on
/// and the printer is connected; one sold while the printer was away may be printed once, after the terminal has connected
/// for it, and one whose reply was lost may be printed once, when the terminal finds it; and no other ticket is printed, but
/// for duplicates that say they are.
/// </summary>
internal sealed class SlipWatcher : Watcher
{
    private const string NumberLabel = "Ticket ID#";

    // A ticket sold while the printer was away comes out within the one connect that its sale starts, or never; the longest
    // stall of a frame is a little over two minutes.
    private const double MayStillPrintFor = 600;

    // One whose reply was lost is printed once the service answers again, which may be after a long spell of faults.
    private const double MayBeFoundFor = 3600;

    // A printer that takes its bytes at once prints within the step that brings the reply.
    private readonly List<PrintedSlip> printed = [];
    private readonly Dictionary<int, (string Text, bool IsOwed, double Until)> expected = [];
    private int savesUnderWay;
    private bool wasSaving;
    private bool wasConnected;

    public SlipWatcher(Counter counter, SoakJournal journal) : base(counter, journal) => counter.Printer.Printed += printed.Add;

    /// <summary>The tickets that may still be printed, and those that must be. However long the run, they are only the latest.</summary>
    public int Awaited => expected.Count;

    /// <summary>A link of the kind that the settings do not name prints nothing, until a printer of that kind is chosen.</summary>
    public static bool IsConnected(Counter counter) => counter.Printer.IsPluggedIn && counter.Printer.Link
        == (counter.Preferences.Values[Static_FixedVariable.key_PrinterMode] == "0" ? PrinterTransport.Bluetooth : PrinterTransport.Usb);

    /// <summary>Null for any slip but a whole ticket.</summary>
    public static int? NumberOn(PrintedSlip slip) =>
        slip.IsWhole && int.TryParse(After(NumberLabel, slip), CultureInfo.InvariantCulture, out int number) ? number : null;

    public override void OnSent(Call call)
    {
        if (call.Endpoint == "RetailerSettUpdate")
            savesUnderWay++;
    }

    public override void OnArrived(Call call)
    {
        if (call.Endpoint == "RetailerSettUpdate")
            savesUnderWay--;
        if (!call.SellsTickets || !call.Granted)
            return;

        // While the header's switch is being saved, printing is neither on nor off.
        bool? printing = wasSaving || savesUnderWay > 0 ? null : Sight?.Screen._HealthBar.CheckPrintTicket.IsOn ?? true;
        if (printing == false)
            return;

        var post = call.Request.BodyAs<TicketPost_Request>();
        var draws = post.GameIDLists?.Select(draw => draw.ID) ?? [post.GameID];
        bool owed = call.BringsTickets && printing == true && wasConnected && IsConnected(Counter);
        foreach (var (number, draw) in call.AnswerAs<TicketPost_Response>().TicketIDList!.Zip(draws))
            expected[number] = (TextOf(post, draw), owed, Counter.Clock.Seconds + (call.BringsTickets ? MayStillPrintFor : MayBeFoundFor));
    }

    public override void AfterStep(bool sceneChanged)
    {
        printed.ForEach(Check);
        foreach (var (number, ticket) in expected)
        {
            if (ticket.IsOwed)
                Report($"Ticket {number} was not printed.");
            if (ticket.IsOwed || Counter.Clock.Seconds > ticket.Until)
                expected.Remove(number);
        }
        printed.Clear();
        wasConnected = IsConnected(Counter);
        wasSaving = savesUnderWay > 0;
    }

    private static string? After(string label, PrintedSlip slip) =>
        slip.Lines.FirstOrDefault(line => line.StartsWith(label, StringComparison.Ordinal))?[label.Length..].Trim();

    private static string TextOf(PrintedSlip slip)
    {
        var rows = slip.Lines.SkipWhile(line => !line.StartsWith("-----", StringComparison.Ordinal)).Skip(1)
            .TakeWhile(line => !line.StartsWith(NumberLabel, StringComparison.Ordinal));
        var bets = rows.SelectMany(row => row.Split("    ", StringSplitOptions.RemoveEmptyEntries));
        return $"{After("Game ID:", slip)} at {After("Draw Time:", slip)} for {After("Total Point:", slip)}: {string.Join(", ", bets)}";
    }

    private string TextOf(TicketPost_Request post, int draw)
    {
        var bets = post.Details!.Select(bet => (GameType)post.GameTypeID switch
        {
            GameType.LCHorse => $"{bet.Item}-{Static_Function.GetHorseNameByResult(bet.Item)}-{bet.Point:0}",
            GameType.Andar_Bahar => $"{bet.ChanceID switch { 1 => "A-", 2 => "B-", _ => "" }}{bet.Item}-{bet.Point:0}",
            GameType.DoubleTwist => $"{bet.ChanceID switch { 2 => "1st-", 1 => "2nd-", _ => "" }}{bet.Item}-{bet.Point:0}",
            _ => $"{bet.Item}-{bet.Point:0}",
        });
        return $"{draw} at {Counter.Service.TimeOf(draw):dd-MM-yy hh:mm tt} for {post.TotalAmount}: {string.Join(", ", bets)}";
    }

    private void Check(PrintedSlip slip)
    {
        Journal.Note($"slip {After(NumberLabel, slip)}\n{slip.Text}");
        if (!slip.IsWhole)
            Journal.Count(Fault.SlipTorn);
        if (NumberOn(slip) is not { } number)
            return;

        if (slip.Lines.Contains("**Duplicate**"))
            Journal.Count(Deed.DuplicatePrinted, quietly: true);
        else if (!expected.Remove(number, out var ticket))
            Report($"Ticket {number} was printed again, unsold, or with printing off.");
        else if (TextOf(slip) != ticket.Text)
            Report($"Ticket {number} was sold as {ticket.Text} and printed as {TextOf(slip)}.");
        else
            Journal.Count(Deed.TicketPrinted, quietly: true);
    }
}
