namespace Vorda.Practice;

/// <summary>The points on one cell.</summary>
public readonly record struct PracticeBet(string Item, int ChanceType, decimal Points) : IBetCell;

/// <summary>What a draw or a manual spin came to.</summary>
public readonly record struct PracticeOutcome(string Result, int Multiplier = 1)
{
    public string Label => Static_ResultList.MultiplierLabels[Multiplier - 1];
}

public enum PracticeTicketState
{
    Open,
    Lost,

    /// <summary>Won, and not yet paid.</summary>
    Unclaimed,
    Claimed,
    Cancelled,
}

public sealed class PracticeTicket
{
    public required int Id { get; init; }
    public required GameType Game { get; init; }

    /// <summary>The draw's id; for a manual spin, the spin's number.</summary>
    public required int Draw { get; init; }
    public required DateTime DrawTime { get; init; }
    public required DateTime SoldAt { get; init; }
    public required IReadOnlyList<PracticeBet> Bets { get; init; }
    public required decimal Stake { get; init; }
    public required decimal BalanceBefore { get; init; }
    public required bool AutoClaim { get; init; }

    public PracticeTicketState State { get; internal set; }

    /// <summary>Null until the draw, and for a cancelled ticket.</summary>
    public PracticeOutcome? Outcome { get; internal set; }
    public decimal Win { get; internal set; }
    public decimal Paid => State == PracticeTicketState.Claimed ? Win : 0;
}
