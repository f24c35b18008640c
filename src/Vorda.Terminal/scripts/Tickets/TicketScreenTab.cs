namespace Vorda.Terminal;

/// <summary>The ticket screen's tabs, in the order in which they stand.</summary>
public enum TicketScreenTab
{
    ResultHistory,
    Tickets,
    Rules,
    SalesReport,
    PointLog,
}
