using static Vorda.Terminal.Models.RetailerTicketList_Response;

namespace Vorda.Terminal;

public sealed partial class TicketDetails
{
    // What the service accepted here, kept beside its list and never written into it. It outlasts a reload whose list
    // words the states in a way the terminal does not know.
    private readonly Dictionary<int, TicketStanding> settled = [];

    private TicketExchange Exchange => new()
    {
        Toast = _PopupMessageBox.ShowPopup,
        ErrorBox = _ErrorDialog,
        Printer = printController,
        Settled = ShowSettled,

        // The reply does not say which tickets were claimed.
        ClaimedAll = ButtonClick_LoadAllTicket,
    };

    public void ButtonClick_PrintTicket() => StartForSelected(DetailsTicketForReprint, CanReprint);

    public void ButtonClick_ClaimTicket() => StartForSelected(ClaimTicket, CanClaim);

    public void ButtonClick_CancelTicket() => StartForSelected(CancelTicket, CanCancel);

    /// <summary>A claimed, cancelled or lost ticket is neither claimed nor cancelled.</summary>
    public bool CanClaim(int ticketID) => ticketID != 0 && StandingOf(ticketID) == TicketStanding.Unsettled;

    /// <inheritdoc cref="CanClaim"/>
    public bool CanCancel(int ticketID) => CanClaim(ticketID);

    /// <summary>A cancelled ticket is void, and a duplicate of it would pass for a valid one.</summary>
    public bool CanReprint(int ticketID) => ticketID != 0 && StandingOf(ticketID) != TicketStanding.Cancelled;

    /// <summary>What the service accepted on this screen, else what the listed row says in the words the terminal knows.</summary>
    public TicketStanding StandingOf(int ticketID) =>
        settled.TryGetValue(ticketID, out var standing) ? standing : Recognised(_TicketGrid?.Find(ticketID)?.ClaimStatus);

    /// <summary>The terminal's word for a ticket that was settled on this screen, else the service's status as sent.</summary>
    public string? StatusShown(RetailerTicketList ticket) => settled.TryGetValue(ticket.TicketID, out var standing)
        ? standing.ToString()
        : ticket.ClaimStatus;

    public void ButtonClick_AllClaimTicket() => StartRoutine(ClaimTicketAll());

    public void ButtonClick_DetailsTicket()
    {
        if (SelectedTicketID != 0)
            _DetailsWindow.ShowWindow(SelectedTicketID, GameOf(_TicketGrid?.Find(SelectedTicketID)));
    }

    public IEnumerator<Wait> ClaimTicket(int ticketID) => Exchange.Claim(ticketID);

    public IEnumerator<Wait> CancelTicket(int ticketID) => Exchange.Cancel(ticketID);

    public IEnumerator<Wait> ClaimTicketAll() => Exchange.ClaimAll();

    public IEnumerator<Wait> DetailsTicketForReprint(int ticketID) =>
        TicketItemDetails.Fetch(ticketID, _ErrorDialog, bets => PrintDuplicate(ticketID, bets));

    private void PrintDuplicate(int ticketID, List<RetailerTicketDetails_Response.RetailerTicketDetails> bets)
    {
        if (_TicketGrid?.Find(ticketID) is not { } ticket)
            return;

        var game = GameOf(ticket);
        bool isRace = game == GameType.LCHorse;
        var lines = bets.Select(bet => new TicketPost_Request.TicketDetails
        {
            Item = isRace ? $"{bet.Item}-{Static_Function.GetHorseNameByResult(bet.Item)}" : TicketItemDetails.ItemOf(bet, game),
            Point = (decimal)bet.Point,
        });
        printController?.PrintTicket(
            ticket.GameName, ticket.GameID, ticket.DrawTime, ticket.TicketTime, ticket.SalePoint, lines, $"{ticket.TicketID}",
            Duplicate: true, DoubleRow: !isRace);
    }

    /// <summary>The list holds the tickets of every game, not only of the one this screen was opened from.</summary>
    private static GameType GameOf(RetailerTicketList? ticket) =>
        ticket is { GameTypeID: not 0 } ? (GameType)ticket.GameTypeID : Static_RuntimeVariable.SelectedGameType;

    private static TicketStanding Recognised(string? status) => status?.Trim().ToUpperInvariant() switch
    {
        "CLAIMED" => TicketStanding.Claimed,
        "CANCELLED" or "CANCELED" => TicketStanding.Cancelled,
        "LOST" => TicketStanding.Lost,
        _ => TicketStanding.Unsettled,
    };

    /// <summary>The reply says enough for the row: it reads the new state at once, without asking the service for the list.</summary>
    private void ShowSettled(int ticketID, TicketStanding standing)
    {
        settled[ticketID] = standing;
        _TicketGrid?.NotifyListChanged();
    }

    private void StartForSelected(Func<int, IEnumerator<Wait>> action, Func<int, bool> applies)
    {
        if (applies(SelectedTicketID))
            StartRoutine(action(SelectedTicketID));
    }
}
