using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>What the tests of the ticket screens do again and again.</summary>
internal static class TicketDesk
{
    public static string Screen => Static_FixedVariable.SceneName_TicketDetails;

    /// <summary>Sells a ticket behind the terminal's back, and gives its number.</summary>
    public static int Sell(this Counter counter, string item = "KH", GameType game = GameType.Card_Joker, decimal points = 10)
    {
        counter.Service.Sell(game, new PracticeBet(item, 1, points));
        return counter.Service.Tickets[^1].Id;
    }

    /// <summary>Sells a ticket and lets the clock pass the draw that it wins.</summary>
    public static int SellWinner(this Counter counter, int multiplier = 1) => counter.SellDrawn("KH", multiplier);

    /// <summary>Sells a ticket on this card and lets the clock pass its draw, which the king of hearts wins.</summary>
    public static int SellDrawn(this Counter counter, string item, int multiplier = 1)
    {
        counter.Service.ForceDraw(GameType.Card_Joker, counter.Service.OpenDraw, "KH", multiplier);
        int ticket = counter.Sell(item);
        counter.Wait((counter.Service.Tickets[^1].DrawTime - counter.Host.LocalNow).TotalSeconds + 1);
        return ticket;
    }

    /// <summary>The texts of one cell in the rows that are in sight, from the top.</summary>
    public static List<string> Column(this Counter counter, string cell) =>
    [
        .. counter.All<ScrollView>()[^1].FindAll<Label>().Where(label => label.Name == cell)
            .OrderBy(label => label.CanvasBox.Y).ThenBy(label => label.CanvasBox.X).Select(label => label.Text),
    ];

    public static string Balance(this Counter counter) => ((Label)counter.Named("Balance")).Text;

    public static Counter Do(this Counter counter, string button) => counter.Click(button).Settle();
}
