namespace Vorda.Tests;

/// <summary>
/// No Bet is posted twice: each post has a press or a close of bets of its own, and sold chips are not sold again. Chips put on
/// the board while a post was on its way are the customer's next bets, and are told apart from the sold ones by their points.
/// </summary>
internal sealed class DoublePostWatcher(Counter counter, SoakJournal journal, Hands hands) : Watcher(counter, journal)
{
    // Seconds before the draw. The countdown runs behind the service, so it never gets there sooner.
    private const double CloseOfBets = 6;

    private Call? underWay;
    private int closedDraw;

    // The board that the post under way was made from, and the points put on each of its cells since it was sent.
    private (GameController Screen, int Draw)? postedFrom;
    private readonly Dictionary<(string? Item, int Chance), decimal> putSince = [];
    private Dictionary<(string? Item, int Chance), decimal> lastBoard = [];

    // Points of a sold ticket that still lie on the board, by cell.
    private Dictionary<(string? Item, int Chance), decimal> soldLying = [];

    public override void OnSent(Call call)
    {
        if (!call.IsBet)
            return;
        if (underWay is not null)
            Report("A bet was posted while another was under way.");
        if (soldLying.Count > 0)
            Report($"Chips that had been sold were posted again: {string.Join(' ', soldLying.Select(cell => $"{cell.Key.Item}/{cell.Key.Chance}={cell.Value}"))}.");
        underWay = call;
        postedFrom = Sight is { } board ? (board.Screen, board.Draw) : null;
        putSince.Clear();
        lastBoard = Sight is { } posted ? Board(posted) : [];

        if (Sight is { BetsItself: true } sight && sight.Draw != closedDraw && IsClosing(sight.Draw))
        {
            closedDraw = sight.Draw;
            Journal.Count(Deed.BetAutomatically);
        }
        else if (!hands.ArePressingBet && Sight is not { BetsItself: true, Draw: 0 })
        {
            Report("A bet was posted that nobody had asked for.");
        }
    }

    /// <summary>The board already shows what the terminal made of the reply.</summary>
    public override void OnArrived(Call call)
    {
        if (call != underWay)
            return;
        // The screen is let go with the reply: one kept after it was left would count as the terminal's memory.
        var from = postedFrom;
        (underWay, postedFrom) = (null, null);

        // A reply that finds the screen left, or on the next draw, finds none of the sold chips on the board. Where the retailer
        // worked the board in the very step of the reply, what they put cannot be told from what the reply left.
        if (!call.BringsTickets || Sight is not { } sight || from != (sight.Screen, sight.Draw) || hands.TouchedThisStep)
            return;
        var board = Board(sight);
        NotePut(board);
        lastBoard = board;
        var sold = call.Request.BodyAs<TicketPost_Request>().Details!
            .GroupBy(line => (line.Item, line.ChanceID)).ToDictionary(line => line.Key, line => line.Sum(bet => bet.Point));
        soldLying = board
            .Select(cell => (cell.Key, Points: Math.Min(sold.GetValueOrDefault(cell.Key), cell.Value - putSince.GetValueOrDefault(cell.Key))))
            .Where(cell => cell.Points > 0).ToDictionary(cell => cell.Key, cell => cell.Points);
    }

    public override void AfterStep(bool sceneChanged)
    {
        var board = Sight is { } sight ? Board(sight) : [];
        if (underWay is not null)
            NotePut(board);

        // Sold chips that leave the board, by a clear or the next draw, are gone for good.
        soldLying = soldLying.Select(cell => (cell.Key, Points: Math.Min(cell.Value, board.GetValueOrDefault(cell.Key))))
            .Where(cell => cell.Points > 0).ToDictionary(cell => cell.Key, cell => cell.Points);
        lastBoard = board;
    }

    // What a cell gained since the last step was put by the retailer: the terminal only ever takes chips off. A cell that may
    // have been set anew (typed over, repeated, picked at random) may hold none of the sold chips, and all be the next sale's.
    private void NotePut(Dictionary<(string? Item, int Chance), decimal> board)
    {
        foreach (var (cell, points) in board)
        {
            if (hands.MaySetCellsThisStep)
                putSince[cell] = points;
            else if (points > lastBoard.GetValueOrDefault(cell))
                putSince[cell] = putSince.GetValueOrDefault(cell) + points - lastBoard.GetValueOrDefault(cell);
        }
    }

    private static Dictionary<(string? Item, int Chance), decimal> Board(GameSight sight) =>
        sight.Chips.ToDictionary(chip => (chip.Item, chip.Chance), chip => chip.Points);

    private bool IsClosing(int draw) => (Counter.Service.TimeOf(draw) - Counter.Host.LocalNow).TotalSeconds <= CloseOfBets;
}
