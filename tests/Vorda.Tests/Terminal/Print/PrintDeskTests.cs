/*
 * Checks how PrintDesk tells the retailer of slips that wait, are lost or are reprinted. A test
 * chooses a printer, opens a screen, waits for the link, and then uses Stall, Unplug, PlugIn and
 * Resume, whose order decides whether slips wait or are lost. Sales go through the game's board or
 * by Sell to PrintHandler, and the outcome is read from the toast, PrintDesk.Owed and the
 * printer's slips. Receipt makes the sentences, briefer on a game screen than elsewhere. A few
 * tests instead post a bet just before a draw closes and check what a late reply leads to.
 */
using Vorda.Devices;
using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

/// <summary>What the retailer is told of the printer, on whatever screen is up, while the selling goes on.</summary>
public sealed class PrintDeskTests : IDisposable
{
    private const string Stall = "slips are waiting at the printer";

    // As a game screen tells it, in the brief form of its notice.
    private const string StallOnGame = "slips wait at the printer";

    private readonly Counter counter = new();

    private PracticePrinter Printer => counter.Printer;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void Tickets_lost_after_a_stall_are_all_named_at_once_in_a_notice_that_settles_and_stays_until_dismissed()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        Printer.Stall();
        for (int sale = 0; sale < 5; sale++)
            counter.Stake(5, "KH/1").Bet();
        Assert.Contains($"5 {StallOnGame}", counter.Wait(PrintDesk.StallSeconds + 1).Toast);

        // Set before Resume, so that the link breaks once the printer takes slips again, and the
        // five held tickets are told as one loss.
        Printer.UnplugAfter(300);
        Printer.Resume();
        var seen = Watch(counter.Game._PopupMessageBox, seconds: 12);

        Assert.All(seen, state => Assert.True(state.Shown && state.Whole && state.Clear, $"{state}"));
        Assert.All(seen, state => Assert.Contains("5 tickets were not printed. Reprint in Tickets (T).", state.Text));
        Assert.All(seen, state => Assert.DoesNotContain("printer", state.Text.Split('\n')[^1]));

        // It moves only when its lines change: the word of the link passes at its own time, and the loss stays put.
        Assert.All(seen.GroupBy(state => state.Text), same => Assert.Single(same.Select(state => state.Box).Distinct()));
        // By the end of the twelve seconds the line about the link has run out, and the loss is
        // the first line left.
        Assert.StartsWith("5 tickets were not printed.", seen[^1].Text, StringComparison.Ordinal);
        counter.Screenshot("tickets-not-printed");

        // The notice stands for another 30 seconds until F2 puts it away, and the check after that
        // finds that it does not come back.
        Assert.DoesNotContain("not printed", counter.Wait(30).Press(Key.F2).Toast ?? "", StringComparison.Ordinal);
        Assert.DoesNotContain("not printed", counter.Wait(3).Toast ?? "", StringComparison.Ordinal);
    }

    /// <summary>The game's notice tells them by their count, whole, and the ticket list that it names marks each of them.</summary>
    [Fact]
    public void Twenty_advance_tickets_sold_to_an_absent_printer_are_all_told_and_marked_where_they_are_reprinted()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3).Stake(10, "KH/1");
        // Unplugged after the link was up and before the sale, so none of the twenty slips reaches
        // paper.
        Printer.Unplug();
        counter.Click("Advance").Settle().Click("Next 20").Click("Confirm").Settle();
        counter.Bet();
        var seen = Watch(counter.Game._PopupMessageBox, seconds: 12);

        var tickets = counter.Service.Tickets.Select(ticket => $"{ticket.Id}").ToList();
        Assert.Equal(20, tickets.Count);
        Assert.All(seen, state => Assert.True(state.Shown && state.Whole && state.Clear, $"{state}"));
        Assert.All(seen, state => Assert.Contains("20 tickets were not printed. Reprint in Tickets (T).", state.Text));
        // The label on screen gives the count, while the line behind it holds the full text, in
        // which the twenty numbers are looked up.
        Assert.All(tickets, ticket => Assert.Contains(ticket, counter.Game._PopupMessageBox.Lines[^1].Line.Text));
        counter.Screenshot("advance-not-printed");

        counter.Press(Key.T).Settle().Wait(3);
        // The adapter gives the rows in view, which may be fewer than twenty, so the rows are
        // checked against the tickets and not the other way round. NotEmpty is needed because
        // Assert.All passes on an empty list.
        var rows = counter.The<TicketGridAdapter>().VisibleRows.Select(row => (row.TicketID.Text, row.NotPrinted.Active)).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.True(tickets.Contains(row.Text) && row.Active, $"{row}"));
    }

    [Fact]
    public void A_stall_is_told_while_slips_wait_with_the_count_of_each_sale_and_a_loss_takes_its_place()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        Printer.Stall();
        counter.Stake(5, "KH/1").Bet().Stake(5, "KH/1").Bet().Wait(PrintDesk.StallSeconds + 1);
        Assert.Contains($"2 {StallOnGame}", counter.Toast);
        // Still there after 20 more seconds: the stall line does not run out as passing news does.
        Assert.Contains($"2 {StallOnGame}", counter.Wait(20).Screenshot("printer-stalled").Toast);

        // A later sale in the same stall is told with the new count beside its number.
        counter.Stake(5, "KH/1").Bet();
        // Ticket numbers start at 500001 here, so the third sale is 500003. The count goes from 2
        // to 3 at once, without another wait of StallSeconds.
        Assert.Equal($"BET ACCEPTED ID:500003\n3 {StallOnGame}: check its paper and lid.", counter.Toast);

        // Gone before it took them: the word of the stall gives way to the loss, and nothing says they will still print.
        Printer.Unplug();
        Printer.Resume();
        string lost = "3 tickets were not printed. Reprint in Tickets (T).";
        Assert.Equal($"BET ACCEPTED ID:500003\nPrinter detached.\n{lost}", counter.Settle().Toast);
        // Five seconds later the lines of the sale and of the unplugging have passed, and the loss
        // stands alone.
        Assert.Equal(lost, counter.Wait(5).Toast);
        Printer.PlugIn();
        // The three held slips were lost and not resumed, so a working link and a new sale must
        // not bring the message that the printer takes slips again.
        counter.Stake(5, "KH/1").Bet().Wait(2);
        Assert.DoesNotContain("taking the slips again", counter.Toast);
        Assert.Contains(lost, counter.Toast);
    }

    [Fact]
    public void The_printer_is_said_to_be_busy_when_chosen_while_slips_wait_at_it()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open(SceneName_Settings).Wait(3);
        Printer.Stall();
        // The test print is the one slip that waits, and choosing a printer is refused until it is
        // out.
        counter.Click("Test print").Wait(PrintDesk.StallSeconds + 1).Click("Use this printer").Settle();
        Assert.Contains("The printer is busy with 1 slip.", counter.Screenshot("printer-busy").Toast);

        Printer.Resume();
        string news = counter.Wait(2).Click("Use this printer").Settle().Toast!;
        Assert.Contains($"{PracticePrinter.Name} printer connected.", news);
        Assert.DoesNotContain("busy", news);
    }

    [Fact]
    public void A_printer_chosen_by_hand_that_does_not_answer_has_failed_after_ten_seconds()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open(SceneName_Settings).Wait(3);
        // Stalled while it is unplugged, the printer comes back but does not answer, so the
        // attempt to connect stays open until its time limit.
        Printer.Unplug();
        Printer.Stall();
        Printer.PlugIn();
        // One second short of the limit nothing is told; the further 1.5 seconds end half a second
        // past it.
        counter.Wait(3).Click("Use this printer").Wait(PrintDesk.ConnectSeconds - 1);
        Assert.Null(counter.Toast);

        Assert.Equal("The printer did not answer.", counter.Wait(1.5).Toast);
        Printer.Resume();
    }

    [Fact]
    public void News_reaches_the_screen_that_is_up_and_a_try_to_connect_without_answer_fails_after_ten_seconds()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        Printer.Unplug();
        Printer.Stall();
        Printer.PlugIn();
        // Three seconds of the attempt have gone before this sale. The wait of ConnectSeconds - 4
        // below therefore ends about one second before the limit, and the 4 seconds after it run
        // past.
        counter.Wait(3).Stake(5, "KH/1").Bet();
        counter.Press(Key.Escape).Settle();
        Assert.Equal(SceneName_GameSelection, counter.Host.SceneName);
        Assert.Null(counter.Wait(PrintDesk.ConnectSeconds - 4).Toast);

        // The lobby is no game screen, so the loss is told in the fuller wording, with the way to
        // a ticket list. The sale that waited for the link is given up together with the attempt.
        Assert.Equal(
            "The printer did not answer.\nTicket 500001 was not printed. Reprint it from a game's ticket list (Tickets, or T).",
            counter.Wait(4).Screenshot("printer-did-not-answer").Toast);
        // It stays with the retailer until read, on the next screen too.
        counter.Open(SceneName_TicketDetails);
        Assert.Contains("Ticket 500001 was not printed.", counter.Screenshot("printer-news").Toast);
        Printer.Resume();
    }

    [Fact]
    public void Quitting_leaves_waiting_slips_behind_and_names_them_in_the_log()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        Printer.Stall();
        counter.Stake(5, "KH/1").Bet().Stake(5, "QS/1").Bet();

        // Called directly, without closing the program. The printer still holds the slips, so both
        // tickets count as not printed.
        PrintDesk.NoteLeftOnQuit();

        Assert.Contains("Printer: quitting with 2 slips not printed. Tickets 500001 and 500002 were not printed.", counter.Log.Last());
        Printer.Resume();
    }

    /// <summary>
    /// In told, a bar parts the lines, and each line is a severity, a colon and the text. Splitting
    /// into two parts at most keeps a later colon, as in ID:500001, inside the text.
    /// </summary>
    [Theory]
    [InlineData(false, "Info:BET ACCEPTED ID:500001", "KH/1=10")]
    [InlineData(true, "Danger:Network failure error.The draw is closed.|Warning:No More Play: the board's bets were not sold.", "")]
    public void A_board_whose_post_is_on_its_way_at_the_close_is_told_by_the_posts_reply(bool refused, string told, string stakes)
    {
        using var game = PostedJustBeforeTheClose(4, (game, request) => refused ? Refusal : game.Network.AskService(request));
        // The post left at 7 on the countdown and its reply takes 4 seconds, so it is due at about
        // 3. At 4.5 it is still out, and nothing may be said of the bets yet.
        game.WaitForCountdown(4.5);
        Assert.Null(game.Toast);

        // Sold, its bets stay on the board through the result; refused, they are gone, as they can no longer be sold.
        game.WaitUntil(() => !game.Game._BetInProgress).Settle();
        List<(string, ErrorSeverity)> lines = [.. told.Split('|').Select(line => line.Split(':', 2))
            .Select(part => (part[1], Enum.Parse<ErrorSeverity>(part[0])))];
        Assert.Equal(lines, game.ToastLines);
        Assert.Equal(stakes, game.Stakes);
        Assert.Equal(refused ? 0 : 1, game.Service.Tickets.Count);
        // A sale has to stay told for nearly the whole PopupShowTime, so the close of the draw
        // must not cut its line short.
        if (!refused)
            Assert.Equal(lines, game.Wait(Static_SettingsVariable.PopupShowTime - 0.5).ToastLines);
    }

    [Fact]
    public void A_post_whose_reply_is_lost_at_the_close_is_not_called_unsold()
    {
        using var game = PostedJustBeforeTheClose(4, (game, request) =>
        {
            // The service sells the ticket before its answer is thrown away, so the terminal sees
            // a failure for bets that were in fact sold.
            game.Network.AskService(request);
            return WebOutcome.Failure("HTTP 504 Gateway Timeout");
        });

        game.WaitUntil(() => !game.Game._BetInProgress).Settle();

        Assert.Single(game.Service.Tickets);
        Assert.Equal(("Network failure error.", "Reload"), game.Error);
        Assert.DoesNotContain("not sold", game.Toast ?? "", StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_that_comes_once_the_next_draw_is_open_leaves_the_bets_of_that_draw_alone()
    {
        // Posted at 7 and answered 19.5 seconds later, the refusal comes 12.5 seconds after the
        // countdown ends, when the next draw already takes bets.
        using var game = PostedJustBeforeTheClose(19.5, (_, _) => Refusal);

        game.WaitForNextDraw().Stake(50, "QS/1");
        Assert.True(game.Game._BetInProgress);
        game.WaitUntil(() => !game.Game._BetInProgress).Settle();

        // The refusal is told without the line that the board's bets were not sold, and the 50
        // staked in the meantime stays.
        Assert.Equal(("QS/1=50", "Network failure error.The draw is closed."), (game.Stakes, game.Toast));
    }

    [Fact]
    public void Tickets_not_printed_are_still_named_when_the_screen_reloads_itself()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        Printer.Unplug();
        // This first sale is lost with no printer there. The second, made once the printer is
        // back, is the one slip that comes out.
        counter.Stake(5, "KH/1").Bet().Wait(PrintDesk.ConnectSeconds);
        Printer.PlugIn();
        counter.Stake(5, "KH/1").Bet().Wait(3);
        Assert.Equal(1, Printer.SlipCount);

        // The printer is connected again, so the reloaded screen has nothing new to say of it.
        counter.Network.Stage("TicketPost", WebOutcome.Failure("HTTP 500 Internal Server Error"));
        counter.Stake(5, "KH/1").Bet().Click("Reload").Wait(2);

        Assert.Contains("Ticket 500001 was not printed.", counter.Toast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Passing_news_moves_with_the_retailer_as_it_stands_and_ends_at_its_own_time_ending_nothing_else(bool toAWindow)
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3);
        var screen = counter.Game._PopupMessageBox;
        Printer.Unplug();
        counter.Settle();
        screen.ShowPopup("Balance update.", ErrorSeverity.Info);
        // This second counts towards the time of the news. With the wait of PopupShowTime - 0.9 at
        // the end it has had 0.1 seconds more than its time and must be gone; started afresh on
        // the new surface, it would still show.
        counter.Wait(1);

        if (toAWindow)
            counter.Click("Scan").Settle();
        else
            counter.Press(Key.Escape).Settle();
        Assert.Equal("Printer detached.", counter.Toast);
        if (toAWindow)
        {
            // Told again in front, it ends nobody: the screen's own line stays behind the window, and both come back together.
            Assert.Equal(["Balance update."], screen.Lines.Select(line => line.Line.Text));
            counter.Press(Key.Escape).Settle();
            Assert.Equal("Balance update.\nPrinter detached.", counter.Toast);
        }

        // Carried with the time it had left, not told afresh.
        Assert.Null(counter.Wait(Static_SettingsVariable.PopupShowTime - 0.9).Toast);
    }

    [Fact]
    public void A_ticket_reprinted_whole_is_owed_no_more_and_the_notice_names_exactly_the_rest()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3).Stake(10, "KH/1");
        Printer.Unplug();
        counter.Click("Advance").Settle().Click("Next 20").Click("Confirm").Settle();
        // The wait lets the desk give up on the printer, so that the twenty tickets are owed
        // before the handler below begins to listen.
        counter.Bet().Wait(PrintDesk.ConnectSeconds + 2);
        var desk = PrintDesk.Instance;
        List<int> owed = [];
        desk.OwedChanged += () => owed.Add(desk.Owed.Count);
        var tickets = counter.Service.Tickets.Select(ticket => $"{ticket.Id}").ToList();
        // Both sides are sorted, so the order in which the losses were noted does not matter.
        Assert.Equal(tickets.Order(), desk.Owed.Select(receipt => receipt.Ticket).Order());

        Printer.PlugIn();
        string reprinted = tickets[^1];
        counter.Press(Key.T).Settle().Wait(3).Click(reprinted).Do("Reprint").Settle();

        Assert.Contains("**Duplicate**", Printer.LastSlip!.Lines);
        // One change, from 20 to 19: the reprint clears its ticket in a single step.
        Assert.Equal([19], owed);
        Assert.StartsWith("19 tickets were not printed.", counter.ToastLines[^1].Text, StringComparison.Ordinal);
        Assert.DoesNotContain(desk.Owed, receipt => receipt.Ticket == reprinted);

        // The list marks the rows still owed, and the game's notice counts them; in its whole form it names exactly them.
        var rows = counter.The<TicketGridAdapter>().VisibleRows.Select(row => (row.TicketID.Text, row.NotPrinted.Active)).ToList();
        Assert.All(rows, row => Assert.Equal(row.Text != reprinted, row.Active));
        Assert.Equal("19 tickets were not printed. Reprint in Tickets (T).", counter.Press(Key.Escape).Settle().ToastLines[^1].Text);
        string notice = counter.Game._PopupMessageBox.Lines[^1].Line.Text;
        Assert.StartsWith("19 tickets were not printed.", notice, StringComparison.Ordinal);
        // The reprinted ticket is the last of the list, so leaving out one at the end gives the 19
        // still owed.
        Assert.All(tickets.SkipLast(1), ticket => Assert.Contains(ticket, notice, StringComparison.Ordinal));
        Assert.DoesNotContain(reprinted, notice, StringComparison.Ordinal);

        // Put away, the notice stays away, and the tickets are still marked where they are reprinted.
        counter.Press(Key.F2).Settle();
        Assert.Null(counter.Wait(3).Toast);
        // Putting the notice away does not change what is owed, so the handler has heard nothing
        // more.
        Assert.Equal([19], owed);
        counter.Press(Key.T).Settle().Wait(3);
        rows = counter.The<TicketGridAdapter>().VisibleRows.Select(row => (row.TicketID.Text, row.NotPrinted.Active)).ToList();
        Assert.All(rows, row => Assert.Equal(row.Text != reprinted, row.Active));
        Assert.Null(counter.Toast);
    }

    /// <summary>
    /// The rows are four ways to ask for a print. Test print is clicked as a button; the others go
    /// to PrintHandler, where reprint is a duplicate of ticket 1 and sample is a ticket with an
    /// empty number.
    /// </summary>
    [Theory]
    [InlineData("Test print")]
    [InlineData("reprint")]
    [InlineData("report")]
    [InlineData("sample")]
    public void A_print_asked_for_by_hand_while_the_printer_stalls_is_refused_with_the_stalls_own_count(string asked)
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open(SceneName_Settings).Wait(3);
        var service = counter.The<PrintHandler>();
        Printer.Stall();
        Sell(service, "1");
        Sell(service, "2");
        counter.Wait(PrintDesk.StallSeconds + 1);

        if (asked == "report")
            service.PrintReport("Shop", default, default, 0, 0, 0, 0, 0, default);
        else if (asked == "Test print")
            counter.Click(asked);
        else
            Sell(service, asked == "reprint" ? "1" : "", duplicate: asked == "reprint");
        // Both lines still say 2, so the refused print was not added to the slips that wait.
        Assert.Equal([Busy(2), Waiting(2)], counter.Settle().ToastLines.Select(line => line.Text));

        // A sale still waits its turn, and both lines tell its count.
        Sell(service, "3");
        Assert.Equal([Busy(3), Waiting(3)], counter.ToastLines.Select(line => line.Text));

        Printer.Resume();
        counter.Wait(1.5);
        // The second line from the end carries the ticket number. Three slips for three sales show
        // that the refused print does not come out later.
        Assert.Equal(["Ticket ID#1", "Ticket ID#2", "Ticket ID#3"], Printer.Slips.Select(slip => slip.Lines[^2]));

        static string Busy(int slips) => $"The printer is busy with {slips} slips. Let it finish, or unplug it, then choose a printer again.";
        static string Waiting(int slips) => $"{slips} {Stall}. Check its paper and lid: they print when the printer takes them.";
    }

    [Fact]
    public void A_receipt_that_cannot_be_made_is_named_not_printed_and_the_others_waiting_with_it_still_print()
    {
        Printer.Unplug();
        counter.ChoosePrinter(PrinterTransport.Usb).Open(SceneName_Settings).Wait(3);
        var service = counter.The<PrintHandler>();
        // Plugged in right before the sales, so that the link is still being made and the three
        // receipts wait together.
        Printer.PlugIn();

        Sell(service, "1");
        // Handed to the desk directly, with a layout that throws. The desk must give up this
        // receipt alone and go on to ticket 3.
        PrintDesk.Instance.Hand(new(Receipt.OfTicket(2), new Unmakeable(), ByHand: false));
        Sell(service, "3");
        counter.Wait(1);

        Assert.Equal(["Ticket ID#1", "Ticket ID#3"], Printer.Slips.Select(slip => slip.Lines[^2]));
        Assert.Equal([Receipt.OfTicket(2)], PrintDesk.Instance.Owed);
        Assert.Equal("Ticket 2 was not printed. Reprint it from a game's ticket list (Tickets, or T).", counter.ToastLines[^1].Text);
    }

    [Fact]
    public void A_loss_in_a_stall_leaves_the_word_of_the_slips_still_waiting_which_sounds_no_more_and_still_refuses_a_print_by_hand()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open(SceneName_Settings).Wait(3);
        var service = counter.The<PrintHandler>();
        Printer.Stall();
        Sell(service, "1");
        Sell(service, "2");
        Assert.Contains($"2 {Stall}", counter.Wait(PrintDesk.StallSeconds + 1).Toast);
        // Counted after the stall was told, so the one further sound expected below is that of the
        // loss, and the stall line shown beside it adds none.
        int sounds = counter.Speaker.Played.Count;

        PrintDesk.Instance.Hand(new(Receipt.OfTicket(9), new Unmakeable(), ByHand: false));
        counter.Wait(5);
        Assert.Equal([$"2 {Stall}. Check its paper and lid: they print when the printer takes them.",
            "Ticket 9 was not printed. Reprint it from a game's ticket list (Tickets, or T)."], counter.ToastLines.Select(line => line.Text));
        Assert.Equal(sounds + 1, counter.Speaker.Played.Count);

        counter.Click("Test print").Settle();
        Assert.Contains("The printer is busy with 2 slips.", counter.Toast);
        Assert.Equal(2, PrintDesk.Instance.BackEnd!.Printer.Progress.Waiting);

        Printer.Resume();
        counter.Wait(2);
        Assert.Equal(["Ticket ID#1", "Ticket ID#2"], Printer.Slips.Select(slip => slip.Lines[^2]));
        Assert.DoesNotContain(Stall, counter.Toast);
    }

    /// <summary>
    /// A code is a letter for the kind, followed by the ticket number if there is one. Up to four
    /// tickets are named within the sentence; at five it gives their count, puts the numbers on a
    /// line of their own, and lets the other receipts follow in another sentence.
    /// </summary>
    [Theory]
    [InlineData(new[] { "T1" }, "Ticket 1 was not printed. Reprint it from a game's ticket list (Tickets, or T).")]
    [InlineData(new[] { "T1", "T2" }, "Tickets 1 and 2 were not printed. Reprint them from a game's ticket list (Tickets, or T).")]
    [InlineData(new[] { "C9" }, "The claim receipt of ticket 9 was not printed.")]
    [InlineData(new[] { "R", "C9" }, "The sale report and the claim receipt of ticket 9 were not printed.")]
    // A kind added without a name of its own is not called the sale report.
    [InlineData(new[] { "?9", "R" }, "The slip of ticket 9 and the sale report were not printed.")]
    [InlineData(new[] { "?" }, "A slip was not printed.")]
    [InlineData(new[] { "T1", "T2", "T3", "T4", "X9" }, "Tickets 1, 2, 3 and 4 and the cancel receipt of ticket 9 were not printed. Reprint them from a game's ticket list (Tickets, or T).")]
    [InlineData(new[] { "T1", "T2", "T3", "T4", "T5", "P" },
        "5 tickets were not printed. Reprint them from a game's ticket list (Tickets, or T).\n1   2   3   4   5\nThe test print was not printed.")]
    public void A_burst_of_receipts_not_printed_is_named_in_one_sentence(string[] receipts, string sentence)
    {
        // A code of one letter leaves no number: a bare question mark passes an empty one, and the
        // sentence then names no ticket.
        List<Receipt> named = [.. receipts.Select(code => code[0] switch
        {
            'T' => new Receipt(ReceiptKind.Ticket, code[1..]),
            'C' => new Receipt(ReceiptKind.Claim, code[1..]),
            'X' => new Receipt(ReceiptKind.Cancel, code[1..]),
            'R' => new Receipt(ReceiptKind.Report),
            '?' => new Receipt((ReceiptKind)99, code[1..]),
            _ => new Receipt(ReceiptKind.TestPrint),
        })];

        Assert.Equal(sentence, Receipt.NotPrinted(named));
    }

    /// <summary>A game screen tells the tickets in a row: one by its number, more by their count, and the list by its key.</summary>
    [Theory]
    [InlineData(new[] { "500001" }, "Ticket 500001 was not printed. Reprint in Tickets (T).")]
    [InlineData(new[] { "1", "2", "3" }, "3 tickets were not printed. Reprint in Tickets (T).")]
    [InlineData(new[] { "1", "2", "3", "4", "5", "6" }, "6 tickets were not printed. Reprint in Tickets (T).")]
    [InlineData(new string[0], "The claim receipt of ticket 9 was not printed.")]
    public void A_game_screen_tells_the_tickets_not_printed_by_their_count_and_where_to_reprint_them(string[] tickets, string brief)
    {
        List<Receipt> lost = [.. tickets.Select(ticket => new Receipt(ReceiptKind.Ticket, ticket))];
        if (lost.Count == 0)
            lost.Add(new Receipt(ReceiptKind.Claim, "9"));

        Assert.Equal(brief, Receipt.NotPrintedBrief(lost, onGame: true));
        // Off the game screen the brief form is the first line of the full text, so six tickets
        // are told by their count without the line of numbers.
        Assert.Equal(Receipt.NotPrinted(lost).Split('\n')[0], Receipt.NotPrintedBrief(lost));
    }

    [Fact]
    public void A_list_longer_than_any_screen_holds_is_told_by_its_count()
    {
        // The tickets are numbered from 1, so the last number listed equals NumbersListed, and the
        // 7 beyond it are told as a count.
        var many = Enumerable.Range(1, Receipt.NumbersListed + 7).Select(Receipt.OfTicket).ToList();

        string text = Receipt.NotPrinted(many);

        Assert.StartsWith($"{Receipt.NumbersListed + 7} tickets were not printed.", text, StringComparison.Ordinal);
        Assert.EndsWith($"{Receipt.NumbersListed}   and 7 more", text, StringComparison.Ordinal);
    }

    private static WebOutcome Refusal =>
        WebOutcome.Reply(ServiceJson.Write(new TicketPost_Response { Status = false, Message = "The draw is closed." }));

    /// <summary>A game screen whose board was posted seven seconds before the close, with a reply that takes its time.</summary>
    private static Counter PostedJustBeforeTheClose(double delay, Func<Counter, Exchange, WebOutcome> answer)
    {
        // The caller owns the returned game and disposes of it. F6 posts the board, and the method
        // returns with the reply still out, which is the state the callers start from.
        var game = Counter.AtGame();
        game.WaitForCountdown(7).Stake(10, "KH/1");
        game.Network.Stage("TicketPost", request =>
        {
            // The answer decides whether the service sees the post at all: with AskService it can
            // sell the ticket, with a ready outcome it sells nothing.
            request.Delay = delay;
            return answer(game, request);
        });
        return game.Press(Key.F6);
    }

    /// <summary>The surface as the retailer sees it in each step for a while.</summary>
    private List<SurfaceState> Watch(popupScript surface, double seconds)
    {
        List<SurfaceState> seen = [];
        // Taken once, before the steps begin; the surface counts as clear in a step when it does
        // not overlap this box.
        var bet = counter.Game.BetButton.CanvasBox;
        counter.AfterStep = () =>
        {
            var box = surface.CanvasBox;
            var lines = surface.FindAll<Label>().Where(label => label.Wrap && label.Text.Length > 0).ToList();
            // A text needs its font size for the first line and a line height for each further
            // one. Size 20, line height 24 and 3 lines make 20 + 48 = 68, which passes in a box at
            // least 67.5 high. The surface must also lie between 0 and 720 from top to bottom.
            bool whole = box.Y >= 0 && box.Y + box.Height <= 720 && lines.All(text =>
                text.Style.Size + (text.LinesAt(text.LocalBox.Width) - 1) * text.Style.LineHeight <= text.LocalBox.Height + 0.5f);
            seen.Add(new(surface.IsShown, whole, !box.Overlaps(bet), string.Join('\n', lines.Select(text => text.Text)), box));
        };
        counter.Wait(seconds);
        // Taken off again, or later waits in the same test would go on adding to the list.
        counter.AfterStep = null;
        return seen;
    }

    private void Sell(PrintHandler service, string ticket, bool duplicate = false)
    {
        service.PrintTicket("Game", 1, default, default, 5, [], ticket, duplicate, DoubleRow: true);
        counter.Settle();
    }

    /// <summary>A receipt whose layout fails as it is made.</summary>
    private sealed record Unmakeable : Printout
    {
        /// <summary>
        /// Throws when the slip is made and not when it is handed over, so the failure falls to the
        /// desk and not to the caller of Hand.
        /// </summary>
        public override Slip PrintOn(PrintWrapper backEnd) => throw new InvalidOperationException("This layout cannot be made.");
    }

    private sealed record SurfaceState(bool Shown, bool Whole, bool Clear, string Text, Rect Box);
}
