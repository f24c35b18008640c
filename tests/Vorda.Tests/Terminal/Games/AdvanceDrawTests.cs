/*
 * Sells the staked board for later draws through the advance panel of a running game. A test opens
 * the panel, ticks rows or uses a "Next" button, confirms, and bets, which sends one
 * TicketPostAdvance for the ticked draws. The ticks live in static state, AdvanceDrawData and
 * AdvanceSelectedCount, so they outlast the panel, a change of game and the reply to a post, and
 * much here checks when they must go. Draw numbers are compared relative to Counter.ShownDraw,
 * which moves on as time is played.
 */
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Tests;

public sealed class AdvanceDrawTests : IDisposable
{
    private const string List = "DrawTimeList";

    /// <summary>
    /// Each test begins with 100 on KH, so the play figure is 100 times the number of draws to be
    /// sold until a test stakes anew.
    /// </summary>
    private readonly Counter counter = Counter.AtGame().Stake(100, "KH/1");

    private AdvanceController Panel => counter.Game.advanceController!;

    /// <summary>
    /// Read from the grid at each use, because an index means another draw once the list has moved
    /// on or been scrolled.
    /// </summary>
    private List<MyCellViewsHolder> Rows => [.. Panel.dataGrid.VisibleRows];

    public void Dispose() => counter.Dispose();

    [Fact]
    public void One_post_sells_the_board_for_each_ticked_draw_and_prints_each_ticket()
    {
        int draw = Counter.ShownDraw;
        OpenPanel();
        Assert.Equal("02:06 PM", Rows[0].DrawTime.Text);
        // The rows are ticked out of order on purpose: the post must list the draws ascending. Row
        // 0 is the draw after the current one, so rows 0, 2 and 6 are draws +1, +3 and +7.
        counter.Click(Rows[6].Selected).Click(Rows[0].Selected).Click(Rows[2].Selected).Wait(3).Screenshot("advance").Press(Key.Return);
        Assert.Equal((("300", "9700"), false, "3"), (counter.Figures, Panel.IsShown, Panel.CountBadge!.Text));

        var post = Assert.Single(counter.Bet().Network.To("TicketPostAdvance")).BodyAs<TicketPost_Request>();
        // TotalAmount is the stake of one draw, 100, although 300 leaves the balance. GameID is 0
        // because the draws stand in GameIDLists.
        Assert.Equal((0, 100d, "BET ACCEPTED ID: Count#3"), (post.GameID, post.TotalAmount, counter.Toast));
        Assert.Equal([draw + 1, draw + 3, draw + 7], post.GameIDLists!.Select(later => later.ID));
        Assert.Equal(3, counter.Printer.SlipCount);
        foreach (var (ticket, slip) in counter.Service.Tickets.Zip(counter.Printer.Slips))
            Assert.Matches($"(?s){ticket.Draw}.*{ticket.DrawTime:hh:mm tt}.*#{ticket.Id}", slip.Text);

        // R brings the chips back but not the ticked draws, so 100 is taken from 9700 and the next
        // bet goes to the current draw.
        Assert.Equal((("100", "9600"), false), (counter.Press(Key.R).Figures, Panel.CountBadge.IsShown));
        Assert.Equal(draw, counter.Bet().Service.Tickets[^1].Draw);
    }

    [Fact]
    public void An_advance_sale_answered_after_the_lock_leaves_no_chips_on_the_draw_on_screen()
    {
        OpenPanel().Click("Next 5").Click("Confirm");
        // Posted with 7 seconds left and answered 4 seconds later, the sale ends about 3 seconds
        // before the draw, when input is already locked.
        counter.Network.Slow("TicketPostAdvance", 4);
        counter.WaitForCountdown(7).Bet().WaitUntil(() => !counter.Game._BetInProgress);
        Assert.Equal((true, "", 5), (LockUserInput, counter.Stakes, counter.Service.Tickets.Count));
        Assert.Equal((0, "BET ACCEPTED ID: Count#5"), (AdvanceSelectedCount, counter.Toast));
        Assert.Equal("", counter.WaitForResult().Stakes);
    }

    /// <summary>A reply unticks the draws that its post was for, whenever it comes; the draws ticked since are the next sale's.</summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    [InlineData(true, 19)]
    public void Draws_ticked_while_a_post_runs_stay_ticked_for_the_next_sale(bool advance, double delay)
    {
        int draw = Counter.ShownDraw;
        if (advance)
            OpenPanel().Click(Rows[0].Selected).Click(Rows[1].Selected).Click("Confirm");
        counter.Network.Slow(advance ? "TicketPostAdvance" : "TicketPost", delay);
        // With a delay of 19 the post leaves 7 seconds before the draw and is answered about 12
        // seconds into the next one.
        counter.WaitForCountdown(delay > 10 ? 7 : 20).Press(Key.F6).Settle();

        // The draws on the list in the draw that the reply finds.
        if (delay > 10)
            counter.WaitUntil(() => Counter.ShownDraw == draw + 1 && !LockUserInput);
        OpenPanel().Click(Rows[2].Selected).Click(Rows[3].Selected).Click("Confirm");
        counter.WaitUntil(() => !counter.Game._BetInProgress);
        // Rows 2 and 3 are draws +3 and +4 counted from the first draw. If the next draw has
        // begun, the list has moved by one and they are +4 and +5.
        int[] ticked = [.. AdvanceDrawData.Where(later => later.IsSelected).Select(later => later.GameID - draw)];
        Assert.Equal(delay > 10 ? [4, 5] : [3, 4], ticked);

        counter.Network.Mend(advance ? "TicketPostAdvance" : "TicketPost");
        // In the advance cases the slowed post went to the same endpoint, so it is skipped. In the
        // other case it went to TicketPost and there is nothing to skip.
        var post = Assert.Single(counter.Stake(10, "QS/1").Bet().Network.To("TicketPostAdvance")[(advance ? 1 : 0)..]);
        Assert.Equal(ticked, post.BodyAs<TicketPost_Request>().GameIDLists!.Select(later => later.ID - draw));
    }

    [Fact]
    public void Twenty_draws_are_the_most_and_the_balance_must_cover_them_all()
    {
        // The button ticks rows 0 to 19, and the click on row 20 must be refused. 20 draws at 100
        // make 2000.
        OpenPanel().Click("Next 20").Click(Rows[20].Selected);
        Assert.Equal(("20", false, "2000"), (Panel._CountText.Text, Rows[20].Selected.IsOn, counter.Figures.Play));

        // "Next 5" replaces the twenty ticks, so 5 times 100 is needed: 499.99 is refused and
        // exactly 500 is enough.
        counter.Click("Next 5");
        Retailer_Data.Balance = 499.99m;
        Assert.Equal("Low Limit.", counter.Bet().Toast);
        Retailer_Data.Balance = 500;
        Assert.Equal("BET ACCEPTED ID: Count#5", counter.Bet().Toast);
    }

    [Theory]
    [InlineData("Advance")]
    [InlineData("Cancel")]
    [InlineData("Clear")]
    public void Closing_without_confirming_unticks_rows_that_are_out_of_sight(string button)
    {
        // The scroll takes the ticked rows out of the visible ones, so unticking has to reach the
        // data and not just the rows on screen.
        OpenPanel().Click("Next 10").Scroll(Panel.dataGrid, -40).Wait(1).Click(button);
        Assert.Equal((0, false), (AdvanceSelectedCount, Panel.IsShown));
        Assert.DoesNotContain(AdvanceDrawData, later => later.IsSelected);
    }

    [Fact]
    public void The_count_follows_the_draws_the_game_and_the_login()
    {
        OpenPanel().Click("Next 5").Click("Confirm");
        // Draws +1 to +5 are ticked. After one draw +1 is current and still counts, giving 5 times
        // 10; after two it is over and four remain. The other game ignores the ticks and leaves
        // them as they were.
        Assert.Equal("50", counter.WaitForNextDraw().Stake(10, "KH/1").Figures.Play);
        Assert.Equal("40", counter.WaitForNextDraw().Stake(10, "KH/1").Figures.Play);
        Assert.Equal("10", counter.Open("sceneGameNumb9").Stake(10, "1/1").Figures.Play);
        Assert.Equal("40", counter.Open("sceneGameCard12").Stake(10, "KH/1").Figures.Play);

        // The first of the four is now the current draw, which the list does not show.
        Assert.Equal(("30", 3), (OpenPanel().Figures.Play, Rows.Count(row => row.Selected.IsOn)));
        Assert.Single(counter.Network.To(List));

        // The retailer is the same, but a new session starts without ticks, so one draw of 10 is
        // left.
        LoginScript.BeginSession(Retailer_Data);
        Assert.Equal("10", counter.Open("sceneGameCard12").Stake(10, "KH/1").Figures.Play);
    }

    [Fact]
    public void The_list_is_fetched_again_after_a_failure_and_when_it_has_run_out()
    {
        counter.Network.Stage(List, WebOutcome.ConnectionFailure("No route"));
        Assert.Equal((null, 0), (OpenPanel().Error, Rows.Count));
        counter.Network.Mend(List);
        // The panel has to be closed first, since a click on "Advance" closes an open one.
        counter.Press(Key.Escape);
        OpenPanel().Click("Next 5").Click("Confirm").Stall(12 * 3600);

        counter.Open("sceneGameCard12").WaitForNextDraw();
        // The three fetches are the failed one, the one after mending, and one more after twelve
        // hours have used up the list.
        Assert.Equal((0, 3), (AdvanceSelectedCount, OpenPanel().Network.To(List).Count));
        Assert.Equal(Counter.ShownDraw + 1, Panel.dataGrid.Data![0].GameID);
    }

    /// <summary>
    /// Settle lets the list arrive before rows are read.
    /// </summary>
    private Counter OpenPanel() => counter.Click("Advance").Settle();
}
