using Vorda.Practice;

namespace Vorda.Tests;

public class TicketScreenLookTests
{
    [Fact]
    public void EveryTabAndWindowOfABusyDayFits()
    {
        using var counter = new Counter();
        counter.SellWinner(multiplier: 3);
        for (int i = 0; i < 12; i++)
            counter.Sell(Static_ResultList.ResultList_12[i], points: 25 * (i + 1));
        counter.Service.ForceDraw(GameType.CrownAnchor, counter.Service.OpenDraw, "Diamond-Diamond-Diamond", multiplier: 10);
        counter.Sell("D", GameType.CrownAnchor);
        counter.SellWinner();
        counter.Sell("7", GameType.LCHorse, 5000);
        counter.Service.Sell(GameType.Card_Joker, [.. Static_ResultList.ResultList_12.Select(card => new PracticeBet(card, 1, 5))]);

        counter.Open(TicketDesk.Screen).Press(Key.DownArrow).Wait(2).Screenshot();
        counter.Do("Details").Screenshot("details").Press(Key.Escape);
        counter.Do("Ticket date").Screenshot("calendar").Press(Key.UpArrow).Press(Key.Return).Settle().Screenshot("empty");
        counter.Do("Results").Screenshot("results");
        counter.Do("Rules").Screenshot("rules");
        counter.Do("Sales report").Screenshot("report");
        counter.Do("Point log").Screenshot("log");
        counter.Open(Static_FixedVariable.SceneName_LogReport).Screenshot();
    }

    [Fact]
    public void TheRulesTabShowsTheRulesOfTheGameItWasOpenedFromAndOfNoOther()
    {
        using var counter = new Counter();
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
                string limits = $"|{Static_SettingsVariable.MinBetQuantiy(chance)}|{Static_SettingsVariable.MaxBetQuantiy(chance)}|";
                Assert.Contains(limits, string.Join('|', counter.Texts), StringComparison.Ordinal);
            }
        }
    }
}
