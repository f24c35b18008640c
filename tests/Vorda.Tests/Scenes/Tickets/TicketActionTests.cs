/*
 * Tests what can be done with a selected ticket: claim, cancel, reprint and claim all. Tickets are
 * sold straight into the practice service, the screen is then opened and a row clicked, and the
 * action buttons are pressed by their text. Outcomes are read from four sides: the toast and its
 * colour, the balance, the printer's slips and the requests that reached the network. Statuses
 * reads the words on screen while Records reads the service's own words behind them, so a
 * difference between the two shows what the terminal has worked out for itself.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorda.Tests;

public sealed class TicketActionTests : IDisposable
{
    private readonly Counter counter = new();

    /// <summary>
    /// Success, Warning or Danger is told by the ink of the last toast line.
    /// </summary>
    private string? ToastKind => counter.ToastLines.LastOrDefault().Ink.ToString();

    private string Slip => counter.Printer.LastSlip!.Text;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void AWinIsPaidAndPrintedOnceAndItsRowSaysSoAtOnce()
    {
        int ticket = counter.SellWinner();
        counter.Open(TicketDesk.Screen).Click($"{ticket}").WaitUntil(() => counter.Toast is null, atMost: 10);
        // The place is noted once no toast stands, so that the click further down can show that a
        // toast neither moves the button nor covers it.
        var reprint = ButtonOf("Reprint").CanvasBox.Centre;
        counter.Do("Claim");
        // 10000 less the stake of 10 plus the win of 108 gives 10098.
        Assert.Equal(("Success", "10098"), (ToastKind, counter.Balance()));
        Assert.Equal($"TicketID={ticket}&AutoClaim=False", counter.Network.To("TicketClaim")[0].Query);
        // The row says Claimed while its record still says Unclaimed: the list was not fetched
        // again, and the terminal lays the new state over the old record.
        Assert.Equal(("Claimed", "Details Reprint", "Unclaimed"), (Statuses(), Usable(), Records()));

        // Both buttons are dead now, so these clicks must send nothing, or the ticket could be
        // claimed twice or cancelled after payment.
        counter.Do("Claim").Do("Cancel ticket");
        Assert.Single(counter.Network.To("TicketClaim"));
        Assert.Empty(counter.Network.To("TicketCancel"));
        Assert.Contains("Claim Point:   108", Assert.Single(counter.Printer.Slips).Lines);
        Assert.Single(counter.Network.To("RetailerTicketList"));

        // With the claim's word standing, a click where Reprint stood before it reprints, and leaves the word.
        Assert.NotNull(counter.Toast);
        counter.Click(reprint).Settle();
        Assert.Equal(2, counter.Printer.Slips.Count);
        Assert.NotNull(counter.Toast);
    }

    [Fact]
    public void ACancelledTicketCanNoLongerBeClaimedCancelledOrReprintedWhateverWordsTheServiceHasForIt()
    {
        // The later sale stands on top, so the cancelled ticket comes first in the joined
        // statuses.
        var (kept, cancelled) = (counter.Sell(), counter.Sell());
        counter.Open(TicketDesk.Screen).Click($"{cancelled}").Do("Cancel ticket");
        Assert.Equal("Ticket cancellled.", counter.Toast);
        Assert.Equal(("Cancelled Open", "Details", "Open Open"), (Statuses(), Usable(), Records()));

        // The service now calls the two states Void and Pending. The ticket cancelled here must
        // still read Cancelled and stay barred after a refresh, so the bar cannot hang on the
        // service's wording; the open one, now Pending, must keep its four actions.
        counter.Network.Stage("RetailerTicketList", request => Reworded(request, ("Open", "Pending"), ("Cancelled", "Void")));
        counter.Do("Refresh").Do("Cancel ticket").Do("Claim").Do("Reprint");
        Assert.Equal(("Cancelled Pending", "Details", "Void Pending"), (Statuses(), Usable(), Records()));
        Assert.Single(counter.Network.To("TicketCancel"));
        Assert.DoesNotContain(counter.Network.Requests, request => request.Endpoint is "TicketClaim" or "RetailerTicketDetails");

        counter.Click($"{kept}").Settle();
        Assert.Equal("Details Reprint Cancel ticket Claim", Usable());
    }

    [Fact]
    public void ALostTicketCanBeReprintedButNeitherClaimedNorCancelledByClickOrByKey()
    {
        // The draw is forced to KH, so a ticket on QS loses.
        int lost = counter.SellDrawn("QS");
        counter.Open(TicketDesk.Screen).Click($"{lost}").Settle();
        Assert.Equal(("Lost", "Details Reprint"), (Statuses(), Usable()));

        counter.Do("Claim").Do("Cancel ticket");
        // Focus is set by force, because a dead button must also ignore Return and Space when it
        // somehow holds the focus.
        foreach (string action in new[] { "Claim", "Cancel ticket" })
        {
            counter.Host.Input.SetFocus(ButtonOf(action));
            counter.Press(Key.Return).Press(Key.Space).Settle();
        }

        // ToList makes the thirty Tab presses happen here. Tabbing must pass over both dead
        // buttons.
        var focused = Enumerable.Range(0, 30).Select(_ => counter.Press(Key.Tab).Host.Input.Focused).ToList();
        Assert.DoesNotContain(focused, control => control == ButtonOf("Claim") || control == ButtonOf("Cancel ticket"));
        Assert.DoesNotContain(counter.Network.Requests, request => request.Endpoint is "TicketClaim" or "TicketCancel");
    }

    [Fact]
    public void AfterAClaimOfAllTicketsTheListSaysWhichWerePaid()
    {
        // Two wins of 108 make the 216 points of the toast.
        var (first, second) = (counter.SellWinner(), counter.SellWinner());
        counter.Open(TicketDesk.Screen).Click($"{first}").Do("Claim all");
        Assert.Equal("2 tickets claimed: 216 points.", counter.Toast);
        Assert.Equal(("Claimed Claimed", "Details Reprint"), (Statuses(), Usable()));
        // The second ticket was not selected during the claim of all, yet it too must count as
        // paid, so that Claim sends nothing for it.
        counter.Click($"{second}").Do("Claim");
        Assert.Equal("Details Reprint", Usable());
        Assert.Empty(counter.Network.To("TicketClaim"));
    }

    [Fact]
    public void AClaimIsPaidPrintedAndToldWhateverRetailerNumberAndMultiplierTheServiceSends()
    {
        int ticket = counter.SellWinner();
        // 40000 is more than a 16-bit signed number holds and 1000 more than a byte holds. If
        // reading either reply failed, a claim that the service has already paid would look like a
        // failure, or the list would come up empty.
        counter.Network.Stage("TicketClaim", request => Widened(request, "RetailerID", 40000));
        counter.Network.Stage("RetailerTicketList", request => Widened(request, "JackpotX", 1000));
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Claim");

        Assert.Equal(("Success", "Ticket claimed: 108 points.", "10098"), (ToastKind, counter.Toast, counter.Balance()));
        Assert.Contains("Claim Point:   108", Assert.Single(counter.Printer.Slips).Lines);
        Assert.Equal([$"{ticket}"], counter.Column("TicketID"));
    }

    [Fact]
    public void ACancelThatFailsOrIsRefusedOnlySaysSo()
    {
        // The draw has passed, so the service itself refuses the cancel: a Warning with its
        // reason.
        int ticket = counter.SellWinner();
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Cancel ticket");
        Assert.Equal(("Warning", "Too late to cancel: the draw is closed."), (ToastKind, counter.Toast));

        // A lost connection gives a Danger toast and no error box. Neither attempt may touch the
        // balance, 10000 less the stake of 10, or print a slip.
        counter.Network.Stage("TicketCancel", WebOutcome.ConnectionFailure("No route"));
        counter.Do("Cancel ticket");
        Assert.Equal(("Danger", "Action not allowed", null), (ToastKind, counter.Toast, counter.Error));
        Assert.Equal(("9990", 0), (counter.Balance(), counter.Printer.SlipCount));
    }

    /// <summary>
    /// A success may set the balance to 0. A refusal sets it only when it brings a number: 750 is
    /// shown, but 0 is taken as no balance given, and the 10000 stays.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Success", "0")]
    [InlineData(false, 750, "Warning", "750")]
    [InlineData(false, 0, "Warning", "10000")]
    public void ClaimAllNeverPassesARefusalOffAsSuccessOrAsAnEmptyAccount(bool status, int balance, string kind, string shown)
    {
        counter.Network.Stage("TicketClaimAll", new TicketClaim_Response { Status = status, Balance = balance, Message = "So be it." });
        counter.Open(TicketDesk.Screen).Do("Claim all");
        Assert.Equal((kind, "So be it.", shown, 0), (ToastKind, counter.Toast, counter.Balance(), counter.Printer.SlipCount));
    }

    /// <summary>
    /// The terminal's own culture is tried first, so 03.04.2026 is 3 April. 12/26/2026 does not fit
    /// day-first dates and is read month first. Text that is no time at all prints the earliest
    /// DateTime, and the receipt still comes.
    /// </summary>
    [Theory]
    [InlineData("03.04.2026 15:30", "03-04-26 03:30 PM")]
    [InlineData("12/26/2026 15:30", "26-12-26 03:30 PM")]
    [InlineData("soon", "01-01-01 12:00 AM")]
    public void AReceiptComesWhateverFormItsTimeHas(string sent, string printed)
    {
        CultureInfo.CurrentCulture = CultureOfDayFirstDates();
        int ticket = counter.Sell();
        // The reply names ticket 1, but the slip must carry the number of the ticket that was
        // sold.
        counter.Network.Stage("TicketCancel", new TicketClaim_Response { Status = true, TicketID = 1, CancelTime = sent });
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Cancel ticket");
        Assert.Equal("Ticket cancellled.", counter.Toast);
        Assert.Contains($"Cancel Time:   {printed}", Slip, StringComparison.Ordinal);
        Assert.Contains($"Ticket ID:   {ticket}", Slip, StringComparison.Ordinal);
    }

    /// <summary>
    /// The ticket's own game number picks the layout, not the game that the screen was opened from:
    /// 18 prints the horses' names even from Card_Joker. With 0 the game of opening decides, so
    /// from LCHorse it prints the same lines as 18. In the last case PlayType 2 prints as B and 1
    /// as A.
    /// </summary>
    [Theory]
    [InlineData(GameType.Card_Joker, 18, "1-CHETAK-5\n2-LUCKY-7.5")]
    [InlineData(GameType.LCHorse, 27, "1-5    2-7.5")]
    [InlineData(GameType.LCHorse, 0, "1-CHETAK-5\n2-LUCKY-7.5")]
    [InlineData(GameType.LCHorse, 11, "1st-1-5    2nd-2-7.5")]
    [InlineData(GameType.DoubleTwist, 2, "B-1-5    A-2-7.5")]
    public void ADuplicateIsLaidOutForTheTicketsOwnGame(GameType openedFrom, int ticketGame, string bets)
    {
        counter.Network.Stage("RetailerTicketList", new RetailerTicketList_Response
        {
            Status = true,
            datalist = [new() { TicketID = 77, GameTypeID = ticketGame }],
        });
        counter.Network.Stage("RetailerTicketDetails", new RetailerTicketDetails_Response
        {
            Status = true,
            datalist = [new() { Item = "1", Point = 5, PlayType = "2" }, new() { Item = "2", Point = 7.5, PlayType = "1" }],
        });
        counter.Open(TicketDesk.Screen, openedFrom).Click("77").Do("Reprint");
        Assert.All([bets, "Ticket ID#77", "**Duplicate**"], part => Assert.Contains(part, Slip, StringComparison.Ordinal));
        Assert.EndsWith("Ticket 77 went to the printer.", counter.Toast, StringComparison.Ordinal);

        // The staged details still answer, so only the printer has changed, and the toast must now
        // say that nothing was printed.
        counter.Printer.Unplug();
        counter.Wait(3).Do("Reprint");
        Assert.EndsWith("Ticket 77 was not printed. Reprint it from a game's ticket list (Tickets, or T).", counter.Toast, StringComparison.Ordinal);
    }

    [Fact]
    public void AReprintWithTicketPrintingOffSaysWhyNothingCameOut()
    {
        int ticket = counter.Sell();
        counter.Open(TicketDesk.Screen).Wait(3);
        // The setting is turned off with the screen already open, so it has to be read when
        // Reprint is pressed.
        Static_RuntimeVariable.Retailer_Data.IsPrintTicket = false;
        counter.Click($"{ticket}").Do("Reprint");
        Assert.Equal(($"Ticket {ticket} was not printed: ticket printing is off in Settings.", 0), (counter.Toast, counter.Printer.SlipCount));
    }

    /// <summary>
    /// Reads the status labels on screen, from the top, as the user sees them.
    /// </summary>
    private string Statuses() => string.Join(' ', counter.Column("ClaimStatus"));

    /// <summary>The service's own statuses in the listed records, from the top.</summary>
    private string Records() => string.Join(' ', counter.The<TicketGridAdapter>().Data!.Select(ticket => ticket.ClaimStatus));

    /// <summary>The actions that can be used on the selected ticket, as they stand from left to right.</summary>
    private string Usable() => string.Join(' ', new[] { "Details", "Reprint", "Cancel ticket", "Claim" }.Where(action => ButtonOf(action).Interactable));

    /// <summary>
    /// The whole text must match, so "Claim" does not find "Claim all". Single throws when no
    /// button, or more than one, bears the text.
    /// </summary>
    private Button ButtonOf(string action) => counter.All<Button>().Single(button => button.FindAll<Label>().Any(label => label.Text == action));

    /// <summary>The service's own list, with the words of another service for the states of its tickets.</summary>
    private WebOutcome Reworded(Exchange request, params (string Ours, string Theirs)[] words)
    {
        // The real service answers first, so the list stays true to the tickets sold and only the
        // words differ. The quotes in the search keep a word inside a longer text as it is.
        var (_, text) = counter.Service.Handle(request.Method, request.PathAndQuery, request.Body);
        foreach (var (ours, theirs) in words)
            text = text.Replace($"\"{ours}\"", $"\"{theirs}\"", StringComparison.Ordinal);
        return WebOutcome.Reply(text);
    }

    /// <summary>The service's own reply, with every member of that name set to a number that no narrow type holds.</summary>
    private WebOutcome Widened(Exchange request, string member, int value)
    {
        var (_, text) = counter.Service.Handle(request.Method, request.PathAndQuery, request.Body);
        var reply = JsonNode.Parse(text)!;
        Set(reply);
        return WebOutcome.Reply(reply.ToJsonString());

        // Walks the reply to any depth, through arrays and objects, and skips plain values and
        // nulls.
        void Set(JsonNode? node)
        {
            if (node is JsonArray rows)
                rows.ToList().ForEach(Set);
            if (node is not JsonObject record)
                return;
            // A record without the member is left without it. The number turns into a new node at
            // each assignment, which matters because a JsonNode can have only one parent.
            if (record.ContainsKey(member))
                record[member] = value;
            record.Select(pair => pair.Value).ToList().ForEach(Set);
        }
    }

    private static CultureInfo CultureOfDayFirstDates()
    {
        // The invariant culture is read-only, and its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        return culture;
    }
}
