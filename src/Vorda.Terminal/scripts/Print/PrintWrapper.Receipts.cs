/*
 * Lays out the receipts as a run of calls on the printer component: a head, a block of labelled
 * lines, and a cut that ends and sends the slip. The head must come first, because it checks the
 * link, and the cut last, because it gives the slip whose outcome the desk follows. Cancel, claim
 * and report slips share one path through Receipt, while a ticket has its own, with bets and a QR
 * code, and takes its top lines from the back-end.
 */
using System.Globalization;

namespace Vorda.Terminal;

public abstract partial class PrintWrapper
{
    protected const string AmusementNotice = "FOR AMUSEMENT ONLY";

    private const string BetRule = "---------------------";

    /// <returns>The slip, whose outcome a routine can wait for.</returns>
    public Slip PrintTicket(
        string printBrandName, string? terminalName, string? drawName, int gameID, DateTime drawTime, DateTime TicketTime,
        decimal totalPoint, IReadOnlyList<PrintItems> Details, string barcode, string logo, bool Duplicate, bool DoubleRow)
    {
        var (notice, title, lines) = TicketHead(terminalName, drawName, gameID);
        if (!ReceiptHead(logo, notice, printBrandName, title))
            return Slip.NotSent;

        // The back-end's own lines come first. Values stay objects up to here, so that Form can
        // choose the format by their type.
        Block([.. lines, ("Draw Time", drawTime), ("Ticket Time", TicketTime), ("Total Point", totalPoint)]);
        Body(TicketBetBlock(Details, DoubleRow));
        // Centring is set again because the block before was printed uncentred and printQRCode,
        // unlike printText, takes no centring of its own.
        printer.setCenter(true);
        if (barcode.Length > 0)
            printer.printQRCode(barcode);
        Centred(Joined("Ticket ID#" + barcode, "**Ticket not for sale**"));
        if (Duplicate)
            Centred("**Duplicate**");
        return Cut();
    }

    /// <summary>
    /// Only the link is checked from here on; whether the retailer wants cancel receipts was
    /// settled by the print service.
    /// </summary>
    public Slip PrintCancel(
        string printBrandName, string? terminalName, string? drawName, int ticketID, int gameID, DateTime drawtime,
        decimal playPoint, DateTime cancelTime, string logo) => Receipt(logo, printBrandName, "CANCEL RECEIPT",
    [
        .. TicketLines(terminalName, drawName, ticketID, gameID, drawtime, playPoint),
        ("Cancel Time", cancelTime),
    ]);

    public Slip PrintClaim(
        string printBrandName, string? terminalName, string? drawName, int ticketID, int gameID, DateTime drawtime,
        decimal playPoint, decimal claimPoint, DateTime ClaimTime, string logo) =>
        Receipt(logo, printBrandName, "CLAIM RECEIPT",
    [
        .. TicketLines(terminalName, drawName, ticketID, gameID, drawtime, playPoint),
        ("Claim Point", claimPoint),
        ("Claim Time", ClaimTime),
    ]);

    /// <summary>
    /// The period is cut down to DateOnly so that Form prints it without a time of day; the report
    /// time stays a DateTime and keeps its own.
    /// </summary>
    public Slip PrintSaleReport(
        string printBrandName, string? retailerCode, string? retailerName, DateTime reportDateFrom, DateTime reportDateTo,
        decimal totalSalePoint, decimal totalClaimPoint, decimal totalCommiPoint, decimal totalBonusPoint, decimal totalNTP,
        DateTime reportTime, string logo) => Receipt(logo, printBrandName, "RETAILER SALE REPORT",
    [
        ("Retailer Code", retailerCode),
        ("Retailer Name", retailerName),
        ("Date from ", DateOnly.FromDateTime(reportDateFrom)),
        ("Date To", DateOnly.FromDateTime(reportDateTo)),
        ("Total Sale Point", totalSalePoint),
        ("Total Claim Point", totalClaimPoint),
        ("Total Commi Point", totalCommiPoint),
        ("Total Bonus Point", totalBonusPoint),
        ("Total NTP", totalNTP),
        ("Report Time", reportTime),
    ]);

    /// <summary>The top of a ticket, which each back-end words in its own way.</summary>
    protected abstract (string Notice, string Title, (string, object?)[] Lines) TicketHead(
        string? terminalName, string? drawName, int gameID);

    protected void Heading(string text) => printer.printText(text, bold: false, underline: false, heading: true, centred: true);

    /// <summary>
    /// Cancel and claim receipts both begin with these lines, in this order, so a change here
    /// alters both.
    /// </summary>
    private static (string, object?)[] TicketLines(
        string? terminalName, string? drawName, int ticketID, int gameID, DateTime drawtime, decimal playPoint) =>
    [
        ("Terminal Name", terminalName),
        ("Draw Name", drawName),
        ("Ticket ID", ticketID),
        ("Game ID", gameID),
        ("Draw Time", drawtime),
        ("Play Point", playPoint),
    ];

    /// <summary>
    /// Puts a rule above the bets, then one or two to a row. Three bets in double rows give "A-1
    /// B-2" and "C-3"; as 3 % 2 is 1, no line break is added at the end. Four bets fill their rows
    /// and get one, as does any count in single rows, or an empty list.
    /// </summary>
    private static string TicketBetBlock(IReadOnlyList<PrintItems> bets, bool doubleRow)
    {
        int perRow = doubleRow ? 2 : 1;
        string rows = Joined([BetRule, .. bets.Chunk(perRow).Select(row => string.Join<PrintItems>("    ", row))]);
        return bets.Count % perRow == 0 ? rows + Environment.NewLine : rows;
    }

    private static string Joined(params IEnumerable<string> lines) => string.Join(Environment.NewLine, lines);

    /// <summary>
    /// Writes a value the same way in whatever culture the terminal runs: 14:30 in a DateTime
    /// prints as "02:30 PM", and a decimal 10.50 keeps both its places. A null gives an empty text,
    /// so its label is printed with nothing after it.
    /// </summary>
    private static string? Form(object? value) => value switch
    {
        DateTime time => time.ToString("dd-MM-yy hh:mm tt", CultureInfo.InvariantCulture),
        DateOnly date => date.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private Slip Receipt(string logo, string brand, string title, (string, object?)[] lines)
    {
        if (!ReceiptHead(logo, AmusementNotice, brand, title))
            return Slip.NotSent;
        Block(lines);
        return Cut();
    }

    /// <summary>False, with nothing sent, while no printer is connected.</summary>
    private bool ReceiptHead(string logo, string notice, string brand, string title)
    {
        // The link is looked at once, before the first call to the printer, so a slip is not begun
        // without one. A caller must stop on false, since the later steps do not check again.
        if (!Desk.IsConnected)
            return false;

        // Set for the logo, as printImage takes no centring; the texts that follow pass theirs
        // with each call.
        printer.setCenter(true);
        if (logo.Length > 0)
            printer.printImage(logo, dither: true);
        Centred(notice);
        Heading(brand);
        Heading(title);
        return true;
    }

    /// <summary>
    /// One label and value to a line, sent as a single text: ("Ticket ID", 12) becomes "Ticket ID:
    /// 12".
    /// </summary>
    private void Block((string Label, object? Value)[] lines) => Body(Joined(lines.Select(line => $"{line.Label}:   {Form(line.Value)}")));

    private void Body(string text) => printer.printText(text, bold: false, underline: false, heading: false, centred: false);

    private void Centred(string text) => printer.printText(text, bold: false, underline: false, heading: false, centred: true);
}
