using ResultRow = Vorda.Terminal.Models.GetRecentResult_Response.RecentResultList;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    private const int RecentResults = 12;

    // The terminal keeps the list until it runs out, so it holds many times the largest quick pick.
    private const int LaterDrawsListed = 180;

    // A screen that opens any closer to a draw would start its countdown past the moment at which it asks for the result.
    private static readonly TimeSpan ShortestCountdown = TimeSpan.FromSeconds(1);

    // Once the open screen has spun by hand, its last results are those spins. Newest first.
    private readonly List<ResultRow> spinsOnScreen = [];
    private DateTimeOffset screenOpened;

    private GetGameDetails_Response DescribeDraw(Common_Request session, bool screenOpens)
    {
        if (screenOpens)
        {
            spinsOnScreen.Clear();
            screenOpened = now;
        }
        var game = (GameType)session.GameTypeID;
        var moment = now + ShortestCountdown;
        int draw = schedule.Next(moment, session.ShowAllDraw);
        var past = schedule.Past(spinsOnScreen.Count > 0 ? screenOpened : moment, session.ShowAllDraw);
        return new()
        {
            Status = true,
            GameTypeID = session.GameTypeID,
            GameName = GameTable.NameOf(game),
            TimeSpan = options.DrawSeconds,
            CurrentTime = WallClock,
            GameID = draw,
            DrawTime = TimeOf(draw),
            OldResultList = [.. spinsOnScreen.Concat(Rows(game, past)).Take(RecentResults)],
        };
    }

    private void RememberSpin(PracticeOutcome outcome)
    {
        spinsOnScreen.Insert(0, Row(outcome, WallClock));
        if (spinsOnScreen.Count > RecentResults)
            spinsOnScreen.RemoveAt(RecentResults);
    }

    /// <summary>Asked before the draw or after it, this tells the same win and the balance as it stands after the draw.</summary>
    private ResponseBase TellResult(Common_Request session)
    {
        var (game, draw) = ((GameType)session.GameTypeID, session.GameID);
        if (draw < 1 || draw > schedule.LastClosed(now))
            return Refuse("The draw has no result yet.");
        var outcome = machine.Draw(game, draw);
        int next = draw + DrawSchedule.Step(session.ShowAllDraw);
        return new GetResult_Response
        {
            Status = true,
            GameID = draw,
            Result = outcome.Result,
            JackpotMultiply = outcome.Label,
            WinPoint = (double)book.WinIn(game, draw),
            Balance = (double)book.BalanceAfter(draw),
            CurrentTime = WallClock,
            NextGameID = next,
            NextDrawTime = TimeOf(next),
        };
    }

    /// <summary>The lucky-card game shows its card early. That gives nothing away, since its only bets are on the side.</summary>
    private ResponseBase TellCentreCard(Common_Request session) => (GameType)session.GameTypeID == GameType.LCard && session.GameID > 0
        ? Done(machine.Draw(GameType.LCard, session.GameID).Result[..^2])
        : Refuse("This draw shows no card before its result.");

    private GetRecentResult_Response ListResults(Common_Request session, DateOnly day) => new()
    {
        Status = true,
        datalist = [.. Rows((GameType)session.GameTypeID, schedule.PastOn(day, now, session.ShowAllDraw))],
    };

    private DrawTimeList_Response ListLaterDraws(Common_Request session)
    {
        int first = schedule.Next(now + CloseBeforeDraw, session.ShowAllDraw);
        var draws = Enumerable.Range(0, LaterDrawsListed).Select(i => first + i * DrawSchedule.Step(session.ShowAllDraw));
        var rows =
            from draw in draws
            let time = TimeOf(draw)
            from game in Enum.GetValues<GameType>()
            select new DrawTimeList_Response.DrawTimeList { GameTypeID = (int)game, GameID = draw, DrawTime = time };
        return new() { Status = true, Datalist = [.. rows] };
    }

    private IEnumerable<ResultRow> Rows(GameType game, IEnumerable<int> draws) =>
        draws.Select(draw => Row(machine.Draw(game, draw), TimeOf(draw)));

    private static ResultRow Row(PracticeOutcome outcome, DateTime time) =>
        new() { Result = outcome.Result, Multiply = outcome.Label, DrawTime = time };
}
