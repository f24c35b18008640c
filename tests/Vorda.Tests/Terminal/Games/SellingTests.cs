/*
 * Drives the selling of bets from the chips on the board to the printed slip, with a Counter that
 * plays the retailer and steps through the draw's countdown. A test puts chips, then slows, stages
 * or fails a call of the network by its name, and compares the toast, the board, the posts, the
 * service's tickets and the printer. Mend ends such a disturbance, so a test calls it before it
 * expects a normal reply. The later tests follow sales whose reply is late or lost, and manual
 * games, which post a spin in place of a ticket.
 */
using System.Text.Json.Nodes;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Tests;

public sealed class SellingTests
{
    /// <summary>
    /// Names the call that sells a board in the countdown games; a manual game's bets go through
    /// ManualSpin, so tests of spins name that call instead.
    /// </summary>
    private const string Post = "TicketPost";
    private const string InProgress = "Previous bet in progress.";

    /// <summary>
    /// Follows one sale through all its traces: the body posted, the toast, the emptied board, the
    /// header and the slip, then checks that Bet on the empty board sells nothing.
    /// </summary>
    [Fact]
    public void A_bet_posts_the_board_prints_it_and_leaves_nothing_to_sell_again()
    {
        using var counter = Counter.AtGame("sceneGameDC").Stake(5, "7/1", "4/2").Stake(10, "47/3");
        string stakes = counter.Stakes;
        counter.Bet();

        // Assert.Single also proves that one press made one post.
        var post = Assert.Single(counter.Network.To(Post)).BodyAs<TicketPost_Request>();
        // The total is 5 on each of two cells and 10 on a third, so 20, which also leaves 9980 of
        // the 10000 in the header.
        Assert.Equal((Counter.ShownDraw, 2, 1042, 20d, false, null),
            (post.GameID, post.GameTypeID, post.RetailerID, post.TotalAmount, post.AutoClaim, post.GameIDLists));
        Assert.Equal(("BET ACCEPTED ID:500001", "", ("0", "9980")), (counter.Toast, counter.Stakes, counter.Figures));
        Assert.All(["A-7", "B-4", "Ticket ID#500001"], text => Assert.Matches(text, counter.Printer.LastSlip!.Text));

        // The second press finds an empty board and is refused, so the service still has one
        // ticket.
        Assert.Equal(("Place your chips", 1), (counter.Bet().Toast, counter.Service.Tickets.Count));
        // The refusal of the empty board ends with the board it was about.
        Assert.Equal((stakes, "Item Repeated."), (counter.Click("Repeat").Stakes, counter.Toast));
        Assert.Equal("Place your chips", counter.Wait(2.1).Click("Clear").Bet().Toast);
        // A first chip on the board takes the refusal away at once, without waiting for it to run
        // out.
        Assert.Null(counter.Stake(5, "7/1").Toast);
    }

    [Fact]
    public void A_horse_is_printed_with_its_name()
    {
        using var counter = Counter.AtGame("sceneGameHorseRace").Stake(10, "3/1").Bet();
        Assert.Contains("3-BAAZIGAR", counter.Printer.LastSlip!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two checks come in a different order in the two games. With no balance and 1 point,
    /// sceneGameRltER reports the low balance, while sceneGameLCardManual reports the minimum bet.
    /// A stake equal to the balance is allowed: 9998 spent leaves 2, and 2 points are sold, whereas
    /// 9999 spent leaves 1 and they are refused.
    /// </summary>
    [Theory]
    [InlineData("sceneGameRltER", 9_999, 2, "Low Limit.")]
    [InlineData("sceneGameRltER", 0, 1, "Check minimum bet point.")]
    [InlineData("sceneGameRltER", 10_000, 1, "Low Limit.")]
    [InlineData("sceneGameLCardManual", 10_000, 1, "Check minimum bet point.")]
    [InlineData("sceneGameLCardManual", 9_999, 2, "Low Limit.")]
    [InlineData("sceneGameLCardManual", 0, 0, "Place your chips")]
    [InlineData("sceneGameRltER", 9_998, 2, "BET ACCEPTED ID:500001")]
    public void The_board_is_checked_before_it_is_posted(string scene, int spent, int points, string toast)
    {
        using var counter = Counter.AtGame(scene);
        // Lowers the balance that the terminal holds, without a sale, so that the terminal's own
        // check is what refuses the board.
        Retailer_Data.Balance -= spent;
        // Sets the points on the cell directly, which lets a case start from a total below the
        // minimum or from zero.
        counter.Game._CardList[0].SetQuantityExclMin(points);
        Assert.Equal(toast, counter.Bet().Toast);
        // Counts every request sent with the POST method, so a refused board must not have reached
        // the network in any form.
        Assert.Equal(toast.StartsWith("BET", StringComparison.Ordinal) ? 1 : 0,
            counter.Network.Requests.Count(request => request.Method == HttpMethod.Post));
    }

    /// <summary>
    /// Double and Repeat take turns in one place: Repeat is hidden while chips lie on the board and
    /// comes back, ready to press, once the board is cleared.
    /// </summary>
    [Fact]
    public void Double_clear_and_repeat_work_the_board_and_share_a_place_on_the_12_card_screen()
    {
        using var counter = Counter.AtGame().Stake(500, "KH/1").Stake(1, "JC/1");
        var game = counter.Game;
        Assert.Equal(("KH/1=1000 JC/1=2", ("1002", "8998")), (counter.Click("Double").Stakes, counter.Figures));
        Assert.False(game.RepeatButton.IsShown);

        // Repeat writes the sold points over a cell and does not add to them: JC/1 goes from 5
        // back to 2, while QS/1, which was not in the sold board, keeps its 5.
        counter.Click("BET").Settle().Stake(5, "JC/1", "QS/1").Press(Key.R);
        Assert.Equal("KH/1=1000 QS/1=5 JC/1=2", counter.Stakes);
        // Four doublings would bring KH/1 from 1000 to 16000, but a cell stops at 10000. With 80
        // and 32 the board holds 10112, more than the 8998 left, and the header shows 0 and not a
        // negative balance.
        Assert.Equal(("KH/1=10000 QS/1=80 JC/1=32", ("10112", "0")), (counter.Type("dddd").Stakes, counter.Figures));

        Assert.Equal(("", ("0", "8998")), (counter.Click("Clear").Stakes, counter.Figures));
        Assert.Equal((true, true, false, false),
            (game.RepeatButton.IsShown, game.RepeatButton.Interactable, game.DoubleUpButton.IsShown, game.BetButton.Interactable));
        // The board kept for Repeat lasts only for its own draw, so R brings nothing back in the
        // next one.
        Assert.Empty(counter.WaitForNextDraw().Press(Key.R).Stakes);
    }

    /// <summary>
    /// In erase mode a click on a cell takes its points off. If the mode outlived the draw, the
    /// first click of the next draw would erase and not put a chip.
    /// </summary>
    [Fact]
    public void Erase_mode_ends_when_the_draw_switches_its_button_off()
    {
        using var counter = Counter.AtGame().Stake(10, "KH/1", "QS/1").Click("Erase");
        Assert.Equal("QS/1=10", counter.Stake(10, "KH/1").Stakes);
        Assert.Equal("KH/1=10", counter.WaitForNextDraw().Stake(10, "KH/1").Stakes);
    }

    /// <summary>
    /// With Auto bet the close itself posts the board; without it the close clears the board with a
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_close_the_board_is_posted_or_cleared(bool autoBet)
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.AutoBet = autoBet).Stake(10, "KH/1");
        // With Auto bet the Bet button is hidden, and asking for a bet before the close must not
        // sell: the ticket count below is still 0.
        if (autoBet)
            counter.Bet().Wait(3).Screenshot("auto-bet");
        Assert.Equal((!autoBet, 0), (counter.Game.BetButton.IsShown, counter.Service.Tickets.Count));

        counter.WaitForCountdown(5.5);
        Assert.Equal((autoBet ? "BET ACCEPTED ID:500001" : Static_FixedVariable.Message_BetsNotSold, ""), (counter.Toast, counter.Stakes));
        // Two more draws pass to show that Auto bet sells a board once and does not post it again
        // at the next close.
        Assert.Equal(autoBet ? 1 : 0, counter.WaitForNextDraw().WaitForNextDraw().Printer.SlipCount);
    }

    /// <summary>
    /// Manual games are left out because their board is sent by a spin and not at the end of a
    /// countdown.
    /// </summary>
    public static TheoryData<string> CountdownGames => [.. GameCatalog.All.Where(game => !game.ManualSpin).Select(game => game.SceneName)];

    [Theory]
    [MemberData(nameof(CountdownGames))]
    public void Bets_left_on_the_board_at_the_close_are_cleared_with_a_word(string scene)
    {
        using var counter = Counter.AtGame(scene);
        // Some cells may lie on a page that is not shown, so the chip goes on the first cell that
        // can be clicked.
        var cell = counter.Game._CardList.First(cell => cell.IsShown);
        counter.Stake(50, Counter.IdOf(cell)).WaitForCountdown(7.5);

        // A message shortly before the close, such as a refused click, must not cut the notice short.
        counter.Game._PopupMessageBox.ShowPopup(Static_FixedVariable.Message_LimitLow, ErrorSeverity.Warning);
        counter.WaitForCountdown(4.8);
        Assert.Equal((Static_FixedVariable.Message_BetsNotSold, "", ("0", "10000")), (counter.Toast, counter.Stakes, counter.Figures));
        Assert.Empty(counter.Screenshot("not-sold").Service.Tickets);
    }

    /// <summary>
    /// A running post holds the retailer on the game screen: a second bet, the keys and the buttons
    /// that lead away are each refused with the same message.
    /// </summary>
    [Fact]
    public void While_a_post_runs_there_is_no_second_one_and_no_way_off_the_screen()
    {
        using var counter = Counter.AtGame().Wait(6).Stake(10, "KH/1");
        // The seven attempts below take 7 x 2.1 = 14.7 seconds, so all of them fall inside the 19
        // seconds of the post. The 5 seconds waited afterwards pass its end.
        counter.Network.Slow(Post, 19);
        counter.Bet();
        Action[] attempts =
        [
            () => counter.Bet(), () => counter.Press(Key.Escape), () => counter.Press(Key.T),
            () => counter.Click("Log"), () => counter.Click("Settings"), () => counter.Click("Password"), () => counter.Click("Lobby"),
        ];
        foreach (var attempt in attempts)
        {
            counter.Wait(2.1);
            attempt();
            Assert.Equal((InProgress, "sceneGameCard12"), (counter.Toast, counter.Host.SceneName));
        }

        // One slip and one post show that the refused presses were dropped and not queued for
        // later.
        Assert.Equal((1, 1, ""), (counter.Wait(5).Printer.SlipCount, counter.Network.To(Post).Count, counter.Stakes));
    }

    /// <summary>
    /// The post carries the 20 points that lay on the board at the press. The 5 put on 107/3
    /// afterwards make it 15 on the board but do not enter the ticket, and they are what is left
    /// after the reply.
    /// </summary>
    [Fact]
    public void A_post_holds_the_board_as_it_was_and_its_reply_takes_its_bets_off_every_page()
    {
        using var counter = Counter.AtGame("sceneGameNumbTC").Stake(10, "007/3").Press(Key.Tab).Press(Key.Tab).Press(Key.Tab).Stake(10, "107/3");
        counter.Network.Slow(Post, 2);
        // Cell 007/3 is on a page no longer shown, which proves that the reply also clears cells
        // out of sight.
        Assert.Equal(("007/3=10 107/3=15", false), (counter.Bet().Stake(5, "107/3").Stakes, counter.CellAt("007/3").IsShown));
        Assert.Equal(("107/3=5", 20m), (counter.Wait(2).Stakes, Assert.Single(counter.Service.Tickets).Stake));
    }

    /// <summary>
    /// What the retailer does to a cell whose 10 posted points are still waiting for their reply.
    /// </summary>
    public enum Meanwhile
    {
        Chips,
        Double,
        ClearThenChips,
        ClearThenRepeat,
        RightClickThenChips,
        LongPressThenChips,
        Backspace,
        Delete,
        TypeSmaller,
        TypeLarger,
    }

    /// <summary>
    /// Whatever the retailer does to a posted cell while its post is on its way, the reply takes off only the posted points still
    /// on it: the chips put or typed since stay, to be sold by themselves.
    /// </summary>
    [Theory]
    [InlineData(Meanwhile.Chips, 15, 5)]
    [InlineData(Meanwhile.Double, 20, 10)]
    [InlineData(Meanwhile.ClearThenChips, 10, 10)]
    [InlineData(Meanwhile.ClearThenRepeat, 10, 10)]
    [InlineData(Meanwhile.RightClickThenChips, 5, 5)]
    [InlineData(Meanwhile.LongPressThenChips, 5, 5)]
    [InlineData(Meanwhile.Backspace, 0, 0)]
    [InlineData(Meanwhile.Delete, 0, 0)]
    [InlineData(Meanwhile.TypeSmaller, 5, 5)]
    [InlineData(Meanwhile.TypeLarger, 25, 25)]
    public void A_reply_takes_off_only_the_posted_points_still_on_the_board(Meanwhile done, int whileOnItsWay, int afterReply)
    {
        using var counter = Counter.AtGame().Wait(3).Press(Key.Tab).Type("10");
        // Tab chooses the cell, so the test reads its id back from the board, from the part before
        // the equals sign.
        string cell = counter.Stakes.Split('=')[0];
        var focused = counter.CellAt(cell);
        counter.Network.Slow(Post, 3);
        counter.Press(Key.F6).Settle();
        // Adding and doubling keep the 10 posted points: 15 leaves 5 and 20 leaves 10. Clearing,
        // erasing or typing removes them, and what is put afterwards counts as new. So 10 put
        // after a clear stays 10, and a typed 25 stays 25 and does not become 15.
        Action act = done switch
        {
            Meanwhile.Chips => () => counter.Stake(5, cell),
            Meanwhile.Double => () => counter.Press(Key.D),
            Meanwhile.ClearThenChips => () => counter.Press(Key.F5).Stake(10, cell),
            Meanwhile.ClearThenRepeat => () => counter.Press(Key.F5).Press(Key.R),
            Meanwhile.RightClickThenChips => () => counter.Stake(10).Click(focused, PointerButton.Right).Stake(5, cell),
            Meanwhile.LongPressThenChips => () => counter.Hold(focused, 1.5).Stake(5, cell),
            Meanwhile.Backspace => () => counter.Press(Key.Backspace),
            Meanwhile.Delete => () => counter.Press(Key.Delete),
            Meanwhile.TypeSmaller => () => counter.Type("5"),
            Meanwhile.TypeLarger => () => counter.Type("25"),
            _ => throw new ArgumentOutOfRangeException(nameof(done)),
        };
        act();
        // Checked while the post still runs; otherwise a change made after the reply would pass
        // for one made before it.
        Assert.Equal(whileOnItsWay, focused.Quantity);
        Assert.True(counter.Game._BetInProgress);

        counter.WaitUntil(() => !counter.Game._BetInProgress).Settle();
        Assert.Equal((afterReply, 1), (focused.Quantity, counter.Service.Tickets.Count));
        string left = counter.Stakes;
        // Lifts the delay, so that the second sale, if anything is left, is answered without the 3
        // seconds.
        counter.Network.Mend(Post);
        if (left.Length > 0)
            counter.Bet();
        // Writes each post in the form that Stakes uses, cell=points, so that the second post can
        // be compared directly with the text of what was left.
        string[] posts = [.. counter.Network.To(Post).Select(request => string.Join(' ', request.BodyAs<TicketPost_Request>().Details!
            .Select(line => $"{BetCellId.Cell(line.Item!, line.ChanceID)}={line.Point:0}")))];
        Assert.Equal(left.Length > 0 ? [posts[0], left] : [posts[0]], posts);
        Assert.Equal(("", posts.Length), (counter.Stakes, counter.Service.Tickets.Count));
    }

    /// <summary>
    /// The part of the draw in which the reply arrives, which decides whether chips put meanwhile
    /// can still be sold.
    /// </summary>
    public enum Reply
    {
        BeforeTheClose,
        AfterTheClose,
        AfterTheResult,
        InTheNextDraw,
    }

    /// <summary>
    /// However late a sale's reply comes, its bets are posted once, and the chips put meanwhile stay until they are sold by
    /// themselves. Chips put beside a running post before the close can no longer be sold there, and are taken off with a word.
    /// </summary>
    [Theory]
    [InlineData(false, 20.0, 3.0, Reply.BeforeTheClose, "QS/1=5", new[] { "KH/1=10", "QS/1=5" })]
    [InlineData(false, 8.0, 4.0, Reply.AfterTheClose, "", new[] { "KH/1=10" })]
    [InlineData(false, 7.0, 14.5, Reply.AfterTheResult, "", new[] { "KH/1=10" })]
    [InlineData(false, 7.0, 19.5, Reply.InTheNextDraw, "JH/1=5", new[] { "KH/1=10", "JH/1=5" })]
    // Auto bet's own post at the close, after which nothing can be put until the next draw.
    [InlineData(true, null, 4.0, Reply.AfterTheClose, "", new[] { "KH/1=10" })]
    [InlineData(true, null, 13.5, Reply.AfterTheResult, "", new[] { "KH/1=10" })]
    [InlineData(true, null, 19.5, Reply.InTheNextDraw, "JH/1=5", new[] { "KH/1=10", "JH/1=5" })]
    public void A_late_reply_sells_each_bet_once_and_leaves_the_board_with_the_chips_not_yet_sold(
        bool autoBet, double? pressedAt, double delay, Reply comes, string boardAfter, string[] posts)
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.AutoBet = autoBet).Wait(3).Stake(10, "KH/1");
        int draw = Counter.ShownDraw;
        counter.Network.Slow(Post, delay);
        // The delay runs from the press, so a press with 8 seconds left and a delay of 4 is
        // answered with about 4 left, after the close. Auto bet has no press: its post starts at
        // the close, and no chip can be put beside it.
        if (pressedAt is { } secondsLeft)
        {
            // A chip put while the post is on its way, in the same draw.
            counter.WaitForCountdown(secondsLeft).Press(Key.F6).Wait(0.5).Stake(5, "QS/1");
        }
        // The slow post must be on its way before the delay is lifted; it keeps its own delay, and
        // only the later sale is answered quickly.
        counter.WaitUntil(() => counter.Network.To(Post).Count == 1);
        counter.Network.Mend(Post);
        if (pressedAt is not null && comes != Reply.BeforeTheClose)
        {
            // With 5 seconds left the unposted QS/1 is already gone, but the posted KH/1 must
            // stay, since its sale is still undecided.
            counter.WaitForCountdown(5);
            Assert.Equal(("KH/1=10", true), (counter.Stakes, counter.Toast?.Contains(Static_FixedVariable.Message_BetsNotSold)));
        }

        // A chip put for the next draw before the reply.
        if (comes == Reply.InTheNextDraw)
            counter.WaitUntil(() => Counter.ShownDraw == draw + 1 && !LockUserInput).Stake(5, "JH/1");
        counter.WaitUntil(() => !counter.Game._BetInProgress);
        // Works out from the terminal's state when the reply really came. The order counts: a new
        // draw is looked for first, then the result, and the lock only after both.
        Reply seen = Counter.ShownDraw != draw ? Reply.InTheNextDraw
            : counter.Game.IsShowingResult ? Reply.AfterTheResult
            : LockUserInput ? Reply.AfterTheClose
            : Reply.BeforeTheClose;
        // Guards the timings in the cases: if a delay no longer lands in the part of the draw that
        // the case names, the test fails here and shows the time left.
        Assert.True(comes == seen, $"{seen} at {counter.Game._HealthBar._TimeLeft}");
        // Sold bets may stand on the locked board through the result, so the board is compared
        // only once the next draw has opened.
        if (LockUserInput)
            counter.WaitForNextDraw();
        Assert.Equal(boardAfter, counter.Stakes);

        // Whatever is left is sold by itself: at the close with Auto bet, else by a press.
        if (boardAfter.Length > 0)
        {
            if (autoBet)
                counter.WaitUntil(() => counter.Network.To(Post).Count == 2).Settle();
            else
                counter.Bet();
        }
        var posted = counter.Network.To(Post).Select(request => string.Join(' ', request.BodyAs<TicketPost_Request>().Details!
            .Select(line => $"{BetCellId.Cell(line.Item!, line.ChanceID)}={line.Point:0}")));
        Assert.Equal(posts, posted);
        Assert.Equal(posts.Length, counter.Service.Tickets.Count);
        // Auto bet makes its second sale at a close, so the board is locked again and empties only
        // with the next draw.
        if (LockUserInput)
            counter.WaitForNextDraw();
        Assert.Equal("", counter.Stakes);
    }

    /// <summary>
    /// The failed result call raises the error box while a sale is still running, and its button
    /// must not reload the screen under that sale.
    /// </summary>
    [Fact]
    public void The_error_box_waits_for_a_running_post()
    {
        using var counter = Counter.AtGame().Stake(10, "KH/1");
        counter.Network.Slow(Post, 12);
        counter.Network.Stage("GetPreResult", WebOutcome.Failure("HTTP 500"));
        // The bet goes out with 7 seconds left and needs 12. Five seconds later the box is up, but
        // the post still runs, so the button is refused.
        Assert.Equal(InProgress, counter.WaitForCountdown(7).Bet().Wait(5).Click("Error button").Toast);
        // Eight more seconds make 13, past the 12 of the post: its slip is printed, and the button
        // now clears the error.
        Assert.Equal((null, 1), (counter.Wait(8).Click("Error button").Error, counter.Printer.SlipCount));
    }

    [Fact]
    public void A_reply_that_comes_in_the_next_draw_prints_the_draw_it_was_posted_for()
    {
        using var counter = Counter.AtGame().Stake(10, "KH/1");
        int draw = Counter.ShownDraw;
        // Pressed with 7 seconds left, the post is answered 19 seconds later, so about 12 seconds
        // after that countdown has ended.
        counter.Network.Slow(Post, 19);
        counter.WaitForCountdown(7).Bet().WaitUntil(() => Counter.ShownDraw == draw + 1 && !LockUserInput);
        counter.Stake(5, "QS/1").WaitUntil(() => counter.Printer.SlipCount > 0);
        Assert.Equal((draw + 1, "QS/1=5"), (Counter.ShownDraw, counter.Stakes));
        // The slip must carry the number and time of the draw that was posted, not those of the
        // draw now on the screen.
        Assert.All([$"{draw}", "02:05 PM"], text => Assert.Contains(text, counter.Printer.LastSlip!.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_board_stays_and_can_be_sent_again()
    {
        using var counter = Counter.AtGame().Stake(10, "KH/1");
        // An answer that says no is different from a lost reply: the sale is known to have failed,
        // so the bets stay on the board and the service's message is added to the toast.
        counter.Network.Stage(Post, new ResponseBase { Message = "Closed." });
        Assert.Equal(("Network failure error.Closed.", "KH/1=10"), (counter.Click("BET").Settle().Toast, counter.Stakes));
        counter.Network.Mend(Post);
        Assert.Equal(1, counter.Click("BET").Settle().Printer.SlipCount);
    }

    /// <summary>
    /// The ways in which a sale's reply fails to tell the terminal what became of the sale.
    /// </summary>
    public enum Lost
    {
        Timeout,
        Unreadable,
        CutOff,
        ResetAfterSending,
    }

    /// <summary>
    /// A sale whose reply is lost is never said to be not sold unless the service says so. Once the service answers again, a
    /// ticket that it sold is printed, with its balance, and a board that it did not sell is offered again; none is sold twice.
    /// </summary>
    public static TheoryData<Lost, bool, bool> LostReplies =>
        [.. from lost in Enum.GetValues<Lost>() from sold in new[] { true, false } from late in new[] { false, true } select (lost, sold, late)];

    /// <summary>
    /// Four kinds of loss, sold or not, and asked before or after the close, make 16 cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostReplies))]
    public void A_sale_whose_reply_is_lost_is_found_out_once_the_service_answers(Lost lost, bool sold, bool afterTheClose)
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        List<string> said = [];
        // Collects each toast text after every step, because a message may be gone again by the
        // time of the checks at the end.
        counter.AfterStep = () => said.AddRange(counter.ToastLines.Select(line => line.Text).Except(said));
        counter.Network.Stage(Post, request =>
        {
            // AskService makes the real sale before its reply is spoiled, so the ticket exists
            // although the terminal does not learn of it. In the other case the text looks like a
            // success but the service holds no ticket, so a terminal that trusted part of it would
            // be wrong.
            var reply = sold ? counter.Network.AskService(request) : WebOutcome.Reply("""{"Status":true,"TicketID":500001,"Balance":9990}""");
            return lost switch
            {
                Lost.Timeout => Late(request),
                Lost.Unreadable => WebOutcome.Reply("<html>Bad gateway</html>"),
                Lost.CutOff => WebOutcome.Reply(reply.Text![..(reply.Text!.Length / 2)]),
                _ => WebOutcome.Failure("The server's reply was cut off or unreadable."),
            };
        });
        int draw = Counter.ShownDraw;
        counter.Press(Key.F6).WaitUntil(() => !counter.Game._BetInProgress).Settle();
        Assert.Equal(lost == Lost.Timeout ? "Network problem." : "Network failure error.", counter.Error?.Caption);
        Assert.Contains("Not known yet whether the sale of 10 points", counter.All<Label>().Select(label => label.Text).First(text => text.StartsWith("Not known", StringComparison.Ordinal)));
        // The board is emptied while the outcome is open, so that the same bets cannot be sold
        // again by a simple press, and no slip is printed for a sale not yet confirmed.
        Assert.Equal(("", 0), (counter.Stakes, counter.Printer.SlipCount));

        // The service may answer another call first, such as the draw's result past the close.
        counter.Network.Mend(Post);
        if (afterTheClose)
            counter.WaitUntil(() => LockUserInput && Counter.ShownDraw == draw);
        counter.Click("Error button");
        // The terminal settles the question by reading the ticket list; the extra 3 seconds leave
        // time for the slip and the messages.
        counter.WaitUntil(() => counter.Network.To("RetailerTicketList").Count > 0, atMost: 5).Wait(3);
        if (lost == Lost.Timeout)
            counter.Open("sceneGameCard12");

        if (sold)
        {
            Assert.DoesNotContain(said, text => text.Contains("not sold", StringComparison.Ordinal));
            var ticket = Assert.Single(counter.Service.Tickets);
            Assert.Equal(1, counter.Printer.SlipCount);
            Assert.Contains($"Ticket ID#{ticket.Id}", counter.Printer.LastSlip!.Text, StringComparison.Ordinal);
            Assert.Contains(said, text => text.StartsWith($"BET ACCEPTED ID:{ticket.Id}", StringComparison.Ordinal));
            // The lost reply carried the new balance, so the terminal must have taken it from
            // elsewhere to agree with the service again.
            Assert.Equal(counter.Service.Balance, Retailer_Data.Balance);
        }
        else
        {
            Assert.Empty(counter.Service.Tickets);
            Assert.Single(said, text => text.StartsWith("Sale at 02:04 PM not sold.", StringComparison.Ordinal));
        }

        // What is left to sell is sold once: the board put back where its draw is still open, and nothing else, whatever R does.
        if (LockUserInput)
            counter.WaitForNextDraw();
        // The board comes back only if it was not sold and its draw still takes bets; past the
        // close it is only reported as not sold.
        bool offered = !sold && !afterTheClose;
        Assert.Equal(offered ? "KH/1=10" : "", counter.Stakes);
        // R must not bring back a board whose sale was lost. After a found sale the count
        // therefore stays 1, an offered board is sold once, and an unsold one past its close gives
        // no ticket.
        counter.Press(Key.R).Bet();
        Assert.Equal(offered ? 1 : sold ? 1 : 0, counter.Service.Tickets.Count);
    }

    /// <summary>
    /// While a sale is in doubt, putting the same bets again could sell them twice, so the first
    /// press only warns and the second one sells.
    /// </summary>
    [Fact]
    public void While_the_outcome_is_not_known_the_same_board_is_sold_again_only_at_a_second_press()
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        counter.Network.Stage(Post, WebOutcome.Reply("<html>"));
        // With the ticket list failing too, the terminal has no means to find out, and the sale
        // stays unknown.
        counter.Network.Stage("RetailerTicketList", WebOutcome.Failure("HTTP 502"));
        counter.Bet().Click("Error button").Settle();
        Assert.StartsWith("Sale at 02:04 PM: outcome not known. See Tickets (T).", counter.Toast);
        // Repeat gives nothing here either, so the doubtful board can only be put again by hand.
        Assert.Equal(("", 0), (counter.Press(Key.R).Stakes, counter.Service.Tickets.Count));

        counter.Network.Mend(Post);
        counter.Stake(10, "KH/1").Bet();
        Assert.Equal("Sale at 02:04 PM may be sold. Bet again to sell anyway.\nSale at 02:04 PM: outcome not known. See Tickets (T).", counter.Toast);
        Assert.Empty(counter.Service.Tickets);

        // The second press sells it; once the tickets can be read, the lost post is found not to have been sold.
        counter.Network.Mend("RetailerTicketList");
        // The id 500001 shows that this is the service's first ticket: the lost post had sold
        // nothing, which the toast's second line then reports.
        Assert.Equal(
            "BET ACCEPTED ID:500001\nSale at 02:04 PM not sold.",
            counter.Bet().Toast);
        Assert.Equal(("", 1), (counter.Stakes, counter.Service.Tickets.Count));
    }

    [Fact]
    public void A_reload_after_a_lost_reply_keeps_the_chips_put_meanwhile_and_puts_back_the_board_not_sold()
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        // The staged reply does not pass through AskService, so the service has no ticket and the
        // board is due to come back.
        counter.Network.Stage(Post, request =>
        {
            request.Delay = 2;
            return WebOutcome.Reply("<html>");
        });
        counter.Press(Key.F6).Stake(5, "QS/1").Wait(2.5);
        // Losing the reply takes only the posted KH/1 off; the chip put during the 2 seconds
        // stays.
        Assert.Equal("QS/1=5", counter.Stakes);

        counter.Network.Mend(Post);
        counter.Click("Error button").Wait(1);
        // The unsold board is added beside the newer chip and does not replace it, and one press
        // then sells both.
        Assert.Equal("KH/1=10 QS/1=5", counter.Stakes);
        Assert.Equal("Sale at 02:04 PM not sold. Back on the board.", counter.Toast);
        Assert.Equal("KH/1=10 QS/1=5", string.Join(' ', counter.Bet().Service.Tickets.SelectMany(ticket => ticket.Bets)
            .Select(bet => $"{bet.Item}/{bet.ChanceType}={bet.Points:0}")));
    }

    /// <summary>A reply or a list that has lost its members on the way says nothing of the sale, neither sold nor not.</summary>
    [Fact]
    public void A_reply_without_its_status_and_a_list_without_its_rows_leave_the_sale_not_known_until_the_list_is_whole()
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        // The sale is really made, but the reply has no Status, so its ticket number and balance
        // must not be taken as proof of a sale.
        counter.Network.Stage(Post, request =>
        {
            counter.Network.AskService(request);
            return WebOutcome.Reply("""{"TicketID":500001,"Balance":9990}""");
        });
        // A list that claims success but has no rows must not be read as an empty list, which
        // would wrongly mean that nothing was sold.
        counter.Network.Stage("RetailerTicketList", WebOutcome.Reply("""{"Status":true}"""));
        counter.Bet();
        Assert.Equal(("Network failure error.", "", 0), (counter.Error?.Caption, counter.Stakes, counter.Printer.SlipCount));

        counter.Network.Mend(Post);
        counter.Click("Error button").Wait(2);
        Assert.StartsWith("Sale at 02:04 PM: outcome not known.", counter.Toast);
        counter.Network.Mend("RetailerTicketList");
        // No button is pressed here: the terminal asks for the list again by itself within these 6
        // seconds and finds the ticket.
        counter.Wait(6);
        Assert.Contains("Ticket ID#500001", counter.Printer.LastSlip?.Text, StringComparison.Ordinal);
        Assert.Equal(("", 1), (counter.Stakes, counter.Service.Tickets.Count));
    }

    /// <summary>The list names no bets: two lost sales of the same points for the same draw are told apart by their order.</summary>
    [Fact]
    public void Two_lost_sales_of_the_same_points_are_found_in_the_order_they_were_sent_and_told_together()
    {
        using var counter = Counter.AtGame().Wait(3);
        counter.Network.Stage(Post, request =>
        {
            counter.Network.AskService(request);
            return WebOutcome.Reply("<html>");
        });
        // Keeps the first sale unknown until the second has been lost as well, so that both are
        // looked up together.
        counter.Network.Stage("RetailerTicketList", WebOutcome.Failure("HTTP 502"));
        counter.Stake(10, "KH/1").Bet().Click("Error button").Settle();
        // This board differs from the first, so a single press posts it without the warning given
        // for a repeated one.
        counter.Stake(10, "QS/1").Bet().Click("Error button").Settle();
        Assert.Equal(2, counter.Service.Tickets.Count);

        counter.Network.Mend(Post);
        counter.Network.Mend("RetailerTicketList");
        counter.Wait(6);
        // Both sales are of 10 points, so only the bet line on each slip shows that the first
        // ticket was matched to KH and the second to QS.
        Assert.Equal(["KH-10", "QS-10"], counter.Printer.Slips.Select(slip => slip.Lines.First(line => line.EndsWith("-10", StringComparison.Ordinal)).Trim()));
        Assert.Equal("BET ACCEPTED ID:500001 (its reply was lost). BET ACCEPTED ID:500002 (its reply was lost).", counter.ToastLines[0].Text);
    }

    [Fact]
    public void A_lost_sale_found_while_no_printer_answers_is_named_to_be_reprinted()
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        counter.Printer.Unplug();
        counter.Network.Stage(Post, request =>
        {
            counter.Network.AskService(request);
            return WebOutcome.Reply("<html>");
        });
        // Waits one second longer than the printer connection is given, so that the attempt to
        // print has failed before the toast is read.
        counter.Bet().Click("Error button").Wait(PrintDesk.ConnectSeconds + 1);
        Assert.Contains("Ticket 500001 was not printed.", counter.Toast, StringComparison.Ordinal);
        // The receipt is kept as owed, so the ticket can still be printed later although the sale
        // itself is settled.
        Assert.Contains(Receipt.OfTicket(500001), PrintDesk.Instance.Owed);
    }

    [Fact]
    public void A_lost_sale_that_two_tickets_could_be_is_named_and_not_printed()
    {
        using var counter = Counter.AtGame().Wait(3).Stake(10, "KH/1");
        counter.Network.Stage(Post, request =>
        {
            counter.Network.AskService(request);
            // A second ticket of the same 10 points, sold beside the lost one, gives the list two
            // rows that fit a single lost sale.
            counter.Service.Sell(GameType.Card_Joker, new Vorda.Practice.PracticeBet("KH", 1, 10));
            return WebOutcome.Reply("<html>");
        });
        counter.Bet().Click("Error button").Wait(1);
        Assert.Equal("Sale at 02:04 PM may be 500001 or 500002: see Tickets (T).", counter.Toast);
        // A guess could print the wrong ticket, so nothing is printed; the board is not put back
        // either, since one of the two may be its sale.
        Assert.Equal((0, ""), (counter.Printer.SlipCount, counter.Stakes));
    }

    /// <summary>
    /// Gives a reply that comes only after 25 seconds, which the terminal reports as a network
    /// problem before it arrives.
    /// </summary>
    private static WebOutcome Late(Exchange request)
    {
        request.Delay = 25;
        return WebOutcome.Reply("");
    }

    /// <summary>
    /// In a manual game the bet and the spin are one post, and the wheel must wait for the reply
    /// because the reply decides where it stops.
    /// </summary>
    [Fact]
    public void A_manual_spin_starts_on_its_reply_and_locks_the_board_until_the_next_draw()
    {
        // Auto bet is on and 200 seconds go by first, yet the single post found below is the one
        // made by the press: a manual game has no close that would send the board.
        using var counter = Counter.AtGame("sceneGameNumb9Manual", retailer => retailer.AutoBet = true).Wait(200).Stake(10, "3/1");
        var wheel = counter.Game._ResultWheel!;
        counter.Service.ForceSpin(GameType.Spin_to_Win, "3");
        counter.Network.Slow("ManualSpin", 2);

        // The second press and the chip on 4/1 both fall inside the 2 seconds of the post and
        // change nothing.
        Assert.Equal((false, "3/1=10"), (counter.Bet().Bet().Game._ResultWheel!._IsSpin, counter.Stake(10, "4/1").Stakes));
        Assert.Equal((true, "3"), (counter.Wait(2).Game._ResultWheel!._IsSpin, wheel.Result));
        var post = Assert.Single(counter.Network.To("ManualSpin")).BodyAs<TicketPost_Request>();
        // The spin names no draw, so GameID is 0, and it asks for its win to be claimed at once,
        // where a ticket sale sends false.
        Assert.Equal((0, true), (post.GameID, post.AutoClaim));
        // The 10 points staked leave 9990, and the claimed win adds 90, which gives 10080 without
        // a separate claim.
        Assert.Equal((("0", "10080"), false), (counter.WaitForNextDraw().Figures, LockUserInput));
        Assert.Empty(counter.Network.To("GetPreResult"));
    }

    /// <summary>Bets stay open for a second after the close's word; a post made then is sold alone, and chips put beside it are not.</summary>
    [Fact]
    public void Chips_put_beside_a_post_in_the_last_second_of_bets_are_taken_off_with_a_word_when_it_is_sold()
    {
        using var counter = Counter.AtGame().Wait(3);
        counter.Network.Slow(Post, 3);
        // Pressed with 5.6 seconds left and answered 3 seconds later, the post begins while bets
        // are open and ends behind the lock.
        counter.WaitForCountdown(5.6).Stake(10, "KH/1").Press(Key.F6).Stake(5, "QS/1");
        Assert.Equal(("KH/1=10 QS/1=5", true), (counter.Stakes, counter.Game._BetInProgress));

        counter.WaitUntil(() => !counter.Game._BetInProgress);
        Assert.True(LockUserInput);
        // The sold KH/1 stays on the locked board, while QS/1, which was in no post, is gone.
        Assert.Equal(("KH/1=10", 10m), (counter.Stakes, Assert.Single(counter.Service.Tickets).Stake));
        Assert.Contains(Static_FixedVariable.Message_BetsNotSold, counter.Toast);
    }

    [Fact]
    public void Chips_put_in_the_last_second_of_bets_and_never_posted_are_taken_off_with_a_word_at_the_lock()
    {
        using var counter = Counter.AtGame().Wait(3).WaitForCountdown(5.6).Stake(10, "KH/1");
        // Confirms that the chip went on before the lock; otherwise the empty board below would
        // prove nothing.
        Assert.Equal(("KH/1=10", false), (counter.Stakes, LockUserInput));

        counter.WaitForCountdown(2.5);
        Assert.Equal(("", 0), (counter.Stakes, counter.Service.Tickets.Count));
        Assert.Contains(Static_FixedVariable.Message_BetsNotSold, counter.Toast);
    }

    /// <summary>A manual game asks for its draw again only after a spin, so a draw that names no game must not stand.</summary>
    [Fact]
    public void A_manual_game_whose_draw_names_no_game_asks_again_and_then_deals()
    {
        // The counter is made without a game, because the spoiled draw has to be staged before the
        // game asks for its first one.
        using var counter = new Counter();
        counter.Network.Stage("GetGameDetailsNew", request =>
        {
            // Takes the service's true answer and removes one member, so that the missing game
            // type is the only thing wrong with the draw.
            var draw = JsonNode.Parse(counter.Network.AskService(request).Text!)!.AsObject();
            draw.Remove("GameTypeID");
            return WebOutcome.Reply(draw.ToJsonString());
        });
        Assert.Equal(("Error in fetching draw.", "Reload"), counter.Open("sceneGameLCardManual").Error);

        counter.Network.Mend("GetGameDetailsNew");
        // The reload fetches a whole draw, and a spin that sells a ticket shows that the game is
        // playable again and not merely free of its error.
        counter.Click("Error button").Settle().Stake(10, "A/5").Click("SPIN").Settle();
        Assert.Equal((null, 1), (counter.Error, counter.Service.Tickets.Count));
    }

    [Theory]
    [InlineData("sceneGameNumb9Manual", "3/1")]
    [InlineData("sceneGameLCardManual", "A/5")]
    public void A_refused_spin_shows_no_draw_and_unlocks_the_board(string scene, string cell)
    {
        using var counter = Counter.AtGame(scene).Stake(10, cell);
        counter.Network.Stage("ManualSpin", new ResponseBase { Message = " No." });
        Assert.Equal("Network failure error. No.", counter.Click("SPIN").Settle().Toast);
        // The 30 seconds show that no error follows from the refused spin. The bets stayed and the
        // board takes chips again, so 10 and 10 make 20.
        Assert.Equal((null, $"{cell}=20"), (counter.Wait(30).Error, counter.Stake(10, cell).Stakes));
    }
}
