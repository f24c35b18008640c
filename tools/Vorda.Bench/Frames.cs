using Vorda.Practice;

namespace Vorda.Bench;

/// <summary>The cost of updating and drawing a frame from the start of the spin to the next draw, with a full board and a jackpot win.</summary>
internal static class Frames
{
    public static IEnumerable<Figure> Measure() =>
        from viewport in new Viewport[] { new(1280, 720), new(1920, 1080) }
        from game in GameCatalog.All.Take(Counts.Pick(GameCatalog.All.Count, 1))
        select new Figure($"frame_p99_ms.{viewport.Height}.{game.SceneName}", Figure.Percentile(PlayDraw(game, viewport), 0.99));

    private static List<double> PlayDraw(GameDefinition game, Viewport viewport)
    {
        using var counter = new Counter { Viewport = viewport }.Open(game.SceneName).Wait(3);
        counter.Draw();
        var screen = counter.The<GameController>();
        string result = Static_ResultList.AllResults(game.Type)[0];
        var winner = Static_ResultList.SearchWinningCards(game.Type, screen._CardList, result)![0];
        counter.Service.TopUp(1_000_000);
        Static_RuntimeVariable.Retailer_Data.Balance = counter.Service.Balance;

        if (game.ManualSpin)
        {
            counter.Service.ForceSpin(game.Type, result, multiplier: 5);
            Fill(screen, winner.RestrictToSingleItem ? [winner] : screen._CardList);
            counter.Draw();
            counter.Click(screen.BetButton);
        }
        else
        {
            counter.Service.ForceDraw(game.Type, counter.Service.OpenDraw, result, multiplier: 5);
            counter.Service.Sell(game.Type, new PracticeBet(winner.Item, winner.ChanceType, 100));

            // The close of bets empties the board, so it is filled after that.
            counter.WaitUntil(() => screen._HealthBar._TimeLeft < 2);
            Fill(screen, screen._CardList);
            counter.WaitUntil(() => screen._HealthBar._TimeLeft < 1).Wait(0.95).Draw();
        }

        // Frames in which nothing moved would flatter the figure.
        List<double> costs = [];
        while (counter.Network.To("GetGameDetailsNew").Count < 2)
        {
            bool drawn = false;
            double cost = Figure.Milliseconds(() => drawn = counter.Send().Draw().Count > 0);
            if (drawn)
                costs.Add(cost);
            if (counter.Error is { } error)
                throw new InvalidOperationException($"{game.SceneName} stopped at \"{error.Caption}\".");
        }

        return costs;
    }

    private static void Fill(GameController screen, IEnumerable<PlayCards> cells)
    {
        foreach (var cell in cells)
            cell.SetQuantity(100);
        screen.UpdateTotalText();
    }
}
