using static Vorda.Practice.PracticeTicketState;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    // Commissions only lower what the report says is owed to the network; they never touch the balance.
    private const decimal SaleCommission = 0.05m;
    private const decimal ClaimCommission = 0.01m;

    /// <summary>A ticket counts as unclaimed for as long as it may still be paid.</summary>
    private RetailerTicketList_Response ListTickets(DateOnly day, bool unclaimedOnly) => new()
    {
        Status = true,
        datalist = [.. book.Sold.On(day).Where(ticket => !unclaimedOnly || ticket.State is Open or Unclaimed).Select(TicketRow)],
    };

    private static RetailerTicketList_Response.RetailerTicketList TicketRow(PracticeTicket ticket) => new()
    {
        TicketID = ticket.Id,
        GameTypeID = (int)ticket.Game,
        GameName = GameTable.NameOf(ticket.Game),
        GameID = ticket.Draw,
        DrawTime = ticket.DrawTime,
        TicketTime = ticket.SoldAt,
        StartPoint = ticket.BalanceBefore,
        SalePoint = ticket.Stake,
        EndPoint = ticket.BalanceBefore - ticket.Stake,
        WinPoint = ticket.Win,
        ClaimPoint = ticket.Paid,
        ClaimStatus = ticket.State.ToString(),
        Result = ticket.Outcome?.Result ?? "",
        JackpotMultiply = ticket.Outcome?.Label,
        JackpotX = ticket.Outcome?.Multiplier ?? 0,
    };

    /// <summary>
    /// A row's play type is its chance. The two-digit game's items are sent as its tickets print them, and the twist game's as
    /// they were sold, so that the terminal meets both ways that a service may have.
    /// </summary>
    private static RetailerTicketDetails_Response ListBets(PracticeTicket ticket) => new()
    {
        Status = true,
        datalist = [.. ticket.Bets.Select(bet => new RetailerTicketDetails_Response.RetailerTicketDetails
        {
            Item = ticket.Game == GameType.Andar_Bahar ? Static_Function.GetBoardNameByChance(bet.ChanceType) + bet.Item : bet.Item,
            Point = (double)bet.Points,
            PlayType = $"{bet.ChanceType}",
        })],
    };

    // Newest first, because the terminal's sort keeps rows of the same moment in the order sent.
    private PointLogList_Response ListPointLog(DateOnly day) => new() { Status = true, datalist = [.. ledger.Rows.On(day).Reverse()] };

    private RetailerSaleReport_Response ReportSales(DateOnly from, DateOnly to) => new()
    {
        Status = true,
        datalist = [.. book.Sold.Days.Where(day => day >= from && day <= to).Select(SalesRow)],
    };

    /// <summary>Wins and claims count on the day their ticket was sold.</summary>
    private RetailerSaleReport_Response.RetailerSaleReport SalesRow(DateOnly day)
    {
        var tickets = book.Sold.On(day).Where(ticket => ticket.State != Cancelled).ToList();
        decimal sold = tickets.Sum(ticket => ticket.Stake);
        decimal paid = tickets.Sum(ticket => ticket.Paid);
        decimal onSales = Math.Round(sold * SaleCommission, 2);
        decimal onClaims = Math.Round(paid * ClaimCommission, 2);
        return new()
        {
            Date = day.ToDateTime(TimeOnly.MinValue),
            RetailerName = PracticeRetailer.Name,
            SalePoint = (double)sold,
            WinPoint = (double)tickets.Sum(ticket => ticket.Win),
            ClaimPoint = (double)paid,
            EndsPoint = (double)(sold - paid),
            Commi = (double)onSales,
            ClaimCommi = (double)onClaims,
            NTP = (double)(sold - paid - onSales - onClaims),
        };
    }
}
