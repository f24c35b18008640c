using System.Globalization;
using Row = Vorda.Terminal.Models.RetailerTicketList_Response.RetailerTicketList;

namespace Vorda.Terminal;

// What the retailer is told of a doubt, on whatever screen is up, and what becomes of its board.
public sealed partial class SalesInDoubt
{
    /// <summary>Where a post of unknown outcome leaves the retailer until the service answers, whole and in brief.</summary>
    public static (string Text, string Brief) NotKnownYet(Doubt doubt) => (
        $"Not known yet whether the {Described(doubt)} was sold: its reply was lost. The terminal asks the service as soon as it "
        + "answers; the ticket list (Tickets, or T) shows it too.",
        $"{Briefly(doubt)}: outcome not known. See Tickets (T).");

    /// <summary>Says on the surface that the outcome is not known yet, where the retailer may look.</summary>
    public static void TellNotKnownYet(popupScript surface, Doubt doubt)
    {
        var (text, brief) = NotKnownYet(doubt);
        Say(surface, text, brief, ErrorSeverity.Warning);
    }

    /// <summary>Why a board that may have been sold is not posted again at the first press, whole and in brief.</summary>
    public static (string Text, string Brief) MaySellTwice(Doubt doubt) => (
        $"The {Described(doubt)} may have been sold already: its reply was lost. See the ticket list (Tickets, or T), or press "
        + "Bet again to sell it anyway.",
        $"{Briefly(doubt)} may be sold. Bet again to sell anyway.");

    private static string Described(Doubt doubt) => $"sale of {doubt.Points.ToString(CultureInfo.CurrentCulture)} points at {SentAt(doubt)}";

    // A row of a small notice holds little more than this and the few words after it.
    private static string Briefly(Doubt doubt) => $"Sale at {SentAt(doubt)}";

    private static string SentAt(Doubt doubt) => doubt.SentAt.ToString("hh:mm tt", CultureInfo.InvariantCulture);

    private static void Say(string text, string brief, ErrorSeverity kind, bool standing = false) =>
        Say(Host.Find<GameController>()?._PopupMessageBox ?? popupScript.Front(), text, brief, kind, standing);

    private static void Say(popupScript? surface, string text, string brief, ErrorSeverity kind, bool standing = false) =>
        surface?.Say(Voice.Doubt, text, kind, standing ? popupScript.Standing : popupScript.ReadingSeconds(text), brief: brief);

    /// <summary>What the retailer is told of a settled doubt.</summary>
    private sealed record Words(string Text, string Brief, ErrorSeverity Kind, bool Standing = false);

    /// <summary>Printed, or named as not printed, as if its reply had come.</summary>
    private static Words TellSold(Doubt doubt, List<Row> tickets)
    {
        string numbers = string.Join(", ", tickets.Select(ticket => ticket.TicketID));
        if (!doubt.Spin)
        {
            foreach (var ticket in tickets)
            {
                var draw = doubt.Draws.First(draw => draw.ID == ticket.GameID);
                Host.Guard(() => PrintHandler.Ticket(
                    doubt.DrawName, draw.ID, draw.Time, ticket.TicketTime, doubt.Points, doubt.Printed,
                    ticket.TicketID.ToString(CultureInfo.InvariantCulture), Duplicate: false, DoubleRow: doubt.Game != GameType.LCHorse));
            }
        }
        return new(
            $"{Static_FixedVariable.Message_TicketPostSucceded}{numbers}: the {Described(doubt)}, whose reply was lost, was sold.",
            $"{Static_FixedVariable.Message_TicketPostSucceded}{numbers} (its reply was lost).", ErrorSeverity.Info);
    }

    /// <summary>Said once, and the board is put back where it can still be sold.</summary>
    private static Words TellNotSold(Doubt doubt, bool offer)
    {
        bool back = offer && !doubt.Spin && Host.Find<GameController>() is { } game && game.PutBack(doubt);
        return new(
            $"The {Described(doubt)}, whose reply was lost, was not sold: the service has no ticket of it."
            + (back ? " Its bets are back on the board." : ""),
            $"{Briefly(doubt)} not sold." + (back ? " Back on the board." : ""), ErrorSeverity.Warning);
    }

    /// <summary>More tickets fit than there were posts: the terminal does not choose, and names them all.</summary>
    private static Words TellCannotTell(Doubt doubt, List<Row> tickets) => new(
        $"The {Described(doubt)}, whose reply was lost, may be ticket {string.Join(" or ", tickets.Select(ticket => ticket.TicketID))}: "
        + "see the ticket list (Tickets, or T) before selling it again.",
        $"{Briefly(doubt)} may be {string.Join(" or ", tickets.Select(ticket => ticket.TicketID))}: see Tickets (T).",
        ErrorSeverity.Warning, Standing: true);
}
