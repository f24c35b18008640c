/*
 * Takes the games of GameCatalog through a full sale: stake, bet, draw or spin, win, and return to
 * an empty board. The outcome is forced in the service beforehand, so the winning cells are known
 * and the screen can be compared with the service's ticket and balance. Games spun by hand share
 * the path, but their spin is forced in place of a numbered draw and their chips stay on the board
 * after the bet.
 */
using System.Globalization;

namespace Vorda.Tests;

public sealed class EveryGameTests
{
    /// <summary>
    /// Taken from the catalog, so a game added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. GameCatalog.All.Select(game => game.SceneName)];

    [Fact]
    public void Every_game_that_names_a_scene_has_one_and_two_more_are_spun_by_hand()
    {
        // Game types without a scene give an empty name and are left out.
        var named = Enum.GetValues<GameType>().Select(game => Static_FixedVariable.SceneNameByGameTypeID((int)game))
            .Where(name => name != "");
        Assert.Equal(named.Order(), GameCatalog.All.Where(game => !game.ManualSpin).Select(game => game.SceneName).Order());
        Assert.Equal(["sceneGameLCardManual", "sceneGameNumb9Manual"],
            GameCatalog.All.Where(game => game.ManualSpin).Select(game => game.SceneName).Order());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_ticket_is_sold_and_wins_its_draw(string scene)
    {
        var game = GameCatalog.Find(scene)!;
        using var counter = Counter.AtGame(scene, retailer => retailer.AutoClaim = true).Wait(18);
        counter.FramesPerSecond = 30;
        var cells = counter.Game._CardList;
        var results = Static_ResultList.AllResults(game.Type);
        // An index three fifths along is inside any list that is not empty: ten results give index
        // 6.
        string result = results[results.Length * 3 / 5];
        var hit = Static_ResultList.SearchWinningCards(game.Type, cells, result)!;
        int draw = Counter.ShownDraw;
        if (game.ManualSpin)
            counter.Service.ForceSpin(game.Type, result);
        else
            counter.Service.ForceDraw(game.Type, draw, result);

        var others = cells.Where(cell => cell.IsShown && !cell.RestrictToSingleItem).Except(hit).ToList();
        // Takes the second cell and then one at every step, where the step is a quarter of the
        // count but at least 3: 40 cells give 1, 11, 21 and 31. The 50 on a winning cell
        // guarantees a win.
        counter.Stake(10, others.Where((_, i) => i % Math.Max(3, others.Count / 4) == 1).Select(Counter.IdOf))
            .Stake(50, Counter.IdOf(hit.First(cell => cell.IsShown))).Hover(counter.Game._TotalPlacedText).Wait(0.4).Screenshot();
        var (stakes, total) = (counter.Stakes, cells.Sum(cell => cell.Quantity));
        Assert.Equal(($"{total}", $"{10_000 - total}"), counter.Figures);

        var ticket = Assert.Single(counter.Click(counter.Game.BetButton).Settle().Service.Tickets);
        Assert.Equal(stakes, string.Join(' ', ticket.Bets.Select(bet => $"{Counter.IdOf(bet)}={bet.Points:0}")));
        // After the bet a manual game still shows its chips and has printed nothing, while the
        // others have cleared the board and printed one slip.
        Assert.Equal(game.ManualSpin ? (stakes, 0) : ("", 1), (counter.Stakes, counter.Printer.SlipCount));
        if (!game.ManualSpin)
            Assert.Equal(draw, counter.WaitForCountdown(0).Service.Tickets[0].Draw);

        counter.Wait(game.Type is GameType.LCHorse or GameType.LCAB or GameType.LCard ? 8 : 2).Screenshot("spinning");
        counter.WaitForResult().Wait(0.64).Screenshot("winning");
        string win = counter.Service.Tickets[0].Win.ToString("0.####", CultureInfo.InvariantCulture);
        Assert.NotEqual("0", win);
        Assert.Equal((win, win), (counter.Game.txtWinPoint.Text, counter.Game._WinMsgBox.txtWinAmt.Text));
        // Every winning cell is marked, including those without a stake.
        Assert.Equal(hit.Select(Counter.IdOf).Order(),
            counter.All<CellMark>().Where(mark => mark.IsWinner).Select(mark => Counter.IdOf(mark.Cell)).Order());

        counter.WaitForNextDraw();
        Assert.Equal(("0", counter.Service.Balance.ToString("0.####", CultureInfo.InvariantCulture)), counter.Figures);
        Assert.Equal((result, null, ""), (counter.Game._OldResultList[0].Result, counter.Error, counter.Stakes));
        // The board takes chips again, so the screen has really entered the next round.
        Assert.NotEmpty(counter.Stake(10, Counter.IdOf(cells.First(cell => cell.IsShown))).Stakes);
    }
}
