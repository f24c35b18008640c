/*
 * Follows tickets from sale through claim, cancellation and reprint, and checks that slips,
 * header, ticket list, point log and sales report tell the same story as the service's own
 * records. The steps of the long test build on each other: each balance and slip count includes
 * all that was sold, paid or printed before it. Sell returns the printed slip and Scan photographs
 * one for the claim window, so tickets travel between steps as paper does.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public class AfterTheSaleTests
{
    [Fact]
    public void FromSaleToReportEveryScreenAgreesWithTheLedger()
    {
        using var counter = new Counter().Open("sceneGameCard12").Wait(2);
        var service = counter.Service;
        string Header() => counter.The<HealthBar>().txtRetailerBalance!.Text;

        // A ticket is sold and wins; its slip is scanned and claimed.
        int draw = service.OpenDraw;
        service.ForceDraw(GameType.Card_Joker, draw, "KH");
        var winner = Sell(counter, "KH", "50");
        // The draw must be past and the input unlocked before the claim, as the window takes no
        // claim while a draw holds the lock.
        counter.WaitUntil(() => Static_RuntimeVariable.Draw_Data!.GameID > draw && !Static_RuntimeVariable.LockUserInput);
        Assert.Equal("9950", Header());
        Scan(counter, winner).Press(Key.KeypadEnter).Settle().Screenshot("claim-paid").Press(Key.Escape);
        // 10000 less the stake of 50 is 9950, and the win of 540 makes 10490.
        Assert.Equal("10490", Header());
        Assert.Contains("Claim Point:   540", counter.Printer.LastSlip!.Lines);

        // The next is sold and cancelled.
        Scan(counter, Sell(counter, "QS", "10")).Press(Key.F1).Settle().Press(Key.Escape);
        Assert.Contains("CANCEL RECEIPT", counter.Printer.LastSlip!.Lines);
        Assert.Equal((10490, "10490"), (service.Balance, Header()));

        // The duplicate says what the first slip said, and scans as the same ticket.
        var tickets = service.Tickets;
        counter.Press(Key.T).Settle().Click($"{tickets[0].Id}").Do("Reprint");
        var duplicate = counter.Printer.LastSlip!;
        Assert.Equal([.. winner.Lines, "**Duplicate**"], duplicate.Lines);
        // Two sales, a claim, a cancellation and this reprint make five slips.
        Assert.Equal(5, counter.Printer.SlipCount);

        Assert.Equal(tickets.Reverse().Select(ticket => $"{ticket.Id}"), counter.Column("TicketID"));
        Assert.Equal(["Cancelled", "Claimed"], counter.Column("ClaimStatus"));
        Assert.Equal(["10", "50", "0", "540"], [.. counter.Column("PlayPoint"), .. counter.Column("WinPoint")]);
        Assert.Equal("10490", counter.Balance());

        // Newest first: the cancellation returns 10, the second sale took 10, the claim paid 540,
        // the first sale took 50, and 10000 is the opening balance.
        string[] balances = ["10490", "10480", "10490", "9950", "10000"];
        Assert.Equal(balances, service.PointLog.Reverse().Select(row => $"{row.NewBal:0.##}"));
        Assert.Equal(balances, counter.Do("Point log").Column("NewBal"));

        var report = counter.Do("Sales report").The<RetailerReport>();
        // The cancelled 10 points are left out of the total sale.
        Assert.Equal(("50.00", "540.00", "540.00"), (report.TextTotalSale.Text, report.TextWinPoint.Text, report.TextTotalClaim.Text));

        counter.Do("Back").Wait(2);
        // The duplicate is refused as its ticket was claimed through the first slip, so neither
        // the header nor the log may change below.
        Assert.Equal("The ticket has already been claimed.", Scan(counter, duplicate).Press(Key.KeypadEnter).Settle().Toast);
        Assert.Equal("10490", Header());
        Assert.Equal(balances, counter.Press(Key.Escape).Press(Key.L).Settle().Column("NewBal"));
    }

    [Fact]
    public void TheTwistGamesSlipItsDetailsAndItsReprintTellAFirstDigitFromASecondAsItsBoardDoes()
    {
        using var counter = Counter.AtGame(Static_FixedVariable.SceneName_GM_DCT).Stake(5, "3/2", "3/1").Stake(10, "33/3", "4/1").Bet();
        var sale = counter.Printer.LastSlip!;
        sale.SavePng(Machine.Artifact("receipts", "ticket-double-twist.png"));
        // The part after the slash picks the kind of bet: "4/1" for 10 prints as "2nd-4-10", "3/2"
        // for 5 as "1st-3-5", and "33/3" as "33-10".
        string[] bets = ["1st-3-5", "2nd-3-5", "2nd-4-10", "33-10"];
        Assert.Equal(bets, Bets(sale).Order(StringComparer.Ordinal));

        int ticket = counter.Service.Tickets[^1].Id;
        counter.Press(Key.T).Settle().Click($"{ticket}").Do("Details").Wait(2).Screenshot("double-twist-details");
        // An item may hold a dash itself, so only the last one is cut at: "1st-3-5" gives "1st-3".
        Assert.Equal(Bets(sale).Select(bet => bet[..bet.LastIndexOf('-')]), counter.Column("Item"));

        counter.Press(Key.Escape).Do("Reprint");
        Assert.Equal([.. sale.Lines, "**Duplicate**"], counter.Printer.LastSlip!.Lines);
    }

    /// <summary>The bets on a slip, each as its item, "-" and its points, in the order printed.</summary>
    private static IEnumerable<string> Bets(PrintedSlip slip) => slip.Lines
        .SkipWhile(line => !line.StartsWith("-----", StringComparison.Ordinal)).Skip(1)
        .TakeWhile(line => !line.StartsWith("Ticket ID#", StringComparison.Ordinal))
        .SelectMany(row => row.Split("    ", StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Stakes one chip on one card, so the points must be the value of exactly one chip on the
    /// screen; Single throws otherwise.
    /// </summary>
    private static PrintedSlip Sell(Counter counter, string card, string points)
    {
        counter.Click(counter.All<CasinoChip>().Single(chip => $"{chip.ChipValue}" == points));
        counter.Click(counter.All<PlayCards>().Single(cell => cell.Item == card)).Press(Key.F6).Settle();
        return counter.Printer.LastSlip!;
    }

    /// <summary>
    /// Leaves the claim window open with the ticket read, so that the caller's next key claims or
    /// cancels it.
    /// </summary>
    private static Counter Scan(Counter counter, PrintedSlip slip)
    {
        counter.Do("Scan").Camera.Show(PracticeCamera.Photograph(slip, new SlipPose(Degrees: 25)));
        return counter.Settle();
    }
}
