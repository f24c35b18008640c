/*
 * The tests sell tickets or open a game through PracticeClient, fix a draw's result where the
 * outcome matters, move the clock past the draw and then read what the service tells or pays. They
 * cover the spread of results, the moments around the close at which a result becomes known, the
 * odds of the boards and the manual spin. Each test gets its own client, so its service starts
 * with fresh tickets and balance.
 */
using Vorda.Practice;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Tests;

public class PracticeDrawTests
{
    private readonly PracticeClient client = new();

    private PracticeService Service => client.Service;

    [Fact]
    public void Draws_are_even_handed_and_follow_from_the_seed()
    {
        // A new service for each run, so equal outcomes can only come from the seed, the game and
        // the draw number.
        static PracticeOutcome[] Run(int seed, GameType game)
        {
            var service = new PracticeClient(seed).Service;
            return [.. Enumerable.Range(1, 12_000).Select(draw => service.OutcomeOf(game, draw))];
        }
        var draws = Run(1, GameType.LC12);

        Assert.Equal(draws, Run(1, GameType.LC12));
        Assert.NotEqual(draws, Run(2, GameType.LC12));
        Assert.NotEqual(draws, Run(1, GameType.Rashi));
        // The band is centred on 1000, a twelfth of the 12,000 draws, and is about four standard
        // deviations wide on each side. The seed is fixed, so it can't fail by chance.
        Assert.All(Static_ResultList.ResultList_LC12, result => Assert.InRange(draws.Count(draw => draw.Result == result), 880, 1120));
        Assert.Equal(Static_ResultList.MultiplierLabels.Order(), draws.Select(draw => draw.Label).Distinct().Order());
    }

    /// <summary>
    /// With all draws shown there is one each minute, otherwise one every second minute, so from
    /// 10:00:30 the first is at 10:01 or 10:02.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_result_is_secret_until_the_close_and_then_the_same_in_every_list(bool showAll, int minutes)
    {
        client.Session.ShowAllDraw = showAll;
        var draw = client.Open(GameType.LCard);
        // The card is told before the close, but it is only the first part of the result; the rest
        // stays unknown.
        string? card = client.Get<ResponseBase>(ServiceURL_GetTempResult).Message;
        client.GoTo(draw.GameID, -3);
        Assert.False(client.Get<GetResult_Response>(ServiceURL_GetPreResult, true).Status);

        // Two seconds before the draw is the close: at three the answer was still a refusal.
        client.GoTo(draw.GameID, -2);
        string? result = client.Get<GetResult_Response>(ServiceURL_GetPreResult, true).Result;
        client.GoTo(draw.GameID, 8);
        var next = client.Open(GameType.LCard);
        var today = Results(client.Today);

        Assert.Equal(new DateTime(2024, 6, 5, 10, minutes, 0), draw.DrawTime);
        Assert.Equal((60, draw.DrawTime.AddMinutes(minutes)), (next.TimeSpan, next.DrawTime));
        Assert.StartsWith(card + "-", result);
        Assert.Equal((result, draw.DrawTime), (next.OldResultList![0].Result, next.OldResultList[0].DrawTime));
        // The day's list runs from the newest draw back to the one at midnight.
        Assert.Equal((result, client.Today), (today[0].Result, today[^1].DrawTime));
        // A full day has 1440 draws at one a minute and 720 at one every two.
        Assert.Equal(24 * 60 / minutes, Results(client.Today.AddDays(-1)).Count);
        // The extreme dates make sure that working out a day's range doesn't overflow.
        Assert.All([client.Today.AddDays(1), DateTime.MinValue, DateTime.MaxValue], day => Assert.Empty(Results(day)));
    }

    [Fact]
    public void A_screen_that_opens_too_late_to_fetch_a_result_is_given_the_draw_after()
    {
        int draw = Service.OpenDraw;

        // The switch lies exactly one second before the draw: at 1.1 seconds the screen still gets
        // this draw, at 1 second the next.
        client.GoTo(draw, -1.1);
        Assert.Equal(draw, client.Open(GameType.Spin_to_Win).GameID);
        client.GoTo(draw, -1);
        Assert.Equal(draw + 1, client.Open(GameType.Spin_to_Win).GameID);
    }

    /// <summary>
    /// One in a hundred pays 10 × 100 × 0.9 = 900, and a multiplier of 3 makes it 2700. On result
    /// "47", chance 2 matches the 4 and chance 1 the 7, so "4" wins with the one and loses with the
    /// other. A multiplier adds nothing to a losing bet.
    /// </summary>
    [Theory]
    [InlineData(GameType.Spin_to_Win, "7", 1, "7", 1, 90)]
    [InlineData(GameType.Spin_to_Win, "7", 1, "8", 10, 0)]
    [InlineData(GameType.Andar_Bahar, "4", 2, "47", 1, 90)]
    [InlineData(GameType.Andar_Bahar, "4", 1, "47", 1, 0)]
    [InlineData(GameType.Andar_Bahar, "47", 3, "47", 3, 2700)]
    [InlineData(GameType.Triple_Chance, "007", 3, "007", 1, 9000)]
    [InlineData(GameType.Card_Joker, "KH", 1, "KH", 1, 108)]
    [InlineData(GameType.Amerikan_Roulette, "00", 1, "00", 1, 342)]
    [InlineData(GameType.LCAB, "A-6", 3, "AH-B", 1, 19.5)]
    [InlineData(GameType.LCard, "B", 5, "10S-B", 1, 18)]
    [InlineData(GameType.CrownAnchor, "L", 1, "Crown-Club-Club", 1, 21.36)]
    public void Ten_points_win_nine_tenths_of_the_fair_odds(GameType game, string item, int chance, string result, int times, double win)
    {
        var ticket = Service.Sell(game, new PracticeBet(item, chance, 10));
        Service.ForceDraw(game, ticket.Draw, result, times);

        client.GoTo(ticket.Draw);

        // The win is a double because attributes can't hold decimals; the cast gives back the
        // exact decimal figure.
        Assert.Equal((decimal)win, Assert.Single(Service.Tickets).Win);
    }

    [Fact]
    public void Every_cell_of_every_board_is_sold_and_over_all_results_returns_nine_tenths_of_its_points()
    {
        using var counter = new Counter();
        foreach (var game in GameCatalog.All)
        {
            var cells = counter.Open(game.SceneName).Game._CardList;
            PracticeBet[] board = [.. cells.Select(cell => new PracticeBet(cell.Item, cell.ChanceType, 100))];
            List<PracticeTicket> tickets = [];
            foreach (string result in Static_ResultList.AllResults(game.Type))
            {
                // Pays for exactly one board at 100 points a cell, so the sales can't run out of
                // balance however many results a game has.
                Service.TopUp(100 * board.Length);
                tickets.Add(Service.Sell(game.Type, board));
                Service.ForceDraw(game.Type, tickets[^1].Draw, result);
                // Moving to the draw settles the ticket and makes the next sale fall on a later
                // draw, so each result gets its own.
                client.GoTo(tickets[^1].Draw);
            }

            Assert.DoesNotContain(Service.Tickets, ticket => ticket.State == PracticeTicketState.Open);
            // With each result drawn once, total wins over total stakes is the true return. The
            // range leaves a little room for rounding below nine tenths and none above.
            Assert.InRange(tickets.Sum(ticket => ticket.Win) / tickets.Sum(ticket => ticket.Stake), 0.8999m, 0.9m);
        }
    }

    [Fact]
    public void Every_game_draws_takes_a_ticket_and_tells_its_result() => Assert.All(Enum.GetValues<GameType>(), game =>
    {
        var draw = client.Open(game);
        var grid = Static_Keyboard.MovementGrid(game, Static_Keyboard.BoardType.SingleBoard)!;
        // Cells are written as item, slash, chance; subtracting '0' turns the chance's first
        // character into its number.
        string[] cell = grid.Cast<string>().Last(id => id.Contains('/')).Split('/');
        var sale = client.Post(client.Board(new PracticeBet(cell[0], cell[1][0] - '0', 10)));
        client.GoTo(draw.GameID, 1);

        Assert.True(sale.Status, sale.Message);
        Assert.NotEmpty(draw.GameName!);
        Assert.Contains(client.Get<GetResult_Response>(ServiceURL_GetResult).Result, Static_ResultList.AllResults(game));
    });

    [Fact]
    public void A_manual_spin_pays_at_once_and_leads_the_last_results_until_the_screen_is_opened_again()
    {
        var before = client.Open(GameType.Spin_to_Win);
        var board = client.Board(new PracticeBet("3", 1, 10));
        board.AutoClaim = true;
        // Forced before the post, because a spin is decided and paid within that one call.
        Service.ForceSpin(GameType.Spin_to_Win, "3", multiplier: 2);

        var spin = client.Call<ManualSpin_Response>(HttpMethod.Post, ServiceURL_ManualSpin, board);
        client.GoTo(before.GameID, 5);

        // 10 points win 90, doubled to 180, so 10,000 - 10 + 180 = 10,170.
        Assert.Equal(("3", "2K", 180, 10_170), (spin.Result, spin.JackpotMultiply, spin.WinPoint, spin.Balance));
        // The scheduled draw has been held by now, yet a refresh still puts the spin first and the
        // older result right after it. Only opening afresh, checked last, brings the held draw to
        // the top.
        Assert.Equal(
            [spin.TicketTime, before.OldResultList![0].DrawTime],
            client.Open(GameType.Spin_to_Win, firstTime: false).OldResultList!.Take(2).Select(row => row.DrawTime));
        Assert.Equal(before.DrawTime, client.Open(GameType.Spin_to_Win).OldResultList![0].DrawTime);
    }

    private List<GetRecentResult_Response.RecentResultList> Results(DateTime day) =>
        client.Get<GetRecentResult_Response>(ServiceURL_ResultList, day).datalist!;
}
