namespace Vorda.Terminal;

/// <summary>
/// What a receipt prints, with every value it needs, taken when it was asked for. It is printed through whichever back-end
/// serves when the printer can take it, so that nothing of the screen that asked must outlive that screen.
/// </summary>
public abstract record Printout
{
    /// <returns>The slip, whose outcome a routine can wait for.</returns>
    public abstract Slip PrintOn(PrintWrapper backEnd);
}

public sealed record TicketPrintout(
    string Brand, string? Code, string? DrawName, int GameID, DateTime DrawTime, DateTime TicketTime, decimal TotalPoint,
    IReadOnlyList<PrintItems> Bets, string Barcode, string Logo, bool Duplicate, bool DoubleRow) : Printout
{
    public override Slip PrintOn(PrintWrapper backEnd) => backEnd.PrintTicket(
        Brand, Code, DrawName, GameID, DrawTime, TicketTime, TotalPoint, Bets, Barcode, Logo, Duplicate, DoubleRow);
}

public sealed record CancelPrintout(
    string Brand, string? Code, string? DrawName, int TicketID, int GameID, DateTime DrawTime, decimal PlayPoint,
    DateTime CancelTime, string Logo) : Printout
{
    public override Slip PrintOn(PrintWrapper backEnd) =>
        backEnd.PrintCancel(Brand, Code, DrawName, TicketID, GameID, DrawTime, PlayPoint, CancelTime, Logo);
}

public sealed record ClaimPrintout(
    string Brand, string? Code, string? DrawName, int TicketID, int GameID, DateTime DrawTime, decimal PlayPoint,
    decimal ClaimPoint, DateTime ClaimTime, string Logo) : Printout
{
    public override Slip PrintOn(PrintWrapper backEnd) =>
        backEnd.PrintClaim(Brand, Code, DrawName, TicketID, GameID, DrawTime, PlayPoint, ClaimPoint, ClaimTime, Logo);
}

public sealed record ReportPrintout(
    string Brand, string? Code, string? RetailerName, DateTime From, DateTime To, decimal TotalSale, decimal TotalClaim,
    decimal TotalCommission, decimal TotalBonus, decimal TotalNTP, DateTime ReportTime, string Logo) : Printout
{
    public override Slip PrintOn(PrintWrapper backEnd) => backEnd.PrintSaleReport(
        Brand, Code, RetailerName, From, To, TotalSale, TotalClaim, TotalCommission, TotalBonus, TotalNTP, ReportTime, Logo);
}

public sealed record TestPrintout(string Brand) : Printout
{
    public override Slip PrintOn(PrintWrapper backEnd) => backEnd.TestPrint(Brand);
}
