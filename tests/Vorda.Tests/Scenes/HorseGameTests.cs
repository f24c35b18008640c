/*
 * Plays the horse game in its full scene, once to a win and once to a failed draw. The first test
 * forces the open draw, sells a ticket on it and follows the race window until the board returns.
 * The second stages empty responses and checks the error box and the recovery by Reload.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class HorseGameTests
{
    [Fact]
    public void A_winning_ticket_is_raced_home_and_its_horse_stands_as_the_last_winner()
    {
        using var counter = new Counter().Open(Static_FixedVariable.SceneName_GM_LCHR, GameType.LCHorse);
        // The draw is forced before the sale and is the open one, so the ticket takes part in the
        // very race that follows.
        counter.Service.ForceDraw(GameType.LCHorse, counter.Service.OpenDraw, "11");
        counter.Service.Sell(GameType.LCHorse, new PracticeBet("11", 1, 10));
        var race = counter.The<HorseRace>();

        counter.WaitUntil(() => race.IsShown).Wait(4.5).Screenshot("parade");
        // The waits add up to 18.5 seconds after the window appears, which leaves the winner panel
        // at most three more.
        counter.Wait(2.3).Screenshot("start").Wait(6.7).Screenshot("race").Wait(5).Screenshot("home-straight");
        counter.WaitUntil(() => race.WinnerPanel.IsShown, atMost: 3).Wait(0.5).Screenshot("winner");
        Assert.Equal("TARZAN", race.WinHorseName.Text);
        Assert.True(counter.The<WinMsgBox>().IsShown);

        counter.Wait(6).Screenshot("last-winner");
        Assert.False(race.IsShown || Static_RuntimeVariable.LockUserInput);
        Assert.Equal("TARZAN", counter.The<RoulettePreview>().Text2!.Text);
    }

    [Fact]
    public void A_draw_without_a_result_ends_in_the_error_box_and_Reload_brings_the_board_back()
    {
        using var counter = new Counter().Open(Static_FixedVariable.SceneName_GM_LCHR, GameType.LCHorse);
        // Both requests need an empty response, or the game could still get a result from the
        // other one.
        counter.Network.Stage("GetPreResult", new GetResult_Response());
        counter.Network.Stage("GetResult", new GetResult_Response());

        counter.WaitUntil(() => counter.Error is not null);
        Assert.Equal(("Network failure error.", "Reload"), counter.Error);
        counter.Click("Reload").Settle();
        Assert.False(counter.The<HorseRace>().IsShown);
        Assert.Empty(counter.Speaker.Looping);
    }
}
