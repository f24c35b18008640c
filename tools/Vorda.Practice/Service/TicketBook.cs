using static Vorda.Practice.PracticeTicketState;

namespace Vorda.Practice;

/// <summary>Every ticket sold, and the ledger rows for what becomes of it. Whether a step is allowed is for the caller to check.</summary>
internal sealed class TicketBook(Ledger ledger, DrawMachine machine, int firstId = 500_001)
{
    private readonly Dictionary<int, List<PracticeTicket>> byDraw = [];
    private readonly SortedSet<int> awaitedDraws = [];
    private readonly SortedSet<int> unclaimedIds = [];

    public Journal<PracticeTicket> Sold { get; } = new();

    public int NextId => firstId + Sold.All.Count;

    public int Spins { get; private set; }

    public List<PracticeTicket> UnclaimedWins => [.. unclaimedIds.Select(id => Sold.All[id - firstId])];

    public PracticeTicket? Find(int id) => id >= firstId ? Sold.All.ElementAtOrDefault(id - firstId) : null;

    public PracticeTicket Sell(Order order, int draw, DateTime drawTime)
    {
        var ticket = Issue(order, draw, drawTime);
        byDraw.TryAdd(draw, []);
        byDraw[draw].Add(ticket);
        awaitedDraws.Add(draw);
        return ticket;
    }

    /// <summary>Sells a ticket for a draw of its own, and settles it at once.</summary>
    public PracticeTicket Spin(Order order)
    {
        var ticket = Issue(order, ++Spins, order.Time);
        Settle(ticket, machine.Spin(ticket.Game, ticket.Draw));
        return ticket;
    }

    public void SettleUpTo(int draw)
    {
        while (awaitedDraws.Count > 0 && awaitedDraws.Min <= draw)
        {
            foreach (var ticket in byDraw[awaitedDraws.Min].Where(ticket => ticket.State == Open))
                Settle(ticket, machine.Draw(ticket.Game, ticket.Draw));
            awaitedDraws.Remove(awaitedDraws.Min);
        }
    }

    /// <summary>What a game's tickets win in a closed draw, whether or not it has been settled yet.</summary>
    public decimal WinIn(GameType game, int draw) =>
        byDraw.GetValueOrDefault(draw)?.Where(ticket => ticket.Game == game).Sum(Prospect) ?? 0;

    /// <summary>The balance once the draws up to a closed one have paid their automatic claims.</summary>
    public decimal BalanceAfter(int draw) => ledger.Balance + awaitedDraws.TakeWhile(awaited => awaited <= draw)
        .SelectMany(awaited => byDraw[awaited]).Where(ticket => ticket.AutoClaim).Sum(Prospect);

    public void Claim(PracticeTicket ticket, DateTime time) => Pay(ticket, time, "Claim");

    public void Cancel(PracticeTicket ticket, DateTime time)
    {
        ticket.State = Cancelled;
        ledger.Post(time, "Cancel", ticket.Stake, ticket);
    }

    private PracticeTicket Issue(Order order, int draw, DateTime drawTime)
    {
        var ticket = new PracticeTicket
        {
            Id = NextId,
            Game = order.Game,
            Draw = draw,
            DrawTime = drawTime,
            SoldAt = order.Time,
            Bets = order.Bets,
            Stake = order.Stake,
            AutoClaim = order.AutoClaim,
            BalanceBefore = ledger.Balance,
        };
        Sold.Add(order.Time, ticket);
        ledger.Post(order.Time, "Sale", -ticket.Stake, ticket);
        return ticket;
    }

    private decimal Prospect(PracticeTicket ticket) =>
        ticket.State == Open ? GameTable.Of(ticket.Game).Win(ticket.Bets, machine.Draw(ticket.Game, ticket.Draw)) : ticket.Win;

    private void Settle(PracticeTicket ticket, PracticeOutcome outcome)
    {
        ticket.Outcome = outcome;
        ticket.Win = GameTable.Of(ticket.Game).Win(ticket.Bets, outcome);
        ticket.State = ticket.Win > 0 ? Unclaimed : Lost;
        if (ticket.State == Lost)
            return;
        if (ticket.AutoClaim)
            Pay(ticket, ticket.DrawTime, "Auto claim");
        else
            unclaimedIds.Add(ticket.Id);
    }

    private void Pay(PracticeTicket ticket, DateTime time, string kind)
    {
        ticket.State = Claimed;
        unclaimedIds.Remove(ticket.Id);
        ledger.Post(time, kind, ticket.Win, ticket);
    }

    /// <summary>A board as it was posted, which becomes one ticket for each draw.</summary>
    internal sealed record Order(GameType Game, IReadOnlyList<PracticeBet> Bets, bool AutoClaim, DateTime Time)
    {
        public decimal Stake => Bets.Sum(bet => bet.Points);
    }
}
