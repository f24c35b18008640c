/*
 * Makes a printout from the figures of a sale, cancellation, claim or report and hands it, with
 * the name of its receipt, to the print desk. The printing code first asks for the logged-in
 * retailer, whose code goes on the slip and whose settings can switch off tickets, cancel and
 * claim receipts. Nothing comes back to the caller: the desk sends the receipt or holds it for a
 * link, and tells what became of it.
 */
using System.Globalization;
using static Vorda.Terminal.Static_BrandVariable;

namespace Vorda.Terminal;

public sealed partial class PrintHandler
{
    /// <param name="barcode">The ticket number; an empty one prints no QR code.</param>
    /// <param name="DoubleRow">Two bets to a line.</param>
    public void PrintTicket(
        string? drawName, int gameID, DateTime drawTime, DateTime TicketTime, decimal totalPoint,
        IEnumerable<TicketPost_Request.TicketDetails> Details, string barcode, bool Duplicate, bool DoubleRow) =>
        Ticket(drawName, gameID, drawTime, TicketTime, totalPoint, Details, barcode, Duplicate, DoubleRow);

    /// <summary>A ticket, also where no screen prints: one whose sale is found after its reply was lost.</summary>
    public static void Ticket(
        string? drawName, int gameID, DateTime drawTime, DateTime TicketTime, decimal totalPoint,
        IEnumerable<TicketPost_Request.TicketDetails> Details, string barcode, bool Duplicate, bool DoubleRow)
    {
        if (Retailer() is not { } retailer)
            return;
        if (!retailer.IsPrintTicket)
        {
            // A sale prints nothing then, as the retailer chose; a reprint was asked for by hand, and gets an answer.
            if (Duplicate)
                Desk.Tell($"Ticket {barcode} was not printed: ticket printing is off in Settings.", ErrorSeverity.Warning);
            return;
        }

        // The bets are read into a list now, since the receipt may wait at the desk for a link and
        // be printed after the caller has moved on.
        List<PrintItems> bets = [.. Details.Select(bet => new PrintItems(bet.Item, bet.Point.ToString(CultureInfo.InvariantCulture)))];
        // An empty barcode makes a test ticket. A new sale with barcode "12" has byHand false: it
        // is sent even during a stall, and the retailer hears of it only if it is lost. A reprint
        // or a test ticket is refused during a stall, and announced when it has come out.
        Hand(
            barcode.Length > 0 ? new(ReceiptKind.Ticket, barcode) : new(ReceiptKind.TestTicket),
            new TicketPrintout(
                BrandName, retailer.Code, drawName, gameID, drawTime, TicketTime, totalPoint, bets, barcode, PrintLogoLocation,
                Duplicate, DoubleRow),
            byHand: Duplicate || barcode.Length == 0);
    }

    public void PrintCancel(string? drawName, int ticketID, int gameID, DateTime drawtime, decimal playPoint, DateTime cancelTime)
    {
        // One pattern covers both no login and the setting switched off; neither hands anything to
        // the desk.
        if (Retailer() is not { IsPrintCancel: true } retailer)
            return;

        Hand(
            new(ReceiptKind.Cancel, ticketID.ToString(CultureInfo.InvariantCulture)),
            new CancelPrintout(
                BrandName, retailer.Code, drawName, ticketID, gameID, drawtime, playPoint, cancelTime, PrintLogoLocation),
            byHand: false);
    }

    public void PrintClaim(
        string? drawName, int ticketID, int gameID, DateTime drawtime, decimal playPoint, decimal claimPoint, DateTime ClaimTime)
    {
        if (Retailer() is not { IsPrintClaim: true } retailer)
            return;

        Hand(
            new(ReceiptKind.Claim, ticketID.ToString(CultureInfo.InvariantCulture)),
            new ClaimPrintout(
                BrandName, retailer.Code, drawName, ticketID, gameID, drawtime, playPoint, claimPoint, ClaimTime, PrintLogoLocation),
            byHand: false);
    }

    public void PrintReport(
        string? retailerName, DateTime reportDateFrom, DateTime reportDateTo, decimal totalSalePoint, decimal totalClaimPoint,
        decimal totalCommiPoint, decimal totalBonusPoint, decimal totalNTP, DateTime reportTime)
    {
        // A report has no setting that switches it off; it needs only a login.
        if (Retailer() is not { } retailer)
            return;

        Hand(
            new(ReceiptKind.Report),
            new ReportPrintout(
                BrandName, retailer.Code, retailerName, reportDateFrom, reportDateTo,
                totalSalePoint, totalClaimPoint, totalCommiPoint, totalBonusPoint, totalNTP, reportTime, PrintLogoLocation),
            byHand: true);
    }

    /// <summary>
    /// Read anew for each receipt, so the code and settings are those in force when it is asked
    /// for.
    /// </summary>
    private static RetailerLogin_Response? Retailer()
    {
        if (Static_RuntimeVariable.Retailer_Data is null)
            Host.Log.Info("Nothing is printed before a retailer has logged in.");
        return Static_RuntimeVariable.Retailer_Data;
    }
}
