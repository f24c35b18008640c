namespace Vorda.Bench;

/// <summary>How much more a scrolling frame of the point log costs with 100,000 rows than with 100.</summary>
internal static class ListScroll
{
    private static int Rounds => Counts.Pick(5, 1);
    private const int FramesPerRound = 240;

    public static IEnumerable<Figure> Measure()
    {
        // In turns, so that a busy spell of the machine falls on both.
        var ratios = Enumerable.Range(0, Rounds).Select(_ => FrameCost(100_000) / FrameCost(100)).ToList();
        yield return new("list_scroll_ratio", Figure.Percentile(ratios, 0.5));
    }

    private static double FrameCost(int rows)
    {
        using var counter = new Counter();
        counter.Network.Stage("PointLogList", new PointLogList_Response
        {
            Status = true,
            datalist = [.. Enumerable.Range(0, rows).Select(row => new PointLogList_Response.RetailerPointLogList
            {
                TicketID = 500_000 + row,
                GameName = "12 Cards",
                TicketAdjType = "Sale",
                PrevBal = 900_000 - row,
                MinusPoint = 1,
                NewBal = 899_999 - row,
                DnT = counter.Host.LocalNow.AddSeconds(-row / 10.0),
            })],
        });
        counter.Open(Static_FixedVariable.SceneName_LogReport).Draw();

        List<double> costs = [];
        for (int frame = 0; frame < FramesPerRound; frame++)
        {
            // Down and up again, within the length of the short list.
            var turn = new WheelTurned(Viewport.Canvas.Centre, frame / 20 % 2 == 0 ? -1 : 1);
            bool drawn = false;
            double cost = Figure.Milliseconds(() => drawn = counter.Send(turn).Draw().Count > 0);
            if (drawn)
                costs.Add(cost);
        }

        return costs.Count > FramesPerRound / 2 ? costs.Average() : throw new InvalidOperationException("The list did not scroll.");
    }
}
