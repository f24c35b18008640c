/*
 * The tests follow points through the practice service: sales take them from an opening balance of
 * 10,000, while cancels and claims give them back. The constructor opens one Andar Bahar draw and
 * forces it to "47", so that the Winner bet earns 90 and the Loser nothing. Tests then sell, move
 * the clock around that draw and check replies against balances worked out by hand. The longest
 * one trades across midnight and checks that the service's separate lists add up to the same
 * figures.
 */
using Vorda.Practice;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Tests;

public class PracticeLedgerTests
{
    /// <summary>
    /// Chance 1 matches the last digit of "47", so 10 points win 10 × 10 × 0.9 = 90.
    /// </summary>
    private static readonly PracticeBet Winner = new("7", 1, 10);
    private static readonly PracticeBet Loser = new("8", 1, 10);

    private readonly PracticeClient client = new();
    private readonly int draw;

    public PracticeLedgerTests()
    {
        // Opening also puts the game and draw into the session, which the later posts and result
        // calls use.
        draw = client.Open(GameType.Andar_Bahar).GameID;
        Service.ForceDraw(GameType.Andar_Bahar, draw, "47");
    }

    private PracticeService Service => client.Service;

    [Fact]
    public void A_win_is_paid_once_and_only_after_its_draw()
    {
        var (won, lost) = (Sell(Winner), Sell(Loser));
        // One second before the draw the result is already known to the service, but a claim must
        // still fail.
        client.GoTo(draw, -1);
        Assert.False(client.Claim(won).Status);

        client.GoTo(draw);
        var claim = client.Claim(won);

        // 10,000 less two stakes of 10, plus the win of 90, is 10,070.
        Assert.Equal((true, 10, 90, 10_070), (claim.Status, claim.PlayAmt, claim.ClaimAmt, claim.Balance));
        Assert.Equal(("2024-06-05T10:01:00", draw), (claim.DrawTime, claim.GameID));
        // A paid ticket, a losing one, one never sold and negative numbers must all be refused,
        // for claiming and cancelling alike, without touching the balance.
        Assert.All([won, lost, lost + 1, -5, int.MinValue], id => Assert.False(client.Claim(id).Status || client.Cancel(id).Status));
        Assert.False(client.Get<TicketClaim_Response>(ServiceURL_TicketClaimAll).Status);
        Assert.Equal(10_070, Service.Balance);
    }

    [Fact]
    public void A_ticket_is_cancelled_once_and_only_before_the_close_and_then_wins_nothing()
    {
        var (early, late) = (Sell(Winner), Sell(Winner));
        client.GoTo(draw, -3);
        // Two sales leave 9,980, and the cancelled stake brings it to 9,990.
        Assert.Equal(9_990, client.Cancel(early).Balance);
        Assert.False(client.Cancel(early).Status);
        // From two seconds before the draw sales are closed, and so is cancelling.
        client.GoTo(draw, -2);
        Assert.False(client.Cancel(late).Status);

        client.GoTo(draw, 1);

        // Both tickets held the winning bet, but the cancelled one no longer counts. Claiming the
        // other then gives 9,990 + 90 = 10,080.
        Assert.Equal(90, client.Get<GetResult_Response>(ServiceURL_GetResult).WinPoint);
        Assert.False(client.Claim(early).Status);
        Assert.Equal(10_080, client.Get<TicketClaim_Response>(ServiceURL_TicketClaimAll).Balance);
    }

    [Fact]
    public void The_pre_result_already_tells_the_balance_that_automatic_claims_will_leave()
    {
        Sell(Winner);
        // Set after the first sale, because Board copies the flag into each post. The first ticket
        // therefore waits for a manual claim, and the later ones are paid by themselves.
        Service.Retailer.AutoClaim = true;
        int automatic = Sell(Winner);
        Service.Sell(GameType.Spin_to_Win, Winner);
        Service.ForceDraw(GameType.Spin_to_Win, draw, "7");

        client.GoTo(draw, -2);
        var before = client.Get<GetResult_Response>(ServiceURL_GetPreResult, true);
        // The pre-result only foretells the new balance; the three stakes are gone but nothing has
        // been paid yet.
        Assert.Equal(9_970, Service.Balance);
        client.GoTo(draw, 1);
        var after = client.Get<GetResult_Response>(ServiceURL_GetResult);

        // The two figures of 180 come from different tickets. The win counts both tickets of the
        // session's game, claimed or not, while the balance of 9,970 + 180 counts the two
        // automatic ones, one of them in the other game.
        Assert.All([before, after], result => Assert.Equal((180, 10_150), (result.WinPoint, result.Balance)));
        Assert.False(client.Claim(automatic).Status);
        Assert.Equal(10_150, client.Get<ResponseBase>(ServiceURL_AuthTokenHit).Common_Balance);
    }

    [Fact]
    public void A_post_that_breaks_a_rule_sells_nothing()
    {
        // Spoils a post after Board has filled it in, so just one field is wrong and the refusal
        // must come from that field.
        TicketPost_Request Spoiled(Action<TicketPost_Request> spoil)
        {
            var post = client.Board(Winner);
            spoil(post);
            return post;
        }
        (TicketPost_Request Post, string Reason)[] cases =
        [
            (client.Board(), "no bets"),
            (client.Board(new PracticeBet("47", 3, 1001)), "limits"),
            (client.Board(Winner, Loser with { Points = -5 }), "limits"),
            (client.Board(Winner with { Points = 1.5m }), "limits"),
            (client.Board(Winner, Winner), "twice"),
            (client.Board(Winner with { Item = "A-7" }), "board"),
            (client.Board(Winner with { Points = 10_000 }, Loser), "Not enough"),
            (Spoiled(post => post.TotalAmount = 1), "total"),
            (Spoiled(post => post.GameTypeID = 16), "not open"),
            (Spoiled(post => post.RetailerID = 0), "retailer"),
            (Spoiled(post => post.GameID = int.MaxValue), "No such draw"),
            (Advance(Winner), "No draws"),
            (Advance(Winner, draw + 1, draw + 1), "twice"),
            (Advance(Winner, draw + 1, draw - 1), "closed"),
            (Advance(Winner with { Points = 5001 }, draw + 1, draw + 2), "Not enough"),
            (Spoiled(post => post.GameIDLists = [new() { ID = draw + 1, DrawTime = Service.TimeOf(draw) }]), "No such draw"),
        ];

        // All cases run against one service. A post that wrongly sold something would also show in
        // the empty ticket list and the full balance below.
        Assert.All(cases, wrong => Assert.Contains(wrong.Reason, client.Post(wrong.Post).Message));
        client.GoTo(draw, -2);
        Assert.Contains("closed", client.Post(client.Board(Winner)).Message);
        Assert.Empty(Service.Tickets);
        Assert.Equal(10_000, Service.Balance);
    }

    [Fact]
    public void An_advance_post_may_spend_the_last_point_and_sells_one_ticket_for_each_listed_draw()
    {
        // Twenty draws at 500 points cost exactly the 10,000 there are, which leaves 0 and is
        // still allowed.
        int[] draws = [.. client.Get<DrawTimeList_Response>(ServiceURL_DrawTimeList).Datalist!
            .Where(row => row.GameTypeID == 2 && row.DrawTime > Service.TimeOf(draw)).Select(row => row.GameID).TakeLast(20)];

        var sale = client.Post(Advance(Winner with { Points = 500 }, draws));
        // Moving to the tenth draw settles the first ten tickets, so those from index 10 on must
        // remain open.
        client.GoTo(draws[9]);

        Assert.Equal((true, 0), (sale.Status, sale.Balance));
        // The reply lists ticket numbers in the order of the requested draws.
        Assert.Equal(sale.TicketIDList!.Zip(draws), Service.Tickets.Select(ticket => (ticket.Id, ticket.Draw)));
        Assert.Equal(draws[10..], Service.Tickets.Where(ticket => ticket.State == PracticeTicketState.Open).Select(ticket => ticket.Draw));
    }

    [Fact]
    public void Over_two_days_of_trade_the_point_log_the_ticket_list_and_the_report_agree()
    {
        // A fixed seed, so each run makes the same trades.
        var random = new Random(3);
        var firstDay = client.Today;
        for (int round = 0; round < 300; round++)
        {
            // Steps of four one-minute draws over 300 rounds last almost 20 hours, from 10:01 to
            // about 05:57 the next morning, so the trade crosses midnight once.
            client.GoTo(draw + 4 * round, -20);
            client.Open(GameType.Card_Joker);
            Service.Retailer.AutoClaim = random.Next(3) == 0;
            int ticket = client.Post(client.Board(new("KH", 1, random.Next(1, 20)), new("JS", 1, 3), new("QD", 1, 1))).TicketID;
            // Reaches back up to seven tickets: 0 hits the one just sold, which can be cancelled,
            // and older ones are refused. The claim below picks in the same way, and refusals are
            // simply passed over.
            client.Cancel(ticket - random.Next(8));
            client.Claim(ticket - random.Next(8));
        }
        // Read after the loop, when the clock has reached the second day.
        DateTime[] days = [firstDay, client.Today];

        // Each day's log comes newest first, so it is reversed to run forward in time.
        // AsEnumerable picks the LINQ Reverse, since the list's own one returns nothing.
        var log = days.SelectMany(day => client.Get<PointLogList_Response>(ServiceURL_PointLogList, day).datalist!.AsEnumerable().Reverse())
            .ToList();
        // Cancelled tickets are left out because their stakes were given back and don't change the
        // balance.
        var tickets = days.SelectMany(day => Tickets(day, unclaimedOnly: false)).Where(row => row.ClaimStatus != "Cancelled").ToList();
        var report = client.Get<RetailerSaleReport_Response>(ServiceURL_RetailerSaleReport, days[0], days[1]).datalist!;

        Assert.Equal(["Auto claim", "Cancel", "Claim", "Sale", "Top-up"], log.Select(row => row.TicketAdjType).Distinct().Order());
        // The sort is stable, so this holds exactly when no entry is earlier than the one before
        // it.
        Assert.Equal(log.OrderBy(row => row.DnT), log);
        // Shifted by one, the two columns must match: each entry starts where the last one ended,
        // from 0 before the first to the present balance, across midnight too.
        Assert.Equal([0, .. log.Select(row => row.NewBal)], [.. log.Select(row => row.PrevBal), Service.Balance]);
        Assert.All(log, row => Assert.Equal(row.PrevBal + row.AddPoint - row.MinusPoint, row.NewBal));
        Assert.Equal(10_000 + tickets.Sum(row => row.ClaimPoint - row.SalePoint), Service.Balance);
        Assert.Equal(days, report.Select(row => row.Date));
        Assert.Equal(10_000 - report.Sum(row => (decimal)row.EndsPoint), Service.Balance);
        // What was won but not yet claimed, by the report, must equal the wins on the lists of
        // unclaimed tickets.
        Assert.Equal(
            report.Sum(row => (decimal)row.WinPoint - (decimal)row.ClaimPoint),
            days.SelectMany(day => Tickets(day, unclaimedOnly: true)).Sum(row => row.WinPoint));
    }

    [Fact]
    public void A_tickets_lines_come_back_as_they_were_printed()
    {
        int ticket = client.Post(client.Board(new("7", 1, 1), new("7", 2, 2), new("07", 3, 3))).TicketID;

        var lines = client.Get<RetailerTicketDetails_Response>(ServiceURL_RetailerTicketDetails, ticket).datalist!;

        // A single digit comes back with the letter of its chance, A for 1 and B for 2, while a
        // pair stays as it was sent.
        Assert.Equal([("A-7", 1), ("B-7", 2), ("07", 3)], lines.Select(line => (line.Item, line.Point)));
    }

    /// <summary>
    /// Returns only the number; a refused sale doesn't fail here.
    /// </summary>
    private int Sell(PracticeBet bet) => client.Post(client.Board(bet)).TicketID;

    /// <summary>
    /// The draws go into the list and the single draw is cleared. TotalAmount stays the price of
    /// one draw, not multiplied by their number: 20 draws at 500 are posted with 500.
    /// </summary>
    private TicketPost_Request Advance(PracticeBet bet, params int[] draws)
    {
        var post = client.Board(bet);
        post.GameID = 0;
        post.GameIDLists = [.. draws.Select(id => new TicketPost_Request.GameIDList { ID = id, DrawTime = Service.TimeOf(id) })];
        return post;
    }

    private List<RetailerTicketList_Response.RetailerTicketList> Tickets(DateTime day, bool unclaimedOnly) =>
        client.Get<RetailerTicketList_Response>(ServiceURL_RetailerTicketList, day, unclaimedOnly).datalist!;
}
