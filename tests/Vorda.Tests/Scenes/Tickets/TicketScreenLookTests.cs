/*
 * Checks how the ticket screens and rules windows look when they are full, by pictures and by
 * measuring boxes on the canvas. The practice service is filled first, then the screen is opened
 * and led from tab to tab. Each test makes its own Counter in a using declaration, since the class
 * holds no state.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public class TicketScreenLookTests
{
    [Fact]
    public void EveryTabAndWindowOfABusyDayFits()
    {
        using var counter = new Counter();
        counter.SellWinner(multiplier: 3);
        // Twelve tickets of 25 to 300 points give the column numbers of different widths.
        for (int i = 0; i < 12; i++)
            counter.Sell(Static_ResultList.ResultList_12[i], points: 25 * (i + 1));
        counter.Service.ForceDraw(GameType.CrownAnchor, counter.Service.OpenDraw, "Diamond-Diamond-Diamond", multiplier: 10);
        counter.Sell("D", GameType.CrownAnchor);
        // Its wait also carries the clock past the draw of the tickets sold above, so the list
        // mixes drawn tickets with the two open ones sold below.
        counter.SellWinner();
        counter.Sell("7", GameType.LCHorse, 5000);
        counter.Service.Sell(GameType.Card_Joker, [.. Static_ResultList.ResultList_12.Select(card => new PracticeBet(card, 1, 5))]);

        counter.Open(TicketDesk.Screen).Press(Key.DownArrow).Wait(2).Screenshot();
        counter.Do("Details").Screenshot("details").Press(Key.Escape);
        // Up picks the day a week earlier, which has no tickets, for the picture of the empty
        // list.
        counter.Do("Ticket date").Screenshot("calendar").Press(Key.UpArrow).Press(Key.Return).Settle().Screenshot("empty");
        counter.Do("Results").Screenshot("results");
        counter.Do("Rules").Screenshot("rules");
        counter.Do("Sales report").Screenshot("report");
        counter.Do("Point log").Screenshot("log");
        counter.Open(Static_FixedVariable.SceneName_LogReport).Screenshot();
    }

    /// <summary>
    /// Up to three bets stand abreast, so 12 bets make 4 lines. 60 would make 20, but the window
    /// stops at 7.5 lines and the rest is scrolled to.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "short")]
    [InlineData(2, 2, 1, null)]
    [InlineData(12, 3, 4, null)]
    [InlineData(60, 3, 7.5, "long")]
    public void TheDetailsWindowIsAsWideAndAsTallAsItsBetsUpToAPoint(int bets, int abreast, double lines, string? picture)
    {
        using var counter = new Counter();
        counter.Service.Sell(GameType.Andar_Bahar, [.. Enumerable.Range(0, bets).Select(bet => new PracticeBet($"{bet:00}", 3, 5))]);
        counter.Open(TicketDesk.Screen).Press(Key.DownArrow).Click("Details").Settle();
        if (picture is not null)
            counter.Screenshot($"details-{picture}");

        var grid = counter.The<TicketItemGridAdapter>();
        var rows = grid.VisibleRows.Select(row => row.View.CanvasBox).ToList();
        Assert.Equal(abreast, counter.Texts.Count(text => text == "BET"));
        Assert.Equal(abreast, rows.Select(row => row.X).Distinct().Count());
        // A line is 44 high with gaps of 8 between lines when bets stand abreast: 4 lines give 176
        // + 24 = 200, and 7.5 lines give 330 + 52 = 382.
        Assert.Equal(lines * 44 + (lines - 1) * (abreast > 1 ? 8 : 2), grid.CanvasBox.Height, 0.5);
        // Three abreast must be 732 to 780 wide, while a single column may be as wide as 472.
        Assert.InRange(grid.CanvasBox.Width, 244 * abreast, Math.Max(244 * abreast, 440) + 8 * abreast + 24);
        Assert.InRange(rows.Max(row => row.Right), grid.CanvasBox.Right - 24 - 1, grid.CanvasBox.Right - 24 + 1);
        Assert.InRange(grid.CanvasBox.Bottom, 0, 720 - 24);
    }

    [Fact]
    public void TheRulesTabShowsTheRulesOfTheGameItWasOpenedFromAndOfNoOther()
    {
        using var counter = new Counter();
        // Games that share a type are opened once, as the tab is chosen by type.
        foreach (var game in GameCatalog.All.DistinctBy(game => game.Type))
        {
            counter.Open(TicketDesk.Screen, game.Type).Click("Rules");
            Assert.Equal(game.Type, Assert.Single(counter.All<Rules>()).rulesTabType);
            Assert.Contains(counter.Texts, text => text.StartsWith(game.HowToBet, StringComparison.Ordinal));
            Assert.DoesNotContain(counter.All<Label>(), label => label.IsCut);
        }

        counter.Open(TicketDesk.Screen, GameType.CrownAnchor).Do("Results").Screenshot("results-dice").Do("Rules").Screenshot("rules-dice");
    }

    [Fact]
    public void EveryGamesRulesFitItsOwnWindowAndStateTheLimitsOfAllItsCells()
    {
        using var counter = new Counter();
        foreach (var game in GameCatalog.All)
        {
            counter.Open(game.SceneName).Do("Rules").Screenshot("rules");
            foreach (int chance in counter.The<GameController>()._CardList.Select(cell => cell.ChanceType).Distinct())
            {
                // The bars make the two limits count only as whole texts standing side by side, so
                // a limit of 5 is not found inside 15.
                string limits = $"|{Static_SettingsVariable.MinBetQuantiy(chance)}|{Static_SettingsVariable.MaxBetQuantiy(chance)}|";
                Assert.Contains(limits, string.Join('|', counter.Texts), StringComparison.Ordinal);
            }
        }
    }
}
