/*
 * Checks that the header's two figures, the points on the board and the balance, agree with the
 * service's own balance. A Counter plays the retailer: it puts chips, presses keys, waits and
 * slows the network, and its Figures are compared with Service.Balance. Points not yet sold are
 * taken off the shown balance; points already sold must not be taken off twice.
 */
using System.Globalization;

namespace Vorda.Tests;

public sealed class HeaderBalanceTests
{
    /// <summary>Each way that the balance reaches the header while 10 points for five draws stand on the board.</summary>
    public static TheoryData<string> Refreshes => ["poll", "claim window", "cancel in the claim window", "claim by number"];

    [Theory]
    [MemberData(nameof(Refreshes))]
    public void Every_refresh_shows_the_balance_less_what_the_board_holds(string refresh)
    {
        using var counter = new Counter();
        // The ticket is sold before the game opens, so that claiming or cancelling it later moves
        // the balance; the poll case needs none.
        int ticket = refresh.StartsWith("cancel", StringComparison.Ordinal) ? counter.Sell() : refresh == "poll" ? 0 : counter.SellWinner();
        counter.Open("sceneGameCard12").Stake(10, "KH/1").Click("Advance").Settle().Click("Next 5").Click("Confirm");
        decimal before = counter.Service.Balance;
        Assert.Equal(("50", Shown(before - 50)), counter.Figures);

        switch (refresh)
        {
            case "poll":
                counter.Service.TopUp(500);
                counter.WaitUntil(() => counter.Toast == "Balance update.", atMost: 10);
                break;
            case "claim by number":
                counter.Fill("Ticket no.", $"{ticket}").Click("Claim").Settle();
                break;
            default:
                counter.Click("Scan").Settle().Type($"{ticket}").Press(refresh == "claim window" ? Key.KeypadEnter : Key.F1).Settle();
                break;
        }

        // Without a real change of balance the last check would only repeat the one made before
        // the refresh.
        Assert.NotEqual(before, counter.Service.Balance);
        Assert.Equal(("50", Shown(counter.Service.Balance - 50)), counter.Figures);
    }

    /// <summary>A sale whose reply comes after the close, and a manual spin, leave their bets on the board through the result.</summary>
    [Theory]
    [InlineData("sceneGameCard12", "KH/1")]
    [InlineData("sceneGameNumb9Manual", "7/1")]
    public void Bets_that_were_sold_are_not_taken_off_again_when_the_result_comes(string scene, string cell)
    {
        using var counter = Counter.AtGame(scene, retailer => retailer.AutoBet = true);
        counter.Network.Slow("TicketPost", 2);
        counter.Stake(10, cell);
        Assert.Equal(("10", "9990"), counter.Figures);

        if (scene.EndsWith("Manual", StringComparison.Ordinal))
            counter.Press(Key.F6);
        counter.WaitForResult();
        Assert.Equal($"{cell}=10", counter.Stakes);
        // The sold 10 points still lie on the board, yet the header equals the service's balance
        // with nothing taken off.
        Assert.Equal(Shown(counter.Service.Balance), counter.Figures.Balance);
    }

    private static string Shown(decimal balance) => balance.ToString("0.####", CultureInfo.CurrentCulture);
}
