/*
 * Follows a game screen through its draw cycle: details are fetched, the countdown runs, bets
 * close, the pre-result steers the wheel, the final result brings win and balance, and the next
 * draw begins. Tests move the clock with WaitForCountdown, WaitForResult and WaitForNextDraw, and
 * disturb the cycle with Stall or with replies staged or slowed per endpoint, which stay in force
 * until Mend. The expected outcome is either a draw that carries on or an error box whose button
 * reloads the screen or leads to the login. Session data such as Retailer_Data and Common_Request
 * is static and shared with the screen under test.
 */
using System.Globalization;
using Vorda.Practice;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Tests;

public sealed class DrawCycleTests
{
    /// <summary>
    /// The endpoint that starts a draw. A screen without a usable reply from it has no draw to run.
    /// </summary>
    private const string Details = "GetGameDetailsNew";

    /// <summary>
    /// Caption and button text, in the order in which Counter.Error gives them.
    /// </summary>
    private static readonly (string, string) FailureBox = ("Network failure error.", "Reload");

    [Fact]
    public void The_countdown_warns_closes_the_bets_and_fetches_each_result_once()
    {
        using var counter = Counter.AtGame();
        // The header is taken once and read through all the draws. At does its waiting in the
        // first element of the tuple, and C# evaluates a tuple from left to right, so colour,
        // toast and lock are read at the moment waited for.
        var (header, first) = (counter.Game._HealthBar, Counter.ShownDraw);
        (string, Rgba, string?, bool) At(double left) =>
            (counter.WaitForCountdown(left).Game._HealthBar.txtTimeLeft.Text, header.txtTimeLeft.Color, counter.Toast, LockUserInput);
        var yellow = new Rgba(1, 235 / 255f, 4 / 255f);

        Assert.Equal(("R1042", $"{first}", "02:05:00"), (header.txtRetailerName.Text, header.txtGameID!.Text, header.txtDrawTime.Text));
        // The time shown is the whole seconds left less one: 45.7 gives 44, 15.5 gives 14 and 5.5
        // gives 4.
        Assert.Equal(("44", Rgba.Green, null, false), At(45.7));
        Assert.Equal("26-12-2026 02:04:15 PM", header.txtCurrentTime.Text);
        Assert.Equal(("14", yellow, "LAST CHANCE", false), At(15.5));
        // Five seconds before the draw the warning changes and the info button goes dead, but
        // input is not locked yet. That has happened by 1.5 seconds.
        Assert.Equal(("4", yellow, "No More Play", false), At(5.5));
        Assert.False(counter.Game.InfoButton.Interactable);
        Assert.Equal(("", Rgba.Red, null, true), At(1.5));
        Assert.Equal(("00", Rgba.Green, null, true), At(-0.5));

        counter.WaitForNextDraw().WaitForNextDraw();
        // Two full draws have passed, and both result endpoints were asked once for each, with the
        // number of the draw concerned.
        Assert.Equal([first, first + 1], counter.Network.To("GetPreResult").Select(fetch => fetch.BodyAs<Common_Request>().GameID));
        Assert.Equal([first, first + 1], counter.Network.To("GetResult").Select(fetch => fetch.BodyAs<Common_Request>().GameID));
        // Opening the screen asks with True, and the two draws that follow on the same screen ask
        // with False.
        Assert.Equal(["LeaveFootprint=True", "LeaveFootprint=False", "LeaveFootprint=False"],
            counter.Network.To(Details).Select(fetch => fetch.Query));
        Assert.Equal(("Place your chips", true), (counter.Toast, counter.Game.InfoButton.Interactable));
    }

    [Fact]
    public void A_screen_at_rest_wakes_only_a_few_times_a_second()
    {
        using var counter = Counter.AtGame().Wait(5);
        long before = counter.Host.FrameCount;
        // At least one frame a second is needed to move the countdown, and a screen that drew
        // continuously would go far beyond 100 in 30 seconds.
        Assert.InRange(counter.Wait(30).Host.FrameCount - before, 30, 100);
    }

    [Fact]
    public void With_every_second_draw_on_show_the_countdown_spans_both()
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.ShowAllDraw = false);
        int first = Counter.ShownDraw;
        // More than a minute is left and the number has risen by two, so the draw in between
        // passes without locking the input. 100.5 seconds show as 01:39.
        counter.WaitForNextDraw().WaitForCountdown(100.5);
        Assert.Equal((first + 2, false, "01:39"), (Counter.ShownDraw, LockUserInput, counter.Game._HealthBar.txtTimeLeft.Text));
        Assert.Matches(@"^02:\d\d PM$", counter.Game._HealthBar.txtDrawTime.Text);
    }

    /// <summary>
    /// The difference of the first two numbers is the time left when the screen wakes: 17 - 12.5
    /// leaves 4.5 seconds, while 20 - 45 is 25 seconds past the draw, too late for a ticket.
    /// </summary>
    [Theory]
    [InlineData(17, 12.5, 1)]
    [InlineData(6.2, 1.5, 1)]
    [InlineData(3.5, 4, 1)]
    [InlineData(2.99, 5, 1)]
    [InlineData(20, 45, 0)]
    public void A_stall_costs_no_result_and_no_automatic_bet_that_is_still_in_time(double secondsLeft, double stall, int tickets)
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.AutoBet = true).Stake(10, "KH/1");
        // Asked of the service before the stall, while ShownDraw is still the draw in question, so
        // the wheel is checked against an independent value.
        string result = counter.Service.OutcomeOf(GameType.Card_Joker, Counter.ShownDraw).Result;
        counter.WaitForCountdown(secondsLeft).Stall(stall);

        Assert.Equal((result, null), (counter.WaitForResult().Game._ResultWheel!.Result, counter.Error));
        Assert.Equal((tickets, tickets), (counter.Network.To("TicketPost").Count, counter.Printer.SlipCount));
        // However long the stall, neither result is skipped or asked for twice, and they come in
        // this order.
        Assert.Equal(["GetPreResult", "GetResult"],
            counter.Network.Requests.Select(request => request.Endpoint).Where(name => name.EndsWith("Result", StringComparison.Ordinal)));
        // The board is empty in the new draw even where the chips were never sold.
        Assert.Empty(counter.WaitForNextDraw().Stakes);
    }

    [Fact]
    public void A_screen_opened_after_the_close_of_bets_only_shows_the_draw()
    {
        // By now bets are closed, so the screen must neither invite bets nor play the closing call
        // for a moment it did not witness, and chips put down do not stay.
        using var counter = new Counter().Wait(55).Open("sceneGameCard12");
        Assert.DoesNotContain(Static_FixedVariable.Message_PlaceYourBetPlz, counter.Settle().Toast ?? "", StringComparison.Ordinal);
        Assert.Empty(counter.Stake(10, "KH/1").Stakes);
        Assert.Null(counter.WaitForResult().Error);
        Assert.DoesNotContain(Sounds.NoMoreBets, counter.Speaker.Played);
    }

    /// <summary>
    /// The staged draw is at 14:05:00, so the screen opens 3 seconds before it, 1 second before, on
    /// the second, and 1 second late.
    /// </summary>
    [Theory]
    [InlineData("14:04:57")]
    [InlineData("14:04:59")]
    [InlineData("14:05:00")]
    [InlineData("14:05:01")]
    public void A_screen_opened_in_the_last_seconds_still_spins_to_the_draws_result(string now)
    {
        using var counter = new Counter();
        // With two dollar signs the hole is {{now}}, and single braces remain plain JSON.
        counter.Network.Stage(Details, WebOutcome.Reply($$"""
            {"Status":true,"GameID":5,"GameTypeID":7,"TimeSpan":60,"CurrentTime":"2026-12-26T{{now}}","DrawTime":"2026-12-26T14:05:00"}
            """));
        // Both results are staged as well, because they must belong to draw 5 of the staged
        // details.
        var result = new GetResult_Response { Status = true, GameID = 5, Result = "QS", JackpotMultiply = "N", Balance = 10000 };
        counter.Network.Stage("GetPreResult", result);
        counter.Network.Stage("GetResult", result);
        counter.Open("sceneGameCard12");

        Assert.Equal(("QS", null), (counter.WaitForResult().Game._ResultWheel!.Result, counter.Error));
        Assert.Single(counter.Network.To("GetPreResult"));
    }

    [Theory]
    [InlineData("""{"Status":false}""")]
    [InlineData("""{"Status":true}""")]
    [InlineData("not a record")]
    public void A_draw_without_a_result_does_not_spin_to_the_last_one_and_reloads(string reply)
    {
        // One draw is completed first, so that there is a last result which the wheel could
        // wrongly repeat.
        using var counter = Counter.AtGame().WaitForNextDraw();
        counter.Network.Stage("GetPreResult", WebOutcome.Reply(reply));
        Assert.Equal((FailureBox, false), (counter.WaitForCountdown(-0.5).Error, counter.Game._ResultWheel!._IsSpin));

        // The button clears the box and starts the screen afresh, after which chips can be placed
        // again.
        counter.Click("Error button").Settle();
        Assert.Equal((null, "KH/1=10"), (counter.Error, counter.Stake(10, "KH/1").Stakes));
    }

    [Fact]
    public void A_result_that_arrives_during_the_next_draw_is_dropped()
    {
        using var counter = Counter.AtGame();
        // Slow enough for the reply to fall into the next draw. Result_Data must stay null then,
        // or the new draw would begin with an old result.
        counter.Network.Slow("GetResult", 15);
        counter.WaitForNextDraw().Wait(15);
        Assert.Equal((null, null), (Result_Data, counter.Error));
    }

    [Theory]
    [InlineData("""{"Status":false}""")]
    [InlineData("""{"Status":true,"Result":"KH","Balance":10000}""")]
    [InlineData("""{"Status":true,"Result":"","Balance":5}""")]
    public void A_result_record_with_parts_missing_ends_the_draw_without_a_jackpot(string reply)
    {
        using var counter = Counter.AtGame();
        bool jackpot = false;
        // The trigger has to be watched before the draw runs, as the animator's firing leaves
        // nothing to read afterwards.
        counter.Game._BallSphere!.m_Animator.OnTrigger("JackpotWin", () => counter.Game.CallAfter(0, () => jackpot = true));
        counter.Network.Stage("GetResult", WebOutcome.Reply(reply));
        // The balance is 10000 in the third case too, whose reply has no result and names 5.
        Assert.Equal((("0", "10000"), null, false), (counter.WaitForNextDraw().Figures, counter.Error, jackpot));
    }

    [Theory]
    [InlineData("""{"Status":false,"Message":"Result not ready."}""")]
    [InlineData("""{"Status":true,"Result":"","Balance":5}""")]
    [InlineData("not a record")]
    [InlineData("server error")]
    [InlineData("no connection")]
    public void A_final_result_that_fails_leaves_the_win_that_the_wheel_stopped_on(string reply)
    {
        using var counter = Counter.AtGame();
        // Forcing the draw to QS makes one of the two stakes below win, so there is a win to show
        // without the final result.
        counter.Service.ForceDraw(GameType.Card_Joker, Counter.ShownDraw, "QS");
        counter.Stake(10, "QS/1", "KH/1").Bet().Network.Stage("GetResult", reply switch
        {
            "no connection" => WebOutcome.ConnectionFailure(reply),
            "server error" => WebOutcome.Failure(reply),
            _ => WebOutcome.Reply(reply),
        });

        var mark = Assert.Single(counter.WaitForResult().Wait(0.64).Screenshot("final-result-failed").All<CellMark>());
        string win = counter.Service.Tickets[0].Win.ToString("0.####", CultureInfo.InvariantCulture);
        Assert.Equal(("QS/1", true, true, null), (Counter.IdOf(mark.Cell), mark.IsWinner, counter.Game._WinMsgBox.IsShown, counter.Error));
        // The win shown equals that of the ticket in the service, but the balance stays at 10000
        // less the two stakes of 10, because no final result has credited it.
        Assert.Equal((win, win, "9980"), (counter.Game.txtWinPoint.Text, counter.Game._WinMsgBox.txtWinAmt.Text, counter.Figures.Balance));
        Assert.NotEqual("0", win);
    }

    /// <summary>
    /// No win brings no celebration, 500 brings Coin, and 500.5 with the label 2K brings BigWin
    /// followed by JackpotWin.
    /// </summary>
    [Theory]
    [InlineData(0, "N", "", "")]
    [InlineData(500, "N", "500", "Coin")]
    [InlineData(500.5, "2K", "500.5", "BigWin JackpotWin")]
    public void The_size_of_the_win_decides_its_celebration(double win, string label, string figure, string celebrations)
    {
        using var counter = Counter.AtGame();
        List<string> played = [];
        // The loop variable is new in each round, so every callback records its own trigger.
        foreach (string trigger in new[] { "Coin", "BigWin", "JackpotWin" })
            counter.Game._BallSphere!.m_Animator.OnTrigger(trigger, () => counter.Game.CallAfter(0, () => played.Add(trigger)));
        counter.Service.ForceDraw(GameType.Card_Joker, Counter.ShownDraw, "QS");
        // No chips are staked, so the winner mark, the message and the figures follow this reply
        // alone.
        counter.Network.Stage("GetResult",
            new GetResult_Response { Status = true, Result = "QS", JackpotMultiply = label, WinPoint = win, Balance = 77 });

        var mark = Assert.Single(counter.WaitForResult().All<CellMark>());
        Assert.Equal(("QS", win > 0, win > 0), (mark.Cell.Item, mark.IsWinner, counter.Game._WinMsgBox.IsShown));
        Assert.Equal((figure, "77"), (counter.Game.txtWinPoint.Text, counter.Figures.Balance));
        // The celebrations are spread over time, so they are compared after a further wait and in
        // the order they came.
        counter.Wait(3.5);
        Assert.Equal(celebrations, string.Join(' ', played));
    }

    /// <summary>
    /// A lost connection leads to the login, the other replies to a reload. Among the records, one
    /// lacks the draw time, one the current time, one the game, and one names a game other than the
    /// screen's.
    /// </summary>
    [Theory]
    [InlineData("no connection", "Network problem.")]
    [InlineData("server error", "Network failure error.")]
    [InlineData("<html>", "Network failure error.")]
    [InlineData("""{"Status":false}""", "Error in fetching draw.")]
    [InlineData("""{"Status":true,"GameID":5,"TimeSpan":60,"CurrentTime":"2026-12-26T14:04:00"}""", "Error in fetching draw.")]
    [InlineData("""{"Status":true,"GameID":5,"TimeSpan":60,"DrawTime":"2026-12-26T14:05:00"}""", "Error in fetching draw.")]
    // Every bet posted from a draw that names no game, or another, would be refused.
    [InlineData("""{"Status":true,"GameID":5,"TimeSpan":60,"CurrentTime":"2026-12-26T14:04:00","DrawTime":"2026-12-26T14:05:00"}""", "Error in fetching draw.")]
    [InlineData("""{"Status":true,"GameTypeID":2,"GameID":5,"TimeSpan":60,"CurrentTime":"2026-12-26T14:04:00","DrawTime":"2026-12-26T14:05:00"}""", "Error in fetching draw.")]
    public void Without_draw_details_nothing_runs_until_the_box_leads_on(string reply, string caption)
    {
        // Another game is opened first with good replies, so the screen under test is the first to
        // meet the staged one.
        using var counter = Counter.AtGame("sceneGameNumb9");
        counter.Network.Stage(Details, reply switch
        {
            "no connection" => WebOutcome.ConnectionFailure(reply),
            "server error" => WebOutcome.Failure(reply),
            _ => WebOutcome.Reply(reply),
        });
        // 200 seconds are longer than several draws, so a countdown running behind the box would
        // have asked for a pre-result.
        Assert.Equal(caption, counter.Open("sceneGameCard12").Wait(200).Error?.Caption);
        Assert.Empty(counter.Network.To("GetPreResult"));

        // Mended before the press, so that the reload finds a draw.
        counter.Network.Mend(Details);
        string leadsTo = reply == "no connection" ? "sceneLogin" : "sceneGameCard12";
        Assert.Equal((leadsTo, null), (counter.Click("Error button").Settle().Host.SceneName, counter.Error));
    }

    [Fact]
    public void A_draw_that_is_refused_again_after_a_reload_leads_to_the_login()
    {
        using var counter = Counter.AtGame();
        // The service does not know this token, so it refuses the details each time they are asked
        // for.
        Static_RuntimeVariable.Common_Request.AuthToken = "of a session that has ended";

        Assert.Equal(("Error in fetching draw.", "Reload"), counter.Open("sceneGameCard12").Error);
        // The first refusal offers a reload and the second in a row the login, so the count of
        // refusals has to survive the reload of the screen.
        Assert.Equal(("Error in fetching draw.", "Login"), counter.Click("Error button").Settle().Error);
        Assert.Equal("sceneLogin", counter.Click("Error button").Host.SceneName);
    }

    private const string Ended = "The session has ended. Log in again.";

    [Theory]
    [InlineData("sceneGameCard12", "", Ended, "Login")]
    [InlineData("sceneGameHorseRace", "", Ended, "Login")]
    [InlineData("sceneGameCard12", "GetPreResult", "Error in fetching draw.", "Login")]
    [InlineData("sceneGameCard12", "GetResult", "Error in fetching draw.", "Reload")]
    public void A_session_ended_by_a_login_elsewhere_is_told_in_the_services_words_and_leads_to_the_login(
        string scene, string endsAfter, string caption, string button)
    {
        using var counter = Counter.AtGame(scene);

        // While bets are open, the pre-result is refused. Once it is in, the draw is shown whatever becomes of the result, and the
        // next draw is refused.
        if (endsAfter != "")
            counter.WaitUntil(() => counter.Network.To(endsAfter).Count > 0);
        // The login goes straight to the service and past the counter's network, so the counter
        // goes on using its earlier session.
        counter.Service.Handle(HttpMethod.Post, "api/Client/RetailerLogin", ServiceJson.Write(PracticeSession.Login));

        var box = counter.WaitUntil(() => counter.Error is not null).The<ErrorMessageBox>();
        // If the session ends after the pre-result, the final result is refused before the next
        // draw's details are, so the box offers the login at once. If it ends after the final
        // result, the details are the first refusal.
        Assert.Equal((caption, Ended, button), (box.txtCaption.Text, box.txtMessage.Text, box.txtButtonText.Text));
        Assert.Contains(counter.Wait(2).Log, line => line.Contains(Ended, StringComparison.Ordinal));

        // Nothing was refused before that draw, and a first refusal may pass, so a reload asks once more.
        if (button == "Reload")
            Assert.Equal((caption, "Login"), counter.Click("Error button").Settle().Error);
        Assert.Equal("sceneLogin", counter.Click("Error button").Host.SceneName);
    }

    [Fact]
    public void A_past_result_without_its_time_does_not_pass_for_the_midnight_draw()
    {
        using var counter = new Counter();
        // The old result has no time of its own. A DateTime left at its default would print as
        // midnight, so both places must stay blank.
        counter.Network.Stage(Details, WebOutcome.Reply("""
            {"Status":true,"GameTypeID":18,"GameID":5,"CurrentTime":"2026-12-26T14:04:00","DrawTime":"2026-12-26T14:05:00","OldResultList":[{"Result":"7"}]}
            """));

        var card = counter.Open("sceneGameHorseRace").Game._OldResultList[0];
        Assert.Equal(("7", "", ""), (card.Result, card.txtDrawTime.Text, counter.Game.LastResultPreview!.txtDrawTime!.Text));
    }

    [Fact]
    public void A_harmless_error_that_replaces_a_grave_one_still_reloads()
    {
        using var counter = Counter.AtGame();
        // The empty record makes the draw fail, which calls for a reload. The save leaves 2
        // seconds before the draw and fails 5 seconds later, so its box comes second and takes the
        // place of the first.
        counter.Network.Stage("GetPreResult", new ResponseBase());
        counter.Network.Stage("RetailerSettUpdate", request =>
        {
            request.Delay = 5;
            return WebOutcome.Failure("HTTP 500");
        });
        Assert.Equal("Internal error.", counter.WaitForCountdown(2).Click("Print").Wait(6).Error?.Caption);
        // Chips can be placed again, so the press has reloaded the screen although the box on show
        // was about the save.
        Assert.Equal("KH/1=10", counter.Click("Error button").Settle().Stake(10, "KH/1").Stakes);
    }

    [Fact]
    public void Without_a_retailer_the_screen_leads_to_the_login()
    {
        using var counter = Counter.AtGame();
        (Retailer_Data, Static_RuntimeVariable.Common_Request) = (null, null);
        counter.Host.LoadScene("sceneGameNumb9");
        // The button says "Reload", but with no retailer to load for, the press ends at the login.
        Assert.Equal(("Network problem.", "Reload"), counter.Settle().Error);
        Assert.Equal("sceneLogin", counter.Click("Error button").Host.SceneName);
    }

    [Fact]
    public void The_flash_box_announces_a_change_of_game_only()
    {
        using var counter = Counter.AtGame().Screenshot("opening");
        Assert.True(counter.The<FlashMsgBox>().IsShown && counter.Platform.ScreenKeptAwake);
        // Opening the same game again is silent, and moving on to another one shows the box once
        // more.
        Assert.False(counter.Open("sceneGameCard12").The<FlashMsgBox>().IsShown);
        Assert.True(counter.Open("sceneGameDC").The<FlashMsgBox>().IsShown && counter.Platform.ScreenKeptAwake);
    }
}
