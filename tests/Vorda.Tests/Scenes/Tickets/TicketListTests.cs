/*
 * Tests the ticket list, its details popup and the ways out of the ticket screens, with an eye to
 * replies that come late, come broken or belong to something else. Tickets come from the practice
 * service, or from Stage where a test needs many rows or exact cells. Network.Slow and
 * Network.Mend set how an endpoint answers, and Wait moves time on, so the order of these calls
 * decides which reply lands first. LockUserInput and Retailer_Data are static, so a test sets them
 * after opening the screen they are meant for.
 */
using static Vorda.Terminal.Static_FixedVariable;
using Ticket = Vorda.Terminal.Models.RetailerTicketList_Response.RetailerTicketList;

namespace Vorda.Tests;

public sealed class TicketListTests : IDisposable
{
    private const string List = "RetailerTicketList";

    private readonly Counter counter = new();

    private int Selected => counter.The<TicketDetails>().SelectedTicketID;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void AChangeOfFilterOrDayFetchesAgainAndAnUnseenTicketIsNoLongerSelected()
    {
        var (first, second) = (counter.Sell(), counter.Sell());
        counter.Open(TicketDesk.Screen).Click($"{first}");
        Assert.Equal([$"{second}", $"{first}"], counter.Column("TicketID"));

        // This press turns UnclaimOnly from False to True. The first ticket is unclaimed and still
        // listed, so it stays selected.
        counter.Do("Show all tickets");
        Assert.Equal(first, Selected);

        // November has no tickets, so the selected ticket leaves the list and the selection falls
        // back to 0.
        counter.Do("Ticket date").Click("Previous month").Do("03-11-2026");
        Assert.Equal(
            ["Date=2026-12-26&UnclaimOnly=False", "Date=2026-12-26&UnclaimOnly=True", "Date=2026-11-03&UnclaimOnly=True"],
            counter.Network.To(List).Select(request => request.Query));
        Assert.Empty(counter.Column("TicketID"));
        Assert.Contains("No tickets to show for this day.", counter.Texts);

        // With nothing selected these four must send nothing: the list's endpoint stays the only
        // one asked.
        counter.Do("Claim").Do("Cancel ticket").Do("Reprint").Do("Details");
        Assert.Equal(0, Selected);
        Assert.All(counter.Network.Requests, request => Assert.Equal(List, request.Endpoint));
    }

    [Fact]
    public void RowsThatAreNotOfThePickedDaySayWhichDayTheyAreOf()
    {
        int ticket = counter.Sell();
        counter.Network.Slow(List, 5);
        // The request sent on opening is already under way and keeps its 5 seconds; mending lets
        // the next one, for the 24th, be answered at once.
        counter.Open(TicketDesk.Screen).Network.Mend(List);
        var tally = (Label)counter.Do("Ticket date").Do("24-12-2026").Named("Tally");
        Assert.Equal(("0 tickets on 24-12-2026", Palette.Muted), (tally.Text, tally.Color));

        // The late reply for the 26th now fills the rows. The tally must name the day of the rows
        // and not the picked one, and turns amber because the two differ.
        counter.Wait(5);
        Assert.Equal([$"{ticket}"], counter.Column("TicketID"));
        Assert.Equal(("1 ticket on 26-12-2026", Palette.Amber), (tally.Text, tally.Color));
    }

    [Fact]
    public void ATicketOfOnePointSaysSoInTheSingular()
    {
        int ticket = counter.Sell(points: 1);
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Details").Wait(2);
        Assert.Contains(counter.Texts, text => text.EndsWith("·  1 point", StringComparison.Ordinal));
        Assert.Contains("1 ticket on 26-12-2026", counter.Texts);
    }

    [Fact]
    public void ARecycledRowShowsAndSelectsItsNewTicket()
    {
        // Only tickets 191 to 200 have a multiplier and a card picture. They stand at the top, so
        // scrolling down hands their row views to tickets that have neither.
        Stage(Enumerable.Range(1, 200).Select(id => id > 190
            ? new Ticket { TicketID = id, Result = "KH", JackpotMultiply = "2K", SalePoint = 12.50m }
            : new Ticket { TicketID = id, Result = "no card" }));
        var list = counter.Open(TicketDesk.Screen).Click("200").The<TicketGridAdapter>();
        var top = list.VisibleRows.First();
        Assert.Equal(("12.50", "2K", "KH"), (top.PlayPoint.Text, top.Multiply.Text, top.ResultImg.Sprite?.Name));

        counter.Scroll(list, -10);
        // A cell that FillRow forgot to clear would show here as a left-over multiplier, picture
        // or selection mark.
        Assert.All(list.VisibleRows, row => Assert.True(row is { Multiply.Text: "", ResultImg.Sprite: null, SelectedMark.Active: false }));
        var third = list.VisibleRows.ElementAt(2);
        counter.Click(third.RowClick);
        Assert.Equal((third.TicketID.Text, true), ($"{Selected}", third.SelectedMark.Active));

        // End goes to ticket 1 at the bottom and Up selects 2 above it, with the last row still in
        // sight.
        counter.Press(Key.End).Press(Key.UpArrow);
        Assert.Equal((2, "1"), (Selected, counter.Column("TicketID")[^1]));

        Static_RuntimeVariable.Retailer_Data.ShowJackpot = false;
        // Going back to the top fills the rows anew: their records still say 2K, but with jackpots
        // hidden the cells must be blank.
        counter.Press(Key.Home);
        Assert.All(counter.Column("Multiply"), Assert.Empty);
    }

    [Theory]
    [InlineData(1, "1K")]
    [InlineData(3, "3K")]
    public void ADrawsMultiplierReadsAlikeInTheTicketsAndTheResults(int multiplier, string shown)
    {
        counter.SellWinner(multiplier);
        counter.Sell();
        // The ticket sold last is on top and not yet drawn, so its multiplier is blank.
        Assert.Equal(["", shown], counter.Open(TicketDesk.Screen).Column("Multiply"));
        Assert.Equal(shown, counter.Do("Results").Column("Multiply")[0]);
    }

    [Fact]
    public void ThePopupNeverShowsTheBetsOfAnotherTicket()
    {
        var (first, second) = (counter.Sell("KH"), counter.Sell("QS", points: 25));
        counter.Open(TicketDesk.Screen).Click($"{first}").Do("Details");
        Assert.Equal(["KH"], counter.Column("Item"));

        counter.Network.Slow("RetailerTicketDetails", 5);
        // The first ticket's popup is closed before its slow reply comes, and the second's opens
        // about 2 seconds later. After 4 more seconds only the first reply has landed, and it must
        // not fill the popup; one second later the second's own bets arrive.
        counter.Press(Key.Escape).Do("Details").Press(Key.Escape).Click($"{second}").Wait(2).Do("Details").Wait(4);
        Assert.Empty(counter.Column("Item"));
        counter.Wait(1);
        Assert.Equal(["QS", "25"], [.. counter.Column("Item"), .. counter.Column("Count")]);
    }

    [Fact]
    public void EscapeOnEveryTabDoesWhatBackSaysOnceAnOpenPickerIsClosedUnlessInputIsLocked()
    {
        // The first Escape closes only the date picker and leaves the report open; the next one
        // goes back to the game.
        counter.Open(TicketDesk.Screen, GameType.LCHorse).Do("Sales report").Do("From").Press(Key.Escape);
        Assert.True(counter.The<RetailerReport>().IsShown);
        Assert.Equal(SceneName_GM_LCHR, counter.Press(Key.Escape).Host.SceneName);
        foreach (string tab in new[] { "Results", "Tickets", "Rules", "Sales report", "Point log" })
        {
            // The game screen that Escape opened locks input until its draw is known.
            counter.Open(TicketDesk.Screen, GameType.LCHorse);
            Static_RuntimeVariable.LockUserInput = false;
            // The tab's name is in the tuple only so that a failure tells which tab it was.
            Assert.Equal((tab, SceneName_GM_LCHR), (tab, counter.Do(tab).Press(Key.Escape).Host.SceneName));
        }

        foreach (string screen in new[] { TicketDesk.Screen, SceneName_LogReport })
        {
            counter.Open(screen, GameType.LCHorse);
            // The lock holds back the Escape key but not a click on Back.
            Static_RuntimeVariable.LockUserInput = true;
            Assert.Equal(screen, counter.Press(Key.Escape).Host.SceneName);
            Assert.Equal(SceneName_GM_LCHR, counter.Click("Back").Host.SceneName);
        }
    }

    /// <summary>
    /// The last value tells whether Return on the error box builds a new ticket screen (true) or
    /// only closes the box over the same one (false).
    /// </summary>
    [Theory]
    [InlineData("Refresh", List, "Ticket list fetching error.", false)]
    [InlineData("Details", "RetailerTicketDetails", "Ticket list fetching error.", true)]
    [InlineData("Reprint", "RetailerTicketDetails", "Ticket list fetching error.", true)]
    [InlineData("Claim", "TicketClaim", "Action not allowed.", false)]
    [InlineData("Claim all", "TicketClaimAll", "Action not allowed.", false)]
    [InlineData("Results", "ResultList", "Ticket list fetching error.", true)]
    [InlineData("Sales report", "RetailerSaleReportNew", "Retailer report not found.", true)]
    [InlineData("Point log", "PointLogList", "Log data not found.", true)]
    public void ABadReplyBreaksNothingAndAFailureOpensItsBox(string button, string endpoint, string caption, bool reloads)
    {
        int ticket = counter.Sell();
        // In turn: a JSON null, text that is no JSON, a refusal without a reason, a success
        // without a list, and a success with one empty record.
        foreach (string reply in new[] { "null", "<html>", "{}", """{"Status":true}""", """{"Status":true,"datalist":[{}]}""" })
        {
            // Draw makes the rows take shape, so a record that breaks only when it is shown is
            // caught as well.
            Try(WebOutcome.Reply(reply)).Draw();
            Assert.Null(counter.Error);
            Assert.False(reply == "{}" && counter.Toast == "", "A refusal without a reason shows a blank toast.");
        }

        var screen = Try(WebOutcome.Failure("HTTP 500")).The<TicketDetails>();
        Assert.Equal((caption, "Reload"), counter.Error);
        Assert.Equal(reloads, counter.Press(Key.Return).The<TicketDetails>() != screen);
        Assert.Null(counter.Error);

        // A lost connection has a box of its own, whatever the button, and leads to the login.
        Assert.Equal(("Network problem.", "Login"), Try(WebOutcome.ConnectionFailure("No route")).Error);
        Assert.Equal(SceneName_Login, counter.Press(Key.Return).Host.SceneName);

        Counter Try(WebOutcome outcome)
        {
            // The endpoint is mended before the screen opens, because in the Refresh case it is
            // the list itself, and without a good list there is no ticket to click. The bad reply
            // is staged only after that.
            counter.Network.Mend(endpoint);
            counter.Open(TicketDesk.Screen).Click($"{ticket}").Network.Stage(endpoint, outcome);
            return counter.Do(button);
        }
    }

    private void Stage(IEnumerable<Ticket> tickets) =>
        counter.Network.Stage(List, new RetailerTicketList_Response { Status = true, datalist = [.. tickets] });
}
