/*
 * Turns bets into tickets, either from a direct call to Sell or from a board that the terminal
 * posts. SellOne and SellAdvance both end in SellFor, which checks the draws and then the board;
 * Spin checks only the board, as a spin has no scheduled draw. Each path finishes its checks
 * before the book issues a ticket and the ledger takes the stake. The private methods read now, so
 * they need it set by Settled beforehand.
 */
using Order = Vorda.Practice.TicketBook.Order;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    /// <summary>Sells a ticket for <see cref="OpenDraw"/> without a terminal or a session, under the same rules.</summary>
    public PracticeTicket Sell(GameType game, params PracticeBet[] bets) => Settled(() =>
    {
        // Enters Settled again, which the lock allows on the thread that holds it, and renews now.
        // Reading it before WallClock gives the draw and the order the same clock reading.
        int draw = OpenDraw;
        var order = new Order(game, bets, Retailer.AutoClaim, WallClock);
        return FindProblem(order, tickets: 1) is { } problem
            ? throw new InvalidOperationException(problem)
            : book.Sell(order, draw, TimeOf(draw));
    });

    private ResponseBase SellOne(TicketPost_Request post) => SellFor(post, [post.GameID]);

    private ResponseBase SellAdvance(TicketPost_Request post)
    {
        // Null and an empty list are both refused here, because SellFor reads the first draw and
        // ticket.
        if (post.GameIDLists is not [_, ..] chosen)
            return RefuseSale("No draws are chosen.");

        // The times are printed on the tickets, so they must be the draws' own.
        if (!chosen.All(draw => IsScheduled(draw.ID) && draw.DrawTime == TimeOf(draw.ID)))
            return RefuseSale("No such draw.");
        // Draws 7, 8 and 7 leave two distinct ids out of three, so the order is refused.
        return chosen.DistinctBy(draw => draw.ID).Count() < chosen.Count
            ? RefuseSale("A draw is chosen twice.")
            : SellFor(post, [.. chosen.Select(draw => draw.ID)]);
    }

    /// <summary>Sells one ticket for each draw, or none at all.</summary>
    private ResponseBase SellFor(TicketPost_Request post, int[] draws)
    {
        var order = ReadOrder(post);
        // The first bad draw in posted order is reported before any fault of the board. Nothing
        // below undoes a sale, so every check has to come first.
        if ((draws.Select(FindProblem).FirstOrDefault(found => found is not null) ?? FindProblem(post, order, draws.Length)) is { } problem)
            return RefuseSale(problem);
        List<int> tickets = [.. draws.Select(draw => book.Sell(order, draw, TimeOf(draw)).Id)];
        return new TicketPost_Response
        {
            Status = true,
            TicketID = tickets[0],
            TicketIDList = tickets,
            GameID = draws[0],
            GameIDLists = [.. draws.Select(draw => new TicketPost_Response.GameIDList { IntegerID = draw })],
            Balance = ledger.Balance,
            CurrentTime = order.Time,
            TicketTime = order.Time,
        };
    }

    private ResponseBase Spin(TicketPost_Request post)
    {
        var order = ReadOrder(post);
        if (FindProblem(post, order, tickets: 1) is { } problem)
            return RefuseSale(problem);
        // The book settles a spin at once, so Outcome is set and the balance below already
        // includes an automatic claim.
        var ticket = book.Spin(order);
        var outcome = ticket.Outcome!.Value;
        RememberSpin(outcome);
        return new ManualSpin_Response
        {
            Status = true,
            TicketID = ticket.Id,
            GameID = ticket.Draw,
            Result = outcome.Result,
            JackpotMultiply = outcome.Label,
            WinPoint = (double)ticket.Win,
            Balance = ledger.Balance,
            CurrentTime = order.Time,
            TicketTime = order.Time,
        };
    }

    /// <summary>
    /// Missing details become an empty list. The game number is cast unchecked, and FindProblem
    /// refuses an undefined one.
    /// </summary>
    private Order ReadOrder(TicketPost_Request post) => new(
        (GameType)post.GameTypeID,
        (post.Details ?? []).Select(line => new PracticeBet(line.Item ?? "", line.ChanceID, line.Point)).ToArray(),
        post.AutoClaim,
        WallClock);

    /// <summary>
    /// Closed draws pass too. With 100 as the last closed, 10 later draws and a step of 2, ids 1 to
    /// 120 pass.
    /// </summary>
    private bool IsScheduled(int draw) =>
        draw > 0 && draw <= schedule.LastClosed(now) + LaterDrawsListed * DrawSchedule.Step(showAll: false);

    private string? FindProblem(int draw)
    {
        if (!IsScheduled(draw))
            return "No such draw.";
        return draw <= schedule.LastClosed(now) ? "The draw is closed." : null;
    }

    private string? FindProblem(TicketPost_Request post, Order order, int tickets)
    {
        if (post.RetailerID != PracticeRetailer.Id)
            return "No such retailer.";
        // The posted total is for one ticket, whatever the number of draws: 20 points on three
        // draws must post 20, yet the balance must cover 60.
        return FindProblem(order, tickets) ?? (post.TotalAmount == (double)order.Stake ? null : "The total is not the sum of the bets.");
    }

    private string? FindProblem(Order order, int tickets)
    {
        if (!Enum.IsDefined(order.Game) || Retailer.ClosedGames.Contains(order.Game))
            return "The game is not open.";
        // A balance equal to the whole cost is enough.
        return GameTable.Of(order.Game).FindProblem(order.Bets) ?? (order.Stake * tickets > ledger.Balance ? "Not enough points." : null);
    }

    // The terminal shows the reason straight after a sentence of its own.
    private static ResponseBase RefuseSale(string reason) => Refuse(" " + reason);
}
