/*
 * Steps a counter's clock past the balance poll to AuthTokenHit, whose first request leaves at
 * about 5 seconds, and checks what its reply does to the retailer's balance and the header. xUnit
 * builds the class anew for each case, so each starts with its own counter and disposes it.
 */
namespace Vorda.Tests;

public sealed class BalancePollTests : IDisposable
{
    private readonly Counter counter = new();

    private static decimal Balance => Static_RuntimeVariable.Retailer_Data.Balance;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void A_top_up_waits_for_an_open_game_and_then_shows_less_the_board()
    {
        counter.Open("sceneGameSelectionnew").Service.TopUp(500);
        Assert.Equal((10_000m, null), (counter.Wait(6).Service.Balance - 500, counter.Toast));
        Assert.Equal(10_000, Balance);

        // The clock stands near 8 seconds after this wait, so 45 more reach the second poll at 50.
        counter.Open("sceneGameNumb9").Wait(2).Click(counter.The<PlayCards>())
            .WaitUntil(() => counter.Toast == "Balance update.", atMost: 45);
        Assert.Equal((10_500m, "10499"), (Balance, counter.The<HealthBar>().txtRetailerBalance.Text));
        Assert.Equal([5, 50], counter.Network.To("AuthTokenHit").Select(poll => Math.Round(poll.SentAt)));
    }

    [Fact]
    public void A_top_up_leaves_the_header_less_the_total_that_the_board_shows()
    {
        counter.Open("sceneGameCard12").Stake(10, "KH/1").Click("Advance").Settle().Click("Next 5").Click("Confirm");
        Assert.Equal(("50", "9950"), counter.Figures);

        counter.Service.TopUp(500);
        // 10,000 + 500 - 50 on the board gives 10,450.
        Assert.Equal(("50", "10450"), counter.WaitUntil(() => counter.Toast == "Balance update.", atMost: 10).Figures);
    }

    /// <summary>
    /// The balance field decides, not Status: 70 is taken despite false, and zero counts as a
    /// balance.
    /// </summary>
    [Theory]
    [InlineData("""{"Status":false}""", 10_000)]
    [InlineData("""{"Status":false,"Common_Balance":70}""", 70)]
    [InlineData("""{"Status":true,"Common_Balance":0}""", 0)]
    [InlineData("", 10_000)]
    public void Only_a_reply_that_carries_a_balance_changes_it(string reply, int balance)
    {
        counter.Network.Stage("AuthTokenHit", WebOutcome.Reply(reply));
        counter.Open("sceneGameNumb9").Wait(6);
        Assert.Equal((balance, null), ((int)Balance, counter.Error));
    }

    [Fact]
    public void A_poll_that_a_sale_overtook_does_not_bring_the_old_balance_back()
    {
        // The service answers at 5 seconds with 10,000, but that arrives at 9, after the sale of 1
        // point at 6.
        counter.Network.Slow("AuthTokenHit", 4);
        counter.Open("sceneGameNumb9").Wait(6).Click(counter.The<PlayCards>()).Press(Key.F6).Wait(5);
        Assert.Equal(9_999, Balance);
    }
}
