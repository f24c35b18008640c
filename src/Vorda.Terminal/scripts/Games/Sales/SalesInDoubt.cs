using Row = Vorda.Terminal.Models.RetailerTicketList_Response.RetailerTicketList;

namespace Vorda.Terminal;

/// <summary>
/// The posts whose outcome is not known: the reply timed out, was cut off or could not be read, or the connection was lost
/// after the request had gone. It outlives every screen. As soon as the service answers again, it asks for the day's tickets and
/// then tells the truth: a ticket that was sold is printed, or named as not printed, as if its reply had come; a board that was
/// not sold is said to be so, and offered again. Until then nothing says that it was not sold.
/// </summary>
public sealed partial class SalesInDoubt : GenericSingletonClass<SalesInDoubt>
{
    // The service's clock as the terminal reckons it differs from the service's own by about a fetch's latency.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(10);

    // How soon the desk asks again by itself when the day's tickets could not be read.
    private const double RetrySeconds = 5;

    private readonly List<Doubt> doubts = [];

    // Every ticket whose reply this terminal has read, or that a doubt has been settled with: none can be a doubt's.
    private readonly HashSet<int> known = [];
    private Routine? asking;

    // Doubts whose bets the retailer has sold again, knowing: if they were not sold, their board is not offered a third time.
    private readonly HashSet<Doubt> soldAgain = [];

    /// <summary>A post of unknown outcome, with what its slips print.</summary>
    /// <param name="SentAt">The service's time when it was sent, as the terminal reckons it.</param>
    /// <param name="Printed">The bet lines as the slips name them.</param>
    /// <param name="Draws">Each draw that the post was for, with its time.</param>
    public sealed record Doubt(
        TicketPost_Request Post, GameType Game, string? DrawName, IReadOnlyList<(int ID, DateTime Time)> Draws, DateTime SentAt,
        IReadOnlyList<TicketPost_Request.TicketDetails> Printed, bool Spin)
    {
        public decimal Points => (decimal)Post.TotalAmount;

        /// <summary>The same points for the same draws of the same game, which is all that the day's list tells of a ticket.</summary>
        public bool SellsAs(Doubt other) =>
            other.Post.GameTypeID == Post.GameTypeID && other.Points == Points && DrawIds(other.Post) == DrawIds(Post)
            && other.SentAt.Date == SentAt.Date;

        /// <summary>The same bets for the same draws.</summary>
        public bool IsFor(TicketPost_Request other) =>
            other.GameTypeID == Post.GameTypeID && Lines(other) == Lines(Post) && DrawIds(other) == DrawIds(Post);

        private static string Lines(TicketPost_Request post) =>
            string.Join(' ', (post.Details ?? []).Select(line => $"{line.Item}/{line.ChanceID}={line.Point}").Order(StringComparer.Ordinal));

        private static string DrawIds(TicketPost_Request post) =>
            post.GameIDLists is { } later ? string.Join(' ', later.Select(draw => draw.ID).Order()) : $"{post.GameID}";
    }

    /// <summary>What became of a doubt, once the service's tickets have been read.</summary>
    private enum Finding
    {
        Sold,
        NotSold,
        CannotTell,
    }

    public IReadOnlyList<Doubt> Standing => doubts;

    /// <summary>The board that a game screen held as the retailer had it open afresh, for it to put back.</summary>
    public (GameType Game, int Draw, List<TicketPost_Request.TicketDetails> Lines)? BoardLeft { get; set; }

    /// <summary>Tickets whose reply was read, which no doubt can be.</summary>
    public void Known(IEnumerable<int> tickets) => known.UnionWith(tickets);

    public void SoldAgain(Doubt doubt) => soldAgain.Add(doubt);

    /// <param name="why">What became of the reply, for the log.</param>
    public void Add(Doubt doubt, string why)
    {
        Host.Log.Info($"Sale of {doubt.Points} points for draw {string.Join(", ", doubt.Draws.Select(draw => draw.ID))}: outcome not known ({why}).");
        doubts.Add(doubt);
    }

    /// <summary>The service has answered a call: whatever it says of the doubts is true now.</summary>
    public static void Answered()
    {
        if (Host.Find<SalesInDoubt>() is { doubts.Count: > 0, asking: null or { IsOver: true } } desk)
            desk.asking = desk.StartRoutine(desk.Ask());
    }

    private IEnumerator<Wait> Ask()
    {
        bool sold = false;
        foreach (var day in doubts.Select(doubt => doubt.SentAt.Date).Distinct().ToList())
        {
            // A list asked for before a doubt arose cannot speak of it.
            List<Doubt> asked = [.. doubts.Where(doubt => doubt.SentAt.Date == day)];
            using var call = ServiceRequest.Get<RetailerTicketList_Response>(Static_ServiceVariable.ServiceURL_RetailerTicketList, day, false);
            yield return call;

            // Not known yet, also from a list that came without its rows or with rows that cannot be told apart: the next answer
            // asks again, or this desk itself in a few seconds.
            if (call.Read() is not { Status: true, datalist: { } rows } || rows.Any(IsUnreadable))
            {
                CallAfter(RetrySeconds, Answered);
                yield break;
            }
            sold |= Settle([.. asked.Intersect(doubts)], rows);
        }

        if (sold)
            StartRoutine(RefreshBalance());
    }

    private static bool IsUnreadable(Row row) => row.TicketID <= 0 || row.GameID <= 0 || row.GameTypeID <= 0 || row.TicketTime == default;

    /// <returns>Whether a doubt was sold.</returns>
    private bool Settle(List<Doubt> asked, List<Row> rows)
    {
        bool sold = false;
        List<Words> told = [];
        foreach (var doubt in asked)
        {
            var (finding, tickets) = Find(doubt, rows);
            doubts.Remove(doubt);
            if (finding != Finding.CannotTell)
                known.UnionWith(tickets.Select(ticket => ticket.TicketID));
            Host.Log.Info($"Sale of {doubt.Points} points: {finding} {string.Join(", ", tickets.Select(ticket => ticket.TicketID))}");
            sold |= finding == Finding.Sold;
            told.Add(finding switch
            {
                Finding.Sold => TellSold(doubt, tickets),
                Finding.NotSold => TellNotSold(doubt, offer: !soldAgain.Remove(doubt)),
                _ => TellCannotTell(doubt, tickets),
            });
        }

        // Doubts settled together are told together, so that no word takes the place of another's.
        if (told.Count > 0)
        {
            Say(
                string.Join(" ", told.Select(words => words.Text)), string.Join(" ", told.Select(words => words.Brief)),
                told.Any(words => words.Kind != ErrorSeverity.Info) ? ErrorSeverity.Warning : ErrorSeverity.Info,
                standing: told.Any(words => words.Standing));
        }
        return sold;
    }

    /// <summary>
    /// A ticket is the doubt's when it is of its game and one of its draws, for its points, sold after it was sent, and unknown to
    /// this terminal. Doubts of the same points for the same draws take such tickets oldest first, as one post runs at a time;
    /// more tickets than such doubts cannot be told apart.
    /// </summary>
    private (Finding, List<Row>) Find(Doubt doubt, List<Row> rows)
    {
        // The list names no bets: doubts of the same points for the same draws are told apart by the order they were sent in.
        int twins = doubts.Count(other => other.SellsAs(doubt));
        List<Row> found = [];
        foreach (var (draw, _) in doubt.Draws)
        {
            var candidates = rows
                .Where(row => row.GameTypeID == doubt.Post.GameTypeID && row.GameID == draw && row.SalePoint == doubt.Points)
                .Where(row => row.TicketTime >= doubt.SentAt - Slack && !known.Contains(row.TicketID))
                .OrderBy(row => row.TicketID)
                .ToList();
            if (candidates.Count > twins)
                return (Finding.CannotTell, candidates);
            found.AddRange(candidates.Take(1));
        }
        return (found.Count > 0 ? Finding.Sold : Finding.NotSold, found);
    }

    // The service has taken the points of a ticket that no reply brought.
    private static IEnumerator<Wait> RefreshBalance()
    {
        using var call = ServiceRequest.Get<ResponseBase>(Static_ServiceVariable.ServiceURL_AuthTokenHit);
        yield return call;
        if (call.Read() is not { Status: true } reply)
            yield break;
        Static_RuntimeVariable.Retailer_Data.Balance = reply.Common_Balance;
        Host.Find<GameController>()?._HealthBar.RefreshBalance();
    }
}
