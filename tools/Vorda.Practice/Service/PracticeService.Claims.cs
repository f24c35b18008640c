/*
 * Settles sold tickets: pays one win or all of them, or cancels a ticket. Claim and Cancel check
 * the ticket's state first, let the book change it, and only then build the receipt, which reads
 * the state and balance left by that change. A refusal returns before the book is touched.
 */
using System.Globalization;
using static Vorda.Practice.PracticeTicketState;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    private ResponseBase Claim(PracticeTicket ticket)
    {
        if (ticket.State != Unclaimed)
            return Refuse(Standing(ticket));
        book.Claim(ticket, WallClock);
        return Receipt(ticket, $"Ticket claimed: {RowText.Counted(Shortest(ticket.Win), "point")}.");
    }

    private TicketClaim_Response ClaimAll()
    {
        var wins = book.UnclaimedWins;
        // The count and the sum below are taken from this same list after the loop, so claiming a
        // ticket must not remove it from the list.
        foreach (var ticket in wins)
            book.Claim(ticket, WallClock);
        decimal paid = wins.Sum(ticket => ticket.Win);
        return new()
        {
            Status = wins.Count > 0,
            Message = wins.Count == 0
                ? "No tickets to claim."
                : $"{RowText.Counted(wins.Count, "ticket")} claimed: {RowText.Counted(Shortest(paid), "point")}.",
            RetailerID = PracticeRetailer.Id,
            Balance = ledger.Balance,
            IsClaimed = wins.Count > 0,
            ClaimAmt = paid,
        };
    }

    private ResponseBase Cancel(PracticeTicket ticket)
    {
        if (ticket.State == Cancelled)
            return Refuse(Standing(ticket));
        // The state alone is not enough, because betting closes before the draw. With draw 120 the
        // last closed, an open ticket for 120 is refused and one for 121 can still be cancelled.
        if (ticket.State != Open || ticket.Draw <= schedule.LastClosed(now))
            return Refuse("Too late to cancel: the draw is closed.");
        book.Cancel(ticket, WallClock);
        return Receipt(ticket, "Ticket cancelled.");
    }

    /// <summary>
    /// An unclaimed win would fall to the last case and be called a loss; Claim avoids that by
    /// asking only about other states.
    /// </summary>
    private static string Standing(PracticeTicket ticket) => ticket.State switch
    {
        Open => "The ticket has not been drawn yet.",
        Claimed => "The ticket has already been claimed.",
        Cancelled => "The ticket has been cancelled.",
        _ => "No win on this ticket.",
    };

    /// <summary>
    /// Call it after the book has changed the ticket: the flags come from its state, and the claim
    /// or cancel time is the present one, not one stored with the ticket.
    /// </summary>
    private TicketClaim_Response Receipt(PracticeTicket ticket, string message) => new()
    {
        Status = true,
        Message = message,
        RetailerID = PracticeRetailer.Id,
        Balance = ledger.Balance,
        TicketID = ticket.Id,
        GameID = ticket.Draw,
        DrawName = GameTable.NameOf(ticket.Game),
        DrawTime = TimeText(ticket.DrawTime),
        PlayAmt = ticket.Stake,
        ClaimAmt = ticket.Paid,
        IsClaimed = ticket.State == Claimed,
        ClaimTime = ticket.State == Claimed ? TimeText(WallClock) : null,
        IsCancelled = ticket.State == Cancelled,
        CancelTime = ticket.State == Cancelled ? TimeText(WallClock) : null,
    };

    // The terminal reads these in the device's culture, and this is the one form that all cultures read alike.
    private static string TimeText(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
}
