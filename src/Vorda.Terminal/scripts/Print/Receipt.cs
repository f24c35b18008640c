using System.Globalization;

namespace Vorda.Terminal;

public enum ReceiptKind
{
    Ticket,
    TestTicket,
    TestPrint,
    Cancel,
    Claim,
    Report,
}

/// <summary>A slip that the retailer asked for or a sale made, as it is named to the retailer.</summary>
/// <param name="Ticket">The ticket it is of, for a ticket, cancel or claim receipt.</param>
public sealed record Receipt(ReceiptKind Kind, string Ticket = "")
{
    /// <summary>More tickets than this are told by their count, and their numbers follow in rows.</summary>
    public const int TicketsInASentence = 4;

    /// <summary>No more numbers than this are listed: the rest are told by count.</summary>
    public const int NumbersListed = 60;

    public static Receipt OfTicket(int ticket) => new(ReceiptKind.Ticket, ticket.ToString(CultureInfo.InvariantCulture));

    /// <summary>As it is written in a sentence: "ticket 12", "the sale report".</summary>
    public string Name => Kind switch
    {
        ReceiptKind.Ticket => $"ticket {Ticket}",
        ReceiptKind.TestTicket => "the test ticket",
        ReceiptKind.TestPrint => "the test print",
        ReceiptKind.Cancel => $"the cancel receipt of ticket {Ticket}",
        ReceiptKind.Claim => $"the claim receipt of ticket {Ticket}",
        ReceiptKind.Report => "the sale report",
        // A kind that was added without a name of its own must not pass for another.
        _ => Ticket.Length > 0 ? $"the slip of ticket {Ticket}" : "a slip",
    };

    /// <summary>
    /// One sentence for the receipts of a burst that did not come out: "Tickets 12 and 13 and the claim receipt of ticket 9 were
    /// not printed.", with where tickets are printed again. Many tickets are told by count, with their numbers in rows below.
    /// </summary>
    public static string NotPrinted(IReadOnlyList<Receipt> receipts)
    {
        List<string> tickets = [.. receipts.Where(receipt => receipt.Kind == ReceiptKind.Ticket).Select(receipt => receipt.Ticket)];
        List<string> others = [.. receipts.Where(receipt => receipt.Kind != ReceiptKind.Ticket).Select(receipt => receipt.Name)];
        string hint = tickets.Count == 0 ? "" : $" Reprint {(tickets.Count == 1 ? "it" : "them")} from a game's ticket list (Tickets, or T).";
        if (tickets.Count > TicketsInASentence)
        {
            string rest = others.Count == 0 ? "" : $"\n{Sentence(others, others.Count > 1)}";
            return $"{tickets.Count} tickets were not printed.{hint}\n{Numbers(tickets)}{rest}";
        }

        List<string> names = [.. others];
        if (tickets.Count > 0)
            names.Insert(0, (tickets.Count == 1 ? "Ticket " : "Tickets ") + Listed(tickets));
        return Sentence(names, names.Count > 1 || tickets.Count > 1) + hint;
    }

    /// <summary>
    /// The sentence of <see cref="NotPrinted"/> without the rows of numbers, for a place that holds only a line or two. On a game
    /// screen, whose ticket list is a key away, the list is named by its button, and more than one ticket by their count, whose
    /// rows the list marks: "20 tickets were not printed. Reprint in Tickets (T)."
    /// </summary>
    public static string NotPrintedBrief(IReadOnlyList<Receipt> receipts, bool onGame = false)
    {
        List<string> tickets = [.. receipts.Where(receipt => receipt.Kind == ReceiptKind.Ticket).Select(receipt => receipt.Ticket)];
        if (!onGame || tickets.Count == 0)
            return NotPrinted(receipts).Split('\n')[0];
        return $"{(tickets.Count == 1 ? $"Ticket {tickets[0]} was" : $"{tickets.Count} tickets were")} not printed. Reprint in Tickets (T).";
    }

    /// <summary>A receipt's name at the start of a sentence.</summary>
    public static string Capitalised(string text) => char.ToUpper(text[0], CultureInfo.InvariantCulture) + text[1..];

    private static string Sentence(List<string> names, bool many) => $"{Capitalised(Listed(names))} {(many ? "were" : "was")} not printed.";

    private static string Listed(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";

    // Apart by wide gaps, so that the rows that the surface wraps them into read as a table.
    private static string Numbers(List<string> tickets)
    {
        string listed = string.Join("   ", tickets.Take(NumbersListed));
        return tickets.Count > NumbersListed ? $"{listed}   and {tickets.Count - NumbersListed} more" : listed;
    }
}
