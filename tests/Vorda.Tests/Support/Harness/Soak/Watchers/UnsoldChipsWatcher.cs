namespace Vorda.Tests;

/// <summary>
/// After a sale's reply the board holds exactly the chips that are not yet sold: those put on each cell since the post was
/// sent stay, and only the points that the post carried and that still lie on the board leave. A refusal leaves it as it was.
/// </summary>
/// <remarks>
/// Chips put on a cell lie on top of the posted ones, so a chip taken off takes the newest first, and a cell that was emptied
/// has lost the posted ones. A number typed over a cell (the same number too), a repeat or a random pick may be read either
/// way: as chips put on top or taken off, or as a new stake in place of the posted one; a step shows only where it ended.
/// Either reading is accepted.
/// </remarks>
internal sealed class UnsoldChipsWatcher(Counter counter, SoakJournal journal, Hands hands) : Watcher(counter, journal)
{
    private const double CloseOfBets = 6;

    private Call? underWay;
    private (GameController Screen, int Draw)? postedFrom;
    private Dictionary<(string? Item, int Chance), decimal> lastBoard = [];

    // The posted points that can still lie on each cell: at most as chips go, and at least where the cell may have been set anew.
    private readonly Dictionary<(string? Item, int Chance), decimal> postedAtMost = [];
    private readonly Dictionary<(string? Item, int Chance), decimal> postedAtLeast = [];
    private bool worked;

    public override void OnSent(Call call)
    {
        if (!call.SellsTickets || Sight is not { } sight)
            return;
        underWay = call;
        postedFrom = (sight.Screen, sight.Draw);
        lastBoard = Board(sight);
        postedAtMost.Clear();
        postedAtLeast.Clear();
        foreach (var line in call.Request.BodyAs<TicketPost_Request>().Details!.GroupBy(line => (line.Item, line.ChanceID)))
            postedAtMost[line.Key] = postedAtLeast[line.Key] = line.Sum(bet => bet.Point);
        worked = false;
    }

    /// <summary>The board already shows what the terminal made of the reply, and the last step's board what stood before it.</summary>
    public override void OnArrived(Call call)
    {
        if (call != underWay)
            return;
        // The screen is let go with the reply: one kept after it was left would count as the terminal's memory.
        var from = postedFrom;
        (underWay, postedFrom) = (null, null);

        // On another screen or draw none of the posted chips is on the board; once bets close, the sold ones stay through the
        // result, and those of a refusal can no longer be sold. Input handled in the reply's own step cannot be told from what
        // the reply did.
        if (Sight is not { } sight || from != (sight.Screen, sight.Draw) || hands.TouchedThisStep
            || Static_RuntimeVariable.LockUserInput || IsClosing(sight.Draw) || Counter.Error is not null)
            return;
        bool refused = call.Fault == Fault.Refused || (call.Answer is not null && !call.Granted && call.Fault is null or Fault.Late);
        if (!call.BringsTickets && !refused)
            return;
        if (worked)
            Journal.Count(Deed.BoardWorkedDuringSale);

        // Chips that came in the same step from elsewhere, a lost sale's bets put back, are not the reply's doing.
        var board = Board(sight);
        if (board.Any(cell => cell.Value > lastBoard.GetValueOrDefault(cell.Key)))
            return;
        foreach (var cell in board.Keys.Union(lastBoard.Keys).Union(postedAtMost.Keys))
        {
            decimal before = lastBoard.GetValueOrDefault(cell), now = board.GetValueOrDefault(cell);
            decimal least = refused ? before : before - postedAtMost.GetValueOrDefault(cell);
            decimal most = refused ? before : before - postedAtLeast.GetValueOrDefault(cell);
            if (now < least || now > most)
                Report(Finding(call, refused, cell, before, now, least, most));
        }
    }

    public override void AfterStep(bool sceneChanged)
    {
        if (underWay is null || Sight is not { } sight || postedFrom != (sight.Screen, sight.Draw))
            return;
        var board = Board(sight);
        foreach (var cell in postedAtMost.Keys)
        {
            decimal now = board.GetValueOrDefault(cell);
            worked |= now != lastBoard.GetValueOrDefault(cell);
            postedAtMost[cell] = Math.Min(postedAtMost[cell], now);
            postedAtLeast[cell] = hands.MaySetCellsThisStep ? 0 : Math.Min(postedAtLeast[cell], now);
        }
        worked |= board.Keys.Except(postedAtMost.Keys).Any();
        lastBoard = board;
    }

    private static string Finding(Call call, bool refused, (string? Item, int Chance) cell, decimal before, decimal now, decimal least, decimal most)
    {
        string what = refused ? "a refusal" : $"the sale of ticket {string.Join(", ", call.AnswerAs<TicketPost_Response>().TicketIDList!)}";
        string kept = least == most ? $"{least}" : $"{least} to {most}";
        return $"After {what}, the cell {cell.Item}/{cell.Chance} holds {now} where it held {before} and should keep {kept}: "
            + $"the post carried {call.Request.BodyAs<TicketPost_Request>().Details!.Where(line => (line.Item, line.ChanceID) == cell).Sum(line => line.Point)} there.";
    }

    // The countdown runs behind the service, so its close of bets never comes sooner than this before the draw.
    private bool IsClosing(int draw) => (Counter.Service.TimeOf(draw) - Counter.Host.LocalNow).TotalSeconds <= CloseOfBets;

    private static Dictionary<(string? Item, int Chance), decimal> Board(GameSight sight) =>
        sight.Chips.ToDictionary(chip => (chip.Item, chip.Chance), chip => chip.Points);
}
