using Row = Vorda.Terminal.Models.PointLogList_Response.RetailerPointLogList;

namespace Vorda.Practice;

/// <summary>The retailer's points. The balance is whatever the last row says, so it cannot change without one.</summary>
internal sealed class Ledger
{
    public Journal<Row> Rows { get; } = new();

    public decimal Balance => Rows.All is [.., var last] ? last.NewBal : 0;

    public void Post(DateTime time, string kind, decimal change, PracticeTicket? ticket = null) => Rows.Add(time, new()
    {
        DnT = time,
        TicketAdjType = kind,
        UserCode = PracticeService.User,
        TicketID = ticket?.Id ?? 0,
        GameName = ticket is null ? "" : GameTable.NameOf(ticket.Game),
        PrevBal = Balance,
        AddPoint = Math.Max(change, 0),
        MinusPoint = Math.Max(-change, 0),
        NewBal = Balance + change,
    });
}
