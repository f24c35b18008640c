/*
 * Plays whole draws on the real game screens against the Counter's staged service and network,
 * from opening the scene to the unlocked input afterwards. The first test forces a result and lets
 * a timed draw run by itself, while the others place a bet and press SPIN through the Spin helper.
 * They wait on requests and on the verdict text as well as on fixed times, so the order of the
 * waits matters.
 */
namespace Vorda.Tests;

public sealed class DealScreenTests
{
    private const string Manual = "sceneGameLCardManual";

    [Theory]
    [InlineData("sceneGameAndarBahar", GameType.LCAB, "KH-A", 7.4)]
    [InlineData("sceneGameLCard", GameType.LCard, "10S-B", 6.9)]
    public void A_draw_is_dealt_and_the_next_one_follows(string scene, GameType game, string result, double midDeal)
    {
        using var counter = new Counter();
        // The result is forced before the screen opens, so it already stands for the open draw
        // when the screen asks.
        counter.Service.ForceDraw(game, counter.Service.OpenDraw, result);
        counter.Open(scene).Wait(4).Screenshot("betting");
        var deal = counter.The<SideDeal>();

        counter.WaitUntil(() => counter.Network.To("GetPreResult").Count == 1).Wait(3);
        // The two waits add up to midDeal, for example 2.1 and 5.3 to 7.4 seconds.
        counter.Wait(2.1).Screenshot("pre-spin").Wait(midDeal - 2.1).Screenshot("dealing");
        counter.WaitUntil(() => counter.Texts.Contains(Verdict(result))).Wait(2).Screenshot("match");
        Assert.Equal(result[..^2], deal.Card_Center.Sprite?.Name);

        counter.WaitUntil(() => counter.Game.IsShowingResult, atMost: 4);
        Assert.Equal(result, counter.The<BallSphere>().ResultText.Text);
        // The second request for game details shows that the screen has moved on to the next draw.
        counter.WaitUntil(() => counter.Network.To("GetGameDetailsNew").Count == 2, atMost: 4).Settle();
        Assert.Null(counter.Error);
        Assert.False(Static_RuntimeVariable.LockUserInput);
    }

    [Fact]
    public void Spin_deals_the_deck_and_the_win_is_shown_only_when_the_card_has_fallen()
    {
        using var counter = new Counter().Open(Manual, GameType.LCard).Wait(2);
        counter.Service.ForceSpin(GameType.LCard, "QD-B", multiplier: 3);
        Spin(counter).Wait(6.3).Screenshot("pre-deal").Wait(5.1).Screenshot("dealing");
        Assert.Empty(counter.All<WinMsgBox>());
        Assert.Equal("", counter.The<BallSphere>().ResultText.Text);

        counter.WaitUntil(() => counter.Texts.Contains(Verdict("QD-B"))).Wait(2).Screenshot("match");
        Assert.Single(counter.All<WinMsgBox>());
        Assert.Equal(counter.Service.Balance, Static_RuntimeVariable.Retailer_Data.Balance);

        counter.Wait(2);
        Assert.True(counter.The<LCardDeal>().IsReset);
        Assert.False(Static_RuntimeVariable.LockUserInput);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_failed_spin_stops_the_deal(bool refused)
    {
        using var counter = new Counter().Open(Manual, GameType.LCard).Wait(2);
        // With the reply three seconds away, the cards found at 2.5 seconds were dealt before it
        // came, so the test covers stopping a deal under way.
        counter.Network.Latency = 3;
        if (refused)
            counter.Network.Stage("ManualSpin", new ManualSpin_Response { Status = false, Message = " Closed." });
        else
            counter.Network.Stage("ManualSpin", WebOutcome.Failure("HTTP 500"));

        var deck = Spin(counter).Wait(2.5).The<LCardDeal>();
        Assert.NotEmpty(deck.FindAll<Image>());
        counter.Wait(15);
        Assert.Empty(deck.FindAll<Image>());
        Assert.False(counter.The<BallSphere>().RotateBall);
        // Only the failed request raises the error box; a refusal stops the deal without it.
        Assert.Equal(refused, counter.Error is null);
    }

    private static string Verdict(string result) => result[^1] == 'A' ? "ANDAR WINS" : "BAHAR WINS";

    private static Counter Spin(Counter counter) =>
        counter.Click("100").Click(counter.All<PlayCards>().Single(cell => cell.Item == "B")).Click("SPIN");
}
